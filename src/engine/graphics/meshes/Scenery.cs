namespace Plucky.Engine;

/// <summary>Draws thousands of things that never move as a few merged chunks, of which only those in view cost anything.</summary>
public sealed class Scenery : Renderer
{
    public SceneryPlan? Plan { get; set; }

    /// <summary>Places the pieces, in this object's space. It runs when the scenery is first drawn: never without a window.</summary>
    public Action<SceneryBuilder> Recipe
    {
        set => Plan = new SceneryPlan(value);
    }

    public override void Draw(DrawQueue queue)
    {
        if (Plan is null)
            return;
        foreach (var (mesh, material) in Plan.Chunks(Material))
            queue.Add(mesh, material, Object.WorldMatrix, Tint);
    }
}

namespace Plucky.Engine;

/// <summary>Draws thousands of things that never move as a few merged chunks, of which only those in view cost anything.</summary>
public sealed class Scenery : Renderer
{
    [Cloned]
    private Plan? plan;

    /// <summary>Places the pieces, in this object's space. It runs when the scenery is first drawn: never without a window.</summary>
    public Action<SceneryBuilder>? Recipe
    {
        get => plan?.Recipe;
        set => plan = value is null ? null : new Plan(value);
    }

    public override void Draw(DrawQueue queue)
    {
        if (plan is null)
            return;
        foreach (var (mesh, material) in plan.Chunks ??= Merge(plan.Recipe))
            queue.Add(mesh, material, Object.WorldMatrix, Tint);
    }

    private List<(Mesh, Material)> Merge(Action<SceneryBuilder> recipe)
    {
        var builder = new SceneryBuilder(Material);
        Log.Guard(() => recipe(builder), this);
        return builder.Merge();
    }

    /// <summary>An asset, so that clones share the merged chunks.</summary>
    private sealed class Plan(Action<SceneryBuilder> recipe) : IAsset
    {
        public Action<SceneryBuilder> Recipe => recipe;
        public List<(Mesh, Material)>? Chunks { get; set; }
    }
}

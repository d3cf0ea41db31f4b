namespace Plucky.Engine;

/// <summary>Something that cameras draw while it is enabled and on a layer that they see.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>Shared with every other user of the material. To change this object alone, see <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>A copy of the material that only this renderer uses, made when first asked for.</summary>
    public Material OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material.Copy();

    /// <summary>Multiplies the material's colour, for this renderer only.</summary>
    public Color Tint { get; set; } = Color.White;

    internal static List<Renderer> Showing { get; } = [];

    /// <summary>Those that await <see cref="DrawQueue.RehearseNewcomers"/>.</summary>
    internal static List<Renderer> Newcomers { get; } = [];

    public abstract void Draw(DrawQueue queue);

    internal virtual void Rehearse(DrawQueue queue) => queue.Rehearse(Mesh.Quad, Material);

    protected override void OnCreate()
    {
        if (Graphics.Device is not null)
            Newcomers.Add(this);
    }

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable() => Showing.Remove(this);
}

namespace Plucky.Engine;

/// <summary>A round shadow under its object, which shrinks as the object rises.</summary>
public sealed class BlobShadow : Renderer
{
    // Clear of the paths and patches that lie on the ground.
    private const float Lift = 0.06f;
    private const float ShrinkPerUnitOfHeight = 0.15f;

    private static readonly Material Blob = CreateMaterial();

    public BlobShadow() => Material = Blob;

    /// <summary>Before the object's scale.</summary>
    public float Radius { get; set; } = 1;

    /// <summary>The world height that the shadow lies at. Null keeps it at the object's own feet.</summary>
    public float? GroundHeight { get; set; }

    public override void Draw(DrawQueue queue)
    {
        var placement = Object.WorldMatrix;
        var centre = placement.Translation;
        var ground = GroundHeight ?? centre.Y;
        var radius = Radius * placement.X.Length() / (1 + Math.Max(0, centre.Y - ground) * ShrinkPerUnitOfHeight);
        var flat = Matrix4x4.CreateScale(2 * radius) * Matrix4x4.CreateTranslation(centre with { Y = ground + Lift });
        queue.Add(Mesh.Floor, Material, flat, Tint);
    }

    private static Material CreateMaterial()
    {
        var material = Material.Transparent(new Color(0.14f, 0.1f, 0.24f, 0.32f), Picture.Disc);
        material.Order = -1;
        return material;
    }
}

namespace Plucky.Game;

/// <summary>A square of ground that stays bright beyond the sight lines: what a dog, a bird or an aiming shooter sees.</summary>
public sealed class G_LVBright : Component
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    public Material lightBrightMaterial = Material.Reveal();

    /// <summary>Half the square's width.</summary>
    public float mRadius = 0.5f;

    private Mesh? mMesh;

    public void SetRadius(float value)
    {
        if (value == mRadius)
            return;
        mRadius = value;
        mMesh?.SetPositions(Array.ConvertAll(Corners, PositionOf));
    }

    protected override void OnCreate()
    {
        var vertices = Array.ConvertAll(Corners, uv => new Vertex(PositionOf(uv), Vector3.Up, Color.White, uv));
        var mf = Object.GetOrAdd<MeshRenderer>();
        mf.Mesh = mMesh = new Mesh(vertices, [0, 1, 2, 0, 2, 3]);
        mf.Material = lightBrightMaterial;
    }

    private Vector3 PositionOf(Vector2 corner) => ((corner * 2 - Vector2.One) * mRadius).OnGround();
}

using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PieceLooks
{
    /// <summary>The ground that one clump of tall grass covers, in square units.</summary>
    private const float ClumpArea = 1.7f;
    private const int ClumpKinds = 3;
    private const float GoldenAngle = 2.4f;

    private const float SlatSpacing = 1.5f;

    /// <summary>As fast as a belt carries a chicken.</summary>
    private const float BeltSpeed = 5;

    private readonly Material grassMaterial = Material.Grass(outline: 0.028f);

    /// <summary>
    /// Every child of the patch is one clump, and the patch draws them all as one mesh with the grass material, each
    /// clump's vertices marked with its place among the children so that it bends on its own.
    /// </summary>
    public void Grass(SceneObject patch, Footprint oval)
    {
        var count = Math.Min((int)(oval.Size.X * oval.Size.Y * MathF.PI / 4 / ClumpArea), Material.MostGrassClumps);
        var clumps = new (Mesh Mesh, Matrix4x4 Placement)[count];
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var reach = MathF.Sqrt((i + 0.5f) / count);
            var place = new Vector2(cos, sin) * reach * (oval.Size / 2 - new Vector2(0.3f));
            var kind = i % ClumpKinds;
            var name = $"Clump{kind}";
            var clump = patch.Bone(name, place.OnGround());
            clump.LocalEulerAngles = Vector3.Up * dice.Angle;
            clump.LocalScale = new Vector3(1.12f - 0.27f * reach * reach);
            clumps[i] = (SharedMesh(name, () => Clump(kind)), clump.LocalMatrix);
        }
        patch.Add(new MeshRenderer { Mesh = new Mesh(builder => Merge(builder, clumps)), Material = grassMaterial });
    }

    // Drawing a patch's thirty-odd clumps one by one cost the frame some sixty draw calls, each set up on its own.
    private static void Merge(MeshBuilder builder, (Mesh Mesh, Matrix4x4 Placement)[] clumps)
    {
        for (var i = 0; i < clumps.Length; i++)
        {
            var first = builder.Vertices.Length;
            builder.Append(clumps[i].Mesh, clumps[i].Placement);
            foreach (ref var vertex in builder.Vertices[first..])
                vertex.Uv = new Vector2(i, 0);
        }
    }

    /// <summary>The belt runs along its object's right axis.</summary>
    public void Conveyor(SceneObject belt, Vector2 size)
    {
        Shape Plate(float length, float width, Color color, float height) =>
            Patch(length, width, color).LaidFlat().Up(height);
        var kerb =
            Plate(size.X, 0.36f, Gold, 0.03f)
            + Row((int)size.X, 1, _ => Decal(Rubber, Figures.Slash).Scaled(0.8f, 0.36f, 1).LaidFlat().Up(0.034f));
        var end =
            Plate(SlatSpacing, size.Y + 0.7f, Steel, 0.036f) + Row(3, 0.4f, _ => Plate(0.12f, size.Y, Slate, 0.038f));
        belt.Part(
            "Bed",
            Plate(size.X, size.Y, Rubber, 0.024f)
                + kerb.At(0, 0, size.Y / 2 + 0.17f).BothSides()
                + end.At(size.X / 2, 0, 0).Paired()
        );

        // The slats slide by one space and jump back, coming out from under one end plate and going in under the other.
        var slat = Decal(look.Trim, Figures.Chevron)
            .Scaled(size.Y * 0.6f, 0.8f, 1)
            .Turned(0, 0, -90)
            .LaidFlat()
            .Glow(0.6f);
        belt.Part("Slats", Row((int)(size.X / SlatSpacing), SlatSpacing, _ => slat).At(-SlatSpacing / 2, 0.03f, 0));
        var run = new AnimationClip("Run", SlatSpacing / BeltSpeed, loops: true);
        Loop(
            belt,
            run.Animate(
                "Slats",
                AnimatedProperty.Position,
                Ease.Linear,
                (0, Vector3.Zero),
                (run.Length, Vector3.Right * SlatSpacing)
            )
        );
    }

    /// <summary>Reeds on a farm, and broad ferns in a shop.</summary>
    private Shape Clump(int kind)
    {
        const int Blades = 7;
        var (root, tip) = look.SheddingLeaves ? (look.Hedge, Straw) : (Leaf, Lime.Lighter(0.15f));
        var (girth, splay) = look.IsFarm ? (0.2f, 0.55f) : (0.3f, 0.85f);
        Shape Blade(int index)
        {
            var (height, lean) = (dice.Between(1.6f, 2.4f), splay * dice.Between(0.3f, 1.3f));
            return Lathe(root, 4, (girth * 0.5f, 0), (girth, 0.4f), (girth * 0.7f, 0.75f), (0, 1))
                .Painted(point => Color.Lerp(root, tip, point.Y * (0.6f + kind * 0.2f)))
                .Warped(point => new(point.X, point.Y * height, point.Z * 0.45f + 0.25f + lean * point.Y * point.Y))
                .Turned(0, 360f * index / Blades + dice.Spread(20), 0);
        }
        return Many(Blades, Blade).Gloss(0).Glow(0.45f);
    }
}

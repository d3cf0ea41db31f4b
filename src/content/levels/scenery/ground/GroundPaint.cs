namespace Plucky.Content;

/// <summary>Collects the flat shapes that make up a level's ground.</summary>
internal sealed class GroundPaint
{
    /// <summary>The top coat must stay below the characters' shadows.</summary>
    private const float CoatThickness = 0.0015f;

    /// <summary>Keeps shapes that overlap in one coat from flickering through each other.</summary>
    private const int StepsPerCoat = 7;

    /// <summary>
    /// How far a rim reaches in under the coat that it rings. The two coats lie at different heights, so their shared
    /// edge falls a twentieth of a pixel apart in the picture, and pixels along a rim that stopped at the edge showed the
    /// floor through.
    /// </summary>
    public const float RimTuck = 0.05f;

    private readonly Mesh square = Figure((-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, 0.5f));
    private readonly Mesh pebble = Figure(Outlines.Circle(0.5f, 7));
    private readonly Mesh disc = Figure(Outlines.Circle(0.5f, 14));
    private readonly Mesh wideDisc = Figure(Outlines.Circle(0.5f, 36));
    private readonly List<Stroke> strokes = [];

    /// <summary>How much the paint takes of the ground's light and dark patches, from 0 to 1. Holds from now on.</summary>
    public float Mottling { get; set; }

    /// <summary>What has been painted so far, in order: each colour's alpha is its mottling.</summary>
    public IReadOnlyList<Stroke> Strokes => strokes;

    /// <summary>A flat white shape for <see cref="Stamp"/>. The outline's y points ahead.</summary>
    public static Mesh Figure(params (float X, float Y)[] outline) =>
        Shapes.Decal(Color.White, outline).LaidFlat().Turned(0, 180, 0).ToMesh();

    public void Fill(Footprint area, Color color, GroundLayer layer) =>
        Stamp(area.IsRound ? OvalFor(area.Size.X) : square, area, color, layer);

    public void Spot(Vector2 centre, float radius, Color color, GroundLayer layer) =>
        Fill(Footprint.Disc(centre, radius), color, layer);

    public void Line(Vector2 from, Vector2 to, float width, Color color, GroundLayer layer) =>
        Fill(Footprint.Strip(from, to, width), color, layer);

    /// <summary>Stretches a figure of unit size over an area.</summary>
    public void Stamp(Mesh figure, Footprint area, Color color, GroundLayer layer) =>
        Add(figure, area.Placement(area.Size.OnGround(1), HeightOf(layer)), color, layer);

    /// <summary>
    /// What shows of a figure stretched over an area when the same figure over a smaller area of the same centre and
    /// turn lies on it, in a higher coat: the ring between their outlines, as one stroke. Laid whole, the larger was
    /// mostly drawn under the smaller, and hidden. The ring reaches <see cref="RimTuck"/> under the smaller.
    /// </summary>
    public void Rim(Mesh figure, Footprint outer, Footprint inner, Color color, GroundLayer layer)
    {
        var tucked = inner.Grown(-RimTuck);
        var (around, within) = (
            outer.Placement(outer.Size.OnGround(1), 0),
            tucked.Placement(tucked.Size.OnGround(1), 0)
        );
        var origin = outer.Center.OnGround();
        var corners = figure.Vertices;
        var count = corners.Length;
        var vertices = new Vertex[count * 2];
        var triangles = new int[count * 6];
        for (var k = 0; k < count; k++)
        {
            vertices[k] = corners[k] with { Position = Vector3.Transform(corners[k].Position, around) - origin };
            vertices[count + k] = corners[k] with
            {
                Position = Vector3.Transform(corners[k].Position, within) - origin,
            };
            // The figure's corners run round its outline the way its own triangles turn, and so do these.
            var next = (k + 1) % count;
            int[] quad = [k, next, count + next, k, count + next, count + k];
            quad.CopyTo(triangles, k * 6);
        }
        Add(
            new Mesh(vertices, triangles),
            Matrix4x4.CreateTranslation(outer.Center.OnGround(HeightOf(layer))),
            color,
            layer
        );
    }

    /// <summary>The corners run clockwise, seen from above.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color, GroundLayer layer)
    {
        Vertex Corner(Vector2 point) => new((point - a).OnGround(), Vector3.Up, Color.White) { Ink = 0 };
        var quad = new Mesh([Corner(a), Corner(b), Corner(c), Corner(d)], [0, 1, 2, 0, 2, 3]);
        Add(quad, Matrix4x4.CreateTranslation(a.OnGround(HeightOf(layer))), color, layer);
    }

    /// <summary>Something small in its own colours, such as a tuft, that is lit like the ground and casts no shadow.</summary>
    public void Drop(Mesh mesh, Vector2 place, float yaw = 0, float scale = 1) =>
        Add(
            mesh,
            new Footprint(place, default, yaw).Placement(new(scale), HeightOf(GroundLayer.Litter)),
            Color.White,
            GroundLayer.Litter
        );

    /// <summary>The upper coats go first and the floors last, so that few pixels are painted twice.</summary>
    public void AddTo(SceneryBuilder builder, Material material, Func<Vector2, float> chunkSizeAt)
    {
        var floors = material.Copy();
        floors.Order++;
        foreach (var (mesh, placement, color, layer) in strokes.OrderByDescending(stroke => stroke.Layer))
        {
            builder.ChunkSize = chunkSizeAt(placement.Translation.XZ);
            builder.Add(mesh, placement, layer <= GroundLayer.Floor ? floors : material, color);
        }
    }

    private Mesh OvalFor(float width) =>
        width switch
        {
            < 0.8f => pebble,
            < 3.5f => disc,
            _ => wideDisc,
        };

    private float HeightOf(GroundLayer layer) =>
        ((int)layer + (float)(strokes.Count % StepsPerCoat) / StepsPerCoat) * CoatThickness;

    private void Add(Mesh mesh, Matrix4x4 placement, Color color, GroundLayer layer) =>
        strokes.Add(new(mesh, placement, color.WithAlpha(Mottling), layer));

    internal readonly record struct Stroke(Mesh Mesh, Matrix4x4 Placement, Color Color, GroundLayer Layer);
}

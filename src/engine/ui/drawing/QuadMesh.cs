using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>Cuts a picture into quads: whole, in nine slices, or filled to a share.</summary>
internal sealed class QuadMesh
{
    private const int Octants = 8;

    /// <summary>
    /// A gradient rim's spokes in each corner. The rings' chords fall inside their arcs, by at most two pixels of the
    /// hurt frame at 1280x720, which moves its colour there by about a level: no facet shows. Every edge between the
    /// mesh's triangles costs a software renderer some pixels shaded twice, so more spokes and rings cost more than
    /// they mend.
    /// </summary>
    private const int GradientSpokes = 8;

    /// <summary>
    /// Room for the most corners that one drawing is cut into, a gradient rim's (the hurt frame's some 660), so that the
    /// frame that first shows one does not regrow the list.
    /// </summary>
    private const int MostCorners = 1024;

    private readonly List<UiVertex> vertices = new(MostCorners);
    private Color color;

    private QuadMesh() { }

    private static QuadMesh Shared { get; } = new();

    public Span<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>An empty mesh, valid until the next one is begun.</summary>
    public static QuadMesh Begin(Color color)
    {
        Shared.vertices.Clear();
        Shared.color = color;
        return Shared;
    }

    public QuadMesh Whole(Rect area) => Part(area, (Vector2.Zero, Vector2.One));

    /// <summary>The piece of the picture between two shares of its size.</summary>
    public QuadMesh Part(Rect area, (Vector2 From, Vector2 To) shares)
    {
        var (from, to) = shares;
        Quad(area.Min + area.Size * from, area.Min + area.Size * to, from, to);
        return this;
    }

    /// <summary>
    /// Nine slices of the sprite. A hollow one leaves out the middle, and the inner part of each side that the sprite's
    /// reach says is clear: even clear pixels take time to fill.
    /// </summary>
    public QuadMesh Sliced(Rect area, Sprite sprite, float rimScale, bool isHollow = false)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * rimScale, area.Max - high * rimScale, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        // Where the sides end when the sprite's colour reaches less deep than its rim.
        var lowReach = Vector2.Min(low, new Vector2(sprite.Reach.Left, sprite.Reach.Bottom));
        var highReach = Vector2.Min(high, new Vector2(sprite.Reach.Right, sprite.Reach.Top));
        var (reachMin, reachMax) = (area.Min + lowReach * rimScale, area.Max - highReach * rimScale);
        var (reachUvMin, reachUvMax) = (lowReach / sprite.Size, Vector2.One - highReach / sprite.Size);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (isHollow && (x, y) == (1, 1))
                    continue;
                var (min, max) = (Pick(at, x, y), Pick(at, x + 1, y + 1));
                var (uvMin, uvMax) = (Pick(uv, x, y), Pick(uv, x + 1, y + 1));
                if (isHollow && x == 1 && y == 0)
                    (max.Y, uvMax.Y) = (reachMin.Y, reachUvMin.Y);
                else if (isHollow && x == 1)
                    (min.Y, uvMin.Y) = (reachMax.Y, reachUvMax.Y);
                else if (isHollow && y == 1 && x == 0)
                    (max.X, uvMax.X) = (reachMin.X, reachUvMin.X);
                else if (isHollow && y == 1)
                    (min.X, uvMin.X) = (reachMax.X, reachUvMax.X);
                Quad(min, max, uvMin, uvMax);
            }
        }
        return this;

        static Vector2 Pick(ReadOnlySpan<Vector2> stops, int x, int y) => new(stops[x].X, stops[y].Y);
    }

    /// <summary>
    /// The rim of a sliced drawing that is only a radial gradient, coloured at the mesh's corners from the gradient so
    /// that no pixel reads a picture, which costs a software renderer several times what a colour does. Each corner
    /// is cut in rings round the gradient's middle and in spokes, and each side in strips along it; the clear middle
    /// is left out. It is drawn as though the slices met at the gradient's middle, which a rim sliced a little short
    /// of it differs from by a hair.
    /// </summary>
    /// <returns>False, with nothing added, where the rims would overlap.</returns>
    public bool GradientRim(Rect area, RadialFill fill, float rimScale)
    {
        var half = fill.Half * rimScale;
        if (area.Width < 2 * half || area.Height < 2 * half)
            return false;

        var rings = fill.Rings;
        var radius = fill.Radius * rimScale;
        for (var corner = 0; corner < 4; corner++)
        {
            var outward = new Vector2(corner % 2 == 0 ? -1 : 1, corner < 2 ? -1 : 1);
            var middle = area.Centre + outward * (area.Size / 2 - new Vector2(half));
            for (var spoke = 0; spoke < GradientSpokes; spoke++)
                Wedge(middle, outward, spoke);
        }

        // The sides between the corners' middles, in strips as deep as the rings are apart.
        for (var ring = 0; ring + 1 < rings.Length && rings[ring] * radius < half; ring++)
        {
            var (near, far) = (rings[ring] * radius, MathF.Min(rings[ring + 1] * radius, half));
            var (inner, outer) = (ColorAt(near), ColorAt(far));
            var (min, max) = (area.Min + new Vector2(half), area.Max - new Vector2(half));
            Strip(new Vector2(min.X, min.Y - near), new Vector2(max.X, min.Y - near), Vector2.UnitY * (near - far));
            Strip(new Vector2(max.X, max.Y + near), new Vector2(min.X, max.Y + near), Vector2.UnitY * (far - near));
            Strip(new Vector2(min.X - near, max.Y), new Vector2(min.X - near, min.Y), Vector2.UnitX * (near - far));
            Strip(new Vector2(max.X + near, min.Y), new Vector2(max.X + near, max.Y), Vector2.UnitX * (far - near));

            void Strip(Vector2 from, Vector2 to, Vector2 depth)
            {
                if (from != to)
                    Quad(At(from, inner), At(to, inner), At(to + depth, outer), At(from + depth, outer));
            }
        }
        return true;

        // One spoke's share of a corner, from the clear middle out to the edges, each quad between two rings but the
        // last, which ends on the edge.
        void Wedge(Vector2 middle, Vector2 outward, int spoke)
        {
            var (from, fromEnd) = Spoke(spoke);
            var (to, toEnd) = Spoke(spoke + 1);
            for (var ring = 0; ring + 1 < rings.Length; ring++)
            {
                var (near, far) = (rings[ring] * radius, rings[ring + 1] * radius);
                if (near >= MathF.Max(fromEnd, toEnd))
                    break;
                var (nearFrom, nearTo) = (MathF.Min(near, fromEnd), MathF.Min(near, toEnd));
                var (farFrom, farTo) = (MathF.Min(far, fromEnd), MathF.Min(far, toEnd));
                Quad(OnSpoke(from, nearFrom), OnSpoke(to, nearTo), OnSpoke(to, farTo), OnSpoke(from, farFrom));
            }

            (Vector2 Way, float End) Spoke(int index)
            {
                var (sin, cos) = MathF.SinCos(index * MathF.PI / 2 / GradientSpokes);
                return (outward * new Vector2(cos, sin), half / MathF.Max(cos, sin));
            }

            UiVertex OnSpoke(Vector2 way, float distance) => At(middle + way * distance, ColorAt(distance));
        }

        static UiVertex At(Vector2 place, Color color) => new(place, default, color);

        Color ColorAt(float distance) => color * fill.At(distance / radius);
    }

    /// <summary>A fan from the centre, with one triangle for each eighth of a turn.</summary>
    public QuadMesh Radial(Rect area, float share, bool clockwise)
    {
        var centre = At(new Vector2(0.5f));
        for (var octant = 0; octant < share * Octants; octant++)
        {
            var end = OnEdge(MathF.Min(share, (octant + 1f) / Octants));
            vertices.AddRange(centre, OnEdge((float)octant / Octants), end, end);
        }
        return this;

        UiVertex At(Vector2 uv) => new(area.Min + area.Size * uv, uv, color);

        UiVertex OnEdge(float turn)
        {
            var (x, y) = MathF.SinCos((clockwise ? turn : -turn) * MathF.Tau);
            return At(new Vector2(0.5f) + new Vector2(x, y) * 0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    private void Quad(in UiVertex first, in UiVertex second, in UiVertex third, in UiVertex fourth)
    {
        vertices.Add(first);
        vertices.Add(second);
        vertices.Add(third);
        vertices.Add(fourth);
    }

    private void Quad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        if (max.X <= min.X || max.Y <= min.Y)
            return;
        vertices.Add(new UiVertex(min, uvMin, color));
        vertices.Add(new UiVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color));
        vertices.Add(new UiVertex(max, uvMax, color));
        vertices.Add(new UiVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color));
    }
}

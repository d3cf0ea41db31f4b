using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>Cuts a picture into quads: whole, in nine slices, or filled to a share.</summary>
internal sealed class QuadMesh
{
    private const int Octants = 8;

    private readonly List<UiVertex> vertices = [];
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

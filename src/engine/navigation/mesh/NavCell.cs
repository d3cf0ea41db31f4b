using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>A convex piece of walkable ground of one area: a whole triangle, or what cuts have left of one.</summary>
internal sealed class NavCell(Point2[] corners, int area)
{
    /// <summary>How far apart two things may lie and still count as touching.</summary>
    public const double Tolerance = 1e-6;

    private readonly Point2[] normals = NormalsOf(corners);

    public Point2[] Corners { get; } = corners;
    public Bounds2 Bounds { get; } = Bounds2.Of(corners);
    public int AreaBit { get; } = 1 << area;

    /// <summary>The whole border, anticlockwise.</summary>
    public NavSide[] Sides { get; private set; } = [];

    /// <summary>The number of the last search that reached this cell; spares each search a set of visited cells.</summary>
    public long Visit { get; set; }

    /// <summary>How the last path search reached this cell.</summary>
    public PathStep Step;

    public Point2 Centre => Corners.Aggregate((sum, corner) => sum + corner) * (1.0 / Corners.Length);

    public bool IsIn(int areaMask) => (AreaBit & areaMask) != 0;

    public bool Contains(Point2 point)
    {
        // A needle's edges, each given its tolerance, would otherwise reach far beyond its tip.
        if (!Bounds.Touches(Bounds2.Around(point, Tolerance)))
            return false;
        for (var i = 0; i < normals.Length; i++)
        {
            if ((point - Corners[i]).Dot(normals[i]) > Tolerance)
                return false;
        }
        return true;
    }

    public Point2 ClosestPoint(Point2 point)
    {
        if (Contains(point))
            return point;
        var closest = Corners[0];
        for (var i = 0; i < Corners.Length; i++)
        {
            var candidate = point.ClosestOnSegment(Corners[i], Corners[(i + 1) % Corners.Length]);
            if ((candidate - point).LengthSquared < (closest - point).LengthSquared)
                closest = candidate;
        }
        return closest;
    }

    // Bakes run on several threads at once.
    [ThreadStatic]
    private static List<NavSide>? spareSides;

    [ThreadStatic]
    private static List<(double From, double To, NavCell Cell)>? spareOpenings;

    /// <summary>Works out the border anew, given every cell that might touch this one.</summary>
    public void Join(List<NavCell> nearby)
    {
        var sides = spareSides ??= [];
        var openings = spareOpenings ??= [];
        sides.Clear();
        for (var edge = 0; edge < Corners.Length; edge++)
        {
            var (start, end) = (Corners[edge], Corners[(edge + 1) % Corners.Length]);
            var length = start.DistanceTo(end);
            var along = (end - start).Unit;

            openings.Clear();
            foreach (var other in nearby)
            {
                if (other != this && other.SharedStretch(start, along, length) is var (from, to))
                    openings.Add((from, to, other));
            }
            openings.Sort((a, b) => a.From.CompareTo(b.From));

            var covered = 0.0;
            foreach (var (from, to, cell) in openings)
            {
                if (from > covered + Tolerance)
                    sides.Add(new(start + along * covered, start + along * from, null));
                sides.Add(new(start + along * from, start + along * to, cell));
                covered = Math.Max(covered, to);
            }
            if (length > covered + Tolerance)
                sides.Add(new(start + along * covered, end, null));
        }
        // Cells that an obstacle left untouched, or that it gave back, keep their border as it was.
        if (!CollectionsMarshal.AsSpan(sides).SequenceEqual(Sides))
            Sides = [.. sides];
    }

    /// <summary>The stretch of another cell's edge along which one of this cell's edges runs the opposite way.</summary>
    private (double From, double To)? SharedStretch(Point2 start, Point2 along, double length)
    {
        for (var i = 0; i < Corners.Length; i++)
        {
            var (a, b) = (Corners[(i + 1) % Corners.Length], Corners[i]);
            var from = Math.Max((a - start).Dot(along), 0);
            var to = Math.Min((b - start).Dot(along), length);
            if (to - from > Tolerance && IsOnEdge(i, start + along * from) && IsOnEdge(i, start + along * to))
                return (from, to);
        }
        return null;
    }

    private bool IsOnEdge(int edge, Point2 point) => Math.Abs((point - Corners[edge]).Dot(normals[edge])) < Tolerance;

    private static Point2[] NormalsOf(Point2[] corners)
    {
        var normals = new Point2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            normals[i] = (corners[(i + 1) % corners.Length] - corners[i]).Unit.Outward;
        return normals;
    }
}

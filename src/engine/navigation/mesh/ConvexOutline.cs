namespace Plucky.Engine;

/// <summary>Geometry of convex outlines, which are kept anticlockwise.</summary>
internal static class ConvexOutline
{
    /// <summary>A corner this near to a cutting line counts as on it, so that no cut leaves a hair-thin piece.</summary>
    private const double OnLine = 2e-3;

    /// <summary>Corners sharper than this (the cosine of about 53°) get three points when an outline is grown, not two.</summary>
    private const double SharpTurn = 0.6;

    // Scratch for splitting, kept for each thread, since the ground is baked on several at once.
    [ThreadStatic]
    private static double[]? spareHeights;

    [ThreadStatic]
    private static List<Point2>? spareBeyond;

    [ThreadStatic]
    private static List<Point2>? spareBehind;

    public static Point2[] Anticlockwise(Point2[] corners)
    {
        var twiceArea = 0.0;
        for (var i = 0; i < corners.Length; i++)
            twiceArea += corners[i].Cross(corners[(i + 1) % corners.Length]);
        if (twiceArea < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>
    /// The outline pushed out by <paramref name="margin"/>, with bevelled corners. The bevel's edges touch the circle
    /// round the corner rather than cut across it, so that nothing on the grown outline comes nearer to the corner than
    /// the margin: a body kept off it keeps its whole width off the corner.
    /// </summary>
    public static Point2[] Grow(Point2[] corners, double margin)
    {
        var grown = new List<Point2>();
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var before = (corner - corners[(i + corners.Length - 1) % corners.Length]).Unit.Outward;
            var after = (corners[(i + 1) % corners.Length] - corner).Unit.Outward;
            AddRoundedCorner(grown, corner, before, after, margin, before.Dot(after) < SharpTurn ? 3 : 2);
        }
        return [.. grown];
    }

    /// <summary>
    /// Adds the corners of a polygon round the arc from <paramref name="from"/> to <paramref name="to"/> about
    /// <paramref name="middle"/>, whose edges all touch the circle of <paramref name="radius"/>: the first lies along
    /// the line that touches it at <paramref name="from"/>, the last along the one that touches it at
    /// <paramref name="to"/>. So the polygon lies wholly outside the circle, and at most 1 / cos(half a step) of the
    /// radius from its middle.
    /// </summary>
    public static void AddRoundedCorner(
        List<Point2> corners,
        Point2 middle,
        Point2 from,
        Point2 to,
        double radius,
        int count
    )
    {
        var turn = Math.Atan2(from.Cross(to), from.Dot(to));
        var step = turn / count;
        var reach = radius / Math.Cos(step / 2);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = Math.SinCos(step * (i + 0.5));
            corners.Add(middle + new Point2(from.X * cos - from.Z * sin, from.X * sin + from.Z * cos) * reach);
        }
    }

    /// <summary>
    /// Cuts <paramref name="piece"/> along the edges of <paramref name="cutter"/>. Adds what lies outside the cutter
    /// to <paramref name="outside"/>, as convex pieces, and returns what lies inside it, if anything does.
    /// </summary>
    public static Point2[]? Cut(Point2[] piece, Point2[] cutter, List<Point2[]> outside)
    {
        if (HasSeparatingEdge(cutter, piece) || HasSeparatingEdge(piece, cutter))
        {
            outside.Add(piece);
            return null;
        }

        var inside = piece;
        for (var i = 0; i < cutter.Length && inside is not null; i++)
        {
            var normal = (cutter[(i + 1) % cutter.Length] - cutter[i]).Unit.Outward;
            (var beyond, inside) = Split(inside, cutter[i], normal);
            if (beyond is not null)
                outside.Add(beyond);
        }
        return inside;
    }

    /// <summary>
    /// The shares of a piece on the side of a line that <paramref name="normal"/> points to, and on the other side.
    /// The two always have exactly one edge in common, even where it strays a little from the line.
    /// </summary>
    private static (Point2[]? Beyond, Point2[]? Behind) Split(Point2[] piece, Point2 onLine, Point2 normal)
    {
        if (spareHeights is not { } heights || heights.Length < piece.Length)
            spareHeights = heights = new double[Math.Max(piece.Length, 2 * spareHeights?.Length ?? 16)];
        var (start, lowest) = (-1, double.MaxValue);
        for (var i = 0; i < piece.Length; i++)
        {
            heights[i] = (piece[i] - onLine).Dot(normal);
            if (start < 0 && heights[i] > OnLine)
                start = i;
            lowest = Math.Min(lowest, heights[i]);
        }
        if (start < 0)
            return (null, piece);
        if (lowest >= -OnLine)
            return (piece, null);

        var beyond = spareBeyond ??= [];
        var behind = spareBehind ??= [];
        beyond.Clear();
        behind.Clear();
        var isBeyond = true;
        for (var step = 0; step < piece.Length; step++)
        {
            var (here, next) = ((start + step) % piece.Length, (start + step + 1) % piece.Length);
            var (current, other) = isBeyond ? (beyond, behind) : (behind, beyond);
            current.Add(piece[here]);
            if (isBeyond ? heights[next] >= -OnLine : heights[next] <= OnLine)
                continue;

            isBeyond = !isBeyond;
            if (Math.Abs(heights[here]) > OnLine)
                current.Add(
                    piece[here] + (piece[next] - piece[here]) * (heights[here] / (heights[here] - heights[next]))
                );
            other.Add(current[^1]);
        }
        return ([.. beyond], [.. behind]);
    }

    private static bool HasSeparatingEdge(Point2[] outline, Point2[] other)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var normal = (outline[(i + 1) % outline.Length] - outline[i]).Unit.Outward;
            var lowest = double.MaxValue;
            foreach (var corner in other)
                lowest = Math.Min(lowest, (corner - outline[i]).Dot(normal));
            if (lowest >= -OnLine)
                return true;
        }
        return false;
    }
}

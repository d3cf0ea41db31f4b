namespace Plucky.Engine;

/// <summary>Geometry of convex outlines, which are kept anticlockwise.</summary>
internal static class ConvexOutline
{
    /// <summary>A corner this near to a cutting line counts as on it, so that no cut leaves a hair-thin piece.</summary>
    private const double OnLine = 1e-7;

    /// <summary>Corners sharper than this (the cosine of about 53°) get an extra point when an outline is grown.</summary>
    private const double SharpTurn = 0.6;

    public static Point2[] Anticlockwise(Point2[] corners)
    {
        var twiceArea = 0.0;
        for (var i = 0; i < corners.Length; i++)
            twiceArea += corners[i].Cross(corners[(i + 1) % corners.Length]);
        if (twiceArea < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>The outline pushed out by <paramref name="margin"/>, with bevelled corners.</summary>
    public static Point2[] Grow(Point2[] corners, double margin)
    {
        var grown = new List<Point2>();
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var before = (corner - corners[(i + corners.Length - 1) % corners.Length]).Unit.Outward;
            var after = (corners[(i + 1) % corners.Length] - corner).Unit.Outward;
            grown.Add(corner + before * margin);
            if (before.Dot(after) < SharpTurn)
                grown.Add(corner + (before + after).Unit * margin);
            grown.Add(corner + after * margin);
        }
        return [.. grown];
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
            if (Clip(inside, cutter[i], normal) is not { } beyond)
                continue;
            outside.Add(beyond);
            inside = Clip(inside, cutter[i], normal * -1);
        }
        return inside;
    }

    /// <summary>The share of a piece on the side of a line that <paramref name="normal"/> points to.</summary>
    private static Point2[]? Clip(Point2[] piece, Point2 onLine, Point2 normal)
    {
        Span<Point2> kept = stackalloc Point2[piece.Length * 2];
        var count = 0;
        var anyBeyond = false;
        for (var i = 0; i < piece.Length; i++)
        {
            Point2 a = piece[i],
                b = piece[(i + 1) % piece.Length];
            double heightA = (a - onLine).Dot(normal),
                heightB = (b - onLine).Dot(normal);
            anyBeyond |= heightA > OnLine;
            if (heightA >= -OnLine)
                kept[count++] = a;
            if (Math.Min(heightA, heightB) < -OnLine && Math.Max(heightA, heightB) > OnLine)
                kept[count++] = a + (b - a) * (heightA / (heightA - heightB));
        }
        return anyBeyond && count >= 3 ? kept[..count].ToArray() : null;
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

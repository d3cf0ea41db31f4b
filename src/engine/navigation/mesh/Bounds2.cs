/*
 * Builds boxes round points and tests them for overlap, which lets a search skip cells beyond its
 * reach.
 */
namespace Plucky.Engine;

/// <summary>An upright rectangle on the ground.</summary>
internal readonly record struct Bounds2(double MinX, double MinZ, double MaxX, double MaxZ)
{
    public static Bounds2 Around(Point2 centre, double reach) =>
        new(centre.X - reach, centre.Z - reach, centre.X + reach, centre.Z + reach);

    public static Bounds2 Of(ReadOnlySpan<Point2> points)
    {
        // Starts from a real point, as a box begun at zero would always stretch to the origin.
        var bounds = Around(points.IsEmpty ? default : points[0], 0);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds2 Including(Point2 point) =>
        new(Math.Min(MinX, point.X), Math.Min(MinZ, point.Z), Math.Max(MaxX, point.X), Math.Max(MaxZ, point.Z));

    /// <summary>
    /// Borders count: X ranges 0 to 2 and 2 to 3 meet, so nothing exactly at the limit is missed.
    /// </summary>
    public bool Touches(in Bounds2 other) =>
        MinX <= other.MaxX && other.MinX <= MaxX && MinZ <= other.MaxZ && other.MinZ <= MaxZ;
}

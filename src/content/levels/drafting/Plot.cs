namespace Plucky.Content;

/// <summary>A footprint made ready for being measured against many others.</summary>
internal sealed class Plot
{
    private readonly Vector2[] corners;
    private readonly Vector2 min;
    private readonly Vector2 max;

    public Plot(Footprint footprint)
    {
        // The whole of a round thing, as the navigation keeps off it.
        corners = footprint.Around.Outline();
        (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Whether the two touch, or come nearer than <paramref name="distance"/>.</summary>
    public bool IsWithin(float distance, Plot other)
    {
        var apart = Vector2.Max(min - other.max, other.min - max);
        if (apart.X > distance || apart.Y > distance)
            return false;
        return !(HasEdgeBefore(other) || other.HasEdgeBefore(this))
            || Math.Min(CornerDistance(other), other.CornerDistance(this)) < distance;
    }

    /// <summary>Whether the other lies wholly beyond one of this plot's edges.</summary>
    private bool HasEdgeBefore(Plot other)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var edge = corners[(i + 1) % corners.Length] - corners[i];
            var lowest = float.MaxValue;
            foreach (var corner in other.corners)
                lowest = Math.Min(lowest, Vector2.Dot(corner - corners[i], new(edge.Y, -edge.X)));
            if (lowest > 0)
                return true;
        }
        return false;
    }

    /// <summary>The least distance from one of the other's corners to one of this plot's edges.</summary>
    private float CornerDistance(Plot other)
    {
        var least = float.MaxValue;
        for (var i = 0; i < corners.Length; i++)
        {
            var (start, edge) = (corners[i], corners[(i + 1) % corners.Length] - corners[i]);
            foreach (var corner in other.corners)
            {
                var share = Math.Clamp(Vector2.Dot(corner - start, edge) / edge.LengthSquared(), 0, 1);
                least = Math.Min(least, Vector2.Distance(corner, start + edge * share));
            }
        }
        return least;
    }
}

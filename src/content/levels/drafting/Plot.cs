namespace Plucky.Content;

/// <summary>A footprint made ready for being measured against many others.</summary>
internal sealed class Plot
{
    private readonly Vector2[] corners;
    private Vector2 min;
    private Vector2 max;

    public Plot(Footprint footprint)
    {
        // The whole of a round thing, as the navigation keeps off it.
        corners = footprint.Around.Outline();
        Bound();
    }

    /// <summary>A plot of the footprint's shape that is put in place by <see cref="MoveTo"/>.</summary>
    public Plot(PlotShape shape) => corners = new Vector2[shape.CornerCount];

    /// <summary>
    /// Puts the plot where the shape's footprint would be if it were centred there, with the very corners that a new
    /// plot of that moved footprint would have, but without working out its turn again.
    /// </summary>
    public void MoveTo(PlotShape shape, Vector2 center)
    {
        shape.Place(center, corners);
        Bound();
    }

    private void Bound()
    {
        (min, max) = (corners[0], corners[0]);
        for (var i = 1; i < corners.Length; i++)
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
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

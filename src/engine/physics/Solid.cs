namespace Plucky.Engine;

/// <summary>
/// Every point within <paramref name="Rounding"/> of a box, in world space. A box has no rounding, a ball's box is a
/// point and a capsule's is an upright line, so one set of tests serves all three.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Rounding)
{
    private const int OverlapRefinements = 4;

    /// <summary>No point of the solid is farther than this from its centre.</summary>
    private readonly float reach = HalfSize.Length() + Rounding;

    public static Solid Ball(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public bool Overlaps(in Solid other)
    {
        if (Vector3.Distance(Centre, other.Centre) > reach + other.reach)
            return false;

        // Hopping between two convex shapes closes in on their nearest points; for a ball the first hop is exact.
        var (mine, theirs) = (Centre, other.Centre);
        for (var i = 0; i < OverlapRefinements; i++)
        {
            mine = ClosestInBox(theirs);
            theirs = other.ClosestInBox(mine);
        }
        return Vector3.Distance(mine, theirs) <= Rounding + other.Rounding;
    }

    /// <summary>How far along a ray it enters. A ray that starts inside does not hit.</summary>
    public float? Intersect(Vector3 origin, Vector3 direction, float maxDistance)
    {
        var toCentre = Centre - origin;
        var nearest = direction * Math.Clamp(Vector3.Dot(toCentre, direction), 0, maxDistance);
        if (Vector3.DistanceSquared(nearest, toCentre) > reach * reach)
            return null;

        var (start, heading) = (Unrotate(-toCentre), Unrotate(direction));
        var entry = Rounding > 0 ? EnterCapsule(start, heading) : EnterBox(start, heading);
        return entry >= 0 && entry <= maxDistance ? entry : null;
    }

    private Vector3 Unrotate(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));

    private Vector3 ClosestInBox(Vector3 point) =>
        Centre + Vector3.Transform(Vector3.Clamp(Unrotate(point - Centre), -HalfSize, HalfSize), Rotation);

    private float? EnterBox(Vector3 start, Vector3 heading)
    {
        var (entry, exit) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (heading[axis] == 0)
            {
                if (Math.Abs(start[axis]) > HalfSize[axis])
                    return null;
                continue;
            }
            var low = (-HalfSize[axis] - start[axis]) / heading[axis];
            var high = (HalfSize[axis] - start[axis]) / heading[axis];
            entry = Math.Max(entry, Math.Min(low, high));
            exit = Math.Min(exit, Math.Max(low, high));
        }
        return entry <= exit ? entry : null;
    }

    private float? EnterCapsule(Vector3 start, Vector3 heading)
    {
        if (Vector3.Distance(start, Vector3.Clamp(start, -HalfSize, HalfSize)) < Rounding)
            return null;
        var side = EnterRound(start with { Y = 0 }, heading with { Y = 0 });
        if (side is { } distance && Math.Abs(start.Y + heading.Y * distance) <= HalfSize.Y)
            return side;
        var (top, bottom) = (EnterRound(start - HalfSize, heading), EnterRound(start + HalfSize, heading));
        return top is null || bottom < top ? bottom : top;
    }

    /// <summary>Where a line first comes within the rounding of the origin.</summary>
    private float? EnterRound(Vector3 start, Vector3 heading)
    {
        var (a, b) = (heading.LengthSquared(), Vector3.Dot(start, heading));
        var discriminant = b * b - a * (start.LengthSquared() - Rounding * Rounding);
        return a == 0 || discriminant < 0 ? null : (-b - MathF.Sqrt(discriminant)) / a;
    }
}

namespace Plucky.Engine;

// Ways past a body that an agent may not walk into.
public static partial class Navigation
{
    /// <summary>How far outside a body the way round it is tried, so that a walk along its rim does not graze it.</summary>
    private const double RimMargin = 0.05;

    /// <summary>The length of each straight piece by which the way round a body is tried.</summary>
    private const double RimStep = 0.5;

    /// <summary>
    /// Whether an agent can walk from one point to another while keeping <paramref name="room"/> between its middle and
    /// that of a round body: its short way stays clear of the body or, where it runs into it, the ground leaves room to
    /// go round it along its rim on one side or the other, as an agent kept out of a body does. False when the goal lies
    /// under the body, or when there is no way at all.
    /// </summary>
    public static bool CanWalkClearOf(
        Vector3 from,
        Vector3 to,
        Vector3 middle,
        float room,
        int areaMask = NavAreas.All,
        float radius = 0
    )
    {
        var centre = Point2.Of(middle);
        if (
            MeshFor(radius) is not { } mesh
            || mesh.Nearest(Point2.Of(from), NavAgent.SnapReach, areaMask) is not { } start
            || mesh.Nearest(Point2.Of(to), NavAgent.SnapReach, areaMask) is not { } goal
            || goal.Point.DistanceTo(centre) < room
            || !mesh.Paths.Find(start, goal, areaMask, Corners)
        )
            return false;

        var inside = start.Point.DistanceTo(centre) < room;
        var entry = inside ? OnRim(start.Point, centre, room) : default;
        var a = start.Point;
        foreach (var corner in Corners)
        {
            var b = corner.Point;
            var (first, last) = Crossings(a, b, centre, room);
            if (!inside && first is { } enters)
                (inside, entry) = (true, a + (b - a) * enters);
            if (inside && last is { } leaves)
            {
                var exit = a + (b - a) * leaves;
                if (
                    !CanWalkRim(mesh, centre, room, entry, exit, clockwise: true, areaMask)
                    && !CanWalkRim(mesh, centre, room, entry, exit, clockwise: false, areaMask)
                )
                    return false;
                inside = false;
            }
            a = b;
        }
        return true;
    }

    /// <summary>The first point at which a walk through <paramref name="corners"/> leaves a circle; null if it never does.</summary>
    internal static Point2? WhereItLeaves(Point2 from, IEnumerable<Point2> corners, Point2 centre, double room)
    {
        foreach (var corner in corners)
        {
            if (Crossings(from, corner, centre, room).Leaves is { } leaves)
                return from + (corner - from) * leaves;
            from = corner;
        }
        return null;
    }

    /// <summary>
    /// Whether the ground lets an agent walk just outside a circle, from beside one point of it to beside another, the
    /// way given: clockwise, as seen from above, or anticlockwise.
    /// </summary>
    internal static bool CanWalkRim(
        CellMesh mesh,
        Point2 centre,
        double room,
        Point2 from,
        Point2 to,
        bool clockwise,
        int areaMask
    )
    {
        var rim = room + RimMargin;
        var start = Math.Atan2(from.Z - centre.Z, from.X - centre.X);
        var sweep = Math.Atan2(to.Z - centre.Z, to.X - centre.X) - start;
        sweep -= Math.Floor(sweep / Math.Tau) * Math.Tau;
        if (clockwise)
            sweep -= Math.Tau;

        Point2 At(double angle) => centre + new Point2(Math.Cos(angle), Math.Sin(angle)) * rim;
        if (mesh.Nearest(At(start), RimMargin * 2, areaMask) is not { } spot)
            return false;
        var steps = Math.Max(1, (int)Math.Ceiling(Math.Abs(sweep) * rim / RimStep));
        for (var i = 1; i <= steps; i++)
        {
            if (!mesh.Trace(spot, At(start + sweep * i / steps), areaMask, out spot))
                return false;
        }
        return true;
    }

    /// <summary>Where along a segment, from 0 to 1, it enters and leaves a circle; null where it does not.</summary>
    private static (double? Enters, double? Leaves) Crossings(Point2 a, Point2 b, Point2 centre, double room)
    {
        var along = b - a;
        var off = a - centre;
        var (qa, qb, qc) = (along.LengthSquared, 2 * along.Dot(off), off.LengthSquared - room * room);
        var discriminant = qb * qb - 4 * qa * qc;
        if (qa < NavCell.Tolerance * NavCell.Tolerance || discriminant <= 0)
            return (null, null);
        var root = Math.Sqrt(discriminant);
        var (enters, leaves) = ((-qb - root) / (2 * qa), (-qb + root) / (2 * qa));
        return (enters is >= 0 and <= 1 ? enters : null, leaves is >= 0 and <= 1 ? leaves : null);
    }

    private static Point2 OnRim(Point2 point, Point2 centre, double room)
    {
        var away = point - centre;
        return centre + (away.Length > NavCell.Tolerance ? away.Unit : new Point2(1, 0)) * room;
    }
}

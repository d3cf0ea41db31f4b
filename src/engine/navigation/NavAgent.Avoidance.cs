namespace Plucky.Engine;

// Making room for other agents.
public sealed partial class NavAgent
{
    /// <summary>Slower than anyone runs, so that a crowd in a doorway can jostle but never jam.</summary>
    private const float GiveWaySpeed = 4f;

    private float? bodyRadius;

    /// <summary>
    /// An agent makes room for those with the same or a lower number, and ignores the rest. Its equals it only jostles;
    /// one with a lower number is solid to it.
    /// </summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>
    /// How far its body reaches round its middle: it never comes nearer to an agent with a lower number than their two
    /// bodies, and goes round it instead. By default, its radius.
    /// </summary>
    public float BodyRadius
    {
        get => bodyRadius ?? Radius;
        set => bodyRadius = value;
    }

    internal void GiveWay(List<NavAgent> agents, float seconds)
    {
        if (spot is not { } footing)
            return;

        Point2 push = default;
        foreach (var other in agents)
        {
            if (other == this || other.AvoidancePriority != AvoidancePriority || other.spot is not { } theirs)
                continue;
            var away = footing.Point - theirs.Point;
            var overlap = Radius + other.Radius - away.Length;
            if (overlap > 0)
                push += (away.Length > NavCell.Tolerance ? away.Unit : new Point2(1, 0)) * overlap;
        }
        if (push.Length > NavCell.Tolerance)
        {
            // A walker is slowed by half at most, so even a crawl gets past.
            var speed = pace > 0 ? Math.Min(GiveWaySpeed, pace / 2) : GiveWaySpeed;
            footing = mesh!.Slide(footing, push.Unit * Math.Min(push.Length, speed * seconds), AreaMask);
        }

        foreach (var other in agents)
        {
            if (other != this && other.AvoidancePriority < AvoidancePriority && other.spot is { } theirs)
                footing = KeepOutOf(footing, theirs.Point, BodyRadius + other.BodyRadius, seconds);
        }
        if (footing.Point != spot.Value.Point)
        {
            MoveTo(footing);
            route.NoteDisplaced();
        }
    }

    /// <summary>
    /// Puts the agent back at the edge of a body it has walked into, and lets the part of its step that the body took
    /// carry it round the body instead, unless where it is going lies under that body: it then stops against it.
    /// </summary>
    private NavSpot KeepOutOf(NavSpot footing, Point2 middle, double room, float seconds)
    {
        var away = footing.Point - middle;
        var gap = away.Length;
        if (gap >= room - NavCell.Tolerance)
            return footing;

        var step = Point2.Of(Velocity) * seconds;
        var outward =
            gap > NavCell.Tolerance ? away.Unit
            : step.Length > NavCell.Tolerance ? step.Unit * -1
            : new Point2(1, 0);
        var shift = outward * (room - gap);
        var blocked = -step.Dot(outward);
        if (blocked > 0 && route.Goal is { } goal && goal.DistanceTo(middle) >= room)
        {
            var side = outward.Outward;
            shift += (step.Dot(side) < 0 ? side * -1 : side) * blocked;
        }
        return mesh!.Slide(footing, shift, AreaMask);
    }
}

namespace Plucky.Engine;

// Making room for other agents.
public sealed partial class NavAgent
{
    /// <summary>Slower than anyone runs, so that a crowd in a doorway can jostle but never jam.</summary>
    private const float GiveWaySpeed = 4f;

    /// <summary>How far outside a body it may drift and still count as going round it on the side it chose.</summary>
    private const double RoundingReach = 0.25;

    /// <summary>
    /// How fast a body must come on at it to carry it back before it: a slow walk's pace, and most of the body's own.
    /// </summary>
    private const double OncomingSpeed = 0.5;

    /// <summary>How finely it looks round a body's rim for room beside a wall that stops it.</summary>
    private const int SlipTurns = 18;

    private float? bodyRadius;

    /// <summary>
    /// Whether a body that keeps it out and stands on its way holds it where they met, and one that comes on at it
    /// pushes it back, so that it stays at that body's front rather than going round it: for one that whoever runs at
    /// it should meet face to face. It walks on once the body leaves its way.
    /// </summary>
    public bool IsHeldBeforeBodies { get; set; }

    /// <summary>The body that it is going round, and on which side.</summary>
    private NavAgent? rounding;
    private bool roundingClockwise;

    /// <summary>
    /// An agent makes room for those with the same or a lower number, and ignores the rest. Its equals it only jostles;
    /// one with a lower number is solid to it, if that one's body is <see cref="IsSolid"/>.
    /// </summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>
    /// Whether its body keeps out those that rank below it. They make room for one that is not only as they do for their
    /// equals, and can stand over it.
    /// </summary>
    public bool IsSolid { get; set; } = true;

    /// <summary>
    /// How far its body reaches round its middle: it never comes nearer to a solid agent with a lower number than their
    /// two bodies, and goes round it instead, and its equals jostle it off to their two bodies. By default, its radius.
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
            if (other == this || other.spot is not { } theirs || !IsJostledBy(other))
                continue;
            var away = footing.Point - theirs.Point;
            var overlap = JostlingReach(other) - away.Length;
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
            if (other != this && IsKeptOutBy(other) && other.spot is { } theirs)
                footing = KeepOutOf(footing, other, theirs.Point, BodyRadius + other.BodyRadius, seconds);
        }
        if (footing.Point != spot.Value.Point)
        {
            MoveTo(footing);
            route.NoteDisplaced();
        }
    }

    /// <summary>
    /// How near the middles of two that jostle are pushed apart from: equals keep their bodies apart, so that two
    /// working the same gear stand side by side rather than one drawn over the other; one standing over a body that
    /// lies on the ground is pushed only off its footing, and still reaches over it.
    /// </summary>
    private double JostlingReach(NavAgent other) =>
        other.AvoidancePriority == AvoidancePriority ? BodyRadius + other.BodyRadius : Radius + other.Radius;

    private bool IsKeptOutBy(NavAgent other) => other.AvoidancePriority < AvoidancePriority && other.IsSolid;

    private bool IsJostledBy(NavAgent other) =>
        other.AvoidancePriority == AvoidancePriority || (other.AvoidancePriority < AvoidancePriority && !other.IsSolid);

    /// <summary>
    /// Puts the agent back at the edge of a body it has walked into, and lets the part of its step that the body took
    /// carry it round the body instead, unless where it is going lies under that body: it then stops against it.
    /// </summary>
    private NavSpot KeepOutOf(NavSpot footing, NavAgent other, Point2 middle, double room, float seconds)
    {
        var away = footing.Point - middle;
        var gap = away.Length;
        if (gap >= room - NavCell.Tolerance)
        {
            if (rounding == other && gap > room + RoundingReach)
                rounding = null;
            return footing;
        }

        var step = Point2.Of(Velocity) * seconds;
        var outward =
            gap > NavCell.Tolerance ? away.Unit
            : step.Length > NavCell.Tolerance ? step.Unit * -1
            : new Point2(1, 0);
        var shift = outward * (room - gap);
        var blocked = -step.Dot(outward);
        if (IsHeldBeforeBodies && blocked > 0)
        {
            // It stands where the frame began, against the body's front, and one that comes on carries it back before
            // it as the frame began: carried round the rim, or pushed out straight from the middle with what its step
            // had along the rim, it came out at the side or the back of one that ran at it or stood to swing at it. One
            // that passes by only pushes it aside, so it is not dragged along.
            rounding = null;
            var comesOn = other.stride.Dot(outward) > Math.Max(OncomingSpeed * seconds, other.stride.Length / 2);
            var before = footing.Point - step - (comesOn ? middle - other.stride : middle);
            outward = before.Length > NavCell.Tolerance ? before.Unit : outward;
            shift = middle + outward * room - footing.Point;
            Halt();
        }
        else if (blocked > 0 && route.Goal is { } goal && goal.DistanceTo(middle) >= room)
        {
            var side = outward.Outward;
            if (rounding != other)
                (rounding, roundingClockwise) = (other, ChooseSide(footing.Point, middle, room, step.Dot(side) >= 0));
            // Turning back on its own step, it also undoes the part of the step that went the other way.
            var along = step.Dot(side);
            shift += side * ((roundingClockwise ? 1 : -1) * (Math.Abs(along) + blocked) - along);
        }
        var kept = mesh!.Slide(footing, shift, AreaMask);
        // A wall that the side chosen did not show, or a corner of it, can wedge it against the body: it stays inside the
        // rim however it pushes, so it tries the other side.
        if (rounding == other && kept.Point.DistanceTo(middle) < room - NavCell.Tolerance)
            roundingClockwise = !roundingClockwise;
        // Held at a body's front and driven back against a wall, it slips along the wall out from under the body.
        return IsHeldBeforeBodies && kept.Point.DistanceTo(middle) < room - NavCell.Tolerance
            ? SlipAlongWall(footing, middle, room, outward) ?? kept
            : kept;
    }

    /// <summary>
    /// Where it comes out at the rim of a body that has driven it against a wall, nearest to the way it faces the body's
    /// middle: pushed straight back, the ground would stop it inside the body. As the body comes on it slips a little
    /// further each frame; null if the wall leaves no room within a quarter turn of that way, and it stands.
    /// </summary>
    private NavSpot? SlipAlongWall(NavSpot footing, Point2 middle, double room, Point2 facing)
    {
        for (var turn = 1; turn <= SlipTurns; turn++)
        {
            var angle = Math.PI / 2 * turn / SlipTurns;
            foreach (var sign in (ReadOnlySpan<int>)[1, -1])
            {
                var way = facing * Math.Cos(angle) + facing.Outward * (sign * Math.Sin(angle));
                var slipped = mesh!.Slide(footing, middle + way * room - footing.Point, AreaMask);
                if (slipped.Point.DistanceTo(middle) >= room - NavCell.Tolerance)
                    return slipped;
            }
        }
        return null;
    }

    /// <summary>
    /// The side on which to go round a body: the way the agent leans, unless the ground shuts that side between the body
    /// and a wall and leaves the other open. Chosen once as it meets the body, so that it does not turn back halfway.
    /// </summary>
    private bool ChooseSide(Point2 footing, Point2 middle, double room, bool leansClockwise)
    {
        var beyond = Navigation.WhereItLeaves(footing, route.CornersAhead, middle, room) ?? route.Goal!.Value;
        var leanIsOpen = Navigation.CanWalkRim(mesh!, middle, room, footing, beyond, leansClockwise, AreaMask);
        var otherIsOpen =
            !leanIsOpen && Navigation.CanWalkRim(mesh!, middle, room, footing, beyond, !leansClockwise, AreaMask);
        return otherIsOpen ? !leansClockwise : leansClockwise;
    }
}

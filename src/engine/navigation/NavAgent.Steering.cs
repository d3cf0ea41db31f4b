namespace Plucky.Engine;

// Walking to a destination.
public sealed partial class NavAgent
{
    private readonly NavRoute route = new();
    private float pace;

    /// <summary>Top speed, in units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>In units a second, each second.</summary>
    public float Acceleration { get; set; } = 80f;

    /// <summary>How fast the object turns to face where it walks, in degrees a second.</summary>
    public float AngularSpeed { get; set; } = 720f;

    /// <summary>The walk ends when no more than this is left of the path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent keeps its path for later, and still keeps its object on the ground.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The speed of its own walking; being pushed or moved from outside does not count.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The last destination given, or the agent's own position when there is none.</summary>
    public Vector3 Destination => route.Goal?.ToVector3() ?? Object.Position;

    public bool HasPath => PlannedFooting() is not null && !route.IsFinished;

    public float RemainingDistance => PlannedFooting() is { } footing ? (float)route.LengthFrom(footing.Point) : 0;

    /// <summary>Walks as near to a point as the ground allows. False, and ignored, while the agent is off the mesh.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsOnMesh)
            return false;
        route.HeadFor(Point2.Of(target));
        return true;
    }

    public void ResetPath()
    {
        route.Clear();
        Halt();
    }

    /// <summary>The ground <paramref name="distance"/> ahead on the path; without a path, the ground underfoot.</summary>
    public NavHit SampleAhead(float distance, int areaMask = NavAreas.All)
    {
        if (PlannedFooting() is not { } footing)
            return new(Object.Position, 0, 0);
        var ahead = footing;
        if (!route.IsFinished)
        {
            var toCorner = route.NextCorner - footing.Point;
            if (toCorner.Length > NavCell.Tolerance)
                ahead = mesh!.Slide(footing, toCorner.Unit * Math.Min(distance, toCorner.Length), areaMask & AreaMask);
        }
        return ahead.ToHit(footing.Point.DistanceTo(ahead.Point));
    }

    internal void Advance(float seconds)
    {
        if (FindFooting() is not { } footing)
        {
            stride = default;
            Halt();
            return;
        }
        var from = footing.Point;
        footing = FollowObject(footing);
        if (IsStopped)
            Halt();
        else if (seconds > 0)
            footing = Walk(footing, seconds);
        stride = footing.Point - from;
        MoveTo(footing);
    }

    private NavSpot? PlannedFooting()
    {
        if (FindFooting() is not { } footing)
            return null;
        route.KeepValid(mesh!, footing, AreaMask);
        return footing;
    }

    private NavSpot Walk(NavSpot from, float seconds)
    {
        route.KeepValid(mesh!, from, AreaMask);
        var toGo = route.LengthFrom(from.Point) - StoppingDistance;
        if (toGo <= NavCell.Tolerance)
        {
            route.Finish();
            Halt();
            return from;
        }

        pace = Math.Clamp(pace + Acceleration * seconds, 0, Math.Max(Speed, 0));
        var reached = route.Follow(mesh!, from, Math.Min(pace * seconds, toGo), AreaMask);
        var moved = reached.Point - from.Point;
        Velocity = moved.ToVector3() / seconds;
        if (moved.Length > NavCell.Tolerance)
            TurnTowards(moved, seconds);
        return reached;
    }

    private void TurnTowards(Point2 direction, float seconds)
    {
        var facing = Object.Forward;
        var yaw = Math.Atan2(facing.X, facing.Z);
        var turn = Math.IEEERemainder(Math.Atan2(direction.X, direction.Z) - yaw, Math.Tau);
        var limit = double.DegreesToRadians(Math.Max(AngularSpeed, 0) * seconds);
        Object.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)(yaw + Math.Clamp(turn, -limit, limit)));
    }

    private void Halt() => (pace, Velocity) = (0, Vector3.Zero);
}

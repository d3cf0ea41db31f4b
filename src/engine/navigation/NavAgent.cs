namespace Plucky.Engine;

/// <summary>
/// Keeps its object on the walkable ground, and walks it to a destination when given one. An object that is moved by
/// writing its position slides along walls, even while the agent is stopped; to jump over one, use <see cref="Warp"/>.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>How far from the ground an agent may be put and still find it.</summary>
    internal const float SnapReach = 8f;

    /// <summary>Nothing runs this far in one frame, so a position written farther away is taken as a warp.</summary>
    internal const float JumpDistance = 12f;

    private CellMesh? mesh;
    private int meshVersion;
    private int spotMask;
    private NavSpot? spot;

    /// <summary>How far it went in the last frame, walking or moved from outside.</summary>
    private Point2 stride;

    /// <summary>Chooses the mesh that the agent walks on, and how much room it takes among other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The areas it may enter, one bit for each.</summary>
    public int AreaMask { get; set; } = NavAreas.All;

    public bool IsOnMesh => FindFooting() is not null;

    /// <summary>Puts the object on the ground nearest to a point and forgets the path; false if no ground is near.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        Object.Position = position;
        spot = null;
        if (FindFooting() is not { } footing)
            return false;
        MoveTo(footing);
        return true;
    }

    /// <summary>Finds the nearest point within <paramref name="maxDistance"/> where an agent of this size can stand.</summary>
    public bool Sample(Vector3 position, float maxDistance, out NavHit hit, int areaMask = NavAreas.All) =>
        Navigation.Sample(position, maxDistance, out hit, areaMask, Radius);

    /// <summary>Finds the point nearest to the agent where the ground of the given areas ends.</summary>
    public bool FindClosestEdge(out NavHit hit, int areaMask = NavAreas.All) =>
        Navigation.FindClosestEdge(Object.Position, out hit, areaMask, Radius);

    /// <summary>Whether a straight walk to <paramref name="target"/> is blocked.</summary>
    public bool Raycast(Vector3 target, out NavHit hit) =>
        Navigation.Raycast(Object.Position, target, out hit, AreaMask, Radius);

    /// <summary>
    /// Whether it can walk to <paramref name="target"/> keeping <paramref name="room"/> between itself and the middle of
    /// a body at <paramref name="middle"/>, going round it where it stands in the way.
    /// </summary>
    public bool CanWalkClearOf(Vector3 target, Vector3 middle, float room) =>
        Navigation.CanWalkClearOf(Object.Position, target, middle, room, AreaMask, Radius);

    protected override void OnEnable() => Navigation.Add(this);

    protected override void OnDisable()
    {
        Navigation.Remove(this);
        ResetPath();
        (spot, mesh) = (null, null);
    }

    /// <summary>Where the agent stands on the mesh as it is now. Cheap unless the mesh has changed.</summary>
    private NavSpot? FindFooting()
    {
        if (!IsRunning)
            return null;
        var current = Navigation.MeshFor(Radius);
        if (spot is not null && current == mesh && current?.Version == meshVersion && spotMask == AreaMask)
            return spot;

        var near = spot?.Point ?? Point2.Of(Object.Position);
        (mesh, meshVersion, spotMask) = (current, current?.Version ?? 0, AreaMask);
        route.Invalidate();
        return spot = current?.Nearest(near, SnapReach, AreaMask);
    }

    /// <summary>Follows whatever has moved the object since the last frame, as far as the ground allows.</summary>
    private NavSpot FollowObject(NavSpot from)
    {
        if (Object.Position == from.Point.ToVector3())
            return from;
        route.NoteDisplaced();
        var wanted = Point2.Of(Object.Position);
        return from.Point.DistanceTo(wanted) <= JumpDistance
            ? mesh!.Slide(from, wanted - from.Point, AreaMask)
            : mesh!.Nearest(wanted, double.PositiveInfinity, AreaMask) ?? from;
    }

    private void MoveTo(NavSpot target)
    {
        spot = target;
        var position = target.Point.ToVector3();
        if (position != Object.Position)
            Object.Position = position;
    }
}

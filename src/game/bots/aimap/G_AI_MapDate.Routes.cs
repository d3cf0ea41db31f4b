namespace Plucky.Game;

// Where to run from a threat, and where to stroll.
public sealed partial class G_AI_MapDate
{
    // How far from the threat's direction a way out must lie. A barricade is worth a closer shave: it stops the hunter.
    private const float DoorwayAwayRadians = 1.571f;
    private const float TrailAwayRadians = 1.134f;

    // Eight flights in eleven wander through the next room; the others make straight for its far door.
    private const int WanderDraws = 11;
    private const int StraightDraws = 3;

    /// <summary>Extra lots in the draw of a node to wander past, which stand for "none".</summary>
    private const int BlankNodeDraws = 2;

    private const float RadiansPerDegree = 0.017453f;

    public static Quaternion AngleAxis(float angle, Vector3 axis)
    {
        var (sine, cosine) = MathF.SinCos(angle * RadiansPerDegree / 2);
        return new Quaternion(axis * sine, cosine);
    }

    /// <summary>Plans a way out of the bot's room, away from the threat at <paramref name="EmPos"/>, and on through the next room.</summary>
    /// <returns>
    /// False when there is no such way, and the route is just a random node that the chicken can walk to: one within
    /// the walls, or one beyond an exit whose door is open. Nothing joins the ground beyond a shut door, so a flight
    /// there would end at the wall nearest to it, after a search of all the ground she can reach.
    /// </returns>
    public bool GetEscapePath(
        PathInfoStruct? CurrentPathNodes,
        Vector3 CurrentPos,
        Vector3 EmPos,
        List<Vector3> TarPosList
    )
    {
        TarPosList.Clear();
        if (CurrentPathNodes is not null && PlanEscape(Rooms[CurrentPathNodes.RoomID], CurrentPos, EmPos, TarPosList))
            return true;
        TarPosList.Add(Paths.Count > 0 ? OpenNodeFor(AnyOf(Paths)) : CurrentPos);
        return false;
    }

    /// <summary>
    /// The node drawn, unless a shut door cuts it off; then any node that none cuts off, or the drawn one if there is no
    /// such node. The first draw is the same whatever the doors, so the flights that the doors do not touch stay as
    /// they were.
    /// </summary>
    private Vector3 OpenNodeFor(PathInfoStruct drawn)
    {
        if (IsOpenGround(drawn))
            return drawn.Pos;
        // Counted and then walked to, as below: the doors do not change between the two walks.
        var open = 0;
        foreach (var node in Paths)
        {
            if (IsOpenGround(node))
                open++;
        }
        var lot = open > 0 ? mRandom.Next(0, open) : -1;
        foreach (var node in Paths)
        {
            if (IsOpenGround(node) && lot-- == 0)
                return node.Pos;
        }
        return drawn.Pos;
    }

    /// <summary>The node lies within the walls, or beyond an exit whose door is open.</summary>
    private bool IsOpenGround(PathInfoStruct node) => !node.IsExitOnly || IsDoorOpenBefore(node.Pos);

    /// <summary>Whether the door nearest to the place, which is the one that shuts the ground beyond it, is open.</summary>
    private bool IsDoorOpenBefore(Vector3 place)
    {
        var (isOpen, nearest) = (false, float.MaxValue);
        foreach (var info in mLevelCtrl?.list_door ?? [])
        {
            if (!info.door.Exists())
                continue;
            var distance = Vector3.Distance(info.door.Object.Position, place);
            if (distance < nearest)
                (isOpen, nearest) = (info.door.isActive, distance);
        }
        return isOpen;
    }

    /// <summary>Any node within the level's walls; the origin when the map has none.</summary>
    public Vector3 GetRandomPathNode()
    {
        // Counted and then walked to, rather than gathered into a new list: a stuck bot asks this on its step.
        var inside = 0;
        foreach (var node in Paths)
        {
            if (!node.IsExitOnly)
                inside++;
        }
        if (inside == 0)
            return Vector3.Zero;
        var lot = mRandom.Next(0, inside);
        foreach (var node in Paths)
        {
            if (!node.IsExitOnly && lot-- == 0)
                return node.Pos;
        }
        return Vector3.Zero;
    }

    public Vector3 GetRandomPathNode_byRoom(int id, Vector3 pos) =>
        Rooms.ElementAtOrDefault(id) is { RelatePathIdx.Count: > 0 } room ? Paths[AnyOf(room.RelatePathIdx)].Pos : pos;

    /// <summary>The first of a crossing's nodes that lies outside the given room.</summary>
    public PathInfoStruct? NodeBeyond(MapPoint crossing, int roomId)
    {
        foreach (var index in crossing.RelatePathIdx)
        {
            if (Paths[index].RoomID != roomId)
                return Paths[index];
        }
        return null;
    }

    /// <summary>The first of the point's nodes that holds the place. Bots ask this every step, so it walks no query.</summary>
    public PathInfoStruct? NodeAt(MapPoint point, Vector3 place)
    {
        foreach (var index in point.RelatePathIdx)
        {
            if (Paths[index].Contains(place))
                return Paths[index];
        }
        return null;
    }

    public PathInfoStruct? FirstNodeOf(MapPoint point) =>
        point.RelatePathIdx.Count > 0 ? Paths[point.RelatePathIdx[0]] : null;

    /// <summary>The first doorway of the room that holds the place.</summary>
    public DoorWayInfoStruct? DoorWayAt(RoomInfoStruct room, Vector3 place)
    {
        foreach (var index in room.RelateDoorWayIdx)
        {
            if (DoorWays[index].Contains(place))
                return DoorWays[index];
        }
        return null;
    }

    /// <summary>The first of the points that holds the place.</summary>
    public static T? PointAt<T>(List<T> points, Vector3 place)
        where T : MapPoint
    {
        foreach (var point in points)
        {
            if (point.Contains(place))
                return point;
        }
        return null;
    }

    public IEnumerable<PathInfoStruct> NodesOf(MapPoint point) => point.RelatePathIdx.Select(index => Paths[index]);

    public IEnumerable<DoorWayInfoStruct> DoorWaysOf(RoomInfoStruct room) =>
        room.RelateDoorWayIdx.Select(index => DoorWays[index]);

    // A chicken plans its flight often, so the plan walks the map's lists itself rather than making queries and lambdas.

    /// <summary>The nearest of the listed points that lies far enough from the threat's direction; the first of equals.</summary>
    private static T? NearestAway<T>(List<T> points, List<int> indices, Vector3 from, Vector3 towardsThreat, float away)
        where T : MapPoint
    {
        T? nearest = null;
        var nearestDistance = 0f;
        foreach (var index in indices)
        {
            var point = points[index];
            if (!(RadiansFromThreat(point, from, towardsThreat) > away))
                continue;
            var distance = Vector3.Distance(point.Pos, from);
            if (nearest is null || distance.CompareTo(nearestDistance) < 0)
                (nearest, nearestDistance) = (point, distance);
        }
        return nearest;
    }

    private static float RadiansFromThreat(MapPoint point, Vector3 from, Vector3 towardsThreat) =>
        Maths.AcosDegrees(Vector3.Dot((point.Pos - from).Normalized, towardsThreat)) * Maths.DegreesToRadians;

    /// <summary>The nearer of two points, the first if they are as near.</summary>
    private static MapPoint? Nearer(MapPoint? first, MapPoint? second, Vector3 to) =>
        first is null ? second
        : second is null ? first
        : Vector3.Distance(second.Pos, to).CompareTo(Vector3.Distance(first.Pos, to)) < 0 ? second
        : first;

    private bool PlanEscape(RoomInfoStruct start, Vector3 from, Vector3 threat, List<Vector3> route)
    {
        var towardsThreat = (threat - from).Normalized;
        var door = NearestAway(DoorWays, start.RelateDoorWayIdx, from, towardsThreat, DoorwayAwayRadians);
        var trail = NearestAway(Trails, start.RelateTrailIdx, from, towardsThreat, TrailAwayRadians);

        // The trail point comes first, so that it wins a tie.
        if (Nearer(trail, door, from) is not { } entry)
            return false;
        var next = Rooms[Cross(entry, start, route)?.RoomID ?? 0];
        if (next.RelateDoorWayIdx.Count < 2)
            LeaveDeadEnd(next, door, route);
        else
            RunThrough(next, start, door, route);
        return true;
    }

    /// <summary>Adds a crossing to the route, and the node on its other side, which it returns.</summary>
    private PathInfoStruct? Cross(MapPoint crossing, RoomInfoStruct leaving, List<Vector3> route)
    {
        route.Add(crossing.Pos);
        var beyond = NodeBeyond(crossing, leaving.RoomID);
        if (beyond is not null)
            route.Add(beyond.Pos);
        return beyond;
    }

    private void LeaveDeadEnd(RoomInfoStruct room, DoorWayInfoStruct? firstDoor, List<Vector3> route)
    {
        if (firstDoor is null && room.RelateDoorWayIdx.Count > 0)
            route.Add(DoorWays[AnyOf(room.RelateDoorWayIdx)].Pos);
        else if (firstDoor is not null && room.RelateTrailIdx.Count > 0)
            route.Add(Trails[AnyOf(room.RelateTrailIdx)].Pos);
    }

    private void RunThrough(
        RoomInfoStruct room,
        RoomInfoStruct start,
        DoorWayInfoStruct? firstDoor,
        List<Vector3> route
    )
    {
        var spare = DoorWays[AnyOf(room.RelateDoorWayIdx)];
        if (room.RelatePathIdx.Count == 0 || mRandom.Next(0, WanderDraws) < StraightDraws)
        {
            Cross(LastOnwardAvoiding(room, firstDoor, start.RoomID) ?? spare, room, route);
            return;
        }

        var lot = mRandom.Next(0, room.RelatePathIdx.Count + BlankNodeDraws);
        if (lot < room.RelatePathIdx.Count)
            route.Add(Paths[room.RelatePathIdx[lot]].Pos);
        if (NearestOnward(room, firstDoor, route[^1]) is { } nearest)
            Cross(nearest, room, route);
    }

    /// <summary>The last of the room's doorways, other than the one come through, with no node in the given room.</summary>
    private DoorWayInfoStruct? LastOnwardAvoiding(RoomInfoStruct room, DoorWayInfoStruct? cameThrough, int roomId)
    {
        DoorWayInfoStruct? last = null;
        foreach (var index in room.RelateDoorWayIdx)
        {
            var door = DoorWays[index];
            if (door != cameThrough && NodeIn(door, roomId) is null)
                last = door;
        }
        return last;
    }

    /// <summary>The first of the point's nodes that lies in the given room.</summary>
    private PathInfoStruct? NodeIn(MapPoint point, int roomId)
    {
        foreach (var index in point.RelatePathIdx)
        {
            if (Paths[index].RoomID == roomId)
                return Paths[index];
        }
        return null;
    }

    /// <summary>The nearest of the room's doorways other than the one come through; the first of equals.</summary>
    private DoorWayInfoStruct? NearestOnward(RoomInfoStruct room, DoorWayInfoStruct? cameThrough, Vector3 to)
    {
        DoorWayInfoStruct? nearest = null;
        var nearestDistance = 0f;
        foreach (var index in room.RelateDoorWayIdx)
        {
            var door = DoorWays[index];
            if (door == cameThrough)
                continue;
            var distance = Vector3.Distance(door.Pos, to);
            if (nearest is null || distance.CompareTo(nearestDistance) < 0)
                (nearest, nearestDistance) = (door, distance);
        }
        return nearest;
    }
}

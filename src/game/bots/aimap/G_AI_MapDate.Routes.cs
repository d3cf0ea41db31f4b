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
    /// <returns>False when there is no such way, and the route is just a random node.</returns>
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
        TarPosList.Add(Paths.Count > 0 ? AnyOf(Paths).Pos : CurrentPos);
        return false;
    }

    /// <summary>Any node within the level's walls; the origin when the map has none.</summary>
    public Vector3 GetRandomPathNode()
    {
        var inside = Paths.FindAll(static node => !node.IsExitOnly);
        return inside.Count > 0 ? AnyOf(inside).Pos : Vector3.Zero;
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

    private static T? Nearest<T>(IEnumerable<T> points, Vector3 to)
        where T : MapPoint => points.MinBy(point => Vector3.Distance(point.Pos, to));

    private bool PlanEscape(RoomInfoStruct start, Vector3 from, Vector3 threat, List<Vector3> route)
    {
        var towardsThreat = (threat - from).Normalized;
        var door = Nearest(DoorWaysOf(start).Where(point => RadiansFromThreat(point) > DoorwayAwayRadians), from);
        var trails = start.RelateTrailIdx.Select(index => Trails[index]);
        var trail = Nearest(trails.Where(point => RadiansFromThreat(point) > TrailAwayRadians), from);

        // The trail point comes first, so that it wins a tie.
        if (Nearest(new MapPoint?[] { trail, door }.OfType<MapPoint>(), from) is not { } entry)
            return false;
        var next = Rooms[Cross(entry, start, route)?.RoomID ?? 0];
        if (next.RelateDoorWayIdx.Count < 2)
            LeaveDeadEnd(next, door, route);
        else
            RunThrough(next, start, door, route);
        return true;

        float RadiansFromThreat(MapPoint point) =>
            Maths.AcosDegrees(Vector3.Dot((point.Pos - from).Normalized, towardsThreat)) * Maths.DegreesToRadians;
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
        var onward = DoorWaysOf(room).Where(door => door != firstDoor);
        if (room.RelatePathIdx.Count == 0 || mRandom.Next(0, WanderDraws) < StraightDraws)
        {
            Cross(
                onward.LastOrDefault(door => NodesOf(door).All(node => node.RoomID != start.RoomID), spare),
                room,
                route
            );
            return;
        }

        var lot = mRandom.Next(0, room.RelatePathIdx.Count + BlankNodeDraws);
        if (lot < room.RelatePathIdx.Count)
            route.Add(Paths[room.RelatePathIdx[lot]].Pos);
        if (Nearest(onward, route[^1]) is { } nearest)
            Cross(nearest, room, route);
    }
}

namespace Plucky.Content;

/// <summary>
/// A level while it is being drawn. Lay out the rooms, join them, add exits and paths, and only then furnish the
/// rooms: each thing settles at the free place nearest to where it is asked for, so what comes first has its pick.
/// </summary>
internal sealed partial class LevelDraft(string sceneName, LevelTheme theme, WallKind outerWall)
{
    /// <summary>How far to each side of an opening the ground stays empty.</summary>
    private const float ApronDepth = 6f;
    private const float FixedPointClearance = 2.2f;

    private readonly List<RoomDraft> rooms = [];
    private readonly List<LevelOpening> openings = [];
    private readonly List<LevelExit> exits = [];
    private readonly List<LevelPath> paths = [];
    private readonly List<GearGroup> gearGroups = [];

    /// <summary>Whether the level lays snares in half of its doorways, as a match level does.</summary>
    public bool LaysSnares { get; init; } = true;

    public RoomDraft Room(
        string name,
        (float West, float South, float East, float North) edges,
        FloorKind floor,
        WallKind walls
    )
    {
        var area = Footprint.Between(new(edges.West, edges.South), new(edges.East, edges.North));
        rooms.Add(new RoomDraft(new LevelRoom(rooms.Count, name, area, floor, walls)));
        return rooms[^1];
    }

    /// <summary>Keeps ground empty at points that the game has fixed.</summary>
    public void KeepClear(IEnumerable<Vector3> points)
    {
        foreach (var point in points)
            Clear(Footprint.Disc(point.XZ, FixedPointClearance));
    }

    /// <summary>Spreads openings evenly along the wall between two rooms, from west to east or from south to north.</summary>
    public void Join(RoomDraft one, RoomDraft other, params OpeningKind[] kinds)
    {
        var (from, to) =
            SharedBorder(one.Room, other.Room) ?? throw new ArgumentException($"{one} does not border on {other}.");
        var wall = Footprint.Strip(from, to, LevelWall.Thickness);
        var (behind, ahead) = one.Room.Area.Contains(wall.At(0, -1)) ? (one, other) : (other, one);
        for (var i = 0; i < kinds.Length; i++)
        {
            var center = Vector2.Round(Vector2.Lerp(from, to, (i + 0.5f) / kinds.Length));
            var span = wall with { Center = center, Size = new(LevelOpening.WidthOf(kinds[i]), LevelWall.Thickness) };
            openings.Add(new(kinds[i], span, behind.Room, ahead.Room));
            ClearApron(span);
            if (kinds[i] == OpeningKind.Barricade)
                ClearJambs(span);
        }
    }

    /// <summary>Puts an exit door in the middle of one of a room's outer walls.</summary>
    public void Exit(RoomDraft room, Facing side)
    {
        var door = new Footprint(default, new(LevelExit.DoorWidth, LevelWall.Thickness), (float)side);
        door = door.Moved(room.Room.Area.Center + door.Forward * room.Room.Area.Size / 2);
        exits.Add(new(door, room.Room));
        ClearApron(door);
        ClearJambs(door);
    }

    /// <summary>Runs a path through these rooms by their doorways, and on to an exit in the first or the last.</summary>
    public void Path(params RoomDraft[] stops)
    {
        List<Vector2> points = [.. WayOut(stops[0].Room).Reverse()];
        foreach (var (from, to) in stops.Zip(stops.Skip(1), (from, to) => (from.Room, to.Room)))
        {
            var door = openings.First(opening =>
                opening.Kind is OpeningKind.Doorway or OpeningKind.Sliding
                && ((opening.Behind, opening.Ahead) == (from, to) || (opening.Behind, opening.Ahead) == (to, from))
            );
            var step = door.Behind == from ? ApronDepth : -ApronDepth;
            points.AddRange([door.Span.At(0, -step), door.Span.Center, door.Span.At(0, step)]);
        }
        points.AddRange(WayOut(stops[^1].Room));

        paths.Add(new(points));
        foreach (var stretch in paths[^1].Stretches)
            Clear(stretch);
    }

    /// <summary>Offers places of which one gets a gear.</summary>
    public void Gear(params (RoomDraft Room, Spot Spot)[] candidates) =>
        gearGroups.Add(new(1, [.. candidates.Select(candidate => candidate.Room.ReserveGear(candidate.Spot))]));

    public LevelLayout Finish()
    {
        var bounds = Footprint.Between(
            rooms.Select(room => room.Room.Area.Min).Aggregate(Vector2.Min),
            rooms.Select(room => room.Room.Area.Max).Aggregate(Vector2.Max)
        );
        foreach (var room in rooms)
            room.Finish();
        return new LevelLayout
        {
            SceneName = sceneName,
            Theme = theme,
            Bounds = bounds,
            Rooms = [.. rooms.Select(room => room.Room)],
            Walls =
            [
                .. OuterWalls(bounds),
                .. InnerWalls(),
                .. exits.SelectMany(YardWalls),
                .. rooms.SelectMany(room => room.Walls),
            ],
            Openings = [.. openings, .. rooms.SelectMany(room => room.Gaps)],
            Exits = exits,
            Props = [.. rooms.SelectMany(room => room.Props)],
            Grass = [.. rooms.SelectMany(room => room.GrassPatches)],
            Conveyors = [.. rooms.SelectMany(room => room.Conveyors)],
            Paths = paths,
            GearGroups = gearGroups,
            CarSlots = [.. rooms.SelectMany(room => room.CarSlots)],
            BoxRows = [.. rooms.SelectMany(room => room.BoxRows)],
            HasSnares = LaysSnares,
        };
    }

    private IEnumerable<Vector2> WayOut(LevelRoom room) =>
        exits.Find(exit => exit.Room == room) is { } way
            ? [way.Door.At(0, -ApronDepth), way.Door.Center, way.Zone.Center]
            : [];

    private void ClearApron(Footprint span) =>
        Clear(span with { Size = new(Math.Max(span.Size.X, GroundPlan.Passage) + 1, ApronDepth * 2) });

    /// <summary>A prop beside an opening that can be shut would make a corner that the hunter cannot reach into.</summary>
    private void ClearJambs(Footprint span) => Clear(span with { Size = span.Size + new Vector2(GroundPlan.Passage) });

    private void Clear(Footprint footprint)
    {
        var plot = new Plot(footprint);
        foreach (var room in rooms.Where(room => new Plot(room.Room.Area).IsWithin(0, plot)))
            room.Plan.Take(footprint, GroundUse.Clearing);
    }
}

namespace Plucky.Content;

/// <summary>A room while it is being furnished.</summary>
internal sealed partial class RoomDraft(LevelRoom room)
{
    private static readonly Vector2 GrassSize = new(9, 7.5f);

    /// <summary>How far a landmark keeps others off, beyond the usual passage, so that it can be seen and circled.</summary>
    private const float LandmarkMargin = 1f;

    /// <summary>How far a prop or car may step out of its row.</summary>
    private const float RowDrift = 3.5f;

    public LevelRoom Room { get; } = room;
    public GroundPlan Plan { get; } = new(room.Area);
    public List<LevelProp> Props { get; } = [];
    public List<LevelWall> Walls { get; } = [];
    public List<LevelOpening> Gaps { get; } = [];
    public List<Footprint> GrassPatches { get; } = [];
    public List<Conveyor> Conveyors { get; } = [];
    public List<Footprint> CarSlots { get; } = [];
    public List<Footprint> BoxRows { get; } = [];

    public override string ToString() => Room.Name;

    public RoomDraft Landmark(PropKind kind, Spot spot)
    {
        var footprint = FootprintOf(kind, spot.In(Room.Area), (float)Facing.South);
        var shift = Settle([footprint.Grown(LandmarkMargin / 2 + PropShape.Of(kind).Overhang)], GroundUse.Solid, kind);
        Props.Add(new(kind, footprint.Moved(shift), IsLandmark: true));
        return this;
    }

    /// <summary>A free-standing wall, whose leg, if it has one, points the way it faces.</summary>
    public RoomDraft Loop(LoopShape shape, Spot spot, Facing facing = Facing.South, WallKind? kind = null)
    {
        var frame = new Footprint(spot.In(Room.Area), new(LevelOpening.GapWidth, LevelWall.Thickness), (float)facing);
        var walls = WallsOf(shape, frame, kind ?? Room.Walls);
        var shift = Settle([.. walls.Select(wall => wall.Reach)], GroundUse.Solid, shape);
        Walls.AddRange(walls.Select(wall => wall with { From = wall.From + shift, To = wall.To + shift }));
        if (shape == LoopShape.Slotted)
            Gaps.Add(new(OpeningKind.Gap, frame.Moved(shift), Room, Room));
        return this;
    }

    public RoomDraft Grass(params Spot[] spots)
    {
        foreach (var spot in spots)
            GrassPatches.Add(Settle(new(spot.In(Room.Area), GrassSize, IsRound: true), GroundUse.Patch, "grass"));
        return this;
    }

    public RoomDraft Conveyor(Spot spot, Facing towards, float length)
    {
        var belt = new Footprint(spot.In(Room.Area), new(length, Content.Conveyor.Width), (float)towards - 90);
        Conveyors.Add(new(Settle(belt, GroundUse.Patch, "conveyor")));
        return this;
    }

    /// <summary>An even grid of props. One whose place is taken steps aside or is left out, which opens the rows up.</summary>
    public RoomDraft Rows(PropKind kind, int columns, int rows, Facing facing = Facing.South)
    {
        var overhang = PropShape.Of(kind).Overhang;
        // Each prop takes the ground that bodies keep off behind it if it is low, too: what was placed before and
        // what is placed later keep their passage from that ground as well.
        var places = Grid(
            FootprintOf(kind, default, (float)facing).Grown(overhang),
            columns,
            rows,
            LevelWall.Thickness / 2,
            place => LevelGround.MayKeepBehind(new LevelProp(kind, place.Grown(-overhang)))
        );
        Props.AddRange(places.Select(place => new LevelProp(kind, place.Grown(-overhang))));
        return this;
    }

    public RoomDraft Cars(int columns, int rows, Facing facing = Facing.South)
    {
        // A car is moved in at run time, so the ground is baked without it: the way between it and a wall has to
        // let the hunter by even along a hedge, which reaches out of its wall, or a chicken could hide out of his reach.
        var wallSide = LevelWall.Thickness / 2 + WallModels.WidestSideReach;
        CarSlots.AddRange(Grid(new(default, LevelFixtures.CarSize.XZ, (float)facing), columns, rows, wallSide));
        return this;
    }

    public Footprint ReserveGear(Spot spot) =>
        Settle(new(spot.In(Room.Area), LevelFixtures.GearSize.XZ, (float)Facing.South), GroundUse.Solid, "gear");

    private static Footprint FootprintOf(PropKind kind, Vector2 center, float yaw) =>
        new(center, PropShape.Of(kind).Size, yaw, PropShape.Of(kind).IsRound);

    private static LevelWall[] WallsOf(LoopShape shape, Footprint frame, WallKind kind)
    {
        const float jamb = LevelOpening.GapWidth / 2;
        return shape switch
        {
            LoopShape.Straight => [Wall(-5.5f, 0, 5.5f, 0)],
            LoopShape.Corner => [Wall(-5, -3, 5, -3), Wall(-4.5f, -3, -4.5f, 4)],
            LoopShape.Tee => [Wall(-6, -3, 6, -3), Wall(0, -3, 0, 3.5f)],
            _ => [Wall(-7.5f, 0, -jamb, 0), Wall(jamb, 0, 7.5f, 0)],
        };

        LevelWall Wall(float x1, float z1, float x2, float z2) => new(frame.At(x1, z1), frame.At(x2, z2), kind);
    }

    /// <param name="wallSide">How far from the middle line of the room's walls the ground begins.</param>
    /// <param name="behind">Ground that each item takes beside its own, moving with it.</param>
    private List<Footprint> Grid(
        Footprint item,
        int columns,
        int rows,
        float wallSide,
        Func<Footprint, Footprint?>? behind = null
    )
    {
        Footprint[] Group(Footprint place) => behind?.Invoke(place) is { } more ? [place, more] : [place];

        // The gaps are all the same, between two items and between an item and the wall.
        var extent = Vector2.Abs(item.Right) * item.Size.X + Vector2.Abs(item.Forward) * item.Size.Y;
        var counts = new Vector2(columns, rows);
        var gap = (Room.Area.Size - new Vector2(wallSide * 2) - extent * counts) / (counts + Vector2.One);
        if (Math.Min(gap.X, gap.Y) < GroundPlan.Passage)
            throw new ArgumentException($"{this} is too small for {columns} by {rows}.");

        var first = Room.Area.Min + new Vector2(wallSide) + gap + extent / 2;
        List<Footprint> placed = [],
            blocked = [];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var place = item with { Center = first + (gap + extent) * new Vector2(column, row) };
            (Plan.TryTake(Group(place), GroundUse.Solid) ? placed : blocked).Add(place);
        }
        foreach (var place in blocked)
        {
            if (Plan.TakeNear(Group(place), GroundUse.Solid, RowDrift) is { } shift)
                placed.Add(place.Moved(shift));
        }
        return placed;
    }

    private Footprint Settle(Footprint footprint, GroundUse use, string what) =>
        footprint.Moved(Settle([footprint], use, what));

    private Vector2 Settle(IReadOnlyList<Footprint> group, GroundUse use, object what) =>
        Plan.TakeNear(group, use) ?? throw new InvalidOperationException($"{this} has no room left for its {what}.");
}

namespace Plucky.Content;

// What is left of a room is filled by rule: rows for boxes, then clusters of props along the walls and in the open.
internal sealed partial class RoomDraft
{
    private const int BoxRowsPerRoom = 2;
    private const float BoxRowLength = 8f;
    private const float BoxRowDepth = 3.6f;

    /// <summary>About two clusters across the player's view.</summary>
    private const float ClusterSpacing = 12f;
    private const float ClusterDrift = 4f;
    private const int LargestCluster = 3;

    /// <summary>How far a prop sinks into the wall or prop that it leans on, so that no slit is left between them.</summary>
    internal const float Lean = 0.25f;

    /// <summary>The south wall comes last: it hides what stands before it from the camera.</summary>
    private static readonly Facing[] Sides = [Facing.North, Facing.West, Facing.East, Facing.South];

    private PropKind[] clutter = [];

    /// <summary>Names the props that fill the room once all else is placed.</summary>
    public RoomDraft Clutter(params PropKind[] kinds)
    {
        clutter = kinds;
        return this;
    }

    public void Finish()
    {
        // A seeded generator, so that every player's copy of the level is the same.
        var random = new Random(Room.Name.Sum(letter => letter));
        foreach (var side in Sides.TakeWhile(_ => BoxRows.Count < BoxRowsPerRoom))
            AddBoxRow(InnerFace(side));
        if (clutter.Length == 0)
            return;
        foreach (var side in Sides)
            LineWall(InnerFace(side), random);
        Scatter(random);
    }

    /// <summary>The room's side of one of its walls, as a line that faces into the room.</summary>
    private Footprint InnerFace(Facing side)
    {
        var face = new Footprint(default, default, (float)side + 180);
        var inner = Room.Area.Size - new Vector2(LevelWall.Thickness);
        return new(Room.Area.Center - face.Forward * inner / 2, new((face.Right * inner).Length(), 0), face.Yaw);
    }

    private void AddBoxRow(Footprint face)
    {
        var slack = (face.Size.X - BoxRowLength) / 2 - BoxRowDepth;
        for (var along = -slack; along <= slack; along++)
        {
            var row = new Footprint(face.At(along, BoxRowDepth / 2), new(BoxRowLength, BoxRowDepth), face.Yaw);
            if (!Plan.TryTake([row], GroundUse.Patch))
                continue;
            BoxRows.Add(row);
            return;
        }
    }

    private void LineWall(Footprint face, Random random)
    {
        var end = face.Size.X / 2 - GroundPlan.Passage;
        for (var along = -end + random.NextSingle() * ClusterDrift; along < end; along++)
        {
            var cluster = new List<LevelProp>();
            var next = along;
            foreach (var kind in DrawCluster(random))
            {
                var size = PropShape.Of(kind).Size;
                cluster.Add(new(kind, FootprintOf(kind, face.At(next + size.X / 2, size.Y / 2 - Lean), face.Yaw)));
                next += size.X - Lean;
            }
            if (next > end || !Plan.TryTake([.. cluster.SelectMany(Taken)], GroundUse.Solid))
                continue;
            Props.AddRange(cluster);
            along = next + ClusterSpacing;
        }
    }

    private void Scatter(Random random)
    {
        var cells = Vector2.Round(Room.Area.Size / ClusterSpacing);
        for (var row = 0.5f; row < cells.Y; row++)
        for (var column = 0.5f; column < cells.X; column++)
        {
            var jitter = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * ClusterDrift;
            var cluster = Huddle(Room.Area.Min + Room.Area.Size * new Vector2(column, row) / cells + jitter, random);
            if (Plan.TakeNear([.. cluster.SelectMany(Taken)], GroundUse.Solid, ClusterDrift) is { } shift)
                Props.AddRange(cluster.Select(prop => prop with { Footprint = prop.Footprint.Moved(shift) }));
        }
    }

    /// <summary>
    /// The ground a prop takes from the plan: what it covers, and behind a low one the ground that bodies keep off
    /// so as not to be drawn on its top. Were only the prop itself kept a passage apart from the next, that ground
    /// would narrow the way between them below the hunter's width, where the picture shows room for him.
    /// </summary>
    private static IEnumerable<Footprint> Taken(LevelProp prop) =>
        LevelGround.MayKeepBehind(prop) is { } behind ? [prop.Reach, behind] : [prop.Reach];

    /// <summary>One prop, with others leaning on its side and its front.</summary>
    private List<LevelProp> Huddle(Vector2 center, Random random)
    {
        var kinds = DrawCluster(random);
        var main = FootprintOf(kinds[0], center, (float)Facing.South + random.Next(-35, 36));
        List<LevelProp> cluster = [new(kinds[0], main)];
        foreach (var kind in kinds.Skip(1))
        {
            var apart = (main.Size + PropShape.Of(kind).Size) / 2 - new Vector2(Lean);
            var place = cluster.Count == 1 ? main.At(apart.X, 0) : main.At(0, apart.Y);
            cluster.Add(new(kind, FootprintOf(kind, place, main.Yaw)));
        }
        return cluster;
    }

    /// <summary>The first kind of clutter, the room's own, heads every cluster.</summary>
    private PropKind[] DrawCluster(Random random) =>
        [
            clutter[0],
            .. Enumerable.Range(0, random.Next(LargestCluster)).Select(_ => clutter[random.Next(1, clutter.Length)]),
        ];
}

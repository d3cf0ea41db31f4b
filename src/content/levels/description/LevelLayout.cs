namespace Plucky.Content;

/// <summary>
/// Everything that is where it is on a level. Scenery, colliders, navigation and the bots' map are all made from this
/// one description, so they cannot disagree. It holds no scene objects, and every list has the same order everywhere.
/// </summary>
public sealed class LevelLayout : IAsset
{
    private readonly Lazy<NavGround> ground;

    /// <summary><see cref="PrepareGround"/>'s work, which <see cref="Ground"/> waits for.</summary>
    private Task? preparingGround;

    public LevelLayout() => ground = new(() => LevelGround.Of(this));

    public required string SceneName { get; init; }
    public required LevelTheme Theme { get; init; }

    /// <summary>The middle of the outer wall. The exits' yards lie outside it.</summary>
    public required Footprint Bounds { get; init; }

    /// <summary>They tile <see cref="Bounds"/>.</summary>
    public required IReadOnlyList<LevelRoom> Rooms { get; init; }

    /// <summary>Every stretch of wall that stands, with the openings already left out.</summary>
    public required IReadOnlyList<LevelWall> Walls { get; init; }
    public required IReadOnlyList<LevelOpening> Openings { get; init; }
    public required IReadOnlyList<LevelExit> Exits { get; init; }
    public required IReadOnlyList<LevelProp> Props { get; init; }

    /// <summary>Ovals of tall grass, or of ferns indoors, in which a chicken is hidden.</summary>
    public required IReadOnlyList<Footprint> Grass { get; init; }
    public required IReadOnlyList<Conveyor> Conveyors { get; init; }
    public required IReadOnlyList<LevelPath> Paths { get; init; }
    public required IReadOnlyList<GearGroup> GearGroups { get; init; }

    /// <summary>Each is as big as a car, which faces along its forward axis.</summary>
    public required IReadOnlyList<Footprint> CarSlots { get; init; }

    /// <summary>Strips beside walls, along whose right axis boxes are scattered and on which a box looks innocent.</summary>
    public required IReadOnlyList<Footprint> BoxRows { get; init; }

    /// <summary>The breakable obstacles, in the order of their indices in a match.</summary>
    public IEnumerable<LevelOpening> Barricades => Openings.Where(opening => opening.Kind == OpeningKind.Barricade);

    public IEnumerable<LevelOpening> SlidingDoors => Openings.Where(opening => opening.Kind == OpeningKind.Sliding);

    /// <summary>Where the seven gears stand until a match deals them out.</summary>
    public IEnumerable<Footprint> Gears => GearGroups.SelectMany(group => group.Candidates.Take(group.Count));

    /// <summary>Where a snare may lie: in the doorways, which a hunter cannot avoid.</summary>
    public IEnumerable<Vector2> SnarePoints =>
        Openings.Where(opening => opening.Kind == OpeningKind.Doorway).Select(opening => opening.Span.Center);

    /// <summary>Whether the level lays snares at all, on half of <see cref="SnarePoints"/>.</summary>
    public bool HasSnares { get; init; } = true;

    public int SnareCount => HasSnares ? SnarePoints.Count() / 2 : 0;

    /// <summary>What nobody can see past.</summary>
    public IEnumerable<Footprint> SightBlockers =>
        Walls
            .Where(wall => wall.BlocksSight)
            .Select(wall => wall.Footprint)
            .Concat(Props.Where(prop => prop.Shape.BlocksSight).Select(prop => prop.Footprint));

    public NavGround Ground
    {
        get
        {
            preparingGround?.Wait();
            return ground.Value;
        }
    }

    /// <summary>
    /// Draws the ground's outlines on a worker, unless they are drawn, and then starts baking its meshes for the next
    /// scene that installs it, so that a scene can be put together meanwhile.
    /// </summary>
    public void PrepareGround() =>
        preparingGround = Task.Run(() => Log.Guard(() => ground.Value.BakeInBackground(), "the ground"));

    public LevelRoom? RoomAt(Vector2 point) => Rooms.FirstOrDefault(room => room.Area.Contains(point));
}

namespace Plucky.Content;

/// <summary>
/// The unseen half of a level: objects with the colliders and navigation obstacles that its description calls for.
/// The scene adds each one's behaviour and look.
/// </summary>
public static class LevelFixtures
{
    public static readonly Vector3 GearSize = new(2.4f, 2, 2);
    public static readonly Vector3 CarSize = new(3, 2.2f, 5.6f);

    /// <summary>The size of each of a barricade's two pieces.</summary>
    public static readonly Vector3 BarricadePieceSize = new(
        (LevelOpening.WidthOf(OpeningKind.Barricade) - LevelOpening.GapWidth) / 2,
        2,
        LevelWall.Thickness
    );

    private const float DoorHeight = 2.6f;

    /// <summary>How far from a sliding door, on either side, a player makes it open.</summary>
    private const float SlidingDoorReach = 5f;

    /// <summary>Colliders reach below the ground, since lines of sight run from feet to feet.</summary>
    private const float Foundation = 0.5f;

    /// <summary>A box that stands in for an oval is this much smaller, so that its corners do not stick out.</summary>
    private const float OvalAsBox = 0.75f;

    /// <summary>The walkable ground, and the colliders of every wall and of the props that block sight.</summary>
    public static SceneObject Terrain(LevelLayout level, SceneObject? parent = null) =>
        AddGround(TerrainColliders(level, parent), level);

    /// <summary>
    /// The terrain without its walkable ground, for a scene that adds that last: the ground's outlines may still be
    /// being drawn. Its surface is created first all the same.
    /// </summary>
    public static SceneObject TerrainColliders(LevelLayout level, SceneObject? parent = null)
    {
        var terrain = new SceneObject("Terrain", parent);
        foreach (var wall in level.Walls)
        {
            Block("Wall", wall.Footprint, wall.Height, LevelLayers.Field);
            Block("RideBlock", wall.Footprint, wall.Height, LevelLayers.BlocksRides);
        }
        foreach (var prop in level.Props.Where(prop => prop.Shape.BlocksSight))
            Block("RideBlock", prop.Footprint, prop.Shape.Height, LevelLayers.BlocksRides);
        foreach (var footprint in level.SightBlockers)
            Block("SightBlock", footprint, DoorHeight, LevelLayers.BlocksSight);
        return terrain;

        void Block(string name, Footprint footprint, float height, int layer) =>
            Place(name, footprint, terrain, layer).Add(BoxOver(footprint, height, isStatic: true));
    }

    public static SceneObject AddGround(SceneObject terrain, LevelLayout level)
    {
        terrain.Add(new NavSurface { Ground = level.Ground });
        return terrain;
    }

    public static SceneObject Gear(Footprint place, SceneObject? parent = null) =>
        Obstruct(Place("Gear", place, parent), GearSize);

    /// <summary>A car at the origin, to be cloned into the slots.</summary>
    public static SceneObject Car(SceneObject? parent = null) => Obstruct(new SceneObject("Car", parent), CarSize);

    /// <summary>
    /// Has the collider that the hunter strikes. Its children "Left" and "Right" are the pieces that fly, and "Hole"
    /// keeps the hunter out of the chickens' hole between them until they go.
    /// </summary>
    public static SceneObject Barricade(LevelOpening opening, SceneObject? parent = null)
    {
        var barricade = Place("Barricade", opening.Span, parent, LevelLayers.Field);
        barricade.Add(BoxOver(opening.Span, BarricadePieceSize.Y));
        var offset = Vector3.Right * (LevelOpening.GapWidth + BarricadePieceSize.X) / 2;
        foreach (var (name, position) in new[] { ("Left", -offset), ("Right", offset) })
            Obstruct(new SceneObject(name, barricade) { LocalPosition = position }, BarricadePieceSize)
                .Add<RigidBody>();
        // The pieces alone keep his middle only his radius off their corners, and there he leant into the bars
        // drawn across the hole: like a gap's, the hole and the ground before and behind it are the chickens'.
        var hole = new Vector3(
            LevelOpening.GapWidth,
            BarricadePieceSize.Y,
            LevelWall.Thickness + LevelGround.GapApron * 2
        );
        new SceneObject("Hole", barricade).Add(
            new NavObstacle
            {
                Center = Vector3.Up * hole.Y / 2,
                Size = hole,
                MinRadius = LevelGround.HunterRadius,
                Clearance = 0,
            }
        );
        return barricade;
    }

    /// <summary>Shuts its doorway until its navigation obstacle is switched off.</summary>
    public static SceneObject ExitDoor(LevelExit exit, SceneObject? parent = null) =>
        Obstruct(Place("ExitDoor", exit.Door, parent), exit.Door.Size.OnGround(DoorHeight));

    public static SceneObject ExitZone(LevelExit exit, SceneObject? parent = null) =>
        Trigger("Exit", exit.Zone, parent);

    public static SceneObject SlidingDoor(LevelOpening opening, SceneObject? parent = null) =>
        Trigger("SlidingDoor", opening.Span with { Size = new(opening.Width, SlidingDoorReach * 2) }, parent);

    private static SceneObject Trigger(string name, Footprint zone, SceneObject? parent)
    {
        var trigger = Place(name, zone, parent);
        trigger.Add(BoxOver(zone, DoorHeight, isStatic: true)).IsTrigger = true;
        return trigger;
    }

    private static SceneObject Place(string name, Footprint footprint, SceneObject? parent, int layer = 0) =>
        new(name, parent)
        {
            Position = footprint.Position,
            Rotation = footprint.Rotation,
            Layer = layer,
        };

    private static SceneObject Obstruct(SceneObject thing, Vector3 size)
    {
        thing.Add(new NavObstacle { Center = Vector3.Up * size.Y / 2, Size = size });
        return thing;
    }

    private static BoxCollider BoxOver(Footprint footprint, float height, bool isStatic = false) =>
        new()
        {
            Center = Vector3.Up * (height - Foundation) / 2,
            Size = (footprint.Size * (footprint.IsRound ? OvalAsBox : 1)).OnGround(height + Foundation),
            IsStatic = isStatic,
        };
}

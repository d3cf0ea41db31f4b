namespace Plucky.Content;

/// <summary>
/// What the arrow of a walk out points at. The arrow points straight, so from another room it would run into a wall:
/// there the mark stands just through the doorway between that room and the exit's. Once the player is in the exit's
/// room, by whatever way, or in that doorway, or while the map is open, it stands on the exit: standing in the gap,
/// she had the lesson's "here" pointing at the bare ground just beside her.
/// </summary>
internal sealed class WayOut(G_LevelControl level, LevelLayout layout, int exitIndex) : Component
{
    /// <summary>A mark just inside the exit's room, so that whoever reaches it is in that room.</summary>
    private const float StepThrough = 2.5f;

    /// <summary>How far out of the wall's own thickness, either way, she still stands in its doorway.</summary>
    private const float InDoorway = 0.5f;

    private LevelRoom ExitRoom => layout.Exits[exitIndex].Room;

    protected override void OnUpdate() => Object.Position = Place();

    private Vector3 Place()
    {
        var exit = level.list_exit[exitIndex].Object.Position;
        // The map shows the whole way, and the lesson's tag on it marks what the player is to reach: the exit.
        if (level.uiLevel is { uiMap.IsShow: true })
            return exit;
        if (level.ownerCtrl?.Object is not { } player || layout.RoomAt(player.Position.XZ) is not { } room)
            return exit;
        var doorway = layout.Openings.FirstOrDefault(opening =>
            opening.Kind is OpeningKind.Doorway or OpeningKind.Sliding
            && opening.Behind != opening.Ahead
            && (opening.Behind == room || opening.Ahead == room)
            && (opening.Behind == ExitRoom || opening.Ahead == ExitRoom)
        );
        if (room == ExitRoom || doorway is null || IsIn(doorway, player.Position.XZ))
            return exit;
        var inwards = doorway.Ahead == ExitRoom ? StepThrough : -StepThrough;
        return doorway.Span.At(0, inwards).OnGround();
    }

    private static bool IsIn(LevelOpening doorway, Vector2 point)
    {
        var span = doorway.Span;
        var (along, through) = (
            Vector2.Dot(point - span.Center, span.Right),
            Vector2.Dot(point - span.Center, span.Forward)
        );
        return MathF.Abs(along) <= span.Size.X / 2 && MathF.Abs(through) <= span.Size.Y / 2 + InDoorway;
    }
}

namespace Plucky.Content;

/// <summary>A way through a wall.</summary>
/// <param name="Span">The missing piece of wall: its right axis runs along the wall, and it faces the room ahead.</param>
/// <param name="Ahead">The same as <paramref name="Behind"/> for a gap in a wall that stands free in a room.</param>
public sealed record LevelOpening(OpeningKind Kind, Footprint Span, LevelRoom Behind, LevelRoom Ahead)
{
    /// <summary>
    /// Too narrow for the hunter, but wide enough that he can reach a chicken lying in it, and that the widest
    /// chicken, kept clear of both sides, and a chicken in a box get through without having to be lined up to a hair.
    /// </summary>
    public const float GapWidth = 3.3f;

    public float Width => Span.Size.X;

    public static float WidthOf(OpeningKind kind) =>
        kind switch
        {
            OpeningKind.Gap => GapWidth,
            OpeningKind.Barricade => 6f,
            _ => 7f,
        };
}

namespace Plucky.Engine;

/// <summary>A character to draw, in canvas units.</summary>
/// <param name="Pen">The start of its baseline.</param>
/// <param name="Right">One font size along the baseline.</param>
/// <param name="Up">One font size up from the baseline.</param>
/// <param name="RestSize">Its font size when no animation scales it.</param>
/// <param name="Spread">How far its shape is grown all round, as a fraction of the font size: above 0 for outlines.</param>
public record struct Glyph(
    int CodePoint,
    Vector2 Pen,
    Vector2 Right,
    Vector2 Up,
    float RestSize,
    float Spread,
    Color Color
);

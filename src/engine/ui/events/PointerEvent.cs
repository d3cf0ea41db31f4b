namespace Plucky.Engine;

/// <summary>A finger or the mouse, in canvas units from the bottom left corner.</summary>
/// <param name="Delta">Its movement in this frame.</param>
/// <param name="Wheel">Notches turned away from the user.</param>
public readonly record struct PointerEvent(
    int Id,
    Vector2 Position,
    Vector2 Delta = default,
    Vector2 PressPosition = default,
    float Wheel = 0
);

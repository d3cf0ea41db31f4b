namespace Plucky.Engine;

/// <summary>One event of one finger or of the mouse, at a position in <see cref="Screen"/> pixels.</summary>
public readonly record struct PointerInput(int Id, PointerPhase Phase, Vector2 Position)
{
    public const int MouseId = 0;
}

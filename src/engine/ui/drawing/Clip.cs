namespace Plucky.Engine;

/// <summary>The part of the screen that masks leave open.</summary>
/// <param name="Bounds">Nothing shows outside this.</param>
/// <param name="Rounded">The innermost mask with round corners, when <paramref name="Radius"/> is above 0.</param>
public readonly record struct Clip(Rect Bounds, Rect Rounded = default, float Radius = 0)
{
    public static Clip Open => new(new Rect(0, 0, Canvas.Width, Canvas.Height));
}

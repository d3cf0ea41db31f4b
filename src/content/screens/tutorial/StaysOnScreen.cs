namespace Plucky.Content;

/// <summary>Keeps a bubble that hangs above or below its parent on the screen, without covering the parent.</summary>
public sealed class StaysOnScreen : Flourish
{
    private const float Margin = 24;

    protected override void OnDraw()
    {
        var bounds = Rect.Bounds;
        var left = Math.Clamp(bounds.Min.X, Margin, Canvas.Width - Margin - bounds.Width);
        var fits = bounds.Min.Y >= Margin && bounds.Max.Y <= Canvas.Height - Margin;
        var toOtherSide = 2 * (Rect.Parent!.Bounds.Centre.Y - bounds.Centre.Y);
        Offset = new Vector2(left - bounds.Min.X, fits ? 0 : toOtherSide);
    }
}

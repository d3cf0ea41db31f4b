namespace Plucky.Content;

/// <summary>
/// Keeps a bubble that hangs above or below its parent on the screen, without covering the parent. A bubble that
/// would stick out a little is nudged in; one that would stick out far goes to the parent's other side, where it
/// would cover what the guide is showing.
/// </summary>
public sealed class StaysOnScreen : Flourish
{
    private const float Margin = 24;

    /// <summary>The most that a bubble is nudged, as a share of its height.</summary>
    private const float MostNudge = 0.25f;

    protected override void OnDraw() => Offset = ShiftFor(Rect.Bounds, Rect.Parent!.Bounds);

    internal static Vector2 ShiftFor(Rect bounds, Rect parent)
    {
        var left = Math.Clamp(bounds.Min.X, Margin, Canvas.Width - Margin - bounds.Width);
        var underBottom = Margin - bounds.Min.Y;
        var overTop = bounds.Max.Y - (Canvas.Height - Margin);
        var nudge =
            underBottom > 0 ? underBottom
            : overTop > 0 ? -overTop
            : 0;
        var rise = Math.Abs(nudge) <= MostNudge * bounds.Height ? nudge : 2 * (parent.Centre.Y - bounds.Centre.Y);
        return new Vector2(left - bounds.Min.X, rise);
    }
}

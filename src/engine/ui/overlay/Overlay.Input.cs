namespace Plucky.Engine;

// Pointer events arrive before the frame's controls are declared, so they are kept for the controls to claim.
public static partial class Overlay
{
    private const int NoField = -1;
    private const float TapWobble = 14f;

    private static readonly TextEditor Editor = new();
    private static Vector2? pressedAt;
    private static Vector2? tappedAt;
    private static Vector2 pointerAt;
    private static float dragged;
    private static float wheel;
    private static int focusedField = NoField;
    private static int fieldsSeen;

    internal static bool IsTyping => focusedField != NoField && focusedField < fieldsSeen;

    /// <summary>Whether a control of the last frame lies over a point, and so keeps it from the canvases.</summary>
    public static bool Covers(Vector2 point)
    {
        foreach (var widget in Widgets)
        {
            if (widget.TakesPointer && widget.Contains(point))
                return true;
        }
        return false;
    }

    internal static void ForgetInput() => (tappedAt, dragged, wheel) = (null, 0, 0);

    internal static void Press(Vector2 point) => (pressedAt, pointerAt, focusedField) = (point, point, NoField);

    internal static void Move(Vector2 point)
    {
        if (pressedAt != null)
            dragged += point.Y - pointerAt.Y;
        pointerAt = point;
    }

    internal static void Release(Vector2 point, bool mayTap)
    {
        if (mayTap && pressedAt is { } start && Vector2.Distance(start, point) < TapWobble)
            tappedAt = start;
        pressedAt = null;
    }

    internal static void Turn(float notches) => wheel += notches;

    /// <summary>Drops the last frame's controls, once this frame's pointers have been routed past them.</summary>
    internal static void BeginFrame()
    {
        Widgets.Clear();
        Flows.RemoveRange(1, Flows.Count - 1);
        Current = Current with { Used = default };
        (FontSize, TextColor, fieldsSeen) = (DefaultFontSize, Color.White, 0);
    }

    private static bool WasTapped(Widget widget)
    {
        if (tappedAt is not { } point || !widget.Contains(point))
            return false;
        tappedAt = null;
        return true;
    }

    private static float ScrollOver(Rect window) =>
        window.Contains(pressedAt ?? pointerAt) ? dragged - wheel * ScrollView.WheelStep : 0;
}

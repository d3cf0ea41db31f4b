namespace Plucky.Game;

/// <summary>The child "Button" of a stick's base, and the direction light that it may carry.</summary>
internal sealed class StickKnob
{
    /// <summary>How far the knob leaves the middle, as a share of the base's width.</summary>
    private const float ReachShare = 0.28f;

    /// <summary>The light is at its brightest from this share of the reach on.</summary>
    private const float FullLightShare = 0.5f;

    private readonly UiRect rect_base;
    private readonly UiRect rect_child;
    private readonly Image? dir_light;

    public StickKnob(UiRect stickBase)
    {
        rect_base = stickBase;
        rect_child = stickBase.Object.Child<UiRect>("Button");
        dir_light = rect_child.Object.Find("Light/Image")?.Get<Image>();
        dir_light?.Object.SetActive(false);
        if (rect_child.Object.Get<StickKnobMark>() is null)
            rect_child.Object.Add<StickKnobMark>();
    }

    public float Reach => ReachShare * rect_base.Width;

    /// <param name="point">From the middle of the base.</param>
    public void MoveTo(Vector2 point)
    {
        var length = point.Length();
        rect_child.AnchoredPosition = length > Reach ? point * (Reach / length) : point;
        KeepOnScreen();
        if (dir_light is null)
            return;

        dir_light.Object.SetActive(true);
        dir_light.Color = Color.White.WithAlpha(Maths.Clamp01(length / Reach / FullLightShare));
        if (length > 0)
            dir_light.Object.Parent!.LocalEulerAngles = new Vector3(0, 180, Heading(point));
    }

    /// <summary>
    /// A button by the screen's edge would carry its knob, and the count on it, partly off the screen: the knob goes
    /// back along that edge by as much as what it draws would reach past it. Only the drawing stops short; the drag
    /// that aims is the finger's.
    /// </summary>
    private void KeepOnScreen()
    {
        if (MarkerLayout.DrawnBounds(rect_child.Object) is not { } drawn)
            return;
        var over = new Vector2(
            Overflow(drawn.X, drawn.Max.X, Canvas.Width),
            Overflow(drawn.Y, drawn.Max.Y, Canvas.Height)
        );
        if (over != Vector2.Zero && Matrix3x2.Invert(UiRect.PlacementOf(rect_base.Object), out var toBase))
            rect_child.AnchoredPosition -= Vector2.TransformNormal(over, toBase);
    }

    /// <summary>How far a span reaches past either end of 0 to <paramref name="limit"/>: below 0 before it.</summary>
    private static float Overflow(float start, float end, float limit) =>
        start < 0 ? start
        : end > limit ? end - limit
        : 0;

    /// <summary>Degrees clockwise from up.</summary>
    private static float Heading(Vector2 point) =>
        Maths.Repeat(MathF.Atan2(point.X, point.Y) * Maths.RadiansToDegrees, 360);
}

/// <summary>
/// Marks a stick's knob, which swings about inside the stick's reach as the player steers, with the direction light
/// that it carries: what keeps off the stick keeps off its ring, or it would move away at the first step.
/// </summary>
public sealed class StickKnobMark : Component
{
    /// <summary>Whether a part is a stick's knob or drawn on one.</summary>
    public static bool IsOn(SceneObject part)
    {
        for (var above = part; above is not null; above = above.Parent)
        {
            if (above.Get<StickKnobMark>() is not null)
                return true;
        }
        return false;
    }
}

namespace Plucky.Engine;

/// <summary>Slides its content under a finger or the wheel, lets it coast, and springs it back from beyond its ends.</summary>
public sealed class ScrollView : UiComponent, IPointerDown, IPointerUp, IPointerDrag, IPointerWheel
{
    /// <summary>Canvas units for one notch of the wheel.</summary>
    public const float WheelStep = 120f;

    private const float SpeedKeptPerFrame = 0.93f;
    private const float SpringBackPerFrame = 0.25f;
    private const float GiveBeyondEnds = 0.35f;
    private const float RestSpeed = 0.2f;

    /// <summary>Canvas units a frame.</summary>
    private float speed;

    private float draggedThisFrame;
    private bool isHeld;

    /// <summary>A child that rests at anchored position zero, with its top left corner on the view's.</summary>
    public UiRect Content { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset => Vector2.Dot(Content.AnchoredPosition, Forward);

    public float Range => MathF.Max(0, (Content.Size - Rect.Size)[(int)Axis]);

    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    public void ScrollTo(float offset)
    {
        speed = 0;
        Slide(Math.Clamp(offset, 0, Range) - Offset);
    }

    public void OnPointerDown(PointerEvent pointer) => (isHeld, speed) = (true, 0);

    public void OnPointerUp(PointerEvent pointer) => isHeld = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (Range <= 0)
            return;
        var distance = Vector2.Dot(pointer.Delta, Forward);
        draggedThisFrame += distance;
        Slide(Overshoot == 0 ? distance : distance * GiveBeyondEnds);
    }

    public void OnWheel(PointerEvent pointer) => ScrollTo(Offset - pointer.Wheel * WheelStep);

    protected override void OnDisable() => (isHeld, speed) = (false, 0);

    protected override void OnLateUpdate()
    {
        if (isHeld)
            speed = (speed + draggedThisFrame) / 2;
        else if (Overshoot != 0)
            SpringBack();
        else if (MathF.Abs(speed *= SpeedKeptPerFrame) > RestSpeed)
            Slide(speed);
        draggedThisFrame = 0;
    }

    private void SpringBack()
    {
        speed = 0;
        if (MathF.Abs(Overshoot) < 1)
            ScrollTo(Offset);
        else
            Slide(-Overshoot * SpringBackPerFrame);
    }

    private void Slide(float distance) => Content.AnchoredPosition += Forward * distance;
}

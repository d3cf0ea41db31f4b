namespace Plucky.Game;

/// <summary>Scrolls a content rectangle by finger or wheel: it glides on after a flick, and springs back from beyond its ends.</summary>
public abstract class InertialDrag : UiComponent, IPointerDown, IPointerDrag, IPointerUp, IPointerWheel
{
    private const float SpeedKeptPerFrame = 0.9f;
    private const float SpringPerFrame = 0.5f;

    public DragType dragType;

    /// <summary>How far a finger can pull the list beyond its ends.</summary>
    public int disOut = 50;

    /// <summary>The range of the content's anchored position.</summary>
    protected (float Low, float High) dis;

    /// <summary>In units a frame.</summary>
    protected int speed;
    protected bool isInit;

    private bool isMove;

    protected abstract UiRect Content { get; }

    protected bool CanMove => isInit && dragType is DragType.down or DragType.left && dis.High > dis.Low;

    /// <summary>The index of the coordinate that moves.</summary>
    protected int Along => (int)(dragType == DragType.left ? Axis.Horizontal : Axis.Vertical);

    private float Position
    {
        get => Content.AnchoredPosition[Along];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Along, value);
    }

    public void OnPointerDown(PointerEvent pointer) => isMove = isInit;

    public void OnDrag(PointerEvent pointer) => TakeSpeed(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        isMove = false;
        TakeSpeed(pointer);
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (!CanMove)
            return;

        var towardsStart = dragType == DragType.left ? 1 : -1;
        Position = Math.Clamp(Position + pointer.Wheel * ScrollView.WheelStep * towardsStart, dis.Low, dis.High);
    }

    // A list that is hidden under the finger never hears it lift.
    protected override void OnDisable() => (isMove, speed) = (false, 0);

    protected void Glide()
    {
        var position = Advance(Position);
        speed = isMove ? 0 : (int)(speed * SpeedKeptPerFrame);
        Position = isMove ? position : Maths.Lerp(position, Math.Clamp(position, dis.Low, dis.High), SpringPerFrame);
    }

    private float Advance(float position)
    {
        var (lowEdge, highEdge) = (dis.Low - disOut, dis.High + disOut);
        var isInside = position > lowEdge && position < highEdge;
        var isPulledBack = isMove && (position <= lowEdge ? speed > 0 : speed < 0);
        if (isInside || isPulledBack)
            return position + speed;

        speed = 0;
        return isMove ? Maths.Lerp(position, Math.Clamp(position, lowEdge, highEdge), SpringPerFrame) : position;
    }

    private void TakeSpeed(PointerEvent pointer)
    {
        if (isInit)
            speed = (int)pointer.Delta[Along];
    }
}

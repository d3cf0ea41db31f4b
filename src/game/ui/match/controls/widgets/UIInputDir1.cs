namespace Plucky.Game;

/// <summary>A plain fixed walking stick, without modes or an off switch, which a scene can place instead of <see cref="UIInputDir"/>.</summary>
public sealed class UIInputDir1 : UiComponent, IPointerDown, IPointerDrag, IPointerUp
{
    private UILevel? ui;
    private StickKnob knob = null!;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (Rect.TryToLocal(pointer.Position, out var point))
            DirLeft(point);
    }

    public void OnPointerUp(PointerEvent pointer) => DirLeft(Vector2.Zero);

    protected override void OnCreate() => (ui, knob) = (UILevel.Instance, new StickKnob(Rect));

    private void DirLeft(Vector2 point)
    {
        knob.MoveTo(point);
        ui?.inputDir = point;
    }
}

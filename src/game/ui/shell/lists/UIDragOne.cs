namespace Plucky.Game;

/// <summary>Scrolls one long text behind its mask.</summary>
public sealed class UIDragOne : InertialDrag
{
    private const int EndMargin = 10;

    public UiRect rect_drag = null!;
    public UiRect rect_mask = null!;

    protected override UiRect Content => rect_drag;

    /// <summary>Starts from the top, and measures the content again: call it when that has changed.</summary>
    public void ResetDrag()
    {
        (isInit, speed) = (false, 0);
        rect_drag.AnchoredPosition = rect_drag.AnchoredPosition with { Y = 0 };
    }

    protected override void OnUpdate()
    {
        if (!isInit && dragType == DragType.down)
            Measure();
        if (CanMove)
            Glide();
    }

    private void Measure()
    {
        // The text may have changed in this very frame, before the canvas has been laid out.
        Layout.Refresh(Object.Root);
        if (rect_drag.Height <= 0)
            return;

        dis = (0, (int)(rect_drag.Height - rect_mask.Height) + EndMargin);
        isInit = true;
    }
}

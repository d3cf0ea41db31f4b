namespace Plucky.Game;

/// <summary>The aimed button: a small stick that acts when it is let go, unless that is over its cancel zone "X".</summary>
public sealed class ButtonDir : SkillWidget, IPointerDown, IPointerDrag, IPointerUp
{
    private const float HighlightAlpha = 0.1f;

    public bool useDirX = true;
    public UiEvent OnButtonUpNo = new();

    private UILevel? ui;
    private Image img_me = null!;
    private StickKnob knob = null!;
    private ButtonDirX dirX = null!;

    public float Reach => knob.Reach;

    /// <summary>Switching it off cancels a held aim.</summary>
    public override void SetActive(bool active)
    {
        isActive = active;
        if (!active)
            Cancel();
        SetPressed(isPress);
    }

    /// <summary>Ends a press as if the finger had left over the cancel zone.</summary>
    public void Cancel() => EndPress(OnButtonUpNo);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isActive)
            return;
        OnButtonDown.Invoke();
        dirX.Object.SetActive(useDirX);
        Highlight(true);
        SetPressed(true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isPress)
            return;
        Highlight(!dirX.isIn);
        if (Rect.TryToLocal(pointer.Position, out var point))
            DirOut(point);
    }

    public void OnPointerUp(PointerEvent pointer) => EndPress(dirX.isIn || !isActive ? OnButtonUpNo : OnButtonUp);

    protected override void OnCreate()
    {
        ui = UILevel.Instance;
        img_me = Object.Require<Image>();
        knob = new StickKnob(Rect);
        dirX = Object.Child<ButtonDirX>("X");
        dirX.Object.SetActive(false);
        Highlight(false);
        SetActive(isActive);
    }

    private void EndPress(UiEvent outcome)
    {
        if (!isPress)
            return;

        // First, so that the listeners still see the last aim.
        outcome.Invoke();
        Highlight(false);
        dirX.isIn = false;
        dirX.Object.SetActive(false);
        SetPressed(false);
        DirOut(Vector2.Zero);
    }

    private void DirOut(Vector2 point)
    {
        knob.MoveTo(point);
        ui?.rightDir = isActive ? point : Vector2.Zero;
    }

    private void Highlight(bool isLit) => img_me.Color = Color.White.WithAlpha(isLit ? HighlightAlpha : 0);
}

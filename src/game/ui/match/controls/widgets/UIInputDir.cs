namespace Plucky.Game;

/// <summary>The walking stick. Its own rectangle is the touch area, with its pivot at the bottom left and the base anchored in the middle.</summary>
public sealed class UIInputDir : Component, IPointerDown, IPointerDrag, IPointerUp
{
    private const float FixedBaseAlpha = 0.05f;

    private static readonly Vector2 FixedAreaPosition = new(80, 80);
    private static readonly Vector2 FreeAreaPosition = new(-50, 50);
    private static readonly Vector2 FreeAreaSize = new(800, 650);

    public enum Mode
    {
        /// <summary>The base jumps to where the finger lands.</summary>
        free,
        fix,
    }

    /// <summary>Stands in for the base while that is hidden.</summary>
    public SceneObject? restingLook;

    private UILevel? ui;
    private UiRect rect_me = null!;
    private UiRect rect_back = null!;
    private StickKnob knob = null!;
    private bool isActive = true;
    private Mode mode;

    /// <summary>While this is off the knob still follows a finger, but nobody walks.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            if (value)
                return;
            TimesLocked++;
            Release();
        }
    }

    /// <summary>Tells of a lock that was lifted again within one frame.</summary>
    public int TimesLocked { get; private set; }

    public float Reach => knob.Reach;

    public void SetMode(Mode m)
    {
        SetUp();
        mode = m;
        var isFixed = mode == Mode.fix;
        rect_me.AnchoredPosition = isFixed ? FixedAreaPosition : FreeAreaPosition;
        rect_me.Size = isFixed ? rect_back.Size : FreeAreaSize;
        if (isFixed)
            rect_back.AnchoredPosition = Vector2.Zero;
        rect_back.Object.Require<Image>().Color = Color.White.WithAlpha(isFixed ? FixedBaseAlpha : 0);
        ShowBase(isFixed);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!rect_me.TryToLocal(pointer.Position, out var point))
            return;
        ShowBase(true);
        if (mode == Mode.fix)
            OnDrag(pointer);
        else
            rect_back.AnchoredPosition = point - rect_me.Size / 2;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (rect_back.TryToLocal(pointer.Position, out var point))
            DirLeft(point);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnCreate() => SetUp();

    // A stick that is hidden under a finger never hears of the finger leaving.
    protected override void OnDisable() => ui?.inputDir = Vector2.Zero;

    private void SetUp()
    {
        if (ui is not null)
            return;
        ui = UILevel.Instance;
        rect_me = Object.Require<UiRect>();
        rect_back = Object.Child<UiRect>("Back");
        knob = new StickKnob(rect_back);
        ShowBase(false);
    }

    private void Release()
    {
        DirLeft(Vector2.Zero);
        if (mode == Mode.free)
            ShowBase(false);
    }

    private void DirLeft(Vector2 point)
    {
        knob.MoveTo(point);
        ui?.inputDir = isActive ? point : Vector2.Zero;
    }

    private void ShowBase(bool isShown)
    {
        rect_back.Object.SetActive(isShown);
        restingLook?.SetActive(!isShown);
    }
}

namespace Plucky.Game;

/// <summary>A scene's wait indicator, its toasts and its banner.</summary>
public sealed partial class Panel_Delay : UIPanel
{
    private const float UsualDelaySeconds = 8f;
    private const float BannerSeconds = 1.8f;

    private SceneObject obj_result1 = null!;
    private Vector2 bannerHome;
    private readonly List<Rect> bannerBounds = [];
    private bool showResult1;
    private float result1Time;

    private bool useTimeOut;
    private float delayTime = UsualDelaySeconds;
    private float timeOutStart;
    private Action? OnTimeout;

    public static Panel_Delay? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Opens the wait indicator. With <paramref name="useTime"/> it gives up after <paramref name="delay"/> seconds.</summary>
    public void PanelShow(bool useTime = false, float delay = UsualDelaySeconds, Action? delayTimeout = null)
    {
        (useTimeOut, timeOutStart, delayTime, OnTimeout) = (useTime, 0, delay, delayTimeout);
        PanelOpen(true);
    }

    /// <summary>Closes the wait indicator, and shows the text, if there is one, as a toast.</summary>
    public void ShowDelayResult(string txt)
    {
        StopWaiting();
        if (txt != "")
            ShowToast(txt);
    }

    /// <summary>Closes the wait indicator, and shows the text, if there is one, on the banner.</summary>
    /// <param name="about">
    /// The row of a list whose news the banner tells, as an upgraded clip's: the banner stands by it, clear of it, and
    /// hides as little as it can of the rows beside it.
    /// </param>
    public void ShowDelayResult1(string txt, SceneObject? about = null)
    {
        StopWaiting();
        if (txt == "")
            return;

        (showResult1, result1Time) = (true, 0);
        obj_result1.SetActive(true);
        obj_result1.Require<Image>().TakesPointer = false;
        obj_result1.Child<Label>("Obj/Text").Text = txt;
        GatherControls();
        KeepBannerByItsRow(about);
        KeepBannerOffGuides();
    }

    protected override void OnCreate()
    {
        Instance = this;
        PrepareToasts();
        obj_result1 = Object.Child("Result1");
        bannerHome = obj_result1.Require<UiRect>().AnchoredPosition;
    }

    protected override void OnUpdate()
    {
        UpdateToasts();
        if (showResult1 && (result1Time += Time.Delta) >= BannerSeconds)
        {
            obj_result1.SetActive(false);
            showResult1 = false;
        }
        if (showResult1)
            KeepBannerOffGuides();

        if (IsOpen && useTimeOut && (timeOutStart += Time.Delta) >= delayTime)
        {
            Log.Guard(() => OnTimeout?.Invoke(), this);
            ShowDelayResult("");
        }
    }

    /// <summary>The banner, as the toasts, keeps off what a guide shows: it is read and gone, and the guide waits.</summary>
    private void KeepBannerOffGuides()
    {
        var rect = obj_result1.Require<UiRect>();
        var bounds = rect.Bounds;
        var home = bounds with
        {
            X = bounds.X - rect.AnchoredPosition.X + bannerHome.X,
            Y = bounds.Y - rect.AnchoredPosition.Y + bannerHome.Y,
        };
        var byRow = bannerRowCentre is { } centre ? centre - home.Centre : Vector2.Zero;
        bannerBounds.Clear();
        bannerBounds.Add(home with { X = home.X + byRow.X, Y = home.Y + byRow.Y });
        rect.AnchoredPosition = bannerHome + byRow + ClearOfGuides(bannerBounds, bannerKeepsOff, bannerSpares);
    }

    /// <summary>
    /// The banner that tells of a row starts from that row's middle, so that it takes the nearest place clear of the
    /// row, whose new level and effect the player reads next; and it spares the other rows of its list as far as it can,
    /// since lying over one of them it hid that row's words instead.
    /// </summary>
    private void KeepBannerByItsRow(SceneObject? about)
    {
        bannerSpares.Clear();
        bannerRowCentre = null;
        if (about.OrNull() is not { } row || HitTest.VisibleArea(row) is not { } area)
            return;
        bannerRowCentre = area.Centre;
        bannerKeepsOff.Add(area);
        if (row.Parent is not { } list)
            return;
        foreach (var other in list.Children)
        {
            if (other != row && HitTest.VisibleArea(other) is { } beside)
                bannerSpares.Add(beside);
        }
    }

    /// <summary>
    /// The controls on the screen as the banner comes up, which it keeps off as it does the guides' marks: it tells the
    /// outcome of a press, and lay over the very buttons and rows the player goes on to.
    /// </summary>
    private void GatherControls()
    {
        bannerKeepsOff.Clear();
        foreach (var control in Scenes.FindAll<Control>())
        {
            // Only those a press reaches: the lobby's buttons under a page that fills the screen are not there to see.
            // A shade as large as the screen that takes every tap, as a guide's does, is no control: kept off, it left
            // the banner no place but over the purse it had just spent from.
            if (
                HitTest.VisibleArea(control.Object) is { } area
                && (area.Width < Canvas.Width || area.Height < Canvas.Height)
                && HitTest.At(area.Centre) is { } reached
                && reached.IsWithin(control.Object)
            )
                bannerKeepsOff.Add(area);
        }
    }

    private readonly List<Rect> bannerKeepsOff = [];

    /// <summary>What the banner hides as little of as it can, without keeping off it at any cost.</summary>
    private readonly List<Rect> bannerSpares = [];

    /// <summary>The middle of the row the banner tells of, where it starts its search for a place; none for its home.</summary>
    private Vector2? bannerRowCentre;

    private void StopWaiting()
    {
        Object.MoveToFront();
        PanelOpen(false);
    }
}

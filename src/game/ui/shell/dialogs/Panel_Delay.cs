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
    /// The row of a list whose news the banner tells, as an upgraded clip's: the banner stands by it, hiding no more
    /// than the plain edges of the rows, or where there is no such room, clear of it and hiding as little as it can of
    /// the rows beside it.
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
        if (KeepBannerBesideItsRow(rect))
            return;
        ScaleBanner(1);
        var bounds = rect.Bounds;
        var home = bounds with
        {
            X = bounds.X - rect.AnchoredPosition.X + bannerHome.X,
            Y = bounds.Y - rect.AnchoredPosition.Y + bannerHome.Y,
        };
        var byRow = bannerRowCentre is { } centre ? centre - home.Centre : Vector2.Zero;
        bannerBounds.Clear();
        bannerBounds.Add(home with { X = home.X + byRow.X, Y = home.Y + byRow.Y });
        besideKeepsOff.Clear();
        besideKeepsOff.AddRange(bannerKeepsOff);
        // With no room by its row, the banner still keeps off the row itself, whose new level is read next.
        if (bannerRow.OrNull() is { } row && HitTest.VisibleArea(row) is { } told)
            besideKeepsOff.Add(told);
        rect.AnchoredPosition = bannerHome + byRow + ClearOfGuides(bannerBounds, besideKeepsOff, bannerSpares);
    }

    /// <summary>
    /// The banner that tells of a row starts from that row's middle, so that it takes the nearest place by the row,
    /// whose new level and effect the player reads next; and it keeps off the words and buttons of every row of its
    /// list, since lying over one of them it hid that row's words instead.
    /// </summary>
    private void KeepBannerByItsRow(SceneObject? about)
    {
        bannerSpares.Clear();
        rowsWords.Clear();
        (bannerRow, bannerRowCentre, besideRow) = (null, null, null);
        if (about.OrNull() is not { } row || HitTest.VisibleArea(row) is not { } area)
            return;
        (bannerRow, bannerRowCentre) = (row, area.Centre);
        foreach (var purse in Scenes.FindAll<UICoin>())
        {
            if (MarkerLayout.DrawnBounds(purse.Object) is { } counters)
                rowsWords.Add(counters);
        }
        if (row.Parent is not { } list)
            return;
        foreach (var other in list.Children)
        {
            if (HitTest.VisibleArea(other) is not { } beside)
                continue;
            AddDrawnParts(other, beside);
            if (other != row)
                bannerSpares.Add(beside);
        }
    }

    /// <summary>
    /// Where the banner that tells of a row finds room by that row, over or under it or beside it, clear of the words,
    /// pictures and buttons of every row of the list and of the purse, so that it hides no more than the rows' plain
    /// edges and the seam between them: full size if there is room, or drawn smaller down to where its words still
    /// read, as the rows leave a lane between their counters and bars only so high. Without such room it is left to
    /// stand as a banner with no row does, hiding as little of the rows as it can.
    /// </summary>
    private bool KeepBannerBesideItsRow(UiRect rect)
    {
        if (bannerRow.OrNull() is not { } row || HitTest.VisibleArea(row) is not { } area)
            return false;
        var size = rect.Area.Size;
        // A guide's parts move as its steps go on, as its bubble takes another place: the place kept follows them.
        AddCovers(guideParts, GuideItem.CoveredKinds, keepsClear: false);
        if (besideRow is { } kept && kept.Row == area && kept.Size == size && guideParts.SequenceEqual(keptGuideParts))
        {
            if (kept.Scale == 0)
                return false;
            ScaleBanner(kept.Scale);
            rect.AnchoredPosition = kept.Place;
            return true;
        }
        besideRow = new BannerByRow(area, size, 0, default);
        keptGuideParts.Clear();
        keptGuideParts.AddRange(guideParts);
        besideKeepsOff.Clear();
        // Not the list that holds the row, as it scrolls, nor the row's own plate that opens it: kept off whole, they
        // left no place by the row but the screen's far corner. Its buttons are kept off as any are.
        for (var i = 0; i < bannerKeepsOff.Count; i++)
        {
            var (control, at) = (bannerControls[i], bannerKeepsOff[i]);
            var plate = control.IsWithin(row) && at.Width >= area.Width * 0.9f && at.Height >= area.Height * 0.9f;
            if (!row.IsWithin(control) && !plate)
                besideKeepsOff.Add(at);
        }
        besideKeepsOff.AddRange(rowsWords);
        // The tabs, even where a guide's shade takes their taps, and the band that a row of them stands in across the
        // screen: over a tab's name the banner hid which page this is, and level with them past the last one's end it
        // read as another tab.
        if (guideParts.Count > 0)
            AddTabs(row, besideKeepsOff);
        // With a guide up, the panel's body by the row first, where a banner reads as the row's news: over the panel's
        // rim above the row, beside the guide's bubble, it stood apart from the rows. There it may lie over the seam
        // and the plain edges of the rows, which the guide talks of, their names, levels, effects, bars and buttons
        // still in view; elsewhere the row, which the guide goes on to talk of, stays clear whole.
        var body = guideParts.Count > 0 ? BodyOf(row) : null;
        var wholeKeepsOff = besideKeepsOff.Count;
        ReadOnlySpan<bool> passes = body is null ? [false] : [true, false];
        foreach (var inBody in passes)
        {
            besideKeepsOff.RemoveRange(wholeKeepsOff, besideKeepsOff.Count - wholeKeepsOff);
            if (inBody)
                AddOutside(body!.Value, besideKeepsOff);
            else if (guideParts.Count > 0)
                besideKeepsOff.Add(area);
            if (PlaceBesideItsRow(rect, area, inBody ? body : null))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Finds the banner a place by its row, full size or smaller, within the body given: from the row's middle, then from
    /// its ends.
    /// </summary>
    private bool PlaceBesideItsRow(UiRect rect, Rect area, Rect? body)
    {
        var size = rect.Area.Size;
        foreach (var scale in BannerScales)
        {
            ScaleBanner(scale);
            var bounds = rect.Bounds;
            var start = bounds with
            {
                X = bounds.X - rect.AnchoredPosition.X + bannerHome.X,
                Y = bounds.Y - rect.AnchoredPosition.Y + bannerHome.Y,
            };
            // From the row's middle first, then from its ends: a guide's bubble over the middle of the room by the row
            // leaves room only past its end, which a banner moved straight up or down from the middle never reaches.
            var ends = (area.Width - start.Width) / 2;
            foreach (var along in (ReadOnlySpan<float>)[0, ends, -ends])
            {
                var byRow = area.Centre - start.Centre + new Vector2(along, 0);
                bannerBounds.Clear();
                bannerBounds.Add(start with { X = start.X + byRow.X, Y = start.Y + byRow.Y });
                var shift = byRow + ClearOfGuides(bannerBounds, besideKeepsOff, standBy: area, readIn: body);
                var placed = start with { X = start.X + shift.X, Y = start.Y + shift.Y };
                if (
                    !IsBy(placed, area, guideParts)
                    || HidesAny(placed, keptCovers)
                    || guideParts.Count > 0 && body is null && MarkerLayout.Overlap(placed, area)
                    || body is { } inside && !inside.Holds(placed)
                )
                    continue;
                besideRow = new BannerByRow(area, size, scale, bannerHome + shift);
                rect.AnchoredPosition = bannerHome + shift;
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Whether a box lies on the screen, over or under a row or beside it, no further off than a seam, or over or under
    /// it no further than a seam and a guide's bubble or hand that lies between them and takes the room by the row.
    /// </summary>
    private static bool IsBy(Rect box, Rect row, List<Rect> guides)
    {
        var reach = 3 * ToastGap;
        var (near, far) = (MathF.Min(box.Max.Y, row.Max.Y), MathF.Max(box.Y, row.Y));
        foreach (var part in guides)
        {
            if (part.X < box.Max.X && box.X < part.Max.X && near < part.Max.Y && part.Y < far)
                reach = MathF.Max(reach, 3 * ToastGap + part.Height);
        }
        return box.X >= 0
            && box.Y >= 0
            && box.Max.X <= Canvas.Width
            && box.Max.Y <= Canvas.Height
            && box.X < row.Max.X + 3 * ToastGap
            && row.X - 3 * ToastGap < box.Max.X
            && box.Y < row.Max.Y + reach
            && row.Y - reach < box.Max.Y;
    }

    /// <summary>
    /// Adds the tabs on the screen, but for any in the row, and for each that stands level with another beside it, the
    /// band of their row across the whole screen, a seam above and below.
    /// </summary>
    private static void AddTabs(SceneObject row, List<Rect> keepOff)
    {
        var tabs = new List<Rect>();
        foreach (var tab in Scenes.FindAll<Toggle>())
        {
            if (HitTest.VisibleArea(tab.Object) is { } drawn && !tab.Object.IsWithin(row))
                tabs.Add(drawn);
        }
        foreach (var tab in tabs)
        {
            keepOff.Add(tab);
            var inRow = tabs.Exists(other =>
                other != tab
                && (other.X >= tab.Max.X || other.Max.X <= tab.X)
                && MathF.Min(other.Max.Y, tab.Max.Y) - MathF.Max(other.Y, tab.Y) > tab.Height / 2
            );
            if (inRow)
                keepOff.Add(new Rect(0, tab.Y - ToastGap, Canvas.Width, tab.Height + 2 * ToastGap));
        }
    }

    /// <summary>What shows of the list's window that holds a row, as its mask cuts it: the panel's body.</summary>
    private static Rect? BodyOf(SceneObject row)
    {
        for (var above = row.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is not null)
                return HitTest.VisibleArea(above);
        }
        return null;
    }

    /// <summary>Adds the screen round a box, above, below and to either side of it.</summary>
    private static void AddOutside(Rect box, List<Rect> keepOff)
    {
        keepOff.Add(new Rect(0, box.Max.Y, Canvas.Width, Canvas.Height - box.Max.Y));
        keepOff.Add(new Rect(0, 0, Canvas.Width, box.Y));
        keepOff.Add(new Rect(0, 0, box.X, Canvas.Height));
        keepOff.Add(new Rect(box.Max.X, 0, Canvas.Width - box.Max.X, Canvas.Height));
    }

    private static bool HidesAny(Rect box, List<Rect> parts)
    {
        foreach (var part in parts)
        {
            if (MarkerLayout.Overlap(box, part))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Gathers what a row draws of its own over its plate: its words where they stand in their boxes, which are often
    /// wider and higher than they, and its pictures, bars and buttons whole.
    /// </summary>
    private void AddDrawnParts(SceneObject part, Rect row)
    {
        if (!part.IsShown)
            return;
        if (
            part.Get<Graphic>() is { Color.A: > 0 } graphic
            && HitTest.VisibleArea(part) is { } area
            && (area.Width < row.Width * 0.9f || area.Height < row.Height * 0.9f)
        )
        {
            if (graphic is not Label label)
                rowsWords.Add(area);
            else if (label.Text.Length > 0)
                rowsWords.Add(WordsOf(label, area));
        }
        foreach (var child in part.Children)
            AddDrawnParts(child, row);
    }

    /// <summary>Where a label's words lie within what shows of its box, by their measure and its alignment.</summary>
    public static Rect WordsOf(Label label, Rect area)
    {
        var size = label.Rect.Size;
        if (size.X <= 0 || size.Y <= 0)
            return area;
        var (toCanvasX, toCanvasY) = (area.Width / size.X, area.Height / size.Y);
        var wide = MathF.Min(area.Width, label.PreferredWidth * toCanvasX);
        var high = MathF.Min(area.Height, label.PreferredHeight * toCanvasY);
        var x = label.Alignment switch
        {
            Alignment.TopLeft or Alignment.Left or Alignment.BottomLeft => area.X,
            Alignment.TopRight or Alignment.Right or Alignment.BottomRight => area.Max.X - wide,
            _ => area.Centre.X - wide / 2,
        };
        // The canvas counts upward, so the top of a box is its greatest height.
        var y = label.Alignment switch
        {
            Alignment.TopLeft or Alignment.Top or Alignment.TopRight => area.Max.Y - high,
            Alignment.BottomLeft or Alignment.Bottom or Alignment.BottomRight => area.Y,
            _ => area.Centre.Y - high / 2,
        };
        return new Rect(x, y, wide, high);
    }

    private void ScaleBanner(float scale) => obj_result1.LocalScale = new Vector3(scale, scale, 1);

    /// <summary>
    /// The controls on the screen as the banner comes up, which it keeps off as it does the guides' marks: it tells the
    /// outcome of a press, and lay over the very buttons and rows the player goes on to.
    /// </summary>
    private void GatherControls()
    {
        bannerKeepsOff.Clear();
        bannerControls.Clear();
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
            {
                bannerKeepsOff.Add(area);
                bannerControls.Add(control.Object);
            }
        }
    }

    private readonly List<Rect> bannerKeepsOff = [];

    /// <summary>The words, pictures and buttons of the rows of the list whose row the banner tells of, and the purse.</summary>
    private readonly List<Rect> rowsWords = [];

    private readonly List<Rect> besideKeepsOff = [];

    /// <summary>What each of the controls kept off is, in their order.</summary>
    private readonly List<SceneObject> bannerControls = [];

    /// <summary>From full size down to where its words still read beside a row's smaller ones.</summary>
    private static readonly float[] BannerScales = [1f, 0.9f, 0.8f, 0.7f, 0.6f];

    /// <summary>The row the banner tells of; none for a banner of its own.</summary>
    private SceneObject? bannerRow;

    /// <summary>
    /// Where the banner was found a place by its row, and for which place of the row, guides and size of its own words,
    /// as this runs every frame.
    /// </summary>
    private BannerByRow? besideRow;

    /// <param name="Scale">The banner's size against its full one; naught for no room by the row.</param>
    private readonly record struct BannerByRow(Rect Row, Vector2 Size, float Scale, Vector2 Place);

    /// <summary>What the guides show now, and what they showed as the banner's place by its row was found.</summary>
    private readonly List<Rect> guideParts = [],
        keptGuideParts = [];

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

namespace Plucky.Game;

public sealed partial class Panel_Delay
{
    /// <summary>How long a toast stands still.</summary>
    private const float result_ShowTime = 1f;
    private const float FadeSeconds = 1f;
    private const float CurveLength = 4f;
    private const float RiseDistance = 50f;

    /// <summary>The plate's opacity as a toast begins to fade, whatever it stood at.</summary>
    private const float FadingBackAlpha = 0.5f;

    /// <summary>
    /// How much farther a move aside counts than one up or down: the line of toasts stands over the middle of the
    /// screen, and leaves it only where it would otherwise go much farther.
    /// </summary>
    private const float AsideCost = 1.5f;

    /// <summary>Canvas units between stacked toasts.</summary>
    private const float ToastGap = 8f;

    /// <summary>Canvas units a second at which toasts close up once one has gone.</summary>
    private const float SlidePerSecond = 600f;

    /// <summary>From 0, in place and opaque, to 1, risen and gone; over the times 0 to 4.</summary>
    public Curve resultCurve = null!;

    /// <summary>
    /// Whether newer toasts line up above the first place rather than beneath it, where what lies below it must stay
    /// in sight; they then fade where they stand, since rising they would pass over the next one up.
    /// </summary>
    public bool linesUpward;

    /// <summary>How many toasts may show at once, when only so many fit; the rest wait their turn. None for no limit.</summary>
    public int mostShown;

    /// <summary>The texts of toasts that wait for a place in the line, oldest first.</summary>
    private readonly Queue<string> waiting = [];

    /// <summary>The toasts on screen, and when each appeared.</summary>
    private readonly Dictionary<SceneObject, float> list_resultUse = [];

    private readonly List<SceneObject> oldestFirst = [];

    /// <summary>Where each showing toast stands in the line, in canvas units below the first place.</summary>
    private readonly Dictionary<SceneObject, ToastPlace> places = [];

    private long toastsShown;

    /// <summary>Hidden toasts, ready to be used again.</summary>
    private readonly Queue<SceneObject> list_result = [];
    private SceneObject obj_result = null!;
    private Color result_backColor;
    private Color result_txtColor;

    /// <summary>
    /// How far the whole line is moved, up or down or aside, to keep off what a guide shows and what toasts keep clear
    /// of.
    /// </summary>
    private Vector2 clearOfGuides;

    private readonly List<Rect> guideCovers = [];
    private readonly List<Rect> toastBounds = [];

    private void Paint(SceneObject toast, float rise, Color backColor, Color textColor)
    {
        toast.Require<UiRect>().AnchoredPosition = clearOfGuides + new Vector2(0, rise);
        toast.Require<Image>().Color = backColor;
        toast.Child<Label>("Text").Color = textColor;
    }

    private void PrepareToasts()
    {
        Object.Child("Result").SetActive(true);
        obj_result = Object.Child("Result/Obj");
        result_backColor = obj_result.Require<Image>().Color;
        result_txtColor = obj_result.Child<Label>("Text").Color;
        obj_result.SetActive(false);
    }

    private void ShowToast(string text)
    {
        // A toast is only read by the eye, and each one coming and going reshapes its canvas.
        if (!App.IsWatched)
            return;
        RetireFading();
        if (mostShown > 0 && list_resultUse.Count >= mostShown)
        {
            waiting.Enqueue(text);
            return;
        }
        var toast = list_result.TryDequeue(out var spare) ? spare : obj_result.Clone(obj_result.Parent);
        toast.SetActive(true);
        toast.MoveToFront();
        // A new toast lines up beneath those still showing, and starts right there rather than sliding in.
        var depth = 0f;
        foreach (var other in list_resultUse.Keys)
            depth += other.Require<UiRect>().Size.Y + ToastGap;
        places[toast] = new ToastPlace(++toastsShown, depth);
        Paint(toast, Lift(depth), result_backColor, result_txtColor);
        toast.Child<Label>("Text").Text = text;
        list_resultUse[toast] = Time.Seconds;
    }

    /// <summary>
    /// A toast that has begun to fade has been read, and a new one takes its place at once: left to fade beside the
    /// new one, see-through, it read as drawn under it.
    /// </summary>
    private void RetireFading()
    {
        fadingNow.Clear();
        foreach (var (toast, shown) in list_resultUse)
        {
            if (Time.Seconds - shown >= result_ShowTime)
                fadingNow.Add(toast);
        }
        foreach (var toast in fadingNow)
            Retire(toast);
    }

    private readonly List<SceneObject> fadingNow = [];

    /// <summary>Where a toast that stands at a depth in the line is drawn, up from the first place.</summary>
    private float Lift(float depth) => linesUpward ? depth : -depth;

    /// <summary>
    /// The oldest toast stands in place and newer ones line up beneath it, away from the bars and tabs above, so none
    /// covers another or a control; as one goes, the rest slide up after it. Lined up upward, they slide down instead,
    /// and a toast that waits for a place takes the one that has come free.
    /// </summary>
    private void UpdateToasts()
    {
        if (HoldUnderTheQuitQuestion())
            return;
        if (waiting.Count > 0)
            RetireFading();
        while (waiting.Count > 0 && list_resultUse.Count < mostShown)
            ShowToast(waiting.Dequeue());
        if (list_resultUse.Count == 0)
        {
            clearOfGuides = Vector2.Zero;
            return;
        }
        clearOfGuides = GuideClearance();
        // Oldest first; a list kept for it, as this runs every frame.
        oldestFirst.Clear();
        foreach (var toast in list_resultUse.Keys)
        {
            var at = oldestFirst.Count;
            while (at > 0 && places[oldestFirst[at - 1]].Order > places[toast].Order)
                at--;
            oldestFirst.Insert(at, toast);
        }
        var wanted = 0f;
        foreach (var toast in oldestFirst)
        {
            var fading = Time.Seconds - list_resultUse[toast] - result_ShowTime;
            var place = places[toast];
            var depth = Maths.MoveTowards(place.Depth, wanted, SlidePerSecond * Time.Delta);
            places[toast] = place with { Depth = depth };
            if (fading >= FadeSeconds)
            {
                Retire(toast);
                continue;
            }
            if (fading >= 0)
                Fade(toast, Lift(depth), resultCurve.Evaluate(fading * CurveLength));
            else
                Paint(toast, Lift(depth), result_backColor, result_txtColor);
            wanted += toast.Require<UiRect>().Size.Y + ToastGap;
        }
    }

    /// <summary>
    /// The quit question is drawn over everything, the toasts too, and through its shade a toast wider than its window
    /// showed at both its sides: while it is up the toasts are not drawn and their time stands still, so that what was
    /// news when the player pressed the back key is still to be read once he chooses to stay.
    /// </summary>
    private bool HoldUnderTheQuitQuestion()
    {
        var line = obj_result.Parent!;
        var held = Panel_AndroidQuit.IsAsking;
        if (line.IsActive == held)
            line.SetActive(!held);
        if (!held)
            return false;
        heldBack.Clear();
        heldBack.AddRange(list_resultUse.Keys);
        foreach (var toast in heldBack)
            list_resultUse[toast] += Time.Delta;
        return true;
    }

    private readonly List<SceneObject> heldBack = [];

    /// <summary>
    /// A toast is read and gone, while a guide waits for the player: so the line of toasts keeps off what a guide shows,
    /// its ring and what that points at, its hand and its bubble, and off what is marked to be kept clear.
    /// </summary>
    private Vector2 GuideClearance()
    {
        // Where the toasts stand in their line, neither moved for a guide nor risen as they fade.
        toastBounds.Clear();
        foreach (var toast in list_resultUse.Keys)
        {
            var rect = toast.Require<UiRect>();
            var bounds = rect.Bounds;
            toastBounds.Add(
                bounds with
                {
                    X = bounds.X - rect.AnchoredPosition.X,
                    Y = bounds.Y - rect.AnchoredPosition.Y + Lift(places[toast].Depth),
                }
            );
        }
        return ClearOfGuides(toastBounds, NothingMore);
    }

    /// <summary>
    /// How far boxes that stand where given move, as little as takes them clear of what every guide's step talks about,
    /// its ring, hand and bubble and of what toasts keep clear of, and keeps them on the screen; where none does, clear
    /// of the ring, the hand and the bubble, then of the hand and the bubble, then of the bubble alone, and then the
    /// same without the things kept clear of, as a guide waits for the player and they do not. Where they must lie over
    /// some of it, they take the place that hides least of it, as over the foot of a list rather than across its middle;
    /// where nothing on the screen is clear even of the bubble, they stay where they are. They move aside too, as a
    /// page's panel may fill its whole height: beside it a toast still reads as news over the page, where a band at the
    /// screen's foot, far below its place, does not. What else they are to keep off counts with the things kept clear of,
    /// and what they are to spare, only in how much of it they hide. A thing marked to be kept clear of that they are
    /// to stand by, as a banner by the row it tells of, is left out, as what they keep off of it is given them.
    /// </summary>
    private Vector2 ClearOfGuides(
        List<Rect> boxes,
        List<Rect> alsoKeepOff,
        List<Rect>? spare = null,
        Rect? standBy = null,
        Rect? readIn = null
    )
    {
        AddCovers(keptCovers, GuideItem.CoveredKinds, keepsClear: true, wholeLines: standBy == null);
        if (standBy is { } by)
            LeaveOutMark(keptCovers, by);
        if (readIn is { } body)
            LeaveOutKeptWithin(keptCovers, body);
        keptCovers.AddRange(alsoKeepOff);
        if (spare != null)
            keptCovers.AddRange(spare);
        if (keptCovers.Count == 0)
            return Vector2.Zero;
        for (var keepsClear = 1; keepsClear >= 0; keepsClear--)
        {
            for (var kinds = GuideItem.CoveredKinds; kinds > 0; kinds--)
            {
                AddCovers(guideCovers, kinds, keepsClear == 1, wholeLines: standBy == null);
                if (standBy is { } beside)
                    LeaveOutMark(guideCovers, beside);
                if (readIn is { } within)
                    LeaveOutKeptWithin(guideCovers, within);
                if (keepsClear == 1)
                    guideCovers.AddRange(alsoKeepOff);
                if (ClearingShift(boxes) is { } shift)
                    return shift;
            }
        }
        return Vector2.Zero;
    }

    /// <summary>
    /// Leaves out the mark of a thing to be kept clear of, which comes after what the guides show: a guide that talks of
    /// the same thing still has it kept clear of whole.
    /// </summary>
    private static void LeaveOutMark(List<Rect> covers, Rect marked)
    {
        if (covers.LastIndexOf(marked) is var at and >= 0)
            covers.RemoveAt(at);
    }

    /// <summary>
    /// Leaves out what a guide's step talks about that lies whole within a box, as the rows of a list whose own words,
    /// pictures and buttons are kept off instead: the seam between two rows and their plain edges hide nothing read.
    /// </summary>
    private static void LeaveOutKeptWithin(List<Rect> covers, Rect box)
    {
        var guides = GuideItem.Shown;
        for (var i = 0; i < guides.Count; i++)
        {
            foreach (var kept in guides[i].KeptInView)
            {
                if (box.Holds(kept) && covers.LastIndexOf(kept) is var at and >= 0)
                    covers.RemoveAt(at);
            }
        }
    }

    /// <summary>Gathers what the guides show, of so many kinds, and what toasts keep clear of if they are to.</summary>
    private static void AddCovers(List<Rect> covers, int kinds, bool keepsClear, bool wholeLines = true)
    {
        covers.Clear();
        // By index: through its interface a list hands out a new enumerator, and this runs every frame.
        var guides = GuideItem.Shown;
        for (var i = 0; i < guides.Count; i++)
            guides[i].AddCovered(covers, kinds);
        if (keepsClear)
            ToastsKeepClear.AddShown(covers, wholeLines);
    }

    /// <summary>
    /// Of the shifts that leave the boxes on the screen and clear of the covers at hand, the one that hides least of all
    /// that they would keep clear of, and of those the shortest; none if no shift is clear.
    /// </summary>
    private Vector2? ClearingShift(List<Rect> boxes)
    {
        if (ClearAt(boxes, Vector2.Zero) && Hidden(boxes, Vector2.Zero) == 0)
            return Vector2.Zero;
        shiftsUp.Clear();
        shiftsAside.Clear();
        shiftsUp.Add(0);
        shiftsAside.Add(0);
        foreach (var box in boxes)
        {
            // Against the screen's edges too: at its foot a band may lie over only the end of a list that fills the
            // screen, where beside any of its rows it lies across the next.
            shiftsUp.Add(-box.Y);
            shiftsUp.Add(Canvas.Height - box.Max.Y);
            shiftsAside.Add(-box.X);
            shiftsAside.Add(Canvas.Width - box.Max.X);
            // What is kept clear holds what the guides show, of every kind.
            foreach (var cover in keptCovers)
            {
                shiftsUp.Add(cover.Y - ToastGap - box.Max.Y);
                shiftsUp.Add(cover.Max.Y + ToastGap - box.Y);
                shiftsAside.Add(cover.X - ToastGap - box.Max.X);
                shiftsAside.Add(cover.Max.X + ToastGap - box.X);
            }
        }
        Vector2? best = null;
        var (leastHidden, least) = (float.MaxValue, float.MaxValue);
        foreach (var x in shiftsAside)
        {
            foreach (var y in shiftsUp)
            {
                var cost = x * x * AsideCost * AsideCost + y * y;
                // Once a place hides nothing, only a nearer one can be better.
                if ((leastHidden == 0 && cost >= least) || !ClearAt(boxes, new Vector2(x, y)))
                    continue;
                var hidden = Hidden(boxes, new Vector2(x, y));
                if (hidden < leastHidden || (hidden == leastHidden && cost < least))
                    (best, leastHidden, least) = (new Vector2(x, y), hidden, cost);
            }
        }
        return best;
    }

    /// <summary>How much of what they would keep clear of the boxes hide, moved by this much, in square canvas units.</summary>
    private float Hidden(List<Rect> boxes, Vector2 shift)
    {
        var hidden = 0f;
        foreach (var box in boxes)
        {
            var moved = box with { X = box.X + shift.X, Y = box.Y + shift.Y };
            foreach (var cover in keptCovers)
            {
                var wide = MathF.Min(moved.Max.X, cover.Max.X) - MathF.Max(moved.X, cover.X);
                var high = MathF.Min(moved.Max.Y, cover.Max.Y) - MathF.Max(moved.Y, cover.Y);
                if (wide > 0 && high > 0)
                    hidden += wide * high;
            }
        }
        return hidden;
    }

    /// <summary>Nothing more to keep off than the guides' marks and what is marked, kept as this runs every frame.</summary>
    private static readonly List<Rect> NothingMore = [];

    private readonly List<float> shiftsUp = [];
    private readonly List<float> shiftsAside = [];

    /// <summary>All that the toasts would keep clear of: what the guides show, of every kind, and what is marked.</summary>
    private readonly List<Rect> keptCovers = [];

    /// <summary>Whether the boxes, moved by this much, lie on the screen and clear of what the guides show.</summary>
    private bool ClearAt(List<Rect> boxes, Vector2 shift)
    {
        foreach (var box in boxes)
        {
            var moved = box with { X = box.X + shift.X, Y = box.Y + shift.Y };
            if (moved.X < 0 || moved.Max.X > Canvas.Width || moved.Y < 0 || moved.Max.Y > Canvas.Height)
                return false;
            foreach (var cover in guideCovers)
            {
                if (moved.X < cover.Max.X && cover.X < moved.Max.X && moved.Y < cover.Max.Y && cover.Y < moved.Max.Y)
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The plate drops to half as the toast begins to go and thins out from there with its words, which the curve,
    /// slow at first, keeps readable for most of the fading second.
    /// </summary>
    private void Fade(SceneObject toast, float lift, float share) =>
        Paint(
            toast,
            linesUpward ? lift : lift + share * RiseDistance,
            result_backColor.WithAlpha((1 - share) * FadingBackAlpha),
            result_txtColor.WithAlpha(1 - share)
        );

    private void Retire(SceneObject toast)
    {
        toast.SetActive(false);
        list_result.Enqueue(toast);
        list_resultUse.Remove(toast);
        places.Remove(toast);
    }

    private readonly record struct ToastPlace(long Order, float Depth);
}

using System.Runtime.InteropServices;

namespace Plucky.Game;

/// <summary>The overlay of a lobby guide: it dims everything but one control, says why, and takes the tap itself.</summary>
public sealed class GuideItem : Component
{
    // As shares of the mask's width.
    private const float HoleRadius = 0.07f;
    private const float OpenRadius = 1;
    private const float HoleEdge = 0.02f;

    /// <summary>Canvas units between what a control draws, its badges included, and the inside of its ring.</summary>
    private const float RingMargin = 16;

    /// <summary>The least side of a ring, so that a small control still reads as pointed at.</summary>
    private const float SmallestRing = 150;

    /// <summary>The top of the screen, where pages have their title, their top tabs and the currency bar.</summary>
    public const float TopBand = 200;

    /// <summary>
    /// Frames, at most, that a new step's pointer waits for its control to hold still: a page that opens with the step
    /// lays its controls out only after the guide has looked, and one may still be gliding in.
    /// </summary>
    private const int MostSettlingFrames = 10;

    /// <summary>How many frames the page's top is measured for, as it is a walk through the whole scene.</summary>
    private const int FurnitureFrames = 15;

    /// <summary>How far in canvas units the lobby character's face may sway as she idles between two measures.</summary>
    private const float FaceSway = 8;

    /// <summary>How much larger in each direction than the control a card of its row may be.</summary>
    private const float NeighbourSize = 1.5f;

    /// <summary>How far a ring grows on a side, at most, to take in a word that its edge runs across.</summary>
    private const float MostGrowth = 60;

    /// <summary>A picture no larger than this on either side is an icon, such as a lock or a counter's coin.</summary>
    private const float IconSide = 120;

    /// <summary>Canvas units kept between a ring and a picture that it keeps off.</summary>
    private const float PictureGap = 4;

    /// <summary>A hand lies within a ring only where the ring is this many times as wide and as high as the hand.</summary>
    private const float InsideShare = 3;

    /// <summary>Canvas units kept between the hand and what it leaves clear, and between it and the screen's edge.</summary>
    private const float AimGap = 8;

    public static Action<GuideItem>? OnGuideBeginEvent;
    public static Action<GuideItem>? OnGuideDoneEvent;

    public GuideMode mMode;
    public Action<bool>? actionForDone;
    public UiRect guideIcon = null!;
    public CircleMaterialCtr maskCtr = null!;
    public DialogUI[] dialogUIs = [];

    /// <summary>The ring and the hand about the pointer's middle, which turn over together; none in a plain overlay.</summary>
    public UiRect? aim;

    /// <summary>The ring round the control, and the hand that taps at its edge.</summary>
    public UiRect? ring,
        hand;

    /// <summary>What takes the tap and the Enter that the step asks for; none in a plain overlay.</summary>
    public KeyButton? tapArea;

    public AimShape aimShape;

    private readonly List<Rect> keptInView = [];

    /// <summary>What the step talks about on the page behind the pop-up that holds its control, dimmed under its shade.</summary>
    private readonly List<Rect> keptBehindWindow = [];
    private readonly List<Rect> furniture = [];
    private readonly List<Rect> pageWords = [];
    private readonly List<Rect> sparedWords = [];
    private readonly List<Rect> shadedWords = [];
    private readonly List<Rect> pictures = [];
    private readonly List<Rect> faces = [];
    private readonly List<Rect> neighbours = [];
    private readonly List<Rect> frames = [];
    private readonly List<Rect> rims = [];
    private readonly List<Rect> handKeep = [];
    private readonly List<Rect> purse = [];
    private readonly List<Rect> controls = [];
    private readonly List<Rect> controlLetters = [];
    private readonly List<Rect> handFirst = [];
    private int furnitureAge = FurnitureFrames;

    /// <summary>The face of the lobby's character behind the step's control, measured with the furniture.</summary>
    private Rect? lobbyFace;

    /// <summary>Where the figures that the step talks about stood on the screen when last measured.</summary>
    private readonly List<Rect> figures = [];

    private readonly List<Rect> stageFigures = [];

    /// <summary>
    /// The characters who stand on the lobby's stage in view behind the page, as measured with the furniture: a bubble
    /// keeps off them where a place leaves what the step talks about in view too, as one beside the flock's button lay
    /// across the farmer, and one under Henrietta on her page across the stump she stands on.
    /// </summary>
    public ReadOnlySpan<Rect> StageFigures => CollectionsMarshal.AsSpan(stageFigures);

    private readonly List<Rect> stageParts = [];

    /// <summary>
    /// The parts that those characters draw, each as a box of its own, but for the stand of a page's model: the box
    /// round a whole figure takes in much air, where a part's keeps nearer to its fist or its toes.
    /// </summary>
    public ReadOnlySpan<Rect> StageParts => CollectionsMarshal.AsSpan(stageParts);
    private SceneObject? page;
    private SceneObject? shaded;
    private List<GuideData> guideDataList = [];
    private DialogUI? focusDialog;

    public int index { get; private set; }

    /// <summary>The control that is pointed at.</summary>
    public UiRect? Target => CurrentStep?.rectpos.OrNull();

    private GuideData? CurrentStep => index < guideDataList.Count ? guideDataList[index] : null;

    /// <summary>What the step talks about besides its control, as boxes on the canvas for this frame.</summary>
    public ReadOnlySpan<Rect> KeptInView => CollectionsMarshal.AsSpan(keptInView);

    /// <summary>
    /// The words and controls at the top of the screen, the page's title, tabs and counters, which a bubble leaves in view
    /// where another place also leaves in view what the step talks about.
    /// </summary>
    public ReadOnlySpan<Rect> Furniture => CollectionsMarshal.AsSpan(furniture);

    /// <summary>
    /// The rest of the page's words and icons, such as the names and locks of its cards, which a bubble leaves in view
    /// where another place leaves in view what the step talks about and the top of the page too.
    /// </summary>
    public ReadOnlySpan<Rect> PageWords => CollectionsMarshal.AsSpan(pageWords);

    /// <summary>
    /// The words, icons and tabs of what the step lets its bubble lie on, such as the tabs beside the one it points at:
    /// a bubble takes in whole those that it lies on, or leaves them, as half a word beside it reads as broken.
    /// </summary>
    public ReadOnlySpan<Rect> SparedWords => CollectionsMarshal.AsSpan(sparedWords);

    /// <summary>
    /// The words and icons behind a question box's shade: dimmed, they need not stay in view, but still read, so that a
    /// bubble that lies on part of one, as on the farmer's name plate under the box's window, leaves it cut in two.
    /// </summary>
    public ReadOnlySpan<Rect> ShadedWords => CollectionsMarshal.AsSpan(shadedWords);

    /// <summary>
    /// The page's pictures larger than an icon, such as the cells of a cost or a card's face, which a ring takes in whole
    /// or keeps off; those that hold the control, as its panel does, are only behind it.
    /// </summary>
    public ReadOnlySpan<Rect> Pictures => CollectionsMarshal.AsSpan(pictures);

    /// <summary>
    /// The pictures of the page that hold no smaller picture: a card's face, a cost's cell, a button, a bar, rather than
    /// the card or row behind them. A bubble covers none of them where a place leaves them in view.
    /// </summary>
    public ReadOnlySpan<Rect> Faces => CollectionsMarshal.AsSpan(faces);

    /// <summary>
    /// The cards or controls in the same row as the control, as the other side's card beside the one pointed at, which a
    /// bubble keeps off, edges and all, where another place leaves as much in view: on one it reads as that one's.
    /// </summary>
    public ReadOnlySpan<Rect> Neighbours => CollectionsMarshal.AsSpan(neighbours);

    /// <summary>
    /// The four sides of the frames of the windows and panels that hold the control, as strips as thick as their rims: a
    /// bubble lies within the window or beside it, where a place does either as well, as one across its rim reads as
    /// torn out of it, as beside Accept on the found match's window.
    /// </summary>
    public ReadOnlySpan<Rect> Frames => CollectionsMarshal.AsSpan(frames);

    /// <summary>
    /// The rims of the page's other panels, beside the control rather than round it, as strips along each side: the
    /// frame round the side pick's cards beside its buttons, a title bar's edge. A bubble keeps off them where a place
    /// by its ring does that and hides no more of anything else, as one across the cards' frame under the chickens'
    /// button read as lying on it.
    /// </summary>
    public ReadOnlySpan<Rect> Rims => CollectionsMarshal.AsSpan(rims);

    /// <summary>
    /// The page's other buttons and tabs, whole: the ones the hand keeps off. A bubble keeps off them before it keeps
    /// off a panel's rim, as a tab half hidden reads worse than a ribbon's edge.
    /// </summary>
    public ReadOnlySpan<Rect> Controls => CollectionsMarshal.AsSpan(controls);

    /// <summary>
    /// The letters of the words on those buttons and tabs, as drawn: a bubble across the top of a tab's box may leave
    /// its word whole, where one on the word cuts it.
    /// </summary>
    public ReadOnlySpan<Rect> ControlLetters => CollectionsMarshal.AsSpan(controlLetters);

    /// <summary>
    /// The pop-up's window that holds the control, whole, if it stands in one: a bubble that lies partly in it and
    /// partly beside it, over the page behind, reads as not the window's.
    /// </summary>
    public Rect? Window { get; private set; }

    /// <summary>What of the control the ring wraps this frame.</summary>
    public Rect? ControlBounds { get; private set; }

    /// <summary>What the ring covers on the canvas this frame, which a bubble leaves clear.</summary>
    public Rect? RingBounds { get; private set; }

    /// <summary>What the hand covers on the canvas this frame, which a bubble leaves clear where it can.</summary>
    public Rect? HandBounds { get; private set; }

    private bool holeShown = true;

    /// <summary>
    /// The pointer stands on the step's control, and only then takes a tap. Until then it is hidden where the last step
    /// left it, so that no press lands where the player has not been shown the ring, and none is lost as the tap area
    /// moves from under it.
    /// </summary>
    public bool StandsOnControl { get; private set; }

    /// <summary>Where the step's control lay in the last frame while the pointer waited, and for how many frames.</summary>
    private Rect? settlingAt;
    private int settlingFrames;

    /// <summary>Enter came down while the pointer waited, and it goes to the tap area once that stands in place.</summary>
    private bool enterWaiting;

    /// <summary>How the hand is turned as it taps the ring's lower right corner.</summary>
    private float? handDegrees;

    public void Init(List<GuideData> guideList)
    {
        guideDataList = guideList;
        StepMoved();
        SetDialog();
        PresentGuideData();
        OnGuideBeginEvent?.Invoke(this);
    }

    public void ResetRect()
    {
        Object.Require<UiRect>().AnchoredPosition = Vector2.Zero;
        Object.LocalScale = Vector3.One;
        maskCtr.Init(Canvas.Width, Canvas.Height, HoleRadius);
    }

    public void OnStepDone()
    {
        index++;
        StepMoved();
        Log.Info($"Guide step {index}");
        if (index != guideDataList.Count)
        {
            SetDialog();
            return;
        }
        Log.Info("OnDone");
        OnGuideDone();
    }

    public void SetStep(int step, bool invoceAct)
    {
        index = step;
        StepMoved();
        if (step >= guideDataList.Count)
            OnGuideDone();
    }

    public void SetMainContentShow(bool isShow)
    {
        guideIcon.Object.SetActive(isShow);
        holeShown = isShow;
        maskCtr.SetCircleRadius(isShow ? HoleRadius : OpenRadius, HoleEdge);
    }

    public void ResetGuideStep(
        UiRect? rectpos,
        string descript,
        Action<object?>? act,
        object? actArg,
        DialogAnchor dialogAnchor,
        bool bInvoked,
        int idx
    )
    {
        guideDataList[idx] = new(descript, rectpos, act, actArg, dialogAnchor) { bInvoked = bInvoked };
        if (idx == index)
            StepMoved();
    }

    public void ResetGuideStepRT(UiRect rt, int idx)
    {
        guideDataList[idx] = guideDataList[idx] with { rectpos = rt };
        if (idx == index)
            StepMoved();
    }

    /// <summary>The pointer looks for the step's control afresh, and takes nothing until it stands on it.</summary>
    private void StepMoved() => (StandsOnControl, settlingAt, settlingFrames, enterWaiting) = (false, null, 0, false);

    /// <summary>The step's action decides when the guide goes on.</summary>
    public void Btn_OnComfire()
    {
        if (CurrentStep is { } step)
            step.act?.Invoke(step.actArg);
    }

    /// <summary>
    /// A tap beside the ring: it goes on only where the step shows a tab that is open already, which asks for no tap on
    /// it, so the player may tap anywhere to read on. Elsewhere it does nothing, as only the control may be tapped.
    /// </summary>
    public void Btn_OnShade()
    {
        if (ShowsOpenTab)
            Btn_OnComfire();
    }

    /// <summary>The step points at a tab that is open already, which it only shows.</summary>
    public bool ShowsOpenTab => holeShown && StandsOnControl && Target?.Object.Get<Toggle>() is { IsOn: true };

    protected override void OnLateUpdate() => PresentGuideData();

    private static readonly List<GuideItem> shown = [];

    /// <summary>The guides on screen, whose rings, hands and bubbles toasts keep off.</summary>
    public static IReadOnlyList<GuideItem> Shown
    {
        get
        {
            // A run that ended without taking its scene down leaves none behind for the next.
            shown.RemoveAll(guide => !guide.Exists() || !guide.Object.IsShown);
            return shown;
        }
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);

    /// <summary>
    /// Adds what a toast must leave in view this frame, the bubble first, as it is read, then the hand, then the ring and
    /// what it points at, then what the step talks about besides: a toast that finds no room clear of them all covers
    /// the last of them.
    /// </summary>
    /// <param name="kinds">How many of the four kinds to add, from the first.</param>
    public void AddCovered(List<Rect> covered, int kinds = CoveredKinds)
    {
        if (!holeShown)
            return;
        if (focusDialog?.dialogGO is { IsShown: true } bubble)
            covered.Add(bubble.Require<UiRect>().Bounds);
        if (kinds >= 2 && HandBounds is { } tapping)
            covered.Add(tapping);
        if (kinds >= 3 && RingBounds is { } ringed)
            covered.Add(ringed);
        if (kinds >= 4)
            covered.AddRange(KeptInView);
    }

    /// <summary>The kinds of what a guide shows that a toast keeps off.</summary>
    public const int CoveredKinds = 4;

    private void PresentGuideData()
    {
        if (Target is not { } target)
        {
            keptInView.Clear();
            keptBehindWindow.Clear();
            (RingBounds, HandBounds, ControlBounds) = (null, null, null);
            LightUnshaded();
            return;
        }

        if (!Settled(target))
            return;
        MeasureFurniture();
        MeasureKeptInView();
        var control = Wrapped(MarkerLayout.DrawnBounds(target.Object) ?? target.Bounds, target.Bounds, Pictures);
        ControlBounds = control;
        var around = KeepingOff(RingAround(control), control, Pictures);
        around = KeepingOff(TakingIn(TakingIn(around, PageWords), Furniture), control, Pictures);
        var centre = around.Centre;
        guideIcon.Object.Position = new Vector3(centre, 0);
        // The overlay stands at the canvas's own scale, so its units are canvas units.
        guideIcon.Size = around.Size;
        TakeWaitingEnter();
        maskCtr.SetCircleCenter(centre.X / Canvas.Width, centre.Y / Canvas.Height);
        if (holeShown)
            CutHole(around);
        LightUnshaded();
        (RingBounds, HandBounds) = (around, null);
        if (aim is null || ring is null || hand is null)
            return;
        aim.Object.GetOrAdd<CanvasGroup>().Alpha = BubbleShown;
        ring.Size = around.Size;
        // A tab that is open already is only shown: no hand claims that there is something to do on it.
        var shown = ShowsOpenTab;
        hand.Object.SetActive(!shown);
        if (shown)
            return;
        // The purse's icons and numbers come first, as they are small and read at a glance, where a hand by a panel's
        // edge still leaves that panel readable; then what the step talks about, the page's top, and the other cards'
        // faces, as a hand that lies on another card reads as pointing at that card.
        handKeep.Clear();
        foreach (var kept in KeptInView)
        {
            if (!keptBehindWindow.Contains(kept))
                handKeep.Add(kept);
        }
        handKeep.AddRange(Furniture);
        foreach (var face in Faces)
        {
            if (!around.Holds(face) && !face.Holds(control))
                handKeep.Add(face);
        }
        // The other tabs and buttons come with the purse, as a hand on one reads as pointing at it.
        handFirst.Clear();
        handFirst.AddRange(purse);
        handFirst.AddRange(controls);
        // So does the key's cap on the control's foot, which tells that a key presses it too: a hand on it hides that.
        foreach (var cap in KeyCapsOf(target.Object))
            handFirst.Add(cap);
        var pose = Aim(
            around,
            aimShape,
            CollectionsMarshal.AsSpan(handFirst),
            CollectionsMarshal.AsSpan(handKeep),
            PageWords,
            Frames,
            CollectionsMarshal.AsSpan(keptBehindWindow),
            Window
        );
        aim.AnchoredPosition = Vector2.Zero;
        var turn = Turn(pose);
        hand.AnchoredPosition = Corner(around, aimShape, pose) - centre + Turned(aimShape.HandFromTip, turn);
        handDegrees ??= hand.Object.LocalEulerAngles.Z;
        // The engine's angles turn anticlockwise on the canvas, as the turn is counted: turned the other way, a hand at
        // a ring's upper right or lower left corner pointed out, away from it.
        hand.Object.LocalEulerAngles = new Vector3(0, 0, handDegrees.Value + turn);
        HandBounds = HandBox(around, aimShape, pose);
    }

    /// <summary>
    /// How far the step's bubble has come up, 1 for a step without one. Its ring and hand come up with it: shown as soon
    /// as the control stood still, they pointed for half a second at a control that nothing yet spoke of.
    /// </summary>
    private float BubbleShown =>
        focusDialog?.dialogGO is { IsShown: true } bubble ? bubble.Get<CanvasGroup>()?.Alpha ?? 1 : 1;

    /// <summary>
    /// Whether the step's control lies where it lay in the frame before, or has been waited for long enough; until then
    /// the pointer and its ring are hidden and take nothing. The first time it is, the pointer shows and takes an Enter
    /// that came down while it waited and is still held.
    /// </summary>
    private bool Settled(UiRect target)
    {
        if (StandsOnControl)
            return true;
        var at = target.Bounds;
        var still = settlingAt == at || ++settlingFrames > MostSettlingFrames;
        settlingAt = at;
        enterWaiting |= Input.WasPressed(Key.Enter) && !Pointers.IsTyping;
        ShowPointer(still);
        if (!still)
        {
            (RingBounds, HandBounds, ControlBounds) = (null, null, null);
            keptInView.Clear();
            return false;
        }
        StandsOnControl = true;
        return true;
    }

    private void ShowPointer(bool shown)
    {
        aim?.Object.SetActive(shown);
        tapArea?.Object.SetActive(shown);
    }

    /// <summary>An Enter that came down while the pointer waited goes to the tap area now that it stands on its control.</summary>
    private void TakeWaitingEnter()
    {
        if (enterWaiting && tapArea is not null && Input.IsHeld(Key.Enter) && !Pointers.IsTyping)
            tapArea.TakeHeldKey();
        enterWaiting = false;
    }

    /// <summary>
    /// What the ring wraps of a control: what it draws, but for what reaches past its own box onto a card beside it, as
    /// the line that joins a level to the next one does. Wrapping that would take in half of the card.
    /// </summary>
    public static Rect Wrapped(Rect drawn, Rect own, ReadOnlySpan<Rect> pictures)
    {
        var (min, max) = (drawn.Min, drawn.Max);
        foreach (var picture in pictures)
        {
            if (!Overlap(drawn, picture) || drawn.Holds(picture))
                continue;
            if (picture.X >= own.Max.X)
                max.X = MathF.Min(max.X, MathF.Max(own.Max.X, picture.X - PictureGap));
            if (picture.Max.X <= own.X)
                min.X = MathF.Max(min.X, MathF.Min(own.X, picture.Max.X + PictureGap));
            if (picture.Y >= own.Max.Y)
                max.Y = MathF.Min(max.Y, MathF.Max(own.Max.Y, picture.Y - PictureGap));
            if (picture.Max.Y <= own.Y)
                min.Y = MathF.Max(min.Y, MathF.Min(own.Y, picture.Max.Y + PictureGap));
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>The ring round what a control draws, with a margin, and no smaller than can be seen.</summary>
    public static Rect RingAround(Rect control)
    {
        var size = Vector2.Max(control.Size + new Vector2(2 * RingMargin), new Vector2(SmallestRing));
        return new Rect(control.Centre.X - size.X / 2, control.Centre.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>
    /// The ring grown to take in whole the words and icons that its edge would run across, where a little growth does;
    /// what lies further inside or outside stays as it is.
    /// </summary>
    public static Rect TakingIn(Rect ring, ReadOnlySpan<Rect> words)
    {
        for (var pass = 0; pass < 3; pass++)
        {
            var grown = ring;
            foreach (var word in words)
            {
                var inside = ring.Holds(word);
                if (inside || !Overlap(ring, word))
                    continue;
                var wider = Rect.FromCorners(Vector2.Min(grown.Min, word.Min), Vector2.Max(grown.Max, word.Max));
                var growth = Vector2.Max(ring.Min - wider.Min, wider.Max - ring.Max);
                if (growth.X <= MostGrowth && growth.Y <= MostGrowth)
                    grown = wider;
            }
            if (grown == ring)
                break;
            ring = grown;
        }
        return ring;
    }

    /// <summary>
    /// The ring drawn back, on the side of each picture that its edge would run across, to keep off it: a picture that
    /// lies wholly on one side of the control, and that the ring does not hold whole. The ring never comes closer to the
    /// control than its margin, so that a card beside it that reaches only into that margin stays as it is.
    /// </summary>
    public static Rect KeepingOff(Rect ring, Rect control, ReadOnlySpan<Rect> pictures)
    {
        var (min, max) = (ring.Min, ring.Max);
        foreach (var picture in pictures)
        {
            var now = Rect.FromCorners(min, max);
            var holds = now.Holds(picture);
            if (holds || !Overlap(now, picture))
                continue;
            if (picture.Y >= control.Max.Y)
                max.Y = MathF.Max(MathF.Min(max.Y, picture.Y - PictureGap), control.Max.Y + RingMargin);
            else if (picture.Max.Y <= control.Y)
                min.Y = MathF.Min(MathF.Max(min.Y, picture.Max.Y + PictureGap), control.Y - RingMargin);
            else if (picture.X >= control.Max.X)
                max.X = MathF.Max(MathF.Min(max.X, picture.X - PictureGap), control.Max.X + RingMargin);
            else if (picture.Max.X <= control.X)
                min.X = MathF.Min(MathF.Max(min.X, picture.Max.X + PictureGap), control.X - RingMargin);
        }
        return Rect.FromCorners(min, max);
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;

    /// <summary>The hole in the shade, as wide and high as the inside of the ring.</summary>
    private void CutHole(Rect around)
    {
        var corner = MathF.Min(aimShape.Corner, MathF.Min(around.Width, around.Height) / 2);
        var straight = around.Size / 2 - new Vector2(corner);
        maskCtr.SetWidthAndHeight(straight.X / Canvas.Width, straight.Y / Canvas.Width);
        maskCtr.SetCircleRadius(corner / Canvas.Width, HoleEdge);
    }

    /// <summary>Canvas units between what the step shows unshaded and the edge of its hole, and that hole's corners.</summary>
    private const float LitMargin = 16,
        LitCorner = 24;

    /// <summary>What the second hole in the shade goes round this frame, none where the step shows nothing more.</summary>
    public Rect? LitBounds { get; private set; }

    /// <summary>Cuts the second hole round what the step shows besides its control, or closes it.</summary>
    private void LightUnshaded()
    {
        Rect? lit = null;
        if (holeShown && CurrentStep is { Unshaded: var named })
        {
            // A window that came up over the page with a shade of its own stands lit round the control it holds, as
            // under the guide's shade too it looked shut but for the ring.
            var window = Target is { } target ? WindowOver(target.Object)?.Require<UiRect>() : null;
            foreach (var part in window is null ? named : named.Append(window))
            {
                if (part.Exists() && part.Object.IsShown && MarkerLayout.DrawnBounds(part.Object) is { } drawn)
                    lit = lit is { } before
                        ? Rect.FromCorners(Vector2.Min(before.Min, drawn.Min), Vector2.Max(before.Max, drawn.Max))
                        : drawn;
            }
        }
        LitBounds = lit;
        if (lit is not { } round)
        {
            maskCtr.SetLitHole(Vector2.Zero, Vector2.Zero, 0);
            return;
        }
        var straight = round.Size / 2 + new Vector2(LitMargin - LitCorner);
        maskCtr.SetLitHole(
            new Vector2(round.Centre.X / Canvas.Width, round.Centre.Y / Canvas.Height),
            Vector2.Max(straight, Vector2.Zero) / Canvas.Width,
            LitCorner / Canvas.Width
        );
    }

    /// <summary>The shown caps of the keys that press the control, or the button that holds it.</summary>
    private static IEnumerable<Rect> KeyCapsOf(SceneObject control)
    {
        var holder = control.GetInParents<KeyButton>();
        foreach (var touch in control.GetAllInChildren<KeyButton>().Append(holder).Distinct())
        {
            if (touch?.cap is { IsShown: true } cap && MarkerLayout.DrawnBounds(cap) is { } drawn)
                yield return drawn;
        }
    }

    /// <summary>
    /// Where the hand taps the ring: at its lower right corner where it is whole on the screen and clear of what it
    /// keeps clear first and of what it keeps, else at the lower left, upper right or upper left corner, and then at its
    /// right or left side; on a ring as large as a card, within its corners before above it. Failing all, where it is
    /// whole on the screen and covers the least of the first, then of the others. Of the poses that keep all that clear,
    /// or hide as little of it, the first that lies on none of the rims of the frames that hold the control and covers
    /// none of the page's other words and icons, else the one that lies on the least of those rims, then of those words.
    /// Of what it keeps behind the window that holds the control, only what stands out from under the window counts: a
    /// hand over the rest hides nothing that the window did not. What it keeps that holds the ring does not count.
    /// </summary>
    public static AimPose Aim(
        Rect around,
        AimShape shape,
        ReadOnlySpan<Rect> first,
        ReadOnlySpan<Rect> keep,
        ReadOnlySpan<Rect> rather = default,
        ReadOnlySpan<Rect> frames = default,
        ReadOnlySpan<Rect> behind = default,
        Rect? window = null
    )
    {
        // A hand lies within a ring only where it leaves most of the control in view, as on a character's card.
        var roomInside =
            around.Width >= shape.Hand.Width * InsideShare && around.Height >= shape.Hand.Height * InsideShare;
        // Above a ring as large as a card the hand, turned to point down, lies along the card's top and reads as
        // pointing at the strip above it: within the card's upper corners it points at the card itself.
        var poses = roomInside ? CardPoses : ControlPoses;
        var best = (
            Pose: poses[0],
            Off: float.PositiveInfinity,
            First: float.PositiveInfinity,
            Covered: float.PositiveInfinity,
            Frames: float.PositiveInfinity,
            Rather: float.PositiveInfinity
        );
        // Where no corner is clear, the finger moves along the ring's lower or upper edge towards its middle.
        ReadOnlySpan<float> towardsMiddle = [0, 0.5f, 1];
        foreach (var share in towardsMiddle)
        foreach (var corner in poses)
        {
            if (share > 0 && (corner.Beside || corner.Inside))
                continue;
            // A hand that the screen's edge would cut slides along the ring's edge until it is whole.
            var pose = share == 0 ? Slid(around, shape, corner) : Along(around, shape, corner, share);
            var box = HandBox(around, shape, pose);
            var grown = Rect.FromCorners(box.Min - new Vector2(AimGap), box.Max + new Vector2(AimGap));
            // A hand cut by the screen's edge reads as broken, which covering a little of the page does not.
            var off = OffScreen(box);
            var firstCovered = CoveredOf(grown, first);
            // Within a card's ring the hand lies on the card's own picture wherever it goes, and keeps off only what
            // lies outside the ring.
            var covered =
                (corner.Inside ? CoveredOutside(grown, keep, around) : CoveredBeside(grown, keep, around))
                + CoveredOutOfWindow(grown, behind, window)
                + OffScreen(grown);
            // A hand across a window's rim reads as lying half out of it, and its finger as pointing past the control.
            var onFrames = CoveredOf(grown, frames);
            var other = CoveredOf(grown, rather);
            if (firstCovered <= 0 && covered <= 0 && onFrames <= 0 && other <= 0)
                return pose;
            if (
                off != best.Off ? off < best.Off
                : firstCovered != best.First ? firstCovered < best.First
                : covered != best.Covered ? covered < best.Covered
                : onFrames != best.Frames ? onFrames < best.Frames
                : other < best.Rather
            )
                best = (pose, off, firstCovered, covered, onFrames, other);
        }
        return best.Pose;
    }

    /// <summary>Where a hand goes round a control, in order: below the ring, above it, then beside it.</summary>
    private static readonly AimPose[] ControlPoses =
    [
        new(false, false),
        new(true, false),
        new(false, true),
        new(true, true),
        new(false, false) { Beside = true },
        new(true, false) { Beside = true },
    ];

    /// <summary>
    /// Where a hand goes round a ring as large as a card: within its upper corners, then below it, then within its lower
    /// corners, then above it. Below the card's corner the hand lay on the ground beside it, far from its middle, and
    /// pointed at nothing.
    /// </summary>
    private static readonly AimPose[] CardPoses =
    [
        new(false, true) { Inside = true },
        new(true, true) { Inside = true },
        new(false, false),
        new(true, false),
        new(false, false) { Inside = true },
        new(true, false) { Inside = true },
        new(false, true),
        new(true, true),
        new(false, false) { Beside = true },
        new(true, false) { Beside = true },
    ];

    /// <summary>
    /// A pose at a corner of the ring with its finger moved along the ring's edge, no further than its straight part, as
    /// far as keeps the hand whole on the screen.
    /// </summary>
    private static AimPose Slid(Rect around, AimShape shape, AimPose pose)
    {
        if (pose.Beside || pose.Inside)
            return pose;
        var box = HandBox(around, shape, pose);
        var corner = MathF.Min(shape.Corner, MathF.Min(around.Width, around.Height) / 2);
        var room = around.Width / 2 - corner;
        var x =
            box.X < 0 ? -box.X + 1
            : box.Max.X > Canvas.Width ? Canvas.Width - box.Max.X - 1
            : 0;
        if (x == 0 || MathF.Abs(x) > room)
            return pose;
        return pose with { Slide = x };
    }

    /// <summary>A pose at a corner of the ring with its finger moved that share of the way to the middle of its edge.</summary>
    private static AimPose Along(Rect around, AimShape shape, AimPose pose, float share)
    {
        var corner = MathF.Min(shape.Corner, MathF.Min(around.Width, around.Height) / 2);
        var room = around.Width / 2 - corner;
        return pose with { Slide = (pose.HandLeft ? room : -room) * share };
    }

    /// <summary>Where the hand's finger touches the ring: on the rounded corner that the pose names, or the side.</summary>
    private static Vector2 Corner(Rect around, AimShape shape, AimPose pose)
    {
        if (pose.Inside)
        {
            // The hand lies within the ring, in the corner that the pose names, pointing at its middle.
            var (min, max) = Turned(shape.Hand, Turn(pose));
            return new Vector2(
                pose.HandLeft ? around.X + AimGap - min.X : around.Max.X - AimGap - max.X,
                pose.HandAbove ? around.Max.Y - AimGap - max.Y : around.Y + AimGap - min.Y
            );
        }
        if (pose.Beside)
            return new Vector2(pose.HandLeft ? around.X : around.Max.X, around.Centre.Y);
        var corner = MathF.Min(shape.Corner, MathF.Min(around.Width, around.Height) / 2);
        var inset = corner * (1 - MathF.Sqrt(0.5f));
        return new Vector2(
            (pose.HandLeft ? around.X + inset : around.Max.X - inset) + pose.Slide,
            pose.HandAbove ? around.Max.Y - inset : around.Y + inset
        );
    }

    /// <summary>The corners of a box about the finger's point turned anticlockwise by degrees, as a box again.</summary>
    private static (Vector2 Min, Vector2 Max) Turned(Rect hand, float degrees)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (
            var corner in (ReadOnlySpan<Vector2>)[hand.Min, hand.Max, new(hand.X, hand.Max.Y), new(hand.Max.X, hand.Y)]
        )
        {
            var turned = Turned(corner, degrees);
            (min, max) = (Vector2.Min(min, turned), Vector2.Max(max, turned));
        }
        return (min, max);
    }

    /// <summary>
    /// Degrees anticlockwise by which the hand turns from tapping a lower right corner, so that it points into the ring from
    /// whichever corner it taps.
    /// </summary>
    private static float Turn(AimPose pose) =>
        (pose.HandLeft, pose.HandAbove) switch
        {
            _ when pose.Beside => pose.HandLeft ? -135 : 45,
            (false, false) => 0,
            (true, false) => -90,
            (false, true) => 90,
            _ => 180,
        };

    /// <summary>A vector turned anticlockwise by degrees.</summary>
    private static Vector2 Turned(Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>What the hand covers on the canvas in a pose, hopping included.</summary>
    public static Rect HandBox(Rect around, AimShape shape, AimPose pose)
    {
        var at = Corner(around, shape, pose);
        var (min, max) = Turned(shape.Hand, Turn(pose));
        return Rect.FromCorners(at + min, at + max);
    }

    private static float CoveredOf(Rect box, ReadOnlySpan<Rect> others) => box.CoveredOf(others);

    /// <summary>
    /// How much of what does not hold the ring a box covers. What holds it, as the pop-up that the step keeps in view
    /// with the control on it, is the ground the hand lies on wherever it points from: only out of it could the hand keep
    /// off it, and there it lay across the window's rim, half out of the window.
    /// </summary>
    private static float CoveredBeside(Rect box, ReadOnlySpan<Rect> others, Rect ring)
    {
        var covered = 0f;
        foreach (var other in others)
        {
            if (!other.Holds(ring))
                covered += box.CoveredOf([other]);
        }
        return covered;
    }

    /// <summary>How much of what does not lie whole within the ring a box covers.</summary>
    private static float CoveredOutside(Rect box, ReadOnlySpan<Rect> others, Rect ring)
    {
        var covered = 0f;
        foreach (var other in others)
        {
            if (!ring.Holds(other))
                covered += box.CoveredOf([other]);
        }
        return covered;
    }

    /// <summary>How much of what lies behind a window a box covers, but for what the window over it hides already.</summary>
    private static float CoveredOutOfWindow(Rect box, ReadOnlySpan<Rect> behind, Rect? window)
    {
        var covered = CoveredOf(box, behind);
        var (min, max) = window is { } over
            ? (Vector2.Max(box.Min, over.Min), Vector2.Min(box.Max, over.Max))
            : default;
        if (min.X < max.X && min.Y < max.Y)
            covered -= Rect.FromCorners(min, max).CoveredOf(behind);
        return covered;
    }

    /// <summary>How much of a box lies off the canvas.</summary>
    private static float OffScreen(Rect box)
    {
        var inside = Vector2.Max(Vector2.Min(box.Max, Canvas.Size) - Vector2.Max(box.Min, Vector2.Zero), Vector2.Zero);
        return box.Width * box.Height - inside.X * inside.Y;
    }

    private void MeasureFurniture()
    {
        if (++furnitureAge < FurnitureFrames)
            return;
        furnitureAge = 0;
        // Walking every part that the figure draws is dear, and her face hardly moves as she idles: the margin takes
        // in how far it sways between two measures.
        var lobbyFigure = LobbyFigureBehind(Target);
        stageParts.Clear();
        var lobbyWhole = lobbyFigure is null ? null : FigureOnScreen.Whole(lobbyFigure, stageParts);
        lobbyFace = lobbyWhole is { } whole ? Swaying(FigureOnScreen.HeadIn(lobbyFigure!, whole)) : null;
        figures.Clear();
        foreach (var subject in CurrentStep?.KeepFiguresInView?.Invoke() ?? [])
        {
            if (subject is not null && subject.Exists() && FigureOnScreen.Whole(subject) is { } drawn)
                figures.Add(Swaying(drawn));
        }
        furniture.Clear();
        purse.Clear();
        pageWords.Clear();
        sparedWords.Clear();
        shadedWords.Clear();
        pictures.Clear();
        page = Target is { } target ? PageOf(target.Object) : null;
        shaded = Target is { } pointed ? ShadeOver(pointed.Object) : null;
        MeasureStageFigures(lobbyWhole);
        foreach (var label in Scenes.FindAll<Label>())
            AddFurniture(label.Object, label.Text != "", true);
        controls.Clear();
        controlLetters.Clear();
        foreach (var label in Scenes.FindAll<Label>())
        {
            if (
                label.Object.IsShown
                && label.Color.A > 0
                && label.Object.GetInParents<Control>() is { } owner
                && IsOtherControl(owner.Object)
                && label.LettersBounds is { } letters
            )
                controlLetters.Add(letters);
        }
        foreach (var toggle in Scenes.FindAll<Toggle>())
        {
            AddFurniture(toggle.Object, true, false);
            AddControl(toggle.Object);
        }
        foreach (var button in Scenes.FindAll<Button>())
            AddControl(button.Object);
        foreach (var image in Scenes.FindAll<Image>())
        {
            var side = image.Rect.Bounds.Size;
            AddFurniture(image.Object, image.Sprite is not null && side.X <= IconSide && side.Y <= IconSide, true);
            if (image.Sprite is not null && (side.X > IconSide || side.Y > IconSide))
                AddPicture(image.Object);
        }
        neighbours.Clear();
        if (Target is { Object: { Parent: { } row } control } && MarkerLayout.DrawnBounds(control) is { } own)
        {
            // Only the control's likes: a backdrop, glow or panel behind the row is no card of it.
            foreach (var other in row.Children)
            {
                if (
                    other == control
                    || !other.IsShown
                    || Spared(other)
                    || MarkerLayout.DrawnBounds(other) is not { } box
                )
                    continue;
                if (box.Width <= own.Width * NeighbourSize && box.Height <= own.Height * NeighbourSize)
                    neighbours.Add(box);
            }
        }
        MeasureFrame();
        MeasureRims();
        faces.Clear();
        foreach (var picture in pictures)
        {
            if (
                !pictures.Exists(inner =>
                    inner.Width * inner.Height * 2 <= picture.Width * picture.Height && picture.Holds(inner)
                )
            )
                faces.Add(picture);
        }
    }

    /// <summary>The thickest that a frame's strip is taken to be, in canvas units, whatever its rim's corners reach.</summary>
    private const float MostRim = 32;

    /// <summary>
    /// Measures the frames of the panels that hold the control, larger than it and smaller than the screen, as a row's
    /// within a window: each rim as a strip along each side.
    /// </summary>
    private void MeasureFrame()
    {
        frames.Clear();
        Window = Target is { } target ? WindowOver(target.Object)?.Require<UiRect>().Bounds : null;
        if (Target is not { Object: var control } || MarkerLayout.DrawnBounds(control) is not { } own)
            return;
        for (var above = control.Parent; above is { Parent: not null }; above = above.Parent)
        {
            if (
                above.Get<Image>() is not { Sprite.Border: var rim } panel
                || rim == default
                || !above.IsShown
                || panel.Rect.Bounds.Width * panel.Rect.Bounds.Height < 2 * own.Width * own.Height
            )
                continue;
            var box = panel.Rect.Bounds;
            if (box.Width >= Canvas.Width || box.Height >= Canvas.Height)
                return;
            if (box.Holds(own))
                AddRim(frames, panel);
        }
    }

    /// <summary>
    /// Measures the rims of the page's panels that lie beside the control, larger than it and smaller than the screen:
    /// those that hold it are its frames, and a button's or tab's edge is its own, which the page's words weigh.
    /// </summary>
    private void MeasureRims()
    {
        rims.Clear();
        if (Target is not { Object: var control } || MarkerLayout.DrawnBounds(control) is not { } own)
            return;
        foreach (var panel in Scenes.FindAll<Image>())
        {
            if (panel is not { Sprite.Border: var rim } || rim == default || !panel.Object.IsShown)
                continue;
            var box = panel.Rect.Bounds;
            if (
                box.Width >= Canvas.Width
                || box.Height >= Canvas.Height
                || box.Width * box.Height < 2 * own.Width * own.Height
                || box.Holds(own)
                || control.IsWithin(panel.Object)
                || panel.Object.IsWithin(control)
                || panel.Object.GetInParents<GuideItem>() is not null
                || PageOf(panel.Object) != page
                || panel.Object.GetInParents<Control>() is not null
            )
                continue;
            AddRim(rims, panel);
        }
    }

    /// <summary>A panel's rim as four strips, one along each side, each as thick as the rim is drawn there.</summary>
    private static void AddRim(List<Rect> strips, Image panel)
    {
        var rim = panel.Sprite!.Border;
        var box = panel.Rect.Bounds;
        var scale = panel.BorderScale;
        var (left, right) = (MathF.Min(rim.Left * scale, MostRim), MathF.Min(rim.Right * scale, MostRim));
        var (top, bottom) = (MathF.Min(rim.Top * scale, MostRim), MathF.Min(rim.Bottom * scale, MostRim));
        strips.Add(new Rect(box.X, box.Y, left, box.Height));
        strips.Add(new Rect(box.Max.X - right, box.Y, right, box.Height));
        strips.Add(new Rect(box.X, box.Y, box.Width, bottom));
        strips.Add(new Rect(box.X, box.Max.Y - top, box.Width, top));
    }

    /// <summary>
    /// Another tab or button of the page, which the hand keeps off as it reads as pointing at it: not the control, nor
    /// what holds it or what it holds, nor a backdrop as large as the screen that takes the taps beside a box.
    /// </summary>
    private void AddControl(SceneObject part)
    {
        if (!IsOtherControl(part))
            return;
        if (MarkerLayout.DrawnBounds(part) is { } box && box.Width < Canvas.Width / 2 && box.Height < Canvas.Height / 2)
            controls.Add(box);
    }

    /// <summary>Whether a button or tab is another of the page's, shown, and not the control or what holds it.</summary>
    private bool IsOtherControl(SceneObject part)
    {
        if (Target is not { } target || part.GetInParents<GuideItem>() is not null || !part.IsShown)
            return false;
        if (part.IsWithin(target.Object) || target.Object.IsWithin(part) || PageOf(part) != page)
            return false;
        return shaded is null || part.IsWithin(shaded);
    }

    /// <summary>A part of what the step talks about that it no longer needs, which the bubble may lie on.</summary>
    private bool Spared(SceneObject part)
    {
        if (CurrentStep is not { MayCover: { Length: > 0 } spared })
            return false;
        foreach (var whole in spared)
        {
            if (whole.Exists() && part.IsWithin(whole.Object))
                return true;
        }
        return false;
    }

    /// <param name="word">Below the page's top it still counts as one of the page's words and icons.</param>
    private void AddFurniture(SceneObject part, bool shows, bool word)
    {
        if (!shows || part.GetInParents<GuideItem>() is not null || MarkerLayout.DrawnBounds(part) is not { } box)
            return;
        if (Spared(part))
        {
            sparedWords.Add(box);
            return;
        }
        if (box.Centre.Y >= Canvas.Height - TopBand)
        {
            furniture.Add(box);
            if (word && part.GetInParents<UICoin>() is not null)
                purse.Add(box);
        }
        else if (word && PageOf(part) == page && (shaded is null || part.IsWithin(shaded)))
            pageWords.Add(box);
        else if (word && shaded is not null && !part.IsWithin(shaded))
            shadedWords.Add(box);
    }

    private void AddPicture(SceneObject part)
    {
        if (part.GetInParents<GuideItem>() is not null || MarkerLayout.DrawnBounds(part) is not { } box)
            return;
        if (Spared(part))
            return;
        var seen = shaded is null || part.IsWithin(shaded);
        if (box.Centre.Y < Canvas.Height - TopBand && PageOf(part) == page && seen && Target is { } target)
        {
            // What holds the control, its panel or the page's back, lies behind the ring, not across it.
            var control = MarkerLayout.DrawnBounds(target.Object) ?? target.Bounds;
            if (!box.Holds(control))
                pictures.Add(box);
        }
    }

    /// <summary>
    /// The question box over the page that holds the control, behind which a shade covers the whole screen: the page's
    /// words and pictures outside it are hidden, and neither ring nor bubble keeps clear of them.
    /// </summary>
    public static SceneObject? ShadeOver(SceneObject control)
    {
        SceneObject? found = null;
        for (var part = control; part.Parent is { Parent: not null } above; part = above)
        {
            foreach (var child in part.Children)
            {
                if (
                    child.IsActive
                    && child.Get<Image>() is { } shade
                    && shade.Rect.Bounds is { } cover
                    && cover.Width >= Canvas.Width
                    && cover.Height >= Canvas.Height
                )
                    found = part;
            }
        }
        return found;
    }

    /// <summary>
    /// The window of the pop-up that holds the control, which stands over a shade of its own: the outermost framed panel
    /// that holds the control, short of the whole screen. None where the control lies on a page, or on a pop-up with no
    /// frame round it, as the mode cards are, or where that frame runs past the screen's edge.
    /// </summary>
    public static SceneObject? WindowOver(SceneObject control)
    {
        if (PopUpOver(control) is not { } popUp)
            return null;
        var (window, box) = ((SceneObject?)null, default(Rect));
        for (var part = control.Parent; part is not null && part != popUp; part = part.Parent)
        {
            if (
                part.Get<Image>() is { Sprite.Border: var rim, Rect.Bounds: var bounds }
                && rim != default
                && (bounds.Width < Canvas.Width || bounds.Height < Canvas.Height)
            )
                (window, box) = (part, bounds);
        }
        var onScreen = box.X >= 0 && box.Y >= 0 && box.Max.X <= Canvas.Width && box.Max.Y <= Canvas.Height;
        return onScreen ? window : null;
    }

    /// <summary>
    /// The pop-up nearest above the control that stands over a see-through shade of its own: a page's opaque backdrop
    /// is no shade, as the page stands alone.
    /// </summary>
    private static SceneObject? PopUpOver(SceneObject control)
    {
        for (var part = control; part.Parent is { Parent: not null } above; part = above)
        {
            foreach (var child in above.Children)
            {
                if (
                    child != part
                    && child.IsActive
                    && child.Get<Image>() is { Color.A: > 0 and < 1 } shade
                    && shade.Rect.Bounds is { } cover
                    && cover.Width >= Canvas.Width
                    && cover.Height >= Canvas.Height
                )
                    return above;
            }
        }
        return null;
    }

    /// <summary>The screen that a part belongs to, of those that the canvas holds; another one's parts lie under it or over it.</summary>
    public static SceneObject PageOf(SceneObject part)
    {
        while (part.Parent is { Parent: not null } above)
            part = above;
        return part;
    }

    private void MeasureKeptInView()
    {
        keptInView.Clear();
        keptBehindWindow.Clear();
        TabsFoot = null;
        cardsUnderTabs.Clear();
        if (CurrentStep is not { KeepInView: var subjects } step)
            return;
        var popUp = Target is { } target ? PopUpOver(target.Object) : null;
        foreach (var subject in subjects)
        {
            if (
                !subject.Exists()
                || !subject.Object.IsActive
                || MarkerLayout.DrawnBounds(subject.Object) is not { } shown
            )
                continue;
            var kept = OpenTopLeft(step, subject, shown);
            keptInView.Add(kept);
            if (popUp is not null && !subject.Object.IsWithin(popUp))
                keptBehindWindow.Add(kept);
        }
        MeasureCardsUnderTabs(step);
        if (lobbyFace is { } face)
            keptInView.Add(face);
        keptInView.AddRange(stageFaces);
        keptInView.AddRange(figures);
    }

    /// <summary>
    /// How far a slim bubble under a row of tabs may reach into the tops of the cards below it, where they are empty:
    /// the strip between the row's foot and the cards, 72 units on the growth panel less the gap that the bubble keeps
    /// from the tabs, is lower than the slimmest bubble, 80. The cards' portraits start some 80 units below their tops,
    /// and their frames hold nothing above them.
    /// </summary>
    public const float CardTopReach = 22;

    /// <summary>
    /// Between a slim bubble in the strip under a row of tabs and the tabs' feet: one that met them read as joined to
    /// the tab above it, whichever it was.
    /// </summary>
    public const float TabsGap = 8;

    /// <summary>
    /// The foot of the row of tabs that holds the control, under which a slim bubble beside its tab may lie, leaving
    /// every tab in view; none where the step lays no cards under its tabs.
    /// </summary>
    public float? TabsFoot { get; private set; }

    /// <summary>
    /// The cards under the row of tabs, each less the empty top that a bubble under the row may reach into: what is
    /// left holds their art, names, levels and buttons.
    /// </summary>
    public ReadOnlySpan<Rect> CardsUnderTabs => CollectionsMarshal.AsSpan(cardsUnderTabs);

    private readonly List<Rect> cardsUnderTabs = [];

    /// <summary>How far down from its top a card under the tabs is empty, as far as a bubble may reach into it.</summary>
    public static float EmptyTop(CardUnderTabs card, Rect drawn)
    {
        var open = CardTopReach;
        foreach (var part in card.Shows)
        {
            if (part.Exists() && part.Object.IsShown && MarkerLayout.DrawnBounds(part.Object) is { } shown)
                open = MathF.Min(open, MathF.Max(0, drawn.Max.Y - shown.Max.Y));
        }
        return open;
    }

    /// <summary>A card under the tabs that the step keeps in view, less the empty top that a bubble may reach into.</summary>
    private static Rect OpenTopLeft(GuideData step, UiRect subject, Rect shown)
    {
        foreach (var card in step.CardsUnderTabs)
        {
            if (card.Card == subject)
                return shown with { Height = shown.Height - EmptyTop(card, shown) };
        }
        return shown;
    }

    private void MeasureCardsUnderTabs(GuideData step)
    {
        if (step.CardsUnderTabs.Length == 0 || (step.TabsRow?.Object ?? Target?.Object.Parent) is not { } row)
            return;
        if (MarkerLayout.DrawnBounds(row) is not { } tabs)
            return;
        TabsFoot = tabs.Y;
        foreach (var card in step.CardsUnderTabs)
        {
            if (
                card.Card.Exists()
                && card.Card.Object.IsShown
                && MarkerLayout.DrawnBounds(card.Card.Object) is { } drawn
            )
                cardsUnderTabs.Add(drawn with { Height = drawn.Height - EmptyTop(card, drawn) });
        }
    }

    /// <summary>A figure's box grown by how far it sways as it idles between two measures.</summary>
    private static Rect Swaying(Rect drawn) =>
        Rect.FromCorners(drawn.Min - new Vector2(FaceSway), drawn.Max + new Vector2(FaceSway));

    /// <summary>
    /// Measures the characters who stand on the lobby's stage in view behind the page: the one on the lobby's own
    /// screen, as measured for its face, and a character page's model with the stump she stands on and her companions,
    /// as the page shows her off, whose face is kept in view as the lobby's character's is. Behind a question box's
    /// shade they are hidden, and kept clear of no more.
    /// </summary>
    private void MeasureStageFigures(Rect? lobbyWhole)
    {
        stageFigures.Clear();
        stageFaces.Clear();
        var screen = new Rect(0, 0, Canvas.Width, Canvas.Height);
        if (shaded is not null || lobbyWhole is not { } shownWhole || !Overlap(shownWhole, screen))
            stageParts.Clear();
        if (shaded is not null)
            return;
        if (lobbyWhole is { } lobby && Overlap(lobby, screen))
            stageFigures.Add(Swaying(lobby));
        shownFigures.Clear();
        ToastsKeepClear.AddShownFigures(shownFigures);
        foreach (var model in shownFigures)
        {
            var from = stageParts.Count;
            if (FigureOnScreen.Whole(model, stageParts) is not { } drawn || !Overlap(drawn, screen))
            {
                stageParts.RemoveRange(from, stageParts.Count - from);
                continue;
            }
            stageFaces.Add(Swaying(FigureOnScreen.HeadIn(model, drawn)));
            // A page's model stands on her stand, which holds her stump and companions: she is shown off on it.
            var shown = model.Parent is { Parent: not null } stand ? FigureOnScreen.Whole(stand) : drawn;
            stageFigures.Add(Swaying(shown ?? drawn));
        }
    }

    private readonly List<Rect> stageFaces = [];

    private readonly List<SceneObject> shownFigures = [];

    /// <summary>
    /// The character who stands on the lobby's stage behind a control on the lobby's own screen, whose face every
    /// bubble there leaves in view, whichever guide it is and whoever the player has put there: beside the flock's
    /// button the bubble lay across the hen's eyes.
    /// </summary>
    private static SceneObject? LobbyFigureBehind(UiRect? target) =>
        target is not null
        && UISelection.Instance is { } lobby
        && lobby.Exists()
        && target.Object.IsWithin(lobby.UI_PlayerMain.Object)
        && lobby.CharShowScript.obj_charMain is { } figure
        && figure.Exists()
            ? figure
            : null;

    private void SetDialog()
    {
        if (CurrentStep is not { } step)
            return;

        furnitureAge = FurnitureFrames;
        focusDialog = Array.Find(dialogUIs, dialog => dialog.anchor == step.dialogAnchor);
        focusDialog?.text.Text = step.descript;
        foreach (var dialog in dialogUIs)
            dialog.dialogGO.SetActive(dialog == focusDialog && step.descript != "");
    }

    private void OnGuideDone()
    {
        Log.Info($"Guide Done:{mMode}");
        OnGuideDoneEvent?.Invoke(this);
        actionForDone?.Invoke(true);
        Object.Destroy();
    }

    /// <param name="Hand">What the hand covers about the point that its finger touches, below and to the right, hopping included.</param>
    /// <param name="HandFromTip">From the point that the finger touches to the hand's middle, in canvas units.</param>
    /// <param name="Corner">The radius of the ring's rounded corners, in canvas units.</param>
    public readonly record struct AimShape(Rect Hand, Vector2 HandFromTip, float Corner);

    /// <param name="HandLeft">The hand is turned over to tap the ring's left side.</param>
    /// <param name="HandAbove">The hand is turned over to point down from above the ring.</param>
    public readonly record struct AimPose(bool HandLeft, bool HandAbove)
    {
        /// <summary>The hand points across at the ring's side, on the left or the right, from half its height.</summary>
        public bool Beside { get; init; }

        /// <summary>The hand lies within the ring, at the corner that the pose names, where no place outside it is clear.</summary>
        public bool Inside { get; init; }

        /// <summary>Canvas units by which the finger has moved along the ring's lower or upper edge from its corner.</summary>
        public float Slide { get; init; }
    }

    /// <summary>The bubble of one corner.</summary>
    public sealed class DialogUI
    {
        public DialogAnchor anchor;
        public SceneObject dialogGO = null!;
        public Label text = null!;
    }
}

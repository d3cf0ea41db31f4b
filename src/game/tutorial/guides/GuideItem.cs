using System.Runtime.InteropServices;

namespace Plucky.Game;

/// <summary>The overlay of a lobby guide: it dims everything but one control, says why, and takes the tap itself.</summary>
public sealed class GuideItem : Component
{
    // As shares of the mask's width.
    private const float HoleRadius = 0.07f;
    private const float OpenRadius = 1;
    private const float HoleEdge = 0.02f;

    /// <summary>The least share of its size that the ring and hand shrink to, to leave what a step talks about clear.</summary>
    private const float SmallestAim = 0.5f;

    private const float AimShrinkStep = 0.05f;

    /// <summary>Canvas units by which the ring and the hand may stand off the pointer's middle, and how many such steps.</summary>
    private const float AimLiftStep = 10;

    private const int LiftSteps = 4;

    /// <summary>Canvas units kept between the ring and what it leaves clear.</summary>
    private const float AimGap = 8;

    /// <summary>The share of the ring's outer radius inside its stroke, where a caption reads whole.</summary>
    private const float RingInside = 0.85f;

    public static Action<GuideItem>? OnGuideBeginEvent;
    public static Action<GuideItem>? OnGuideDoneEvent;

    public GuideMode mMode;
    public Action<bool>? actionForDone;
    public UiRect guideIcon = null!;
    public CircleMaterialCtr maskCtr = null!;
    public DialogUI[] dialogUIs = [];

    /// <summary>The ring and the hand about the pointer's middle, which shrink together; none in a plain overlay.</summary>
    public UiRect? aim;

    /// <summary>The ring and the hand at full size.</summary>
    public AimShape aimShape;

    private readonly List<Rect> keptInView = [];
    private List<GuideData> guideDataList = [];
    private DialogUI? focusDialog;

    public int index { get; private set; }

    /// <summary>The control that is pointed at.</summary>
    public UiRect? Target => CurrentStep?.rectpos.OrNull();

    private GuideData? CurrentStep => index < guideDataList.Count ? guideDataList[index] : null;

    /// <summary>What the step talks about besides its control, as boxes on the canvas for this frame.</summary>
    public ReadOnlySpan<Rect> KeptInView => CollectionsMarshal.AsSpan(keptInView);

    public void Init(List<GuideData> guideList)
    {
        guideDataList = guideList;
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
        if (step >= guideDataList.Count)
            OnGuideDone();
    }

    public void SetMainContentShow(bool isShow)
    {
        guideIcon.Object.SetActive(isShow);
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
    ) => guideDataList[idx] = new(descript, rectpos, act, actArg, dialogAnchor) { bInvoked = bInvoked };

    public void ResetGuideStepRT(UiRect rt, int idx) => guideDataList[idx] = guideDataList[idx] with { rectpos = rt };

    /// <summary>The step's action decides when the guide goes on.</summary>
    public void Btn_OnComfire()
    {
        if (CurrentStep is { } step)
            step.act?.Invoke(step.actArg);
    }

    protected override void OnLateUpdate() => PresentGuideData();

    private void PresentGuideData()
    {
        if (Target is not { } target)
        {
            keptInView.Clear();
            return;
        }

        var centre = target.Bounds.Centre;
        guideIcon.Object.Position = new Vector3(centre, 0);
        maskCtr.SetCircleCenter(centre.X / Canvas.Width, centre.Y / Canvas.Height);
        MeasureKeptInView();
        if (aim is not null)
        {
            var pose = Aim(centre, aimShape, KeptInView, Caption(target));
            aim.Object.LocalScale = new Vector3(pose.Scale, pose.HandAbove ? -pose.Scale : pose.Scale, 1);
            aim.AnchoredPosition = new Vector2(0, pose.Lift);
        }
    }

    /// <summary>
    /// How the ring and the hand stand about the pointer's middle: the largest share of their size, with the hand
    /// below the middle where it can and above it where it must, at which they leave clear what the step talks about
    /// beside its control and the control's own caption. What the pointer's middle lies on is under the ring anyway, but
    /// a caption across the middle stays whole inside the ring. Failing that, the hand alone keeps clear of what the step
    /// talks about. Failing both, the ring and the hand may stand a little above or below the middle, and failing that,
    /// of the poses that leave the caption, the one whose ring and hand cover the least of
    /// what the step talks about, and failing that, they go to their smallest.
    /// </summary>
    public static AimPose Aim(Vector2 centre, AimShape shape, ReadOnlySpan<Rect> keep, Rect? caption)
    {
        // Off the middle only when nothing at the middle clears what the step talks about: nearer first, down first.
        for (var step = 0; step <= 2 * LiftSteps; step++)
        {
            var lift = (step + 1) / 2 * AimLiftStep * (step % 2 == 1 ? -1 : 1);
            // First ring and hand keep clear of what the step talks about, then the hand alone.
            for (var pass = 0; pass < 2; pass++)
            {
                for (var scale = 1f; scale > SmallestAim - AimShrinkStep / 2; scale -= AimShrinkStep)
                {
                    foreach (var handAbove in (ReadOnlySpan<bool>)[false, true])
                    {
                        var pose = new AimPose(scale, handAbove) { Lift = lift };
                        var part = pass == 0 ? shape.Reach : shape.Hand;
                        if (
                            !OverlapsAny(Grown(part, pose, centre, AimGap), centre, keep)
                            && (caption is not { } words || LeavesCaption(centre, shape, pose, words))
                        )
                            return pose;
                    }
                }
            }
        }

        var best = (Pose: new AimPose(SmallestAim, HandAbove: false), Covered: float.PositiveInfinity);
        if (caption is not { } shown)
            return best.Pose;
        for (var scale = 1f; scale > SmallestAim - AimShrinkStep / 2; scale -= AimShrinkStep)
        {
            foreach (var handAbove in (ReadOnlySpan<bool>)[false, true])
            {
                var pose = new AimPose(scale, handAbove);
                var covered = CoveredOf(Grown(shape.Reach, pose, centre, 0), centre, keep);
                if (covered < best.Covered && LeavesCaption(centre, shape, pose, shown))
                    best = (pose, covered);
            }
        }
        return best.Pose;
    }

    /// <summary>How much of the boxes a box covers, leaving out those that the pointer's middle lies on.</summary>
    private static float CoveredOf(Rect box, Vector2 centre, ReadOnlySpan<Rect> others)
    {
        var covered = 0f;
        foreach (var other in others)
        {
            if (Contains(other, centre))
                continue;
            var size = Vector2.Min(box.Max, other.Max) - Vector2.Max(box.Min, other.Min);
            if (size.X > 0 && size.Y > 0)
                covered += size.X * size.Y;
        }
        return covered;
    }

    /// <summary>
    /// A caption across the middle lies inside the ring, or under the whole ring if it is too long for that; any other
    /// lies inside it or clear of it, and clear of the hand.
    /// </summary>
    private static bool LeavesCaption(Vector2 centre, AimShape shape, AimPose pose, Rect caption)
    {
        var middle = centre + new Vector2(0, pose.Lift);
        var far = Vector2.Max(Vector2.Abs(caption.Min - middle), Vector2.Abs(caption.Max - middle)).Length();
        var inside = far + AimGap <= RingInside * shape.Ring * pose.Scale;
        // Words too long for even the whole ring are cut least by the whole ring.
        if (Contains(caption, centre))
            return inside || (far + AimGap > RingInside * shape.Ring && pose.Scale >= 1);
        var ring = Grown(Rect.FromCorners(new(-shape.Ring), new(shape.Ring)), pose, centre, AimGap);
        return (inside || !Overlap(ring, caption)) && !Overlap(Grown(shape.Hand, pose, centre, AimGap), caption);
    }

    /// <summary>A box about the aim's middle, at the pose's size and with the hand's side, grown by a margin.</summary>
    private static Rect Grown(Rect local, AimPose pose, Vector2 centre, float margin)
    {
        var (bottom, top) = pose.HandAbove ? (-local.Max.Y, -local.Y) : (local.Y, local.Max.Y);
        var middle = centre + new Vector2(0, pose.Lift);
        return Rect.FromCorners(
            middle + new Vector2(local.X, bottom) * pose.Scale - new Vector2(margin),
            middle + new Vector2(local.Max.X, top) * pose.Scale + new Vector2(margin)
        );
    }

    /// <summary>Where the words on the control are drawn: its first shown label with text, as wide as the text runs.</summary>
    private static Rect? Caption(UiRect control)
    {
        var label = control.Object.GetAllInChildren<Label>().Find(label => label.Text != "" && label.Color.A > 0);
        if (label is null || label.Rect.Size.X <= 0 || MarkerLayout.DrawnBounds(label.Object) is not { } box)
            return null;
        var toCanvas = box.Width / label.Rect.Size.X;
        var size = Vector2.Min(new Vector2(label.PreferredWidth, label.PreferredHeight) * toCanvas, box.Size);
        var free = (box.Size - size) * label.Alignment.Point();
        return new Rect(box.X + free.X, box.Y + free.Y, size.X, size.Y);
    }

    private static bool Contains(Rect box, Vector2 point) =>
        box.X <= point.X && point.X <= box.Max.X && box.Y <= point.Y && point.Y <= box.Max.Y;

    private static bool OverlapsAny(Rect box, Vector2 centre, ReadOnlySpan<Rect> others)
    {
        foreach (var other in others)
        {
            if (!Contains(other, centre) && Overlap(box, other))
                return true;
        }
        return false;
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;

    private void MeasureKeptInView()
    {
        keptInView.Clear();
        if (CurrentStep is not { KeepInView: var subjects })
            return;
        foreach (var subject in subjects)
        {
            if (subject.Exists() && subject.Object.IsActive && MarkerLayout.DrawnBounds(subject.Object) is { } shown)
                keptInView.Add(shown);
        }
    }

    private void SetDialog()
    {
        if (CurrentStep is not { } step)
            return;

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

    /// <param name="Reach">What the ring and the hand cover together, about the pointer's middle, in canvas units.</param>
    /// <param name="Hand">What the hand covers, below the middle, hopping included.</param>
    /// <param name="Ring">The ring's outer radius.</param>
    public readonly record struct AimShape(Rect Reach, Rect Hand, float Ring);

    /// <param name="HandAbove">The hand is turned over to point down from above the middle.</param>
    public readonly record struct AimPose(float Scale, bool HandAbove)
    {
        /// <summary>How far above the pointer's middle the ring and the hand stand, below it if negative.</summary>
        public float Lift { get; init; }
    }

    /// <summary>The bubble of one corner.</summary>
    public sealed class DialogUI
    {
        public DialogAnchor anchor;
        public SceneObject dialogGO = null!;
        public Label text = null!;
    }
}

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

    /// <summary>Canvas units kept between the ring and what it leaves clear.</summary>
    private const float AimGap = 8;

    public static Action<GuideItem>? OnGuideBeginEvent;
    public static Action<GuideItem>? OnGuideDoneEvent;

    public GuideMode mMode;
    public Action<bool>? actionForDone;
    public UiRect guideIcon = null!;
    public CircleMaterialCtr maskCtr = null!;
    public DialogUI[] dialogUIs = [];

    /// <summary>The ring and the hand about the pointer's middle, which shrink together; none in a plain overlay.</summary>
    public UiRect? aim;

    /// <summary>What the ring and the hand cover at full size, about the pointer's middle, in canvas units.</summary>
    public Rect aimReach;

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
            var scale = AimScale(centre, aimReach, KeptInView);
            aim.Object.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    /// <summary>
    /// The largest share of its size at which the ring and the hand leave clear what the step talks about beside its
    /// control, or the smallest they go to when none does. What the pointer's middle lies on is under the ring anyway.
    /// </summary>
    public static float AimScale(Vector2 centre, Rect reach, ReadOnlySpan<Rect> keep)
    {
        for (var scale = 1f; scale > SmallestAim; scale -= AimShrinkStep)
        {
            var covered = new Rect(
                centre.X + reach.X * scale - AimGap,
                centre.Y + reach.Y * scale - AimGap,
                reach.Width * scale + 2 * AimGap,
                reach.Height * scale + 2 * AimGap
            );
            if (!OverlapsAny(covered, centre, keep))
                return scale;
        }
        return SmallestAim;
    }

    private static bool OverlapsAny(Rect box, Vector2 centre, ReadOnlySpan<Rect> others)
    {
        foreach (var other in others)
        {
            var holdsCentre =
                other.X <= centre.X && centre.X <= other.Max.X && other.Y <= centre.Y && centre.Y <= other.Max.Y;
            if (
                !holdsCentre
                && box.X < other.Max.X
                && other.X < box.Max.X
                && box.Y < other.Max.Y
                && other.Y < box.Max.Y
            )
                return true;
        }
        return false;
    }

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

    /// <summary>The bubble of one corner.</summary>
    public sealed class DialogUI
    {
        public DialogAnchor anchor;
        public SceneObject dialogGO = null!;
        public Label text = null!;
    }
}

using System.Runtime.InteropServices;

namespace Plucky.Game;

/// <summary>The overlay of a lobby guide: it dims everything but one control, says why, and takes the tap itself.</summary>
public sealed class GuideItem : Component
{
    // As shares of the mask's width.
    private const float HoleRadius = 0.07f;
    private const float OpenRadius = 1;
    private const float HoleEdge = 0.02f;

    public static Action<GuideItem>? OnGuideBeginEvent;
    public static Action<GuideItem>? OnGuideDoneEvent;

    public GuideMode mMode;
    public Action<bool>? actionForDone;
    public UiRect guideIcon = null!;
    public CircleMaterialCtr maskCtr = null!;
    public DialogUI[] dialogUIs = [];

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

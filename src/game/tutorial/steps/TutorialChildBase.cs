namespace Plucky.Game;

/// <summary>A running step of a lesson. It is started once, looked at every frame, and completed once.</summary>
public abstract class TutorialChildBase(TutorialChildData data)
{
    public static Action<TutorialChildBase>? OnStartEvent;
    public static Action<TutorialChildBase>? OnDoneEvent;

    /// <summary>The completion has been handed to the lesson.</summary>
    private bool isSendDone;

    public virtual string name => "base";

    public TutorialChildData Data { get; set; } = data;
    public int StepID => Data.stepId;
    public string AnalyticsEvent_Begin => Data.mAnalyticsEvent_Begin;
    public string AnalyticsEvent_Done => Data.mAnalyticsEvent_Done;

    /// <summary>The key of the line that says what the step wants of the player now, or empty for none.</summary>
    public virtual string Goal => Data.descript;

    protected static G_LevelControl Level => G_LevelControl.Instance!;
    protected static TutorialUI Hints => TutorialUI.Instance!;
    protected TutorialFatherCtrl Lesson => Data.father;
    protected TutorialManagerV2 Manager => Lesson.tutoriaManager;
    protected bool IsRunning => Lesson.ChildStepIndex == StepID;

    public virtual void ChickDone()
    {
        if (!IsRunning || !Data.isDone || isSendDone)
            return;
        Done();
        Lesson.NextStep();
        isSendDone = true;
    }

    public virtual void Start()
    {
        OnStartEvent?.Invoke(this);
        Log.Info($"StepStart:{StepID}@{Data.name}  logEvent:{AnalyticsEvent_Begin}");
    }

    public virtual void Done()
    {
        OnDoneEvent?.Invoke(this);
        Log.Info($"StepDone:{StepID}@{Data.name}  logEvent:{AnalyticsEvent_Done}");
    }

    public virtual void Update() { }

    /// <summary>Sets the controls and the hints up for the step.</summary>
    public virtual void UIContrl() { }

    protected static void SetControls(bool isActive, params ReadOnlySpan<UIInput.ButtonType> controls)
    {
        foreach (var control in controls)
            Level.uiLevel.Input_SetButtonState(control, isActive);
    }

    /// <summary>Turns the arrow at the player's feet towards the step's target.</summary>
    protected void ShowWay()
    {
        FootContrl.SetNva(Data.target, Level.ownerCtrl.Object);
        FootContrl.isNav = true;
    }
}

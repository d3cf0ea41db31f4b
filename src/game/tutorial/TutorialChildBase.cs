namespace Plucky.Game;

/// <summary>One step of the tutorial.</summary>
// PENDING: the step itself, which raises the two events.
public class TutorialChildBase : Component
{
    public static Action<TutorialChildBase>? OnStartEvent;
    public static Action<TutorialChildBase>? OnDoneEvent;

    public string AnalyticsEvent_Begin = "";
    public string AnalyticsEvent_Done = "";

    public int StepID;
}

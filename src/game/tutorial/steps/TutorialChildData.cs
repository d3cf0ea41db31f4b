namespace Plucky.Game;

/// <summary>One step of a lesson, as the scene describes it.</summary>
public sealed class TutorialChildData
{
    /// <summary>For the log.</summary>
    public string name = "";
    public TutorialType type;

    /// <summary>One of <see cref="StepId"/>.</summary>
    public int stepId;

    /// <summary>The key of a line that says what to do.</summary>
    public string descript = "";

    /// <summary>The place that the step points at.</summary>
    public SceneObject? target;

    /// <summary>How near to the target a distance step ends.</summary>
    public float distance;
    public string mAnalyticsEvent_Begin = "";
    public string mAnalyticsEvent_Done = "";

    /// <summary>The step's condition is met.</summary>
    public bool isDone;
    public TutorialFatherCtrl father = null!;
}

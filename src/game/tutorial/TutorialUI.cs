namespace Plucky.Game;

/// <summary>The tutorial's hint widgets.</summary>
// PENDING: the widgets.
public sealed class TutorialUI : Component
{
    public UI_WordRemind Word_Remind = null!;

    public static TutorialUI? Instance => null;
}

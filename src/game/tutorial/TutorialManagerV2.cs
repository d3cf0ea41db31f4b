namespace Plucky.Game;

/// <summary>Runs the tutorial.</summary>
// PENDING: the tutorial itself, which raises the event when a part is skipped.
public class TutorialManagerV2 : Component
{
    public static Action<TutorialFatherCtrl>? OnSkipTutorialEvent;

    public TutorialFatherCtrl? currentFather;

    public static TutorialManagerV2? Instance => null;
}

namespace Plucky.Game;

/// <summary>One lobby guide.</summary>
// PENDING: the guide itself, which raises the event when it finishes.
public class GuideItem : Component
{
    public static Action<GuideItem>? OnGuideDoneEvent;

    public GuideMode mMode;
}

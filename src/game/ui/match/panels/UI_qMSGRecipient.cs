namespace Plucky.Game;

/// <summary>The quick-message bubbles.</summary>
// PENDING: everything it shows.
public sealed class UI_qMSGRecipient : Component
{
    public void Init(
        QuickMSGHelper qMSGHelper,
        bool isLM,
        Func<int, SceneObject> searchPlayerGOHandler,
        Func<SceneObject, UiRect, Vector2>? transform2UIPosHandler
    ) { }
}

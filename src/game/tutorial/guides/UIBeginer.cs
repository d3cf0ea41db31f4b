namespace Plucky.Game;

/// <summary>The guided tour of the lobby.</summary>
// PENDING: the tour; only what the offline lobby asks is declared.
public sealed class UIBeginer : Component
{
    public static UIBeginer? Instance => Scenes.Find<UIBeginer>();

    public bool CheakGuideState(GuideMode mode) => false;
}

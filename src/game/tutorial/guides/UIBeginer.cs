namespace Plucky.Game;

/// <summary>The guided tour of the lobby.</summary>
// PENDING: everything but what the lobby calls.
public sealed class UIBeginer : Component
{
    public bool isGuideing;

    public static UIBeginer? Instance => Scenes.Find<UIBeginer>();

    public bool CheakGuideState(GuideMode mode) => false;

    public void PanelShow() => UISelection.Instance.UI_PlayerMain.ui_hitFace.HitFaceNext();
}

namespace Plucky.Game;

/// <summary>Offers three boxes for a video.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_AdThree : UIPanel
{
    public override void OnOpen() => PanelOpen(false);

    public override void OnClose() => UISelection.Instance.UI_PlayerMain.ui_hitFace.HitFaceNext();
}

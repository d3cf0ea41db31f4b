namespace Plucky.Game;

/// <summary>The bulletin board.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_Bulletin : UIPanel
{
    public enum ShowMode
    {
        face,
        normal,
    }

    public void ShowBulletin(ShowMode mode) => UISelection.Instance.UI_PlayerMain.ui_hitFace.HitFaceNext();

    public void InitLiveLook(List<PD_System.LiveLookInfo> list) { }
}

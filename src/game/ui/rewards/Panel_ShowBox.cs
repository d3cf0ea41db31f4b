namespace Plucky.Game;

/// <summary>Lists goods that the player has received.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_ShowBox : UIPanel
{
    public static Panel_ShowBox Instance => UISelection.Instance.panelShowBox;

    public void ShowBox(List<BoxClipInfo> list, string title, bool nextFace, bool addData) =>
        UISelection.Instance.UI_PlayerMain.ui_hitFace.HitFaceNext();
}

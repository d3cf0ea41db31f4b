using QOR;

namespace Plucky.Game;

/// <summary>The special offer of one visit to the lobby: a box for a video.</summary>
public sealed class Panel_AdThree : UIPanel
{
    private const int BoxId = 7;
    private const int BoxPictureId = 4;
    private const string boxErrorString = "保险箱未获得!";

    private static UISelection Lobby => UISelection.Instance;

    /// <summary>
    /// The video button's Enter. The offer also comes up unasked among the windows of a first visit, and an Enter
    /// pressed on through the windows before it would then start a video the player never chose: so the key is the
    /// button's only when the player opened the offer herself.
    /// </summary>
    public KeyButton? videoKey;

    public void Btn_LookAd()
    {
        if (!OrvelQORManager.Instance.isVideoReady)
            return;

        Panel_Delay.Instance?.PanelShow();
        OrvelQORManager.Instance.WatchAD(OnWatched, OrvelADType.threeBox);
    }

    public void OpenThreeAdBox() => Lobby.pManager.AdBox.Net_GetSkinBox(BoxId, OnRolled);

    public override void OnOpen()
    {
        Analytics_Orvel.Instance.Analytics_ShowADBtn(OrvelADType.threeBox);
        UICoin.Instance?.SetBtnAddShow(false);
        videoKey?.onlyGuided = Lobby.UI_PlayerMain.ui_hitFace.IsHitFaceTime;
    }

    public override void OnClose()
    {
        UICoin.Instance?.SetBtnAddShow(true);
        Lobby.UI_PlayerMain.ui_hitFace.HitFaceNext();
    }

    private void OnWatched(AdFinishResult? result, bool isReady)
    {
        if (result is { IsSuccess: true })
            OpenThreeAdBox();
        else
            Panel_Delay.Instance?.ShowDelayResult("");
    }

    private void OnRolled(List<BoxUse.BoxClipInfo> rewards)
    {
        Panel_Delay.Instance?.ShowDelayResult(rewards.Count == 0 ? boxErrorString : "");
        if (rewards.Count == 0)
            return;

        Analytics_Orvel.Instance.Analytics_ADAward(OrvelADType.threeBox);
        Lobby.UI_PlayerMain.CheakAdThreeShow(toHold: true);

        // Closed first, or it would bring the currency bar's shortcuts back over the opening box.
        PanelOpen(false);
        Lobby.panelOpenBox.OpenBox(BoxPictureId, rewards);
    }
}

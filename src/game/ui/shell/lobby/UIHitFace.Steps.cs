/*
 * Holds the steps that UIHitFace.OnUpdate runs in the order of its steps array. OnUpdate sets
 * hitFaceOne before it calls a step, so a step with nothing to show clears it through Continue and
 * the next one follows on a later update. A step that opens a pop-up leaves the flag set, and the
 * sequence waits until the pop-up reports back. HitFaceNext does the same as Continue, but is
 * ignored while the guided tour is running or once the sequence has finished.
 */
namespace Plucky.Game;

// Each step either shows something that will report back, or continues.
public sealed partial class UIHitFace
{
    private const int PurchasesToastText = 48;
    private const int PurchasesTitleText = 49;

    private Panel_DailiBox? panelInstance;

    private static PlayerData.LastData Last => PlayerData.LastData.Instance;
    private PlayerData.Manager Profile => selection.pManager;

    /// <summary>
    /// The lobby can be left before DailyBox has created the panel, so the field may still be null
    /// here.
    /// </summary>
    protected override void OnDestroy() => panelInstance?.onCompleteEvent -= OnDailyBoxDone;

    private void VersionCheck()
    {
        // The login screen has only just checked it.
        if (IsFirstEntry)
            Continue();
        else if (Profile.GetDBClient() is { } client)
            AskVersion(client, mayRelink: true);
        else
            HitFaceNext();
    }

    /// <summary>
    /// "ok" continues the sequence. A "timeout" relinks and asks once more with mayRelink false, so
    /// a second timeout ends at the relink panel instead of looping. Any other answer opens the
    /// version panel and leaves the sequence waiting.
    /// </summary>
    private void AskVersion(DBClient client, bool mayRelink) =>
        client.CheckVersionMatch(answer =>
        {
            // The answer comes through a callback, by which time the player may have left the
            // lobby and this component may be gone. AfterRelink checks for the same reason.
            if (!this.Exists())
                return;
            if (answer == "ok")
                HitFaceNext();
            else if (answer != "timeout")
                selection.panelVersion.PanelShow("");
            else if (mayRelink)
                Profile.Net_Relink(isLinked => AfterRelink(client, isLinked));
            else
                selection.panelNetRelink.Btn_Relink();
        });

    private void AfterRelink(DBClient client, bool isLinked)
    {
        if (!this.Exists())
            return;
        if (isLinked)
            AskVersion(client, mayRelink: false);
        else
            selection.panelNetRelink.Btn_Relink();
    }

    /// <summary>
    /// A name that still equals the device id, or is longer than LongestName, counts as not chosen
    /// and opens the name panel. A name of exactly LongestName characters passes. Back is disabled
    /// so that the player can't skip the choice that way.
    /// </summary>
    private void PlayerName()
    {
        var name = Profile.GetPlayerName();
        if (name != Profile.GetDeviceId(mustDevice: false) && name.Length <= Panel_PlayerName.LongestName)
        {
            ui_playerMain.PD_OnPlayerNameChance(name);
            Continue();
            return;
        }

        Analytics_Orvel.Instance.Analytics_SelectionGuide(Analytics_Orvel.SelectionGuideEvent.首次进入);
        var panel = selection.panelPlayerName;
        panel.SetChanceNameState(true);
        panel.PanelShow(frist: true);
        panel.Back.Require<Button>().Interactable = false;
    }

    private void PictureNotice()
    {
        if (!IsFirstEntry || !Profile.System.GetFaceImageState())
        {
            Continue();
            return;
        }

        var picture = PD_FaceImage.Instance.LoadLocalImage(Profile.System.faceImageId, PD_FaceImage.FileType.face);
        // The picture is the newest bulletin's.
        var headline = Profile.System.GetGameBulletin() is [.., var newest] ? newest.title : null;
        // With no bulletins the pattern doesn't match, and the picture is shown with a null
        // headline.
        Panel_FaceImage.Instance!.ShowNews(Sprite.From(picture), headline);
    }

    private void Bulletin()
    {
        if (IsFirstEntry && Profile.System.GetGameBulletin().Count > 0)
            selection.panelBulletin.ShowBulletin(Panel_Bulletin.ShowMode.face);
        else
            Continue();
    }

    /// <summary>
    /// There is no Continue here: the sequence goes on only when the panel raises onCompleteEvent.
    /// </summary>
    private void DailyBox()
    {
        panelInstance = panelTaskDay.Instantiate<Panel_DailiBox>(ui_playerMain.Show.Child("Panel"));
        panelInstance.Object.Name = "Panel_DailiBox";
        panelInstance.account = Profile.GetDeviceId(mustDevice: false);
        panelInstance.onCompleteEvent += OnDailyBoxDone;
    }

    /// <summary>
    /// The panel is only hidden, not destroyed, so the subscription stays in place until OnDestroy
    /// removes it.
    /// </summary>
    private void OnDailyBoxDone(Panel_DailiBox panel)
    {
        panel.Object.SetActive(false);
        HitFaceNext();
    }

    /// <summary>
    /// UIPlayerMain.Init hides obj_ffdLegin, and it appears only once this step has reported back.
    /// </summary>
    private void LoginReward() =>
        selection.panelLoginReward.BeginPresent(() =>
        {
            HitFaceNext();
            ui_playerMain.obj_ffdLegin.SetActive(true);
        });

    private void Purchases()
    {
        if (!Last.haveIAPItem)
        {
            Continue();
            return;
        }

        var texts = DataLang.Instance;
        Panel_Delay.Instance?.ShowDelayResult(texts.GetLangOne(LangGroup.publicT, PurchasesToastText));
        var title = texts.GetLangOne(LangGroup.publicT, PurchasesTitleText);
        selection.panelShowBox.ShowBox(Last.list_iapItem, title, nextFace: true, addData: true);
        Last.list_iapItem.Clear();
        // Cleared so that the next visit to the lobby doesn't present the same purchases again.
        Last.haveIAPItem = false;
    }

    private void GoldBox()
    {
        // Taken, not just read: the lobby can be loaded again without another match.
        var earned = Last.gameRewardBox;
        Last.gameRewardBox = PlayerData.LastData.GameBoxType.no;
        // The panel is started even when no box was earned, so going on depends on its callback in
        // every case. For no, both flags are false; for win, both are true; any other box type
        // settles without a winner.
        ui_playerMain.panelGoldBox.StartPresent(
            (_, _) => Continue(),
            needSettle: earned != PlayerData.LastData.GameBoxType.no,
            isWinner: earned == PlayerData.LastData.GameBoxType.win
        );
    }

    private void LevelUp()
    {
        // The panel is given the level counted from one, as ShowLevel does: a levelNow of 4 is
        // passed as 5.
        if (Last.levelUp.isUp)
            selection.panelLevelUp.PanelShow(Last.levelUp.levelNow + 1);
        else
            Continue();
    }

    /// <summary>
    /// OnUpdate holds this step back until the lobby's main page is on top. HitFaceNext is ignored
    /// while isGuideing is set, so the tour has to clear that flag before it hands on.
    /// </summary>
    private void GuidedTour()
    {
        if (passBeginer)
            Continue();
        else
            ui_beginer.PanelShow();
    }

    private void AdOffer()
    {
        // The offer needs a video that is ready, no guide item on screen and ShowThreeAd, which
        // UIPlayerMain settles in Init and withdraws once the offer is taken or refused.
        if (!Guide.IsCreatedGuideItem() && ui_playerMain.ShowThreeAd && OrvelQORManager.Instance.isVideoReady)
            ui_playerMain.Btn_OpenAdThree();
        else
            Continue();
    }
}

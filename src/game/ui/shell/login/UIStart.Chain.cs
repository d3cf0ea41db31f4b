/*
 * Loads the player's state once the sign-in is done, as a chain of callbacks that begins at
 * PlayerDataStep. Answers pass through Continue, which moves the bar and sends the next request,
 * or starts RelinkDelay after a failure; the player's skills alone skip it. FinishLoading ends the
 * chain and starts the background load of the tutorial or the lobby. A step names its successor,
 * so a new one is put in by changing the step before it.
 */
using static Plucky.Game.Analytics_Orvel;

namespace Plucky.Game;

// Loading the player's state, one request after another. Any failure starts over from a fresh login screen.
public sealed partial class UIStart
{
    /// <summary>A time-limited reward's picture has this id plus the program's version.</summary>
    private const int FirstRewardPictureId = 100;

    private void PlayerDataStep()
    {
        Trace("Start PlayerData!");
        Milestone(APPStartEvents.APPStart_StartDownloadSaveData);
        pManager.Net_GetPlayerData(Net_SetPlayerData);
    }

    private void Net_SetPlayerData(Net_PlayerData? p, string res)
    {
        // A guest's account is its credential, and an unnamed guest goes by it too.
        if (p != null)
        {
            var masked = QOR.Secret.Mask(p.Account);
            Trace($"PlayerData: {masked} - {(p.PName == p.Account ? masked : p.PName)} - {p.CScore}, {p.LScore}");
        }
        // Only the answer "no" is a failure. A null p skips the trace above but does not stop the
        // chain.
        Continue(res != "no", LongShare, PlayerSkin);
    }

    private void PlayerSkin()
    {
        Trace("Start PlayerSkin!");
        pManager.Skin.Net_LoadSkin(isOk =>
        {
            Continue(isOk, LongShare, GetSkinUse);
            // This handler is static and outlives the screen, so it is set even if Continue found
            // the screen gone.
            if (isOk)
                GoldBoxInfo.canOpenByDTHandler = static box => Time.Now >= box.unlockDT;
        });
    }

    private void GetSkinUse() => pManager.Skin.Net_SkinUseAll(isOk => Continue(isOk, LongShare, GetItem));

    private void GetItem() => pManager.Item.Net_LoadItem(isOk => Continue(isOk, ShortShare, GetCharLevel));

    private void GetCharLevel() =>
        pManager.CharLevel.Net_GetCharLevel(isOk =>
        {
            Continue(isOk, ShortShare, GetGuideData);
            if (isOk)
                Milestone(APPStartEvents.APPStart_DownloadSaveDataSuccess);
        });

    /// <summary>
    /// A negative count means that loading failed; 0 guides is a success.
    /// </summary>
    private void GetGuideData() =>
        GuideHelper.Instance.LoadSelectionGuide(
            $"{pManager.GetPlayerPid()}",
            guides => Continue(guides >= 0, NoShare, GetUserDate),
            client
        );

    private void GetUserDate() => pManager.Net_GetUserData((_, isOk) => Continue(isOk, NoShare, GetUserSkill));

    /// <summary>
    /// The answer is ignored, so a failure here neither stops the chain nor moves the bar.
    /// </summary>
    private void GetUserSkill() => pManager.Net_GetPlayerSkill(_ => GetIAP());

    private void GetIAP() => pManager.IAP.Net_IAPInit(isOpen: false, isOk => Continue(isOk, ShortShare, GetActInfo));

    private void GetActInfo()
    {
        PD_LoginReward.Instance.Reset(client);
        PD_LoginReward.Instance.CheckUpdate(answer => Continue(answer == DBClient.Ok, ShortShare, GetBulletin));
    }

    /// <summary>
    /// The callback carries no result, so the bulletin counts as a success once it is called.
    /// </summary>
    private void GetBulletin() => pManager.System.Net_GetGameBulletin(() => Continue(true, ShortShare, FinishLoading));

    private void FinishLoading()
    {
        Milestone(APPStartEvents.Announcement_Get);
        PD_FriendReq.Instance.Restart();
        PD_FriendInfo.Instance.Restart();
        PD_LoginReward.Instance.LoadTimeLoginReward(
            static (_, config, isRunning) =>
            {
                // Version 3 of a running reward asks for picture 103.
                if (isRunning)
                    PD_FaceImage.Instance.GetLoadImage(FirstRewardPictureId + config.version);
            }
        );
        StartRoutine(ToSelectionDelay());
    }

    private void Continue(bool succeeded, (int Least, int Most) share, Action next)
    {
        // Services that outlive the screen can still answer after a relink has replaced it.
        if (!this.Exists())
            return;

        if (succeeded)
        {
            AddProgress(share);
            next();
        }
        else
        {
            StartRoutine(RelinkDelay(roRe: true));
        }
    }

    /// <summary>
    /// The scene loads while this one stays up, and its activation is held until showTime, so that
    /// a quick sign-in does not make the screen flash by. lastScene is set before activation, so
    /// the new scene can already read it.
    /// </summary>
    private Routine ToSelectionDelay()
    {
        var needsTutorial = pManager.GetTutorialProgress() < TutorialManagerV2.Finished;
        var async = Scenes.LoadInBackground(needsTutorial ? SceneNames.Tutorial : SceneNames.EnteringLobby);
        async.AllowActivation = false;
        yield return Wait.Until(() => showTime);
        GManager.Instance.lastScene = SceneType.start;
        async.AllowActivation = true;
    }
}

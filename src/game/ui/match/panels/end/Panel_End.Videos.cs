/*
 * Carries the end screen from its title to the scores and from the scores to the lobby, by way of
 * two optional videos. ShowTitle starts ShowTestCharAd, which reaches ShowGameData either directly
 * or through the trial video's callback. Btn_Back leaves at once or opens Part2 with its coin
 * offer, and a coin video watched to success credits the coins and then leaves by itself.
 */
using QOR;

namespace Plucky.Game;

// The video that pays for a trial character, and the one that earns extra coins.
public sealed partial class Panel_End
{
    public const int VideoCoins = 2000;

    private const float SecondsAfterVideoCoins = 3;

    private static OrvelQORManager adManager => OrvelQORManager.Instance;
    /// <summary>
    /// Read twice, for the title's notice and again two seconds later in ShowTestCharAd; readiness
    /// may change in between, and the later reading decides.
    /// </summary>
    private static bool OwesTrialVideo => gManager.testCharType == TestCharType.video && adManager.IsVideoReady();

    public void Btn_Back()
    {
        if (!pManager.AdBox.CheakGameEndAd() || !adManager.IsVideoReady())
        {
            Btn_RealBack();
            return;
        }

        obj_btnBack.SetActive(false);
        obj_part2.SetActive(true);
        Analytics_Orvel.Instance.Analytics_ShowADBtn(OrvelADType.gameEndCoin);
        pManager.AdBox.UpdateGameEndAdState();
    }

    public void Btn_ShowCoinAd()
    {
        if (!adManager.IsVideoReady())
            return;
        Panel_Delay.Instance?.PanelShow();
        adManager.WatchAD(OnCoinVideoEnded, OrvelADType.gameEndCoin);
    }

    private Routine ShowTestCharAd()
    {
        yield return Wait.Seconds(SecondsToScores);
        if (OwesTrialVideo)
            adManager.WatchAD(OnTrialVideoEnded, OrvelADType.角色试玩);
        else
            ShowGameData();
        // Cleared only after OwesTrialVideo has been read, since that depends on it.
        gManager.testCharType = TestCharType.no;
    }

    /// <summary>
    /// The result is not consulted: the scores must follow however the video ended, as nothing else
    /// would bring them up.
    /// </summary>
    private void OnTrialVideoEnded(AdFinishResult? result, bool wasShown)
    {
        if (gManager.runType != GameRunType.learn)
            Analytics_Orvel.Instance.Analytics_ADAward(OrvelADType.角色试玩);
        ShowGameData();
    }

    private void OnCoinVideoEnded(AdFinishResult? result, bool wasShown)
    {
        // A null result counts as a failure too. Part2 stays open, so the offer can be taken
        // again.
        if (result is not { IsSuccess: true })
        {
            Panel_Delay.Instance?.ShowDelayResult("");
            return;
        }

        if (overType == G_LevelControl.OverType.net)
            Last.gameReward = new() { have = true };
        Last.gameReward.adCoin = VideoCoins;
        Analytics_Orvel.Instance.Analytics_ADAward(OrvelADType.gameEndCoin);
        Credit(VideoCoins, from: obj_part2.Child("Back/Icon"));
        StartRoutine(AdBackDelay());
    }

    private Routine AdBackDelay()
    {
        yield return Wait.Seconds(SecondsAfterVideoCoins);
        Btn_RealBack();
    }
}

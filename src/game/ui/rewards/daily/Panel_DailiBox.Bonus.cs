/*
 * Offers a bonus box for a video after a claim whose day has one. OnClaimed starts
 * PresentADBonusPanel, which waits for the coins and then swaps the box page for the offer. From
 * there the player declines through Btn_ComfireOnBonusPanel or watches, which leads through
 * OnWatched to OnBonusDrawn. Each way out ends in OnComplete, which lets the owner of the panel go
 * on.
 */
using QOR;

namespace Plucky.Game;

// Some of the day's boxes come with an offer: a second box for a video.
public sealed partial class Panel_DailiBox
{
    /// <summary>Time for the claimed coins to fly.</summary>
    private const float BeforeBonusSeconds = 1f;
    /// <summary>
    /// The switch takes about 0.45 seconds, 1 / 2.2.
    /// </summary>
    private const float SwitchPerSecond = 2.2f;
    private const float CellsLeavePace = 2f;
    private const float BonusArrivesPace = 1.5f;
    private const float CellsRise = 200f;
    private const int BonusBoxId = -1;

    public SceneObject dailiBoxPanelGO = null!;
    public SceneObject tip01GO = null!;
    public ADBonusPanel bonusPanel = null!;

    public void Btn_AdOnBonusPanel()
    {
        Panel_Delay.Instance?.PanelOpen(true);
        bonusPanel.adText.Text = "string_AD_playing";
        OrvelQORManager.Instance.WatchAD(OnWatched, OrvelADType.dailyBox);
    }

    public void Btn_ComfireOnBonusPanel() => OnComplete();

    private static void ReportAdAward() =>
        Log.Guard(() => Analytics_Orvel.Instance.Analytics_ADAward(OrvelADType.dailyBox), nameof(Panel_DailiBox));

    private Routine PresentADBonusPanel(int day)
    {
        // Done before the wait, so the pictures and the day are in place when the page appears.
        SetAdBonusPanel(day);
        Panel_Delay.Instance?.PanelOpen(true);
        yield return Wait.Seconds(BeforeBonusSeconds);

        Panel_Delay.Instance?.PanelOpen(false);
        yield return Wait.For(SwitchADBonusPanel());
    }

    private void SetAdBonusPanel(int day)
    {
        var look = DataUI.Instance.GetDayBoxUIInfo(day);
        (bonusPanel.dailyBoxImg.Sprite, bonusPanel.adBoxImg.Sprite, bonusPanel.day) = (
            look.iconOpen,
            look.ADBoxSpr,
            day
        );
    }

    private Routine SwitchADBonusPanel()
    {
        bonusPanel.panelGO.SetActive(true);
        gotBtnGO.SetActive(false);
        tip01GO.SetActive(false);
        // The paces let the cells leave first: they are gone at t = 0.5, while the offer reaches
        // full size at about t = 0.67.
        for (var t = 0f; t < 1; )
        {
            t += Time.Delta * SwitchPerSecond;
            // The last step may carry t past 1; clamping makes both values end at exactly 1.
            var (gone, come) = (Maths.Clamp01(t * CellsLeavePace), Maths.Clamp01(t * BonusArrivesPace));
            dailiBoxPanelGO.Require<UiRect>().AnchoredPosition = new Vector2(0, gone * CellsRise);
            dailiBoxPanelGO.LocalScale = new Vector3(1 - gone, 1 - gone, 1);
            bonusPanel.panelGO.LocalScale = new Vector3(come, come, 1);
            yield return Wait.Frame;
        }

        // The buttons and the tip are switched on only when the movement is over.
        bonusPanel.adBtnGO.SetActive(true);
        bonusPanel.comfireBtnGO.SetActive(true);
        bonusPanel.tipGO.SetActive(true);
        panelTitleText.Text = "额外奖励";
    }

    private void OnWatched(AdFinishResult? result, bool isReady)
    {
        // Takes down the indicator that Btn_AdOnBonusPanel put up, whatever the outcome.
        Panel_Delay.Instance?.PanelOpen(false);
        // No video was ready, so the panel is not completed: the offer stays, and the player can
        // try again or decline.
        if (!isReady)
        {
            bonusPanel.adText.Text = "";
            Panel_Delay.Instance?.ShowDelayResult(TextLocaliza.GetLocalizaText("string_AD_unready"));
            return;
        }

        Log.Info("Watch AD: Btn_AD");
        // A missing result counts as a failed video. The bonus is given up and the panel
        // completes.
        if (result is not { IsSuccess: true })
        {
            bonusPanel.adText.Text = "string_AD_playFaild";
            OnComplete();
            return;
        }

        // Declining now would complete the panel twice, and the entry sequence would run two steps at once.
        bonusPanel.comfireBtnGO.Require<Button>().Interactable = false;
        bonusPanel.adBtnGO.Require<Button>().Interactable = false;
        bonusPanel.adText.Text = "string_AD_playSucces";
        // The day was stored by SetAdBonusPanel, as the claim that led here is long over.
        pdUserDailyBox.GetADBonus(bonusPanel.day, OnBonusDrawn);
    }

    private void OnBonusDrawn(List<BoxClipInfo>? units, string result)
    {
        Object.SetActive(false);
        // If the draw fails or there is no view to open the box in, the panel still completes, so
        // the player isn't held up.
        if (result != Ok || Panel_OpenBox.Instance is not { } view)
        {
            OnComplete();
            return;
        }

        ReportAdAward();
        // Completion is handed to the view as its callback rather than called here.
        view.OpenBox(BonusBoxId, units ?? [], OnComplete, bonusPanel.giftImg.Sprite);
    }

    /// <summary>The parts of the offer's page.</summary>
    public sealed class ADBonusPanel
    {
        public required SceneObject panelGO;
        public required Image dailyBoxImg;
        public required Image adBoxImg;
        public required Image giftImg;
        public required Label adText;
        public required SceneObject tipGO;
        public required SceneObject adBtnGO;
        public required SceneObject comfireBtnGO;

        /// <summary>Which of the day's boxes the offer comes with, from 0.</summary>
        public int day;
    }
}

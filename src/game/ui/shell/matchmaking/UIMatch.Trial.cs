/*
 * Offers a character for one match and starts it once paid for. Tg_CType calls OfferTrial, which
 * remembers the type and fills in the offer. The video button goes straight to StartTrial, while
 * the coin button first waits for BuyBudget to answer in OnTrialBought.
 */
namespace Plucky.Game;

// Playing a character that one does not own, once, for coins or a video.
public sealed partial class UIMatch
{
    /// <summary>
    /// Serves the label and the button's enabled state; the sum booked comes from the budget.
    /// </summary>
    private const int TrialPrice = 300;
    private const int VideoLaterText = 39;

    /// <summary>By character type; later types share the last.</summary>
    private static readonly int[] TrialBudgets =
    [
        0,
        0,
        0,
        0,
        GoodsHelper.ID_TrialCarry,
        GoodsHelper.ID_TrailEngiener,
        1025,
        1026,
        1026,
    ];

    /// <summary>
    /// While this is no, both buttons do nothing.
    /// </summary>
    private CharType Test_CharType = CharType.no;

    private SceneObject TrialOffer => Show.Child("TestChar");

    public void Btn_TestCharCoin()
    {
        if (Test_CharType == CharType.no)
            return;
        // The table ends at index 8, so type 10 gives Min(10, 8) = 8 and budget 1026.
        var budget = TrialBudgets[Math.Min((int)Test_CharType, TrialBudgets.Length - 1)];
        if (!Profile.GetBudgetState(budget))
            return;
        Panel_Delay.Instance?.PanelShow(false, 8, null);
        GoodsHelper.Instance.BuyBudget(budget, OnTrialBought);
    }

    /// <summary>The video itself plays after the match.</summary>
    public void Btn_TestCharAd()
    {
        if (Test_CharType == CharType.no)
            return;
        Panel_Delay.Instance?.ShowDelayResult(DataLang.Instance.GetLangOne(LangGroup.selection, VideoLaterText));
        StartTrial(TestCharType.video);
    }

    private void OfferTrial(CharType type)
    {
        Test_CharType = type;
        var character = DataSkill.Instance.GetCSkillAllInfoByType(type);
        TrialOffer.Child<Image>("Char/Back/Icon").Sprite = character.icon;
        TrialOffer.Child<Label>("Char/Back/Name").Text = character.name;
        TrialOffer.Child<Button>("ListButton/Btn_UseCoin").Interactable = Profile.GetCoin() >= TrialPrice;
        TrialOffer.Child<Label>("ListButton/Btn_UseCoin/Text1").Text = TrialPrice.ToString();
        Analytics_Orvel.Instance.Analytics_ShowADBtn(OrvelADType.角色试玩);
        TrialOffer.Child("ListButton/Btn_Video").SetActive(true);
    }

    private void OnTrialBought(BudgetInfo budget, string result)
    {
        var isBought = result == GoodsHelper.RET_OK;
        if (isBought)
        {
            GoodsHelper.Budget2PBCIInfo(budget, out var price, out _);
            // Booked before the checks below, so a completed purchase is recorded even if the
            // match is gone.
            Profile.LocalDataAdd([price]);
        }

        // The match may have started, or been dropped, while the answer was on its way.
        if (!this.Exists())
            return;
        Panel_Delay.Instance?.ShowDelayResult(
            isBought ? ""
            : result.Contains("not enough") ? "金币不足"
            : "试玩失败"
        );
        // An answer that comes after the match was reset must not mark the player ready.
        if (isBought && matchStep == MatchStep.charSelect)
            StartTrial(TestCharType.coin);
    }

    private void StartTrial(TestCharType payment)
    {
        Game.testCharType = payment;
        // The choice has to precede the ready mark, which sends the own entry with its character.
        Tg_CType(Test_CharType, isTestChar: false);
        Btn_MyCtypeOk();
    }
}

/*
 * Sells a character's unlock and its further levels. Btn_Buy and Btn_UpReal check the purse and
 * start a routine, which sends the order through BuyLevel, waits for the answer, and only on
 * success writes the level and takes the payment from the profile. Each routine copies the
 * character and the cost before it waits, because the page's fields can change meanwhile. For a
 * level, WorkOutLevelUp has to fill charUpInfo first.
 */
namespace Plucky.Game;

// Unlocking a character, and the purchase behind each of its levels. The store only says "ok": the page pays.
public sealed partial class UIChar
{
    private const int FirstLevelBudget = 30000;
    /// <summary>
    /// Also the limit on levels: a level of 100 or more would run into the next character's
    /// budgets.
    /// </summary>
    private const int BudgetsPerCharacter = 100;
    private const int RubiesPerPiece = BudgetStoreMgr.RubiesPerPiece;
    private const int HunterPrice = 500;
    private const int ChickenPrice = 200;

    /// <summary>Those after it are only found in boxes.</summary>
    private const CharType LastForSale = CharType.repairman;

    private const int UnlockedText = 27;
    private const int LevelledUpText = 169;

    private SceneObject obj_unlock => charShow.Child("Unlock");
    private SceneObject obj_unlockByGold => obj_unlock.Child("ByGold");
    private SceneObject obj_unlockByBox => obj_unlock.Child("ByBox");
    private SceneObject obj_unlockByCharClip => obj_unlock.Child("ByCharClip");
    /// <summary>
    /// Prices every piece in rubies; unlike WorkOutLevelUp, it does not subtract the pieces already
    /// held.
    /// </summary>
    private int UnlockRubies => pd_char.levelUpNum * RubiesPerPiece;
    /// <summary>
    /// Looks the routines up by method name, so an order still waiting for its answer blocks a
    /// second one of either kind.
    /// </summary>
    private bool IsBuying => IsRoutineRunning(nameof(CharBuyDelay)) || IsRoutineRunning(nameof(CharUpDelay));

    public void Btn_Buy()
    {
        if (IsBuying)
            return;
        if (Profile.GetGold() < UnlockRubies)
            Toast("研究币不足");
        else if (!IsOwned)
            StartRoutine(CharBuyDelay());
    }

    /// <summary>Checks again, since the guide presses this whether or not <see cref="Btn_Up"/> was satisfied.</summary>
    public void Btn_UpReal()
    {
        // WorkOutLevelUp stands last because it acts as well as checks: it stores the cost that
        // CharUpDelay copies, or closes the box and shows a toast.
        if (!IsBuying && IsOwned && pd_char.level < pd_char.levelMax && WorkOutLevelUp())
            StartRoutine(CharUpDelay());
    }

    private void ShowUnlockOffer()
    {
        obj_unlock.SetActive(!IsOwned);
        if (IsOwned)
            return;

        var price = groupType == CharGroupType.lm ? HunterPrice : ChickenPrice;
        obj_unlockByCharClip.SetActive(false);
        // Relies on the declared order of CharType; LastForSale itself is still sold for rubies.
        obj_unlockByBox.SetActive(charType > LastForSale);
        obj_unlockByGold.SetActive(charType <= LastForSale);
        obj_unlockByGold.Child<Label>("Lock/Text").Text = price.ToString();
        obj_unlockByGold.Child("Btn_Buy/Tint").SetActive(Profile.GetGold() >= price);
    }

    private Routine CharBuyDelay()
    {
        var (type, rubies) = (charType, UnlockRubies);
        string? result = null;
        BuyLevel(type, level: 0, answer => result = answer);
        // Null means unanswered, so the callback must pass a text even for a failure.
        yield return Wait.Until(() => result != null);

        if (WasRefused(result!, whenShort: "研究币不足"))
            yield break;
        Profile.CharLevel.SetCharLevelUp(type, 0);
        Profile.SetGoldAdd(-rubies, show: true);
        Panel_Delay.Instance?.ShowDelayResult1(SkinText(UnlockedText));
        selection.UI_Skin.SetCharUnLock(type);
        ModuleShow(openType, type, cheakGuide);
    }

    private Routine CharUpDelay()
    {
        // Btn_Up can rewrite charUpInfo during the wait. If 20 pieces are needed and 15 held, the
        // copy keeps 15 pieces and the rubies for the other 5.
        var (type, level, cost) = (charType, pd_char.level + 1, charUpInfo);
        string? result = null;
        BuyLevel(type, level, answer => result = answer);
        yield return Wait.Until(() => result != null);

        // The box closes on a refusal too.
        tf_charUp.SetActive(false);
        if (WasRefused(result!, whenShort: "进阶材料不足"))
            yield break;
        Profile.CharLevel.SetCharLevelUp(type, level);
        Profile.CharLevel.SetCharClipAdd(type, -cost.clip);
        Profile.SetGoldAdd(-cost.rudy, show: true);
        Profile.SetCoinAdd(-cost.price, show: true);
        Panel_Delay.Instance?.ShowDelayResult1(CharText(LevelledUpText));
        ModuleShow(openType, type, cheakGuide);
    }

    private static void BuyLevel(CharType type, int level, Action<string> answer)
    {
        Panel_Delay.Instance?.PanelShow();
        // Character 3 going to level 2 orders budget 30000 + 300 + 2 = 30302.
        var budget = FirstLevelBudget + BudgetsPerCharacter * (int)type + level;
        GoodsHelper.Instance.BuyBudget(budget, (_, _, result) => answer(result));
    }

    /// <summary>Tells the player of a refusal.</summary>
    private static bool WasRefused(string result, string whenShort)
    {
        if (result == GoodsHelper.RET_OK)
            return false;
        // The match is case-sensitive, and any other refusal counts as a general failure.
        Toast(result.Contains("not enough") ? whenShort : "购买失败");
        return true;
    }
}

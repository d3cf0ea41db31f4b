/*
 * Checks a budget from the store against the player's belongings, takes the price and hands over
 * the goods. Buy picks the handler by the shape of the incomes: character levels, clip levels and
 * skills have their own rules, and the rest is a plain exchange. The handlers answer with a text
 * from Answers or with the deal's own result. Character and skill deals are worked out on copies
 * of the balances, which are then written back.
 */
namespace Plucky.StandIns;

/// <summary>
/// Carries out budgets. Each takes exactly what the lobby's screens take from their own copy of the profile, and a
/// refused one changes nothing.
/// </summary>
internal static class Purchases
{
    /// <summary>
    /// The list patterns match a budget with exactly one income; one with several goes to Exchange.
    /// A clip budget names the level it leads to, so it must be one above the present level: at
    /// level 2 only value 3 is carried out.
    /// </summary>
    public static string Buy(Belongings mine, int budgetId) =>
        Books.Budgets.budgetStore.GetValueOrDefault(budgetId) switch
        {
            null => Answers.NotFound,
            { incomes: [GoodsCharLvUp { source: GoodsCharLvUp.SourceBought } level] } => RaiseCharacter(mine, level),
            { incomes: [GoodsItemUp clip] } => clip.value == mine.Stock(clip.itemID).Level + 1
                ? RaiseClip(mine, clip.itemID)
                : Answers.Failed,
            { incomes: [GoodsSumSkill skill] } => LearnSkill(mine, skill),
            { incomes: [GoodsSkinFix skin] } when mine.HasSkin((SkinType)skin.skinType, skin.skinID) => Answers.Already,
            var budget => Exchange(mine, budget),
        };

    public static string RaiseClip(Belongings mine, int itemId)
    {
        var stock = mine.Stock(itemId);
        var step = Books.Boxes.GetPowerClipLevelUpByItem(
            itemId,
            stock.Level,
            stock.Pieces,
            mine.Currencies[CurrencyId.Coin]
        );
        // levelUpNum has one price per step, so its length is the top level: with 5 entries, level
        // 4 pays the last one and level 5 is refused. This test comes before canUp so that a
        // finished clip is not reported as a short balance.
        if (
            DataItem.Instance.GetPowerClipByItemId(itemId) is not (true, var clip)
            || stock.Level >= clip.levelUpNum.Length
        )
            return Answers.Failed;
        if (!step.canUp)
            return Answers.NotEnough;

        mine.Currencies[CurrencyId.Coin] = step.coinUp;
        // The price is looked up by the old level, because AddPieces and its arguments are
        // evaluated before Level is assigned.
        mine.AddPieces(itemId, -clip.levelUpNum[stock.Level]).Level = step.levelUp;
        return Answers.Ok;
    }

    private static string RaiseCharacter(Belongings mine, GoodsCharLvUp level)
    {
        var current = mine.CharacterLevels[level.charID];
        // Locked is -1, so buying level 0 unlocks the character. At level 3, value 4 goes on, 3 or
        // less is Already and 5 is Failed.
        if (level.value != current + 1)
            return level.value <= current ? Answers.Already : Answers.Failed;

        // A locked character is bought for rubies alone: the pieces that the player holds are kept for its levels.
        var pieces = current == Belongings.Locked ? 0 : mine.Stock(level.itemID).Pieces;
        var deal = new GoodsCharLvUp.DealInfo
        {
            charID = level.charID,
            charLv = current,
            newCharLv = level.value,
            peace = pieces,
            coin = mine.Currencies[CurrencyId.Coin],
            ruby = mine.Currencies[CurrencyId.Ruby],
            castPeace = level.castPeace,
            castCoin = current == Belongings.Locked ? 0 : level.castCoin,
        };
        // The deal works on its own numbers; belongings are written only after Ok, so a refusal
        // leaves them alone.
        var result = Books.Budgets.GoodsCharDeal(ref deal);
        if (result != Answers.Ok)
            return Refusal(result);

        (mine.Currencies[CurrencyId.Coin], mine.Currencies[CurrencyId.Ruby]) = (deal.coin, deal.ruby);
        // Applies the difference, not the total, since a locked character's pieces were passed as
        // 0. With 30 passed in and 10 left, 20 are taken.
        mine.AddPieces(level.itemID, deal.peace - pieces);
        // Unlock adds the default skins and lifts a locked level to 0, so the level from the deal
        // has to be set after it.
        mine.Unlock((CharType)level.charID);
        mine.CharacterLevels[level.charID] = deal.charLv;
        return Answers.Ok;
    }

    private static string LearnSkill(Belongings mine, GoodsSumSkill skill)
    {
        var deal = new GoodsSumSkill.DealInfo
        {
            skillID = skill.skillID,
            userData = mine.Skills,
            coin = mine.Currencies[CurrencyId.Coin],
            ruby = mine.Currencies[CurrencyId.Ruby],
            castCoin = skill.castCoin,
            castRuby = skill.castRuby,
        };
        var result = Books.Budgets.GoodsSumSkillDeal(deal);
        (mine.Currencies[CurrencyId.Coin], mine.Currencies[CurrencyId.Ruby]) = (deal.coin, deal.ruby);
        // Refusal lets Ok and other unlisted results through unchanged.
        return Refusal(result);
    }

    private static string Exchange(Belongings mine, BudgetInfo budget)
    {
        // A free budget skips payment. Otherwise TryPay takes the price or, when the balance is
        // short, takes nothing and ends the exchange before any grant.
        if (
            budget.outlays.label != BudgetInfo.Free
            && !mine.TryPay(budget.outlays.ConvertToBoxClipInfo().id, budget.outlays.value)
        )
            return Answers.NotEnough;

        mine.Grant(budget.incomes);
        return Answers.Ok;
    }

    /// <summary>The screens know one text for every kind of short balance.</summary>
    private static string Refusal(string dealResult) =>
        dealResult is BudgetStoreMgr.RET_COINPOOR or BudgetStoreMgr.RET_RUBYPOOR or BudgetStoreMgr.RET_PEACEPOOR
            ? Answers.NotEnough
            : dealResult;
}

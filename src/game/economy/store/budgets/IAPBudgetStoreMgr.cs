/*
 * Replaces the two character rules of the base store; items, skills and skins keep the inherited
 * ones.
 */
namespace Plucky.Game;

/// <summary>The budget store of a real-money build, in which characters are never given away.</summary>
public sealed class IAPBudgetStoreMgr : BudgetStoreMgr
{
    public IAPBudgetStoreMgr() => storeClass = BudgetStoreClass.IAPStore;

    public IAPBudgetStoreMgr(string name)
        : this() => this.name = name;

    /// <summary>
    /// Rubies replace missing pieces only for an owned character, level 0 or higher; at -1 a
    /// shortage answers "peacepoor".
    /// </summary>
    public override string GoodsCharDeal(ref GoodsCharLvUp.DealInfo deal) =>
        deal.source switch
        {
            GoodsCharLvUp.SourceBought => BuyCharLevel(ref deal, rubiesReplacePieces: deal.charLv >= 0),
            GoodsCharLvUp.SourceGift => throw new InvalidOperationException($"不允许赠送角色@{this}"),
            _ => RET_FAILD,
        };

    /// <summary>
    /// Pieces only add up, with no unlocking and no cap.
    /// </summary>
    public override string GoodsCharPeaceDeal(ref GoodsCharPeace.DealInfo deal)
    {
        deal.peace += deal.gotPeace;
        return RET_OK;
    }
}

using System.Collections;

namespace Plucky.Game;

// What the store's tabs list.
public sealed partial class QORIapService
{
    private const int CashTokenType = 0;
    private const int GiftPackType = 1;
    private const int LimitedGiftPackType = 2;

    /// <summary>A diamond pack with a quota shows until it is bought, and its successor after that.</summary>
    public override List<Commodity> GetCommoditiesWithLabel(CommodityGroup iAPLabel) =>
        iAPLabel switch
        {
            CommodityGroup.购买钻石 => [.. OfType(CashTokenType).Where(c => c.isRestrictions).SelectMany(Shown)],
            CommodityGroup.购买礼包 => [.. OfType(GiftPackType)],
            CommodityGroup.限购礼包 => [.. OfType(LimitedGiftPackType)],
            _ => [],
        };

    public override Commodity? GetCommodityWithPayCode(string payCode) => Catalogue.CommodityDic[payCode];

    public override List<BudgetInfo> GetAllBudgetInStore(CommodityGroup label) =>
        label switch
        {
            CommodityGroup.代币交易 => GetAllTokenBudgetInStore(),
            CommodityGroup.购买皮肤 => GetAllSkinBudgetInStore(),
            _ => [],
        };

    public override List<BudgetInfo> GetAllSkinBudgetInStore() =>
        BudgetStoreMgr.storeMgr is { } store ? [.. store.skinBudgetStore.Values] : [];

    public override List<BudgetInfo> GetAllTokenBudgetInStore() =>
        BudgetStoreMgr.storeMgr is { } store ? [.. store.tokenBudetStore.Values] : [];

    public override List<Hashtable> GetAllSkinBudget() =>
        [
            .. GetAllSkinBudgetInStore()
                .Select(budget =>
                {
                    // Unchecked: a skin budget needs a GoodsSkinFix as its first income, or the
                    // whole list fails with an exception.
                    var skin = (GoodsSkinFix)budget.incomes[0];
                    return new Hashtable
                    {
                        ["skinType"] = (SkinType)skin.skinType,
                        ["skinID"] = skin.skinID,
                        ["gemPrice"] = budget.outlays.value,
                        ["bID"] = budget.ID,
                        ["Budget"] = budget,
                    };
                }),
        ];

    private IAPCommodityBook Catalogue =>
        iapBook ?? throw new InvalidOperationException($"{this} has no catalogue yet");

    private IEnumerable<Commodity> OfType(int type) => Catalogue.GetCommoditiesWithType(type) ?? [];

    private IEnumerable<Commodity> Shown(Commodity commodity)
    {
        if (!doneDealDic.ContainsKey(commodity.payCode) && !todoDealDic.ContainsKey(commodity.payCode))
            return [commodity];
        // If A leads to B, a deal for A lists B instead. Without a successor in the book, nothing
        // shows.
        return
            DataIAP.subPayCodeDic.TryGetValue(commodity.payCode, out var successor)
            && Catalogue.CommodityDic.TryGetValue(successor, out var next)
            ? [next]
            : [];
    }
}

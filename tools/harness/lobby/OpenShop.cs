using System.Collections;
using System.Runtime.CompilerServices;
using Plucky.Game;

namespace Plucky.Harness;

/// <summary>A purchase service that sells the shipped catalogue, and whose payments end as its user says.</summary>
public sealed class OpenShop : IAPService
{
    private readonly LobbyVisit visit;

    private OpenShop(LobbyVisit visit) =>
        (this.visit, iapBook, budgetStore) = (visit, IAPCommodityBook.Load(), BudgetStoreMgr.storeMgr);

    /// <summary>How the next payments end.</summary>
    public string Outcome { get; set; } = ERR_OK;

    /// <summary>How many of the next requests for owed goods fail.</summary>
    public int FailingRetries { get; set; }

    /// <summary>
    /// Counts failed payments too, and doubles as the transaction id, so the first deal is "1".
    /// </summary>
    public int Payments { get; private set; }
    public int Retries { get; private set; }

    public Dictionary<string, Commodity> Catalogue => iapBook!.CommodityDic;

    /// <summary>Takes the place of the service that sells nothing. Do it before the store is first opened.</summary>
    public static OpenShop Install(LobbyVisit visit)
    {
        var shop = new OpenShop(visit);
        ServiceOf(IAPServiceMgr.Instance!) = shop;
        return shop;
    }

    /// <summary>Makes the profile read its price list of skins again, now from this shop.</summary>
    public void ListSkins() => PlayerData.Manager.Instance.IAP.Net_IAPInit(isOpen: false, _ => { });

    public override bool IsEnable() => true;

    /// <summary>
    /// Yields a row per skin, not per offer: two skins in one offer share its price and bID.
    /// </summary>
    public override List<Hashtable> GetAllSkinBudget() =>
        [
            .. from offer in budgetStore!.skinBudgetStore
            from skin in offer.Value.incomes.OfType<GoodsSkinFix>()
            select new Hashtable
            {
                ["skinType"] = skin.skinType,
                ["skinID"] = skin.skinID,
                ["gemPrice"] = offer.Value.outlays.value,
                ["bID"] = offer.Key,
            },
        ];

    public override List<BudgetInfo> GetAllBudgetInStore(CommodityGroup label) =>
        [.. (label == CommodityGroup.购买皮肤 ? budgetStore!.skinBudgetStore : budgetStore!.tokenBudetStore).Values];

    public override List<Commodity> GetCommoditiesWithLabel(CommodityGroup label)
    {
        // The position in this array is the type number that the book is asked for, so the order
        // matters. A label outside it gives -1, and a null answer becomes an empty list.
        var type = Array.IndexOf([CommodityGroup.购买钻石, CommodityGroup.购买礼包, CommodityGroup.限购礼包], label);
        var substitutes = DataIAPCommodity.Instance.subPayCodeDic;
        return iapBook!.GetCommoditiesWithType(type)?.FindAll(offer => !substitutes.ContainsValue(offer.payCode)) ?? [];
    }

    public override void PurchaseItem(OrvelOrderInfo order, Action<string, List<BoxClipInfo>>? payCB)
    {
        Payments++;
        // With ERR_AWARDFAILD the deal is recorded as paid, but the callback below hands out
        // nothing.
        if (Outcome is ERR_OK or ERR_AWARDFAILD)
            todoDealList.Add(new OrvelDealInfo(order.payCode) { TransactionID = $"{Payments}" });
        // Outcome is read when the queued action runs, so keep it unchanged until then. Without a
        // callback GrantOwed is not called either, and the deal stays owed.
        actList.Add(() => payCB?.Invoke(Outcome, Outcome == ERR_OK ? GrantOwed() : []));
    }

    public override void RetureIAPDeal(Action<string, List<BoxClipInfo>>? callback)
    {
        Retries++;
        // Decided at the request, not at the answer: with FailingRetries at 2, two requests fail
        // and the third delivers.
        var fails = FailingRetries-- > 0;
        actList.Add(() => callback?.Invoke(fails ? ERR_FAILD : "ok", fails ? [] : GrantOwed()));
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "mService")]
    private static extern ref IAPService? ServiceOf(IAPServiceMgr services);

    private List<BoxClipInfo> GrantOwed()
    {
        var granted = new List<BoxClipInfo>();
        foreach (var deal in todoDealList.ToList())
        {
            iapBook!.GetCommodityContent(deal.payCode, out _, out var units);
            granted.AddRange(units);
            OnProcessdOrder(deal);
        }
        visit.Servers.Grant(visit.Pid, [.. granted]);
        return granted;
    }
}

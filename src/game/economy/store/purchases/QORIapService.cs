using System.Collections;
using QOR;
using static Plucky.Game.Analytics_Orvel;

namespace Plucky.Game;

/// <summary>
/// Sells real-money commodities through the framework's payment channels. The device never decides what a purchase
/// grants: it pays, has the account server deliver, and only then confirms the deals on the verify service.
/// </summary>
public sealed partial class QORIapService : IAPService
{
    private const string CurrencyCode = "CNY";

    /// <summary>Ask the account server for its local time, as the store's countdowns use.</summary>
    private const byte LocalTime = 0;

    public DataIAPCommodity DataIAP = null!;

    public override bool IsEnable() => true;

    public override void Init(IAPUserInfo iAPUserInfo, Action<string>? callBack)
    {
        Analytics_Orvel.Instance.Analytics_OnAppStartEvent(new APPStartEvent(APPStartEvents.APPStart_StartInitIAP));
        debugHandler = CustomLogHandler;
        DataIAP = DataIAPCommodity.Instance;
        userInfo = iAPUserInfo;
        debugHandler("Begin Init");

        GoodsHelper.Instance.Init();
        budgetStore = BudgetStoreMgr.storeMgr;
        iapBook = IAPCommodityBook.Load();
        IAPManager.instance.Init([.. iapBook.CommodityDic.Values.Select(CommodityToQORProduct)], OnChannelInit);

        // The device's clock runs until the server's answer; a request that timed out tells no time at all.
        SetServerDT(GetServerDT());
        PlayerData
            .Manager.Instance.GetDBClient()
            ?.GetTime(
                LocalTime,
                dt =>
                {
                    if (dt != DateTime.MinValue)
                        SetServerDT(dt);
                }
            );

        void OnChannelInit(IAPSDKInfo channel, ResultEnum result, Hashtable? extras)
        {
            debugHandler("SDKInit:" + result);
            if (result != ResultEnum.Ok)
            {
                callBack?.Invoke(ERR_FAILD);
                return;
            }
            Analytics_Orvel.Instance.Analytics_OnAppStartEvent(
                new APPStartEvent(APPStartEvents.APPStart_InitIAPSuccess)
            );
            if (DataIAP.currencySymbol.Length > 1)
                DataIAP.currencySymbol = DataIAP.currencySymbol[..1];
            debugHandler("DealInit");
            IAPManager.instance.QueryAllPurchase(
                (error, clientID, unprocessed, processed) =>
                {
                    debugHandler($"QueryRet[clientID:{Secret.Mask(clientID)}, error:{error}]");
                    Log.Guard(() => UpdateDealDic(processed, unprocessed), this);
                    actList.Add(callBack == null ? null : () => callBack(ERR_OK));
                }
            );
        }
    }

    public IAPProductInfo CommodityToQORProduct(Commodity commodity)
    {
        var texts = DataIAP.GetDataConfig(commodity.payCode);
        return new IAPProductInfo(
            commodity.payCode,
            TextLocaliza.GetLocalizaText(texts?.name ?? ""),
            TextLocaliza.GetLocalizaText(texts?.des ?? ""),
            (double)(decimal)commodity.price,
            CurrencyCode,
            IAPProductType.Consumable,
            []
        );
    }

    /// <summary>Counts each deal once per pay code, whatever its units. A list not given leaves its counts.</summary>
    public void UpdateDealDic(List<IAPDeal>? doneIAPDeals, List<IAPDeal>? todoIAPDeals)
    {
        if (doneIAPDeals != null)
            Recount(doneDealDic, doneIAPDeals);
        if (todoIAPDeals != null)
            Recount(todoDealDic, todoIAPDeals);
    }

    public void AddTodoDeal(string payCode) => todoDealDic[payCode] = todoDealDic.GetValueOrDefault(payCode) + 1;

    public override string ToString() => GetType().FullName!;

    private static void Recount(Dictionary<string, int> counts, List<IAPDeal> deals)
    {
        counts.Clear();
        foreach (var deal in deals)
        {
            var payCode = OrvelDealInfo.ReadPayItem(deal.PayItem).PayCode;
            counts[payCode] = counts.GetValueOrDefault(payCode) + 1;
        }
    }
}

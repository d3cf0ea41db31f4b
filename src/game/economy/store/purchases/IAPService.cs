using System.Collections;

namespace Plucky.Game;

/// <summary>What the game asks of a real-money purchase service. On its own it is the null service and sells nothing.</summary>
public partial class IAPService
{
    public const string ERR_OK = "OK";
    public const string ERR_FAILD = "failed";
    public const string ERR_SELLOUT = "sellout";
    public const string ERR_TIMEOUT = "timeout";
    public const string ERR_PAYFAILD = "payfaild";
    public const string ERR_AWARDFAILD = "awardfaild";
    public const string ERR_ORDERCANCLE = "ordercancle";

    public static Action<string> debugHandler = Log.Info;

    protected readonly AnswerQueue actList = new();
    protected IAPCommodityBook? iapBook;
    protected BudgetStoreMgr? budgetStore;
    protected IAPUserInfo? userInfo;

    private DateTime serverDT = Time.Now;

    /// <summary>The millisecond clock when <see cref="serverDT"/> was set; null while that time stands still.</summary>
    private long? serverDTSetAt;

    public virtual bool IsEnable() => false;

    public virtual void Init(IAPUserInfo user, Action<string>? onInitCB)
    {
        debugHandler = Log.Info;
        userInfo = user;
        GoodsHelper.Instance.Init();
        budgetStore = BudgetStoreMgr.storeMgr;
        onInitCB?.Invoke(ERR_OK);
        SetServerDT(serverDT);
    }

    public virtual void PurchaseItem(OrvelOrderInfo order, Action<string, List<BoxClipInfo>>? payCB)
    {
        debugHandler($"PurchaseItem {order}@{this}");
        payCB?.Invoke("Null IAP Service", []);
    }

    public virtual List<Commodity> GetCommoditiesWithLabel(CommodityGroup label)
    {
        debugHandler($"GetCommoditiesWithLabel @{this}");
        return [];
    }

    public virtual Commodity? GetCommodityWithPayCode(string payCode)
    {
        debugHandler($"GetCommodityWithPayCode @{this}");
        return null;
    }

    public virtual List<BudgetInfo> GetAllBudgetInStore(CommodityGroup label) => [];

    public virtual List<BudgetInfo> GetAllSkinBudgetInStore() => [];

    public virtual List<BudgetInfo> GetAllTokenBudgetInStore() => [];

    /// <summary>A table for each skin on sale, with the keys "skinType", "skinID", "gemPrice" and "bID".</summary>
    public virtual List<Hashtable> GetAllSkinBudget() => [];

    /// <param name="callback">Gets the result, the user id, and the unprocessed and the processed deals.</param>
    public virtual void QueryAllPurchase(Action<string, string?, List<OrvelDealInfo>, List<OrvelDealInfo>>? callback) =>
        debugHandler($"QueryAllPurchase @{this}");

    public virtual void TryProcessAllOrder(Action<string, List<BoxClipInfo>>? callback)
    {
        debugHandler($"TryMakeAllOrder @{this}");
        callback?.Invoke(ERR_OK, []);
    }

    /// <summary>Delivers the goods of deals that were paid but never granted.</summary>
    public virtual void RetureIAPDeal(Action<string, List<BoxClipInfo>>? callback)
    {
        debugHandler($"RetureIAPDeal @{this}");
        callback?.Invoke(ERR_OK, []);
    }

    public DateTime GetServerDT() => serverDT.AddMilliseconds(Time.Milliseconds - serverDTSetAt ?? 0);

    public void OnTick() => actList.RunNext(this);

    protected void SetServerDT(DateTime time) => (serverDT, serverDTSetAt) = (time, Time.Milliseconds);
}

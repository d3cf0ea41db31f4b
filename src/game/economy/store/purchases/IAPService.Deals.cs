namespace Plucky.Game;

// The bookkeeping that every service shares. "Todo" deals are paid but not granted yet; "done" deals are granted.
public partial class IAPService
{
    private const int DiamondPackType = 0;

    protected readonly Dictionary<string, int> todoDealDic = [];
    protected readonly Dictionary<string, int> doneDealDic = [];
    protected readonly List<OrvelDealInfo> todoDealList = [];
    protected readonly List<OrvelDealInfo> doneDealList = [];

    public event Action<OrvelDealInfo>? OnCompleteDealEvent;

    public virtual int GetCommodityBuyCnt(string payCode) =>
        todoDealDic.GetValueOrDefault(payCode) + doneDealDic.GetValueOrDefault(payCode);

    /// <summary>A quota, where there is one, decides alone: the sale window is then not looked at.</summary>
    public virtual bool CommodityAllowBuy(Commodity commodity) =>
        commodity.isRestrictions
            ? !IsUsedUp(commodity)
            : !commodity.isTimer || (commodity.start <= Time.Now && Time.Now <= commodity.end);

    /// <summary>The commodity, or its substitute when it is a diamond pack whose quota is used up.</summary>
    public Commodity GetRealCommodityWithPayCode(string payCode)
    {
        var catalogue = iapBook?.CommodityDic ?? throw new InvalidOperationException($"{this} has no catalogue");
        var commodity = catalogue[payCode];
        return commodity is { commodityType: DiamondPackType, isRestrictions: true } && IsUsedUp(commodity)
            ? catalogue[DataIAPCommodity.Instance.subPayCodeDic[payCode]]
            : commodity;
    }

    public void DoneAllDeal()
    {
        foreach (var (payCode, count) in todoDealDic)
            CountGranted(payCode, count);
        todoDealDic.Clear();
        doneDealList.AddRange(todoDealList);
        todoDealList.Clear();
    }

    public void OnProcessdOrder(OrvelDealInfo deal)
    {
        if (todoDealDic.ContainsKey(deal.payCode))
            todoDealDic[deal.payCode]--;
        CountGranted(deal.payCode, 1);
        todoDealList.Remove(deal);
        doneDealList.Add(deal);
        OnCompleteDeal(deal);
    }

    public void OnCompleteDeal(OrvelDealInfo deal) => OnCompleteDealEvent?.Invoke(deal);

    private bool IsUsedUp(Commodity commodity) => GetCommodityBuyCnt(commodity.payCode) >= commodity.nBuyCnt;

    private void CountGranted(string payCode, int count) =>
        doneDealDic[payCode] = doneDealDic.GetValueOrDefault(payCode) + count;
}

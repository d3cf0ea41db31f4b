/*
 * Presents one commodity and decides whether it can be bought now. SetContent looks up the name
 * and icon by pay code, then AvailabilityOf supplies the sale state and the limit text. A
 * completed deal runs SetContent again, which reads the purchase count anew. Buying itself is left
 * to the detail window.
 */
namespace Plucky.Game;

/// <summary>A real-money commodity, with what is left of its sale window or its quota. It opens the detail window.</summary>
public class ItemUICommodity : ItemUIBase
{
    private const int LastKnownType = 3;

    public Label quotaTipText = null!;

    private IAPService? iAPService;

    public Commodity? commodity { get; private set; }

    public override void SetContent(object? content)
    {
        commodity = content as Commodity;
        var resConfig =
            DataIAPCommodity.Instance.GetDataConfig(commodity?.payCode ?? "")
            ?? throw new ArgumentException($"{this} cannot present {commodity?.payCode ?? content}");
        nameText?.Text = resConfig.name;
        iconImg?.Sprite = resConfig.icon;

        var (isOnSale, limit) = AvailabilityOf(commodity!);
        quotaTipText.Object.SetActive(limit != null);
        quotaTipText.Text = limit ?? "";
        if (isOnSale)
            OfferFor(StoreCounter.PriceOf(commodity!), OnClickBuyButton);
        else
            SellOut();
    }

    public virtual void OnClickBuyButton()
    {
        // A null commodity fails the pattern too, so nothing opens for it or for a type outside 0
        // to 3.
        if (commodity?.commodityType is >= 0 and <= LastKnownType)
            OpenDetails();
    }

    /// <summary>A deal uses up a quota, after which the row shows the substitute, or else is sold out.</summary>
    public void IAPService_OnCompleteDealEvent(OrvelDealInfo deal)
    {
        // Unrestricted offers have no quota to use up, so only a restricted one with the same pay
        // code is rebuilt.
        if (commodity is not { isRestrictions: true } || deal.payCode != commodity.payCode)
            return;

        var hasSubstitute = DataIAPCommodity.Instance.subPayCodeDic.ContainsKey(deal.payCode);
        SetContent(hasSubstitute ? StoreCounter.Service.GetRealCommodityWithPayCode(deal.payCode) : commodity);
    }

    protected override void OnStart()
    {
        iAPService = StoreCounter.Service;
        iAPService.OnCompleteDealEvent += IAPService_OnCompleteDealEvent;
    }

    protected override void OnDestroy() => iAPService?.OnCompleteDealEvent -= IAPService_OnCompleteDealEvent;

    protected void OpenDetails()
    {
        sumbitWindowGO!.Require<DetailInfoWindow>().SetProduct(commodity);
        sumbitWindowGO.SetActive(true);
    }

    /// <summary>
    /// Limit is null when there is nothing to tell, which hides the tip. A timer takes precedence,
    /// and the quota of a timed offer is not looked at.
    /// </summary>
    private static (bool IsOnSale, string? Limit) AvailabilityOf(Commodity offer)
    {
        var service = StoreCounter.Service;
        if (offer.isTimer)
        {
            // Days are rounded up: 2.3 days left shows 3, half a day gets the text without a
            // number, and a passed end closes the sale.
            return (offer.end - service.GetServerDT()).TotalDays switch
            {
                < 0 => (false, null),
                0 => (true, null),
                < 1 => (true, StoreCounter.Text("string_quotaFom_time02")),
                var days => (true, StoreCounter.Text("string_quotaFom_time01", Math.Ceiling(days))),
            };
        }

        if (!offer.isRestrictions)
            return (true, null);
        // With a quota of 5 and 3 bought, 2 are left; at 5 bought the row is sold out.
        var left = offer.nBuyCnt - service.GetCommodityBuyCnt(offer.payCode);
        return left > 0 ? (true, StoreCounter.Text("string_quotaFom_number", left)) : (false, null);
    }
}

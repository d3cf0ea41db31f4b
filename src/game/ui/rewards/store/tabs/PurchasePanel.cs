namespace Plucky.Game;

/// <summary>A tab that lists one group of commodities.</summary>
public sealed class PurchasePanel : CommoditesPanel
{
    public CommodityGroup commodityGroup;

    protected override void OnInit() => BuildCommodityRows(commodityGroup);
}

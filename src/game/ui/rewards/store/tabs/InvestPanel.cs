namespace Plucky.Game;

/// <summary>The tab that sells cash tokens.</summary>
public sealed class InvestPanel : CommoditesPanel
{
    protected override void OnInit() => BuildCommodityRows(CommodityGroup.购买钻石);
}

namespace Plucky.Game;

/// <summary>A tab of goods that are paid for in real money.</summary>
public abstract class CommoditesPanel : ItemsPanelBase
{
    public SceneObject rowTemplate = null!;
    public UILayoutDrag? layoutDrag;

    protected void BuildCommodityRows(CommodityGroup group) =>
        BuildRows(iapService.GetCommoditiesWithLabel(group), rowTemplate, layoutDrag);
}

namespace Plucky.Game;

/// <summary>A tab of goods that are paid for in the game's own currencies.</summary>
public class BudgetsPanel : ItemsPanelBase
{
    public SceneObject rowTemplate = null!;
    public CommodityGroup commodityGroup = CommodityGroup.购买皮肤;
    public UILayoutDrag? layoutDrag;

    protected override void OnInit() => BuildBudgetRows();

    protected IEnumerable<ItemUIBudget> BuildBudgetRows() =>
        BuildRows(iapService.GetAllBudgetInStore(commodityGroup), rowTemplate, layoutDrag).Cast<ItemUIBudget>();
}

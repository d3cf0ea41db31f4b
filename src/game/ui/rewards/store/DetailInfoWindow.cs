/*
 * Builds the rows and the price for one product and clears away the rows of earlier ones.
 * SetProduct hides the existing rows and adds new ones at the end of tmpChildList through AddRow,
 * so hidden rows come before visible ones. OnDisable relies on that order when it removes rows
 * from the front. The product kept here is also what OnBuyButton buys, provided it is a Commodity.
 */
namespace Plucky.Game;

/// <summary>Shows what a real-money commodity holds, and buys it.</summary>
public sealed partial class DetailInfoWindow : Component
{
    public SceneObject poolTemplate = null!;
    public SceneObject goodsTemplate = null!;
    public Label priceText = null!;
    public Image priceIcon = null!;

    /// <summary>Where a commodity's fixed goods are listed.</summary>
    public SceneObject tmpChildParent = null!;
    public Button buyButton = null!;

    /// <summary>Every row that still exists, oldest first.</summary>
    private readonly List<SceneObject> tmpChildList = [];
    private object? product;

    public static void SetGOAsGoods(SceneObject row, GoodsInfo goods) => row.Get<ItemUIGoods>()?.SetContent(goods);

    public static void SetGOAsPoolItem(SceneObject row, Commodity.DrewPool pool) =>
        row.Get<ItemUIPool>()?.SetContent(pool);

    /// <param name="product">A <see cref="Commodity"/> or a <see cref="BudgetInfo"/>.</param>
    public void SetProduct(object? product)
    {
        // Both sides are typed object, so references are compared: the same instance keeps its
        // rows, while an equal copy is built afresh. Null passes this check and ends in the
        // exception below, after the rows have been hidden.
        if (product != null && product == this.product)
            return;

        tmpChildList.ForEach(row => row.SetActive(false));
        this.product = product;
        if (product is BudgetInfo budget)
            SetAsBudgetInfo(budget);
        else if (product is Commodity commodity)
            SetAsCommodity(commodity);
        else
            throw new ArgumentException("product类型错误，必须为GoodsBook.BudgetInfo或者CashStore.Commodity");
    }

    public void SetAsBudgetInfo(BudgetInfo budget)
    {
        budget.incomes.ForEach(goods => SetGOAsGoods(AddRow(goodsTemplate, goodsTemplate.Parent), goods));
        priceIcon.Object.SetActive(true);
        priceText.Text = $"{budget.outlays.value}";
    }

    public void SetAsCommodity(Commodity commodity)
    {
        commodity.poolList.ForEach(pool => SetGOAsPoolItem(AddRow(poolTemplate, poolTemplate.Parent), pool));
        commodity.goodsList.ForEach(goods => SetGOAsGoods(AddRow(goodsTemplate, tmpChildParent), goods));
        priceIcon.Object.SetActive(false);
        priceText.Text = StoreCounter.PriceOf(commodity);

        var symbol = DataIAPCommodity.Instance.currencySymbol;
        Log.Info($"Price Text[all:{priceText.Text}  symbol:{symbol}  price:{commodity.price}");
    }

    /// <summary>The rows of earlier products go; those of the last one are kept for its next showing.</summary>
    protected override void OnDisable()
    {
        // Stops at the first visible row, which belongs to the current product, or when the list
        // is empty.
        while (tmpChildList is [{ IsActive: false } row, ..])
        {
            row.Destroy();
            tmpChildList.RemoveAt(0);
        }
    }

    private SceneObject AddRow(SceneObject template, SceneObject? parent)
    {
        var row = template.Clone(parent);
        // OnDisable would take an inactive row for one of an earlier product and destroy it.
        row.SetActive(true);
        tmpChildList.Add(row);
        return row;
    }
}

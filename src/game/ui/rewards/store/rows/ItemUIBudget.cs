/*
 * Sells one budget entry for in-game currency and keeps the row in step with what the player owns.
 * SetContent binds the budget and must come before a click, because the later steps read budget
 * and bConfig without a check. A click opens a question, a yes sends the purchase to GoodsHelper,
 * and OnBought books the outcome. Skins alone are refreshed again, after their own purchase or on
 * the helper's event, since owning one sells the row out.
 */
namespace Plucky.Game;

/// <summary>Goods that cost one of the game's currencies. The row asks, buys, and applies the price itself.</summary>
public sealed class ItemUIBudget : ItemUIBase
{
    public Image? priceImg;

    /// <summary>Names a skin's wearer, on the badge <see cref="connerSighImg"/>.</summary>
    public Label cornerText = null!;
    public Image connerSighImg = null!;

    private BoxClipInfo incomeBCI;
    private DataIAPCommodity.BudgetCongif bConfig = null!;
    private GoodsHelper? goodsHelper;

    public BudgetInfo? budget { get; private set; }

    public override void SetContent(object? content)
    {
        budget = content as BudgetInfo;
        if (budget == null)
            throw new ArgumentException($"{this} shows a budget, not {content}");

        bConfig = DataIAPCommodity.Instance.budgetConfigDic[budget.ID];
        nameText?.Text = bConfig.name;
        iconImg?.Sprite = bConfig.icon;
        // Only the first income decides whether the row is treated as a skin, so a budget without
        // incomes fails here.
        incomeBCI = GoodsInfo.GoodsToBoxClipInfo(budget.incomes[0]);
        connerSighImg.Object.SetActive(false);
        // Buyable is the default for all goods. RefreshSkin must follow it, because for a skin it
        // may turn the row to sold out and bring back the badge hidden above.
        SetBuyable(true);
        RefreshSkin();
    }

    public void SetAsSkin(int skinID, int skinType)
    {
        var wearer = DataSkin.Instance.CheakSkinCType((SkinType)skinType, skinID)[0];
        connerSighImg.Object.SetActive(true);
        cornerText.Text = DataSkill.Instance.GetCSkillAllInfoByType(wearer).name;
        SetBuyable(!PlayerData.Manager.Instance.Skin.CheakIsHaveSkin((SkinType)skinType, skinID));
    }

    public void OnClickBuyButton()
    {
        var price = DataUI.Instance.GetClipUIInfo(GoodsInfo.GoodsToBoxClipInfo(budget!.outlays));
        var question = StoreCounter.Text(
            "string_formmat_buy",
            price.num + DataLang.Instance.WordGap + price.title,
            TextLocaliza.GetLocalizaText(bConfig.name)
        );
        PopWindow_Comfire
            .GetWindow()
            .BeginPresent(new PopWindow_Comfire.PopWindowSet(question, OnAnswered, nDuration: 0), Object.Root);
    }

    /// <summary>
    /// A null budget equals no ID, so a row without content ignores the event, as it does failures
    /// and other budgets.
    /// </summary>
    public void GoodsHelper_BuyBudgetEvent(int budgetID, string result)
    {
        if (result == GoodsHelper.RET_OK && budgetID == budget?.ID)
            RefreshSkin();
    }

    protected override void OnStart()
    {
        goodsHelper = GoodsHelper.Instance;
        goodsHelper.BuyBudgetEvent += GoodsHelper_BuyBudgetEvent;
    }

    /// <summary>
    /// Unsubscribes from the instance kept by OnStart, and does nothing if the row never started.
    /// </summary>
    protected override void OnDestroy() => goodsHelper?.BuyBudgetEvent -= GoodsHelper_BuyBudgetEvent;

    private void OnAnswered(bool isWanted)
    {
        Log.Info($"cb:{isWanted}");
        if (!isWanted)
            return;

        // An answer does not say which budget it is for, so no second purchase may start before it has come.
        Panel_Delay.Instance?.PanelShow();
        GoodsHelper.Instance.BuyBudget(budget!.ID, OnBought);
    }

    private void OnBought(BudgetInfo bought, string result)
    {
        Panel_Delay.Instance?.ShowDelayResult(result == GoodsHelper.RET_OK ? "" : "购买失败");
        if (result != GoodsHelper.RET_OK)
            return;

        // Price and goods are booked whether or not the row still exists, so leaving the store
        // during the wait does not lose the purchase. Only the refresh at the end needs the row.
        GoodsHelper.Budget2PBCIInfo(bought, out var outlay, out var incomes);
        PlayerData.Manager.Instance.LocalDataAdd([outlay]);
        StoreCounter.HandOver(incomes.ConvertAll<BoxClipInfo>(unit => unit));

        // Only now does the profile hold a skin that was bought.
        if (this.Exists())
            RefreshSkin();
    }

    private void RefreshSkin()
    {
        // For a skin, num carries the skin's ID and id its type, hence the order of the arguments.
        if (incomeBCI.type == BoxClipInfo.Skin)
            SetAsSkin(incomeBCI.num, incomeBCI.id);
    }

    private void SetBuyable(bool isBuyable)
    {
        priceImg?.Object.SetActive(isBuyable);
        if (isBuyable)
            OfferFor($"{budget!.outlays.value}", OnClickBuyButton);
        else
            SellOut();
    }
}

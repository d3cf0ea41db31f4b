/*
 * Gives store rows their shared pointer handling and buy button. A subclass fills the row in
 * SetContent and can call OfferFor or SellOut, which set the price text, the sold-out mark and the
 * button's action through SetOffer. Drags are passed to dragHandler, and a click on the row
 * invokes the button's listeners directly. Parts left null are skipped.
 */
namespace Plucky.Game;

/// <summary>A row of the store. A tap anywhere on it presses its buy button, while a drag scrolls its list.</summary>
public abstract class ItemUIBase : UiComponent, IPointerDown, IPointerDrag, IPointerUp, IPointerClick
{
    public Label? nameText;
    public Image? iconImg;
    public Label? numberText;

    /// <summary>The object of the store's <see cref="DetailInfoWindow"/>.</summary>
    public SceneObject? sumbitWindowGO;
    public Button? buyBtn;
    public SceneObject? isSellOutGO;
    public Label? priceText;
    public UILayoutDrag? dragHandler;

    public abstract void SetContent(object? content);

    public void OnPointerDown(PointerEvent pointer) => dragHandler?.OnPointerDown(pointer);

    public void OnDrag(PointerEvent pointer) => dragHandler?.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => dragHandler?.OnPointerUp(pointer);

    public void OnPointerClick(PointerEvent pointer) => buyBtn?.Clicked.Invoke();

    public void QuotaTip() => StoreCounter.Toast("string_commdoity_cantbuy");

    protected void OfferFor(string price, Action buy) => SetOffer(price, buy, isSoldOut: false);

    protected void SellOut() => SetOffer(StoreCounter.Text("string_commodity_sellout"), QuotaTip, isSoldOut: true);

    private void SetOffer(string price, Action pressed, bool isSoldOut)
    {
        priceText?.Text = price;
        isSellOutGO?.SetActive(isSoldOut);
        // A row can be given an offer more than once; without this a tap would also run the
        // actions of earlier offers.
        buyBtn?.Clicked.RemoveAllListeners();
        buyBtn?.Clicked.AddListener(pressed);
    }
}

/*
 * Sells the skin that is being looked at. ShowOffer checks the price list whenever a skin is shown
 * and fills the button and the purchase panel; Btn_SkinBuy sends the request, and
 * OnPurchaseAnswered reloads the skins or points to the store. OfferSkin is the way in from other
 * pages and walks the wardrobe to the skin first. skinType and LookedAtSkin decide what is bought,
 * so they must point at the skin on offer when the request is sent.
 */
namespace Plucky.Game;

// Buying a skin from the store's price list.
public sealed partial class UISkin
{
    private const int BoughtText = 64;
    private const int NotBoughtText = 65;

    /// <summary>
    /// The offer for the skin last shown; its info means something only while canBuy is true.
    /// </summary>
    private SkinBuyInfo sBuyInfoOne;
    /// <summary>
    /// True from the request to its answer, so a second press in between does not buy twice.
    /// </summary>
    private bool isBuying;

    private SceneObject PurchasePanel => Show.Child("PanelBuySkin");
    private SceneObject StoreHint => Show.Child("PanelToShop");

    /// <summary>Nothing is for sale while the purchase service is off.</summary>
    public static SkinBuyInfo CheakCanBuySkin(SkinType type, int index)
    {
        var offers = PlayerData.Manager.Instance.IAP.GetIapSkin();
        var at = offers.FindIndex(offer => offer.sType == type && offer.id == index);
        // FindIndex gives -1 when no offer matches, an empty list included; the default result
        // then has canBuy false.
        return at < 0 ? default : new SkinBuyInfo(canBuy: true, offers[at]);
    }

    /// <summary>Opens the wardrobe on a skin that is for sale, and asks whether to buy it.</summary>
    public void OfferSkin(CharType character, SkinType type, int index)
    {
        // From here on each step resets what the later ones set: CharTypeChance returns to the
        // body tab and the starting look, so the tab and the skin must be chosen after it.
        selection.ModuleChance(this, showCoin: true);
        GroupTypeChance(CharGroup.Cheak(character));
        CharTypeChance(character);
        SkinTypeChance(type == SkinType.body ? BodyTab : SecondTab);
        SkinLookChance(index);
        Btn_OpenPanelSkinBuy();
    }

    public void Btn_OpenPanelSkinBuy() => PurchasePanel.SetActive(true);

    public void Btn_ClosePanelSkinBuy() => PurchasePanel.SetActive(false);

    public void Btn_SkinBuy()
    {
        if (isBuying)
            return;
        // Set before the request, so that even an answer given at once would find it set and clear
        // it.
        isBuying = true;
        Panel_Delay.Instance?.PanelShow();
        Profile.IAP.Net_BuySkinOne(skinType, LookedAtSkin, OnPurchaseAnswered);
    }

    public void Btn_ClosePanelToShop() => StoreHint.SetActive(false);

    public void Btn_ToShopRmb()
    {
        StoreHint.SetActive(false);
        selection.panelIAP.OpenChildPanel(CommodityGroup.购买钻石);
    }

    /// <summary>Shows the buy button, and fills the purchase panel, if the skin is for sale to this player.</summary>
    private bool ShowOffer(SkinInfo skin)
    {
        // An owned skin is not looked up, which hides the buy button even if the skin is on the
        // price list.
        sBuyInfoOne = skin.unLock ? default : CheakCanBuySkin(skinType, skin.info.id);
        var button = Show.Child("SkinInfo/Btn_BuySkin");
        button.SetActive(sBuyInfoOne.canBuy);
        // The panel keeps its former contents here, but the button that leads to it is hidden.
        if (!sBuyInfoOne.canBuy)
            return false;

        var price = sBuyInfoOne.info.price.ToString();
        button.Child<Label>("Text").Text = price;
        PurchasePanel.Child<Label>("Back/Btn_BuySkin").Text = price;
        // The panel takes its picture and names from the row, so both show the same skin without a
        // second lookup.
        var (face, copy) = (skin.rect.Child("Back"), PurchasePanel.Child("Back/Skin/Back"));
        copy.Child<Image>("Icon").Sprite = face.Child<Image>("Icon").Sprite;
        foreach (var label in (string[])["Name/Text", "CType/Text"])
            copy.Child<Label>(label).Text = face.Child<Label>(label).Text;
        return true;
    }

    private void OnPurchaseAnswered(string result)
    {
        // Released before the check below, so no outcome leaves buying blocked.
        isBuying = false;
        if (!this.Exists())
            return;

        var isBought = result == GoodsHelper.RET_OK;
        // A shortage is told in two ways: exactly "notenough", or any text that contains "not
        // enough".
        var isShort = result == "notenough" || result.Contains("not enough");
        if (isBought)
        {
            // Must precede RefreshSkins, whose rows take ownership from the dictionaries loaded
            // here.
            GetCharSkinInfo(Character);
            RefreshSkins();
        }
        PurchasePanel.SetActive(false);
        // Opens on a shortage and closes after any other answer.
        StoreHint.SetActive(isShort);
        Toast(isShort ? "" : DataLang.Instance.GetLangOne(LangGroup.selection, isBought ? BoughtText : NotBoughtText));
    }

    /// <summary>A skin's place on the price list, if it has one.</summary>
    public readonly record struct SkinBuyInfo(bool canBuy, PD_IAP.IAPSkinInfo info);
}

namespace Plucky.Game;

/// <summary>A pack of cash tokens, with badges for its extra gift and its gift for the first purchase.</summary>
public sealed class ItemUIInvest : ItemUICommodity
{
    public SceneObject fpGiftGO = null!;
    public Label fpGiftText = null!;
    public SceneObject giftGO = null!;
    public Label giftText = null!;

    public override void SetContent(object? content)
    {
        base.SetContent(content);
        if (content is not CashTokenCommodity ctc)
            throw new ArgumentException($"{this} shows cash tokens, not {commodity?.payCode}");

        ShowGift(ctc.gift, giftGO, giftText, "string_format_extragift");
        ShowGift(ctc.fpGift, fpGiftGO, fpGiftText, "FIRSTinvest");
    }

    private static void ShowGift(GoodsInfo? gift, SceneObject badge, Label text, string key)
    {
        badge.SetActive(gift != null);
        if (gift != null)
            text.Text = StoreCounter.Text(key, gift.value);
    }
}

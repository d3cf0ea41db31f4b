namespace Plucky.Game;

/// <summary>A gift pack, in front of its glow.</summary>
public sealed class ItemUIGift : ItemUICommodity
{
    public Image? effectBackImg;

    public override void SetContent(object? content)
    {
        base.SetContent(content);
        effectBackImg?.Sprite = DataIAPCommodity.Instance.GetGiftImg(commodity!.payCode).effectBack;
    }

    public override void OnClickBuyButton() => OpenDetails();
}

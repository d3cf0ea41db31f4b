namespace Plucky.Game;

/// <summary>One kind of surplus piece, and the rubies that it is worth.</summary>
public sealed class ItemUIRecycle : Component
{
    public Label nameXnumText = null!;
    public Label priceText = null!;
    public Image icon = null!;

    public BoxClipInfo bciInfo { get; private set; }

    public void SetContent(BoxClipInfo bciInfo, int addRuby)
    {
        this.bciInfo = bciInfo;
        var look = DataUI.Instance.GetClipUIInfo(bciInfo);
        nameXnumText.Text = $"{look.title}\r\nX{bciInfo.num}";
        priceText.Text = $"{addRuby}";
        icon.Sprite = look.spr;
    }
}

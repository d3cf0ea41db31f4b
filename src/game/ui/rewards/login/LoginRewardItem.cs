/*
 * Holds what the items of the login programs share: turning goods into a picture, a count and a
 * name, and writing these to the item. GetGoodsSprite only looks things up, so the caller hands
 * its results to the setters. A subclass can hook into a setter, as FFDRewardItemUI does with
 * SetDayText to choose its look.
 */
namespace Plucky.Game;

/// <summary>One day of a login reward: its goods' picture, count and name, and the day's label.</summary>
public class LoginRewardItem : Component
{
    public Image? itemImg;
    public Label itemCntText = null!;
    public Label? dayText;
    public Label? nameText;

    /// <param name="number">0 for goods that are not counted.</param>
    public virtual void GetGoodsSprite(GoodsInfo goods, out Sprite? sprite, out int number, out string name)
    {
        var icons = DataUI.Instance;
        // Goods that match no case below keep their count but get a null picture and an empty
        // name.
        number = goods.label is GoodsInfo.Goods_Skin or GoodsInfo.Goods_CharLvUp ? 0 : goods.value;
        (sprite, name) = goods switch
        {
            { label: GoodsInfo.Goods_Coin } => LookOf(icons.coinIcon, "string_coin"),
            { label: GoodsInfo.Goods_Ruby } => LookOf(icons.rubyIcon, "string_ruby"),
            { label: GoodsInfo.Goods_ADToken } => LookOf(icons.adCoinIcon, "string_adToken"),
            GoodsSkinFix or GoodsCharPeace => LookOf(GoodsInfo.GoodsToBoxClipInfo(goods)),
            GoodsItemPeace clip => LookOf(new(BoxClipInfo.PowerClip, clip.itemID, 1)),
            GoodsCharLvUp character => LookOf(new(BoxClipInfo.Character, character.charID, 1)),
            _ => (null, ""),
        };
    }

    public virtual void SetItemImg(Sprite? itemSprite) => itemImg?.Sprite = itemSprite;

    /// <summary>
    /// The 0 that GetGoodsSprite gives for a skin leaves the label blank, while 300 coins show as
    /// 300.
    /// </summary>
    public virtual void SetItemCntText(int cnt) => itemCntText.Text = cnt > 0 ? $"{cnt}" : "";

    /// <summary>
    /// Days count from 0, so day 0 gives string_Day1.
    /// </summary>
    public virtual void SetDayText(int day) => dayText?.Text = $"string_Day{day + 1}";

    public virtual void SetNameText(string name) => nameText?.Text = name;

    private static (Sprite?, string) LookOf(DataUI.TokenIcon icon, string nameKey) =>
        (icon.defSize, TextLocaliza.GetLocalizaText(nameKey));

    private static (Sprite?, string) LookOf(BoxClipInfo unit)
    {
        var look = DataUI.Instance.GetClipUIInfo(unit);
        return (look.spr, look.title);
    }
}

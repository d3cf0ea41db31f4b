/*
 * Turns one goods entry into an icon and two texts, chosen by the type of its unit.
 */
namespace Plucky.Game;

/// <summary>One of the fixed goods in the detail window.</summary>
public sealed class ItemUIGoods : ItemUIBase
{
    public override void SetContent(object? content)
    {
        if (content is not GoodsInfo goods)
            throw new ArgumentException($"{this} shows goods, not {content}");

        var unit = GoodsInfo.GoodsToBoxClipInfo(goods);
        // The foot case must stand before the general skin case, which would also match it. A
        // currency titled Gold with 50 units reads "Gold X50"; an unlisted type keeps its icon but
        // gets empty texts.
        var look = DataUI.Instance.GetClipUIInfo(unit);

        // What stands for a skin's amount is its kind.
        var (name, number) = unit.type switch
        {
            BoxClipInfo.Skin when unit.id == (int)SkinType.foot => ("", $"{look.title}({look.num})"),
            BoxClipInfo.Skin => (look.num, look.title),
            BoxClipInfo.Currency or BoxClipInfo.PowerClip or BoxClipInfo.CharacterPiece => (
                "",
                $"{look.title} X{look.num}"
            ),
            _ => ("", ""),
        };
        iconImg?.Sprite = look.spr;
        nameText?.Text = name;
        numberText?.Text = number;
    }
}

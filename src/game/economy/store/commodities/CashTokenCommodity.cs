using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>A diamond pack, perhaps with an extra gift and a gift for the first purchase.</summary>
public sealed class CashTokenCommodity : Commodity
{
    public GoodsInfo? gift;
    public GoodsInfo? fpGift;

    public bool HasGift => gift != null;

    public bool HasFpGift => fpGift != null;

    public override void CopyDateFromXmlElement(XElement element)
    {
        ReadOffer(element);
        isTimer = false;
        foreach (var entry in element.Child("Main").Entries())
        {
            var goods = GoodsInfo.CreatFromXmlElement(entry);
            goodsList.Add(goods);
            if (entry.Name == "Gift")
                gift = goods;
            else if (entry.Name == "FP")
                fpGift = goods;
        }
        poolList = [];
    }
}

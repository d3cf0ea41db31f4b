/*
 * Carries a number of pieces of one power clip between XML, bytes and text, and turns them into a
 * reward unit. Both compact forms hold itemID and then value, so writers and readers must change
 * together.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>Pieces of a power clip; <c>value</c> is how many.</summary>
public sealed class GoodsItemPeace() : GoodsInfo(Goods_ItemPeace, 0)
{
    public int itemID;

    public override string ToString() => $"Goods:{label} [itemID:{itemID} peace:{value}]";

    public override XElement Convert2XMLElement(int flag, XDocument? document) =>
        base.Convert2XMLElement(flag, document).With(("itemID", itemID));

    public override void CopyDataFromXml(XElement element)
    {
        base.CopyDataFromXml(element);
        itemID = element.Number<int>("itemID");
    }

    /// <summary>
    /// The kind byte and two ints make 9 bytes; CopyBytes starts at offset 1 to pass over the kind.
    /// </summary>
    public override byte[] GetBytes() => [GTB_ItemPeace, .. ByteForm.FromInts([itemID, value])];

    public override void CopyBytes(byte[] bytes)
    {
        var fields = ByteForm.ToInts(bytes, 1);
        (itemID, value) = (fields[0], fields[1]);
    }

    public override string FieldsToValueStr() => $"{itemID}:{value}";

    /// <summary>
    /// "7:25" means 25 pieces of clip 7. A missing second part throws, with itemID already
    /// replaced; further parts are ignored.
    /// </summary>
    public override void StrValueToFields(string text)
    {
        var parts = text.Split(':');
        itemID = int.Parse(parts[0]);
        value = int.Parse(parts[1]);
    }

    /// <summary>
    /// Here value really is an amount, so it serves as the count of the reward unit.
    /// </summary>
    public override BoxClipInfo ConvertToBoxClipInfo() => new(BoxClipInfo.PowerClip, itemID, value);

    /// <summary>Pieces received together with what the player holds of that power clip.</summary>
    public struct DealInfo
    {
        public int itemID;
        public int peace;
        public int ruby;
        public int gotPeace;
    }
}

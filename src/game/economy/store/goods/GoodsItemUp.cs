/*
 * Describes raising a power clip to a new level and what that costs in coins and pieces. XML
 * stores the fields by name, while bytes and text store them by position as itemID, value,
 * castCoin, castPeace. There is no override for reward units, so the inherited single conversion
 * throws and the inherited list is empty.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>One more level of a power clip; <c>value</c> is the new level.</summary>
public sealed class GoodsItemUp() : GoodsInfo(Goods_Item, 0)
{
    public int itemID;
    public int castCoin;
    public int castPeace;

    public override string ToString() => $"{base.ToString()} itemID:{itemID};";

    public override XElement Convert2XMLElement(int flag, XDocument? document) =>
        base.Convert2XMLElement(flag, document)
            .With(("itemID", itemID), ("castCoin", castCoin), ("castPeace", castPeace));

    public override void CopyDataFromXml(XElement element)
    {
        base.CopyDataFromXml(element);
        itemID = element.Number<int>("itemID");
        castCoin = element.Number<int>("castCoin");
        castPeace = element.Number<int>("castPeace");
    }

    /// <summary>
    /// The kind byte and four ints make 17 bytes.
    /// </summary>
    public override byte[] GetBytes() => [GTB_Item, .. ByteForm.FromInts([itemID, value, castCoin, castPeace])];

    public override void CopyBytes(byte[] bytes)
    {
        var fields = ByteForm.ToInts(bytes, 1);
        (itemID, value, castCoin, castPeace) = (fields[0], fields[1], fields[2], fields[3]);
    }

    public override string FieldsToValueStr() => $"{itemID}:{value}:{castCoin}:{castPeace}";

    /// <summary>
    /// "7:4:300:10" raises clip 7 to level 4 for 300 coins and 10 pieces. The level is the target,
    /// not the number of levels gained.
    /// </summary>
    public override void StrValueToFields(string text)
    {
        var parts = text.Split(':');
        itemID = int.Parse(parts[0]);
        value = int.Parse(parts[1]);
        castCoin = int.Parse(parts[2]);
        castPeace = int.Parse(parts[3]);
    }

    /// <summary>A power clip's level-up together with the balances that pay for it.</summary>
    public struct DealInfo
    {
        public int itemID;
        public int itemLv;
        public int coin;
        public int peace;
        public int castPeace;
        public int castCoin;
        public int newItemLv;

        /// <summary>
        /// Unlike the goods' own byte form, this one has no kind byte, so reading starts at offset
        /// 0. It needs seven ints, 28 bytes; fewer make the indexing throw.
        /// </summary>
        public DealInfo(byte[] bytes)
        {
            var fields = ByteForm.ToInts(bytes);
            (itemID, itemLv, coin, peace) = (fields[0], fields[1], fields[2], fields[3]);
            (castPeace, castCoin, newItemLv) = (fields[4], fields[5], fields[6]);
        }

        /// <summary>
        /// The order must match the constructor. Here castPeace comes before castCoin, the reverse
        /// of GoodsItemUp.GetBytes.
        /// </summary>
        public readonly byte[] Serializa() =>
            ByteForm.FromInts([itemID, itemLv, coin, peace, castPeace, castCoin, newItemLv]);
    }
}

/*
 * Carries one character level through four forms: XML, bytes, colon-separated text and a reward
 * unit. Each writer has a matching reader, and the byte and text pairs rely on position alone, so
 * a field must be added to both sides at the same place. The label is in neither of those two
 * forms; the constructor sets it.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>A character, or one more level of it; <c>value</c> is the new level.</summary>
public sealed class GoodsCharLvUp() : GoodsInfo(Goods_CharLvUp, 0)
{
    public const int SourceBought = 0;
    public const int SourceGift = 1;

    public int charID;
    public int castPeace;
    public int castCoin;
    public int source;

    /// <summary>
    /// Derived from charID, so it is neither stored nor read back.
    /// </summary>
    public int itemID => charID + ItemIds.FirstCharacterPiece;

    public override string ToString() => $"{base.ToString()}charID {charID}; itemID {itemID}; castPeace {castPeace}";

    public override XElement Convert2XMLElement(int flag, XDocument? document) =>
        base.Convert2XMLElement(flag, document)
            .With(("charID", charID), ("castPeace", castPeace), ("castCoin", castCoin), ("source", source));

    public override void CopyDataFromXml(XElement element)
    {
        // The base call fills label and value, which the rest of this method does not touch.
        base.CopyDataFromXml(element);
        charID = element.Number<int>("charID");
        castPeace = element.Number<int>("castPeace");
        castCoin = element.Number<int>("castCoin");
        // The current source is the fallback, which is SourceBought (0) on new goods.
        source = element.NumberOr("source", source);
    }

    /// <summary>
    /// One kind byte and five ints make 21 bytes.
    /// </summary>
    public override byte[] GetBytes() =>
        [GTB_CharLvUp, .. ByteForm.FromInts([source, value, charID, castCoin, castPeace])];

    public override void CopyBytes(byte[] bytes)
    {
        // Offset 1 skips the kind byte, which CreatByBytes has used to pick the class.
        var fields = ByteForm.ToInts(bytes, 1);
        (source, value, charID, castCoin, castPeace) = (fields[0], fields[1], fields[2], fields[3], fields[4]);
    }

    public override string FieldsToValueStr() => $"{source}:{value}:{charID}:{castCoin}:{castPeace}";

    /// <summary>
    /// For example, "0:3:2:500:20" is a bought character 2 at level 3, for 500 coins and 20 pieces.
    /// Fewer than five parts throws, and the fields parsed before that keep their new values.
    /// </summary>
    public override void StrValueToFields(string text)
    {
        var parts = text.Split(':');
        source = int.Parse(parts[0]);
        value = int.Parse(parts[1]);
        charID = int.Parse(parts[2]);
        castCoin = int.Parse(parts[3]);
        castPeace = int.Parse(parts[4]);
    }

    /// <summary>
    /// The count is 1 and not value, because value is a level.
    /// </summary>
    public override BoxClipInfo ConvertToBoxClipInfo() => new(BoxClipInfo.Character, charID, 1);

    /// <summary>A character's level-up or gift together with the player's balances.</summary>
    public struct DealInfo
    {
        public int itemID;
        public int charID;

        /// <summary>-1 while the character is not owned.</summary>
        public int charLv;
        public int peace;
        public int ruby;
        public int coin;
        public int castPeace;
        public int castCoin;
        public int newCharLv;
        public int source;

        public override readonly string ToString() => $"charLv:{charLv}, peace:{peace}, ruby:{ruby}";
    }
}

/*
 * Carries a number of pieces of one character, and converts them to and from XML, bytes and text,
 * and into a reward unit. The byte and text forms put charID before value, and their readers
 * depend on that order.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>Pieces of a character; <c>value</c> is how many.</summary>
public sealed class GoodsCharPeace() : GoodsInfo(Goods_CharPeace, 0)
{
    public short charID;

    /// <summary>
    /// C# adds shorts as int, hence the cast; the sum has to stay within 32767 to keep its value.
    /// </summary>
    public short itemID => (short)(charID + ItemIds.FirstCharacterPiece);

    public override string ToString() => $"Goods:{label} [charID:{charID} itemID:{itemID} gotPeace:{value}]";

    /// <summary>
    /// itemID is written for the reader's benefit only: CopyDataFromXml takes charID and the
    /// property works itemID out again.
    /// </summary>
    public override XElement Convert2XMLElement(int flag, XDocument? document) =>
        base.Convert2XMLElement(flag, document).With(("itemID", itemID), ("charID", charID));

    public override void CopyDataFromXml(XElement element)
    {
        base.CopyDataFromXml(element);
        charID = element.Number<short>("charID");
    }

    /// <summary>
    /// Written field by field because charID is a short: 1 kind byte, 2 for charID and 4 for value
    /// make 7 bytes. CopyBytes must read the same widths in the same order.
    /// </summary>
    public override byte[] GetBytes() =>
        ByteForm.Write(writer =>
        {
            writer.Write(GTB_CharPeace);
            writer.Write(charID);
            writer.Write(value);
        });

    public override void CopyBytes(byte[] bytes)
    {
        using var reader = ByteForm.Reader(bytes, 1);
        charID = reader.ReadInt16();
        value = reader.ReadInt32();
    }

    public override string FieldsToValueStr() => $"{charID}:{value}";

    /// <summary>
    /// "12:30" gives 30 pieces of character 12. A charID outside the range of short throws
    /// OverflowException.
    /// </summary>
    public override void StrValueToFields(string text)
    {
        var parts = text.Split(':');
        charID = short.Parse(parts[0]);
        value = int.Parse(parts[1]);
    }

    /// <summary>
    /// Names the pieces by itemID, whereas a whole character in GoodsCharLvUp goes by charID.
    /// </summary>
    public override BoxClipInfo ConvertToBoxClipInfo() => new(BoxClipInfo.CharacterPiece, itemID, value);

    /// <summary>Pieces received together with what the player holds of that character.</summary>
    public struct DealInfo
    {
        public short charID;

        /// <summary>-1 while the character is not owned.</summary>
        public int charLv;
        public short itemID;
        public int peace;
        public int ruby;
        public int gotPeace;
    }
}

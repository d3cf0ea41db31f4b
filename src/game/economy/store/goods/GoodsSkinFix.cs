/*
 * Represents one skin as a price or award, together with an amount of rubies. The skin is named by
 * skinType and value together, since the index alone is only unique within its type. XML, byte and
 * text forms each have a writer and a reader, and the two compact ones share the order skinType,
 * value, addRuby.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>One particular skin; <c>value</c> is its index within its skin type.</summary>
public sealed class GoodsSkinFix() : GoodsInfo(Goods_Skin, 0)
{
    public short skinType;
    public int addRuby;

    /// <summary>
    /// Another name for value, so setting value changes skinID and itemID as well.
    /// </summary>
    public int skinID => value;

    public int itemID => ItemIds.OfSkinPiece((SkinType)skinType, value);

    public override string ToString() =>
        $"Goods:{label} [skinType:{skinType} skinID:{skinID} itemID:{itemID} ruby:{addRuby}]";

    public override XElement Convert2XMLElement(int flag, XDocument? document) =>
        base.Convert2XMLElement(flag, document).With(("skinType", skinType), ("addRuby", addRuby));

    public override void CopyDataFromXml(XElement element)
    {
        base.CopyDataFromXml(element);
        skinType = element.Number<short>("skinType");
        addRuby = element.Number<int>("addRuby");
    }

    /// <summary>
    /// 1 kind byte, 2 for skinType, 4 for value and 4 for addRuby make 11 bytes. skinType is a
    /// short, so CopyBytes has to read it with ReadInt16 or the later fields shift.
    /// </summary>
    public override byte[] GetBytes() =>
        ByteForm.Write(writer =>
        {
            writer.Write(GTB_Skin);
            writer.Write(skinType);
            writer.Write(value);
            writer.Write(addRuby);
        });

    public override void CopyBytes(byte[] bytes)
    {
        using var reader = ByteForm.Reader(bytes, 1);
        skinType = reader.ReadInt16();
        value = reader.ReadInt32();
        addRuby = reader.ReadInt32();
    }

    public override string FieldsToValueStr() => $"{skinType}:{value}:{addRuby}";

    /// <summary>
    /// "1:5:100" is skin 5 of type 1 with 100 rubies.
    /// </summary>
    public override void StrValueToFields(string text)
    {
        var parts = text.Split(':');
        skinType = short.Parse(parts[0]);
        value = int.Parse(parts[1]);
        addRuby = int.Parse(parts[2]);
    }

    /// <summary>
    /// The type takes the place of the id and the index that of the count. The cast keeps only the
    /// low 16 bits, so value must fit a short.
    /// </summary>
    public override BoxClipInfo ConvertToBoxClipInfo() => new(BoxClipInfo.Skin, skinType, (short)value);

    /// <summary>A skin received together with the player's rubies and pieces of it.</summary>
    public struct DealInfo
    {
        public short skinType;
        public short skinIdx;
        public int ruby;
        public int addRuby;
        public int itemID;
        public int itemPeace;
    }
}

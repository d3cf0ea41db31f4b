/*
 * Identifies a skin by its type and index, for use as a book entry and in comparisons. Equality
 * rests wholly on the hash, and conversion to a list of reward units is refused.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>An entry of the skin book. Two entries are equal when they name the same skin.</summary>
public sealed class GoodsSkin : GoodsInfo
{
    public short charType;
    public short skinType;
    public short skinIdx;

    public GoodsSkin() { }

    /// <summary>
    /// Derives value and label from the arguments; the parameterless constructor leaves them at 0
    /// and null.
    /// </summary>
    public GoodsSkin(short charType, short skinType, short skinIdx)
    {
        this.charType = charType;
        this.skinType = skinType;
        this.skinIdx = skinIdx;
        value = skinIdx;
        label = (SkinType)skinType switch
        {
            SkinType.body => Goods_Body,
            SkinType.weapon => Goods_Weapon,
            _ => "unknown",
        };
    }

    /// <summary>
    /// Puts the type in the upper 16 bits and the index in the lower: type 2 with index 5 gives 2 *
    /// 65536 + 5 = 131077. Changing either field while the object is a key in a hash collection
    /// makes it unfindable.
    /// </summary>
    public override int GetHashCode() => (ushort)skinType << 16 | (int)skinIdx;

    /// <summary>
    /// charType, label and value play no part in the comparison.
    /// </summary>
    public override bool Equals(object? obj) => obj is GoodsSkin other && other.GetHashCode() == GetHashCode();

    public override XElement Convert2XMLElement(int flag, XDocument? document) =>
        base.Convert2XMLElement(flag, document)
            .With(("skinType", skinType), ("charType", charType), ("skinIdx", skinIdx));

    public override void CopyDataFromXml(XElement element)
    {
        base.CopyDataFromXml(element);
        skinType = element.Number<short>("skinType");
        charType = element.Number<short>("charType");
        skinIdx = element.Number<short>("skinIdx");
    }

    public override List<BoxClipInfo> ConvertToBCI() =>
        throw new InvalidOperationException($"不允许被转化为BoxClipInfo@{this}");
}

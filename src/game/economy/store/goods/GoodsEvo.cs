using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>An evolution entry of the skin book: a character and an amount of experience.</summary>
public sealed class GoodsEvo : GoodsInfo
{
    public int charID;
    public int exp;

    public override XElement Convert2XMLElement(int flag, XDocument? document) =>
        base.Convert2XMLElement(flag, document).With(("charID", charID), ("exp", exp));

    public override void CopyDataFromXml(XElement element)
    {
        base.CopyDataFromXml(element);
        charID = element.Number<int>("charID");
        exp = element.Number<int>("exp");
    }
}

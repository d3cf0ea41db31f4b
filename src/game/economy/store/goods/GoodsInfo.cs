using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>The unit of every price and award: a label naming the kind, and a value. On its own, a currency.</summary>
public partial class GoodsInfo
{
    public string? label;

    /// <summary>An amount, a level or an id, depending on the kind.</summary>
    public int value;

    public GoodsInfo() { }

    public GoodsInfo(string? label, int value)
    {
        this.label = label;
        this.value = value;
    }

    public override string ToString() => $"Goods:{label} [value:{value}]";

    public virtual XElement Convert2XMLElement(int flag, XDocument? document) =>
        BookXml.Element("Goods", ("label", label), ("value", value));

    public virtual void CopyDataFromXml(XElement element)
    {
        label = element.Text("label");
        value = element.Number<int>("value");
    }

    public virtual byte[] GetBytes() =>
        [Currencies.FirstOrDefault(currency => currency.Label == label).Kind, .. ByteForm.FromInts([value])];

    public virtual void CopyBytes(byte[] bytes)
    {
        label =
            Currencies.FirstOrDefault(currency => currency.Kind == bytes[0]).Label
            ?? throw new FormatException($"Goods of kind {bytes[0]} are not a currency");
        value = ByteForm.Reader(bytes, 1).ReadInt32();
    }

    public virtual string FieldsToValueStr() => $"{value}";

    public virtual void StrValueToFields(string text) => value = int.Parse(text.Split(':')[0]);

    /// <summary>The reward units that a quest shows for these goods. Most kinds have none.</summary>
    public virtual List<BoxClipInfo> ConvertToBCI() =>
        label is Goods_Coin or Goods_Ruby or Goods_ADToken ? [ConvertToBoxClipInfo()] : [];

    public virtual BoxClipInfo ConvertToBoxClipInfo() =>
        CurrencyIdOf(label) is { } id
            ? new BoxClipInfo(BoxClipInfo.Currency, id, value)
            : throw new InvalidOperationException($"ConvertToBoxClipInfo Faild @{this}");

    public XElement Convert2ShortXMLElement(int flag, XDocument? document) =>
        BookXml.Element("Goods", ("label", label), ("value", FieldsToValueStr()));

    public void CopyDataFromShortXml(XElement element)
    {
        label = element.Text("label");
        StrValueToFields(element.Text("value"));
    }
}

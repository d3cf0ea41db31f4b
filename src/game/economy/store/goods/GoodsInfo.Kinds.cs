/*
 * Maps the names and numbers of goods kinds to classes, and builds goods from their stored forms.
 * A label selects the class for XML and text, and the first byte selects it for the byte form; the
 * new object's own virtual methods then read the remaining fields. A new kind therefore needs a
 * label, a byte, a case in both factories and overrides for each form. Currencies have no class of
 * their own and are told apart by label.
 */
using System.Xml.Linq;

namespace Plucky.Game;

public partial class GoodsInfo
{
    /// <summary>
    /// Labels are stored in XML and compared exactly, case included: "coin" is a currency, "Coin"
    /// is not.
    /// </summary>
    public const string Goods_Coin = "coin";
    public const string Goods_Ruby = "ruby";
    public const string Goods_Item = "Item";
    public const string Goods_CharLvUp = "CharLvUp";
    public const string Goods_CharPeace = "CharPeace";
    public const string Goods_ADToken = "ADToken";
    public const string Goods_SumSkill = "SumSkill";
    public const string Goods_CashToken = "CashToken";
    public const string Goods_Skin = "Skin";
    public const string Goods_ItemPeace = "ItemPeace";

    /// <summary>
    /// These four have no case in CreatNewInstance, which makes plain GoodsInfo of them.
    /// GoodsBookSkin.GetGoods uses the first three to choose a dictionary.
    /// </summary>
    public const string Goods_Body = "Body";
    public const string Goods_Weapon = "Weapon";
    public const string Goods_Foot = "Foot";
    public const string Goods_Evolution = "Evo";

    /// <summary>
    /// The first byte of the byte form. Renumbering would make bytes already written read as
    /// another kind. These are not the currency ids of reward units: ADToken is 5 here, but
    /// CurrencyIdOf gives 2, its position in Currencies.
    /// </summary>
    public const byte GTB_Coin = 0;
    public const byte GTB_Ruby = 1;
    public const byte GTB_Item = 2;
    public const byte GTB_CharLvUp = 3;
    public const byte GTB_CharPeace = 4;
    public const byte GTB_ADToken = 5;
    public const byte GTB_Sumskill = 6;
    public const byte GTB_CashToken = 7;
    public const byte GTB_Skin = 8;
    public const byte GTB_ItemPeace = 9;

    /// <summary>In the order of the reward unit's currency ids.</summary>
    private static readonly (string Label, byte Kind)[] Currencies =
    [
        (Goods_Coin, GTB_Coin),
        (Goods_Ruby, GTB_Ruby),
        (Goods_ADToken, GTB_ADToken),
        (Goods_CashToken, GTB_CashToken),
    ];

    /// <summary>The reward unit's id for a currency label; null for any other label.</summary>
    public static short? CurrencyIdOf(string? label) =>
        Array.FindIndex(Currencies, currency => currency.Label == label) is >= 0 and var id ? (short)id : null;

    /// <summary>
    /// Currencies, unknown labels and null all end in the last case, which keeps the label as
    /// given; the other classes set their own label in their constructors.
    /// </summary>
    public static GoodsInfo CreatNewInstance(string? label) =>
        label switch
        {
            Goods_ItemPeace => new GoodsItemPeace(),
            Goods_Item => new GoodsItemUp(),
            Goods_CharLvUp => new GoodsCharLvUp(),
            Goods_SumSkill => new GoodsSumSkill(),
            Goods_CharPeace => new GoodsCharPeace(),
            Goods_Skin => new GoodsSkinFix(),
            _ => new GoodsInfo(label, 0),
        };

    /// <summary>Empty goods of the kind that the first byte names; <see cref="CopyBytes"/> fills them.</summary>
    public static GoodsInfo CreatByBytes(byte[] bytes) =>
        bytes[0] switch
        {
            GTB_Item => new GoodsItemUp(),
            GTB_CharLvUp => new GoodsCharLvUp(),
            GTB_CharPeace => new GoodsCharPeace(),
            GTB_Sumskill => new GoodsSumSkill(),
            GTB_Skin => new GoodsSkinFix(),
            GTB_ItemPeace => new GoodsItemPeace(),
            _ => new GoodsInfo(),
        };

    /// <summary>
    /// The class must be chosen before the fields are read, since CopyDataFromXml is virtual and
    /// each class reads its own extra attributes.
    /// </summary>
    public static GoodsInfo CreatFromXmlElement(XElement element)
    {
        var goods = CreatNewInstance(element.Text("label"));
        goods.CopyDataFromXml(element);
        return goods;
    }

    /// <summary>
    /// The text does not name its kind, so the label has to be kept beside it. Label "CharPeace"
    /// with "12:30" gives a GoodsCharPeace with charID 12 and value 30.
    /// </summary>
    public static GoodsInfo CreatBySeriliza(string? label, string valueText)
    {
        var goods = CreatNewInstance(label);
        goods.StrValueToFields(valueText);
        return goods;
    }

    /// <summary>
    /// The inverse of CreatBySeriliza: both results are needed to rebuild the goods.
    /// </summary>
    public static void GetSeriliza(GoodsInfo goods, out string? label, out string valueText) =>
        (label, valueText) = (goods.label, goods.FieldsToValueStr());

    /// <summary>Always empty: the byte form comes from the goods' own <see cref="GetBytes()"/>.</summary>
    public static byte[] GetBytes(GoodsInfo goods) => [];

    /// <summary>
    /// Throws InvalidOperationException for goods that neither override the conversion nor carry a
    /// currency label, such as GoodsItemUp.
    /// </summary>
    public static BoxClipInfo GoodsToBoxClipInfo(GoodsInfo goods) => goods.ConvertToBoxClipInfo();

    /// <summary>Refused to tools, which build goods without running a game.</summary>
    public static List<BoxClipInfo> ConvertToBoxClipInfo(GoodsInfo goods) =>
        Time.Frame > 0 || Scenes.Roots.Count > 0
            ? goods.ConvertToBCI()
            : throw new InvalidOperationException("Only can Func @ Playing");

    /// <summary>
    /// The base conversion uses neither the flag nor the document, so -1 has no effect there.
    /// </summary>
    public static XElement ConvertToXmlElemnt(GoodsInfo goods, XDocument? document) =>
        goods.Convert2XMLElement(-1, document);
}

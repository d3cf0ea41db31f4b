/*
 * Holds the skins sold as goods in one dictionary per dressed part, plus the evolution entries,
 * each keyed by the ID in the XML. LoadFormXML hands Read to Book as a callback, and Read fills
 * the four dictionaries; the getters only look entries up, so the book must be loaded before they
 * are called. Reset empties everything so that the next load starts afresh. Convert2XML goes the
 * other way for the three skin sections.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>The skins that exist as goods, by the part they dress, and the characters' evolution entries.</summary>
public sealed class GoodsBookSkin
{
    public readonly Dictionary<int, GoodsSkin> bodyDic = [];
    public readonly Dictionary<int, GoodsSkin> weaponDic = [];
    public readonly Dictionary<int, GoodsSkin> footDic = [];
    public readonly Dictionary<int, GoodsEvo> evoDic = [];
    public bool isLoaded;

    public static GoodsBookSkin Instance => field ??= new();

    /// <summary>
    /// Pairs each section's XML name with its dictionary, so reading and writing agree on names and
    /// order. The array is new on each access, but it holds the same dictionaries, so adding
    /// through it fills the fields.
    /// </summary>
    private (string Name, Dictionary<int, GoodsSkin> Skins)[] SkinSections =>
        [("BodyDic", bodyDic), ("WeaponDic", weaponDic), ("FootDic", footDic)];

    /// <summary>Reads the shipped book, once. The path is not used.</summary>
    public void LoadFormXML(string filePath)
    {
        if (isLoaded)
            return;
        // The flag is set only after this returns, so a read that throws does not count as loaded.
        Book.Read("SkinBook", Read);
        isLoaded = true;
    }

    public void Reset()
    {
        // Flag and dictionaries must be reset together: Read uses Add, which throws on an ID that
        // is already there.
        isLoaded = false;
        bodyDic.Clear();
        weaponDic.Clear();
        footDic.Clear();
        evoDic.Clear();
    }

    /// <summary>
    /// An unknown or null label gives null, but a known label with an ID missing from its
    /// dictionary throws KeyNotFoundException.
    /// </summary>
    public GoodsSkin? GetGoods(string? label, int id) =>
        label switch
        {
            GoodsInfo.Goods_Body => GetBodyGoods(id),
            GoodsInfo.Goods_Weapon => GetWeaponGoods(id),
            GoodsInfo.Goods_Foot => GetFootGoods(id),
            _ => null,
        };

    public GoodsSkin GetBodyGoods(int id) => bodyDic[id];

    public GoodsSkin GetWeaponGoods(int id) => weaponDic[id];

    public GoodsSkin GetFootGoods(int id) => footDic[id];

    public GoodsEvo GetEvolation(int id) => evoDic[id];

    public XDocument Convert2XML() =>
        Book.Create(
            new XElement(
                "SkinStore",
                SkinSections.Select(section => new XElement(section.Name, section.Skins.Select(ToElement)))
            )
        );

    private static XElement ToElement(KeyValuePair<int, GoodsSkin> entry) =>
        BookXml.Element(
            "Data",
            ("ID", entry.Key),
            ("Char", entry.Value.charType),
            ("Type", entry.Value.skinType),
            ("Idx", entry.Value.skinIdx)
        );

    /// <summary>
    /// Uses the parameterless constructor, so label stays null and value stays 0; the part is known
    /// from the dictionary that holds the entry.
    /// </summary>
    private static GoodsSkin ReadSkin(XElement entry) =>
        new()
        {
            skinType = TextForm.ParseOrZero<short>(entry.Text("Type")),
            skinIdx = TextForm.ParseOrZero<short>(entry.Text("Idx")),
        };

    private static GoodsEvo ReadEvolution(XElement entry) =>
        new()
        {
            charID = TextForm.ParseOrZero<int>(entry.Text("CharID")),
            exp = TextForm.ParseOrZero<int>(entry.Text("Exp")),
        };

    private void Read(XDocument book)
    {
        var root = book.Child("SkinStore");
        foreach (var (name, skins) in SkinSections)
        {
            foreach (var entry in root.Child(name).Elements())
                skins.Add(entry.Number<int>("ID"), ReadSkin(entry));
        }
        foreach (var entry in root.Child("EvoDic").Elements())
            evoDic.Add(entry.Number<int>("ID"), ReadEvolution(entry));
    }
}

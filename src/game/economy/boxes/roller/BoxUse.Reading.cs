/*
 * Fills the book's tables from its XML. ReadBoxXml goes through the sections under BoxInfo and
 * hands each to Refill with a reader that turns one element into one record; the Skin section is
 * split once more by ReadSkins. The lists are emptied and filled in place, so whoever holds one
 * sees the new content. Sections with other names are passed over, and if a section occurs twice,
 * the later one wins.
 */
using System.Xml.Linq;

namespace Plucky.Game;

public sealed partial class BoxUse
{
    private const string Contents = "contents";

    /// <summary>
    /// Stands for a kind that a recipe does not mention. Its ratio of 0 keeps BoxRoll from placing
    /// it, minimum included.
    /// </summary>
    private static readonly BoxTypeInfo UnusedKind = new(0, -1, -1, 0, 0);

    public void GetBoxConfig(string path) => Book.ReadFile(path, ReadBoxXml);

    /// <summary>Each section replaces its table; a table without a section keeps its built-in content.</summary>
    public void ReadBoxXml(XDocument xml)
    {
        foreach (var section in xml.Child("BoxInfo").Entries())
        {
            switch (section.Name.LocalName)
            {
                case "Box":
                    Refill(list_box, section.Entries(Contents), ReadRecipe);
                    break;
                case "BoxStable":
                    Refill(list_boxStable, section.Entries(Contents), ReadFixedBox);
                    break;
                case "Skin":
                    ReadSkins(section);
                    break;
                case "PowerClip":
                    // Here every child element is an entry, whatever its name, while the box
                    // sections take only the elements named contents.
                    Refill(list_powerClip, section.Entries(), ReadPowerClip);
                    break;
                case "CharClip":
                    Refill(list_charClip, section.Entries(), ReadCharClip);
                    break;
                case "CharLimitUp":
                    Refill(list_charLimitUp, section.Entries(Contents), ReadCharWindow);
                    break;
                case "GoldBox":
                    Refill(list_gold, section.Entries(), entry => new(Short(entry, "Min"), Short(entry, "Max")));
                    break;
                case "TaskDay":
                    Refill(list_day, section.Entries(), entry => Short(entry, "Coin"));
                    break;
            }
        }
    }

    private static short Short(XElement entry, string attribute) => entry.Number<short>(attribute);

    private static void Refill<T>(List<T> table, IEnumerable<XElement> entries, Func<XElement, T> read)
    {
        // Clearing comes first, so a section without entries leaves an empty table, not the
        // built-in one. Box_TaskDay and Box_Gold answer a fixed amount in that case.
        table.Clear();
        foreach (var entry in entries)
            table.Add(read(entry));
    }

    private static AllBoxInfo ReadRecipe(XElement entry)
    {
        // These stand if the recipe has no Base element: id 0 and one unit.
        var (id, size) = ((short)0, (short)1);
        var kinds = new Dictionary<string, BoxTypeInfo>();
        foreach (var child in entry.Entries())
        {
            if (child.Name == "Base")
                (id, size) = (Short(child, "Id"), Short(child, "Num"));
            else
                kinds[child.Name.LocalName] = ReadKind(child);
        }
        return new(id, size, Of("Gold"), Of("Rudy"), Of("AdCoin"), Of("Char"), Of("Body"), Of("Part"), Of("Power"));

        BoxTypeInfo Of(string name) => kinds.GetValueOrDefault(name, UnusedKind);
    }

    private static BoxTypeInfo ReadKind(XElement child)
    {
        var kind = new BoxTypeInfo(Short(child, "Ratio"), Short(child, "LimitMin"), Short(child, "LimitMax"), 0, 0);
        // The two arguments depend on the kind: a range of amounts for currencies, the weights of
        // the two sides for characters and skins. Power clips are drawn with equal chances and
        // need neither.
        return child.Name.LocalName switch
        {
            "Power" => kind,
            "Gold" or "Rudy" or "AdCoin" => kind with { arg1 = Short(child, "Min"), arg2 = Short(child, "Max") },
            _ => kind with { arg1 = Short(child, "Lm"), arg2 = Short(child, "Ck") },
        };
    }

    private static AllBoxStableInfo ReadFixedBox(XElement entry)
    {
        var box = new AllBoxStableInfo(0, 0, []);
        foreach (var child in entry.Entries())
        {
            if (child.Name == "Base")
                box = box with { id = Short(child, "Id"), num = Short(child, "Num") };
            else if (child.Name == "Clip")
                box.list_clip.Add(new(Short(child, "Type"), Short(child, "Id"), Short(child, "Num")));
        }
        return box;
    }

    private static AllSkinInfo ReadSkin(XElement entry) =>
        new(Short(entry, "Group"), Short(entry, "Type"), Short(entry, "Index"), Short(entry, "Star"));

    /// <summary>
    /// Both ends are tick counts, since IsNowWithin compares them with Time.Now.Ticks. The
    /// attribute is spelled Frist, and the file has to match.
    /// </summary>
    private static LimitSkinInfo ReadSkinWindow(XElement entry) =>
        new(Short(entry, "Type"), Short(entry, "Index"), entry.Number<long>("Frist"), entry.Number<long>("Last"));

    private static LimitUpCharInfo ReadCharWindow(XElement entry) =>
        new(Short(entry, "CharId"), entry.Number<long>("Frist"), entry.Number<long>("Last"));

    private static AllPowerClipInfo ReadPowerClip(XElement entry)
    {
        // The number of values in Up decides how many steps the clip has, and the other two lists
        // are fitted to it. Upgrades read Up and Price at the current level, while
        // GetPoweClipPowerByItem reads Power at level - 1.
        var steps = entry.Numbers<short>("Up", '|');
        var power = ReadSteps<short>(entry, "Power", steps.Count);
        var price = ReadSteps<int>(entry, "Price", steps.Count);
        return new(Short(entry, "ItemId"), Short(entry, "Group"), steps, power, price, upMax: 0);
    }

    private static AllCharInfo ReadCharClip(XElement entry)
    {
        var steps = entry.Numbers<short>("Up", '|');
        var price = ReadSteps<int>(entry, "Price", steps.Count);
        return new(Short(entry, "ItemId"), Short(entry, "CharId"), Short(entry, "Group"), steps, price);
    }

    /// <summary>
    /// With three steps, "10|20|30|40" is cut to 10, 20, 30, while "10|20" throws. Later lookups
    /// can therefore use one index for all the lists of an entry.
    /// </summary>
    private static List<T> ReadSteps<T>(XElement entry, string attribute, int steps)
        where T : IParsable<T>
    {
        var values = entry.Numbers<T>(attribute, '|');
        return values.Count >= steps
            ? values[..steps]
            : throw new FormatException($"{attribute} of <{entry.Name}> has fewer values than Up");
    }

    /// <summary>
    /// Each part replaces its own table, so a Skin section with only a Star part leaves the skins
    /// and their windows as they were.
    /// </summary>
    private void ReadSkins(XElement section)
    {
        foreach (var part in section.Entries())
        {
            switch (part.Name.LocalName)
            {
                case "Clip":
                    Refill(list_skin, part.Entries(Contents), ReadSkin);
                    break;
                case "Star":
                    // The position of an entry is the star level it applies to, so order matters.
                    // The first weight also serves favoured skins, and there must be one for every
                    // star used by a skin.
                    Refill(list_skinStar, part.Entries(Contents), entry => Short(entry, "Weight"));
                    break;
                case "Limit":
                    Refill(list_skinLimit, part.Entries(Contents), ReadSkinWindow);
                    break;
                case "LimitUp":
                    Refill(list_skinLimitUp, part.Entries(Contents), ReadSkinWindow);
                    break;
            }
        }
    }
}

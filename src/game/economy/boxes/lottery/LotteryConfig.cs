/*
 * Keeps the rate classes as one row per category and carries them to and from XML. The root
 * element holds categoryCount, and each row is an element named category_0, category_1 and so on,
 * with its item count and its values as one comma-separated text. Writing and reading share Root
 * and RowName, so a change to the layout has to be made on both sides.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>The lottery's rate table and its XML file.</summary>
public sealed class LotteryConfig
{
    private const string Root = "LotteryRateTable";

    /// <summary>The rate class, 0 to 4, of every item of every category.</summary>
    public int[][] rateStore = [];

    public static string testFilePath => $"{DataFolder.Root}LotteryRateStore.xml";

    /// <summary>
    /// The text "0,2,4" gives three entries; an empty text still gives one, because Split returns a
    /// single empty piece.
    /// </summary>
    public static int[] String2IntArrray(string text) => [.. text.Split(',').Select(TextForm.ParseOrZero<int>)];

    public static string IntArray2String(int[] data) => string.Join(',', data);

    public int GetRate(int category, int idx) => rateStore[category][idx];

    public void LoadDataFromXML(string filePath) => Book.ReadFile(filePath, Read);

    public void Write2XMLFile(string filePath, string version)
    {
        var root = new XElement(Root);
        var document = Book.Create(root, version);
        // The rows have to be in root before ToText turns the document into text.
        WriteRateStoreInXml(document, root);
        DataFolder.WriteText(Path.GetFullPath(filePath), Book.ToText(document));
    }

    public void WriteRateStoreInXml(XDocument? xml, XElement? root)
    {
        if (xml == null || root == null)
            return;
        root.With(("categoryCount", rateStore.Length));
        foreach (var (category, rates) in rateStore.Index())
            root.Add(BookXml.Element(RowName(category), ("itemCnt", rates.Length), ("value", IntArray2String(rates))));
    }

    private static string RowName(int category) => $"category_{category}";

    private void Read(XDocument document)
    {
        var root = document.Child(Root);
        // The new array is in place before its rows are read, so a row is null until its turn
        // comes.
        rateStore = new int[root.Number<int>("categoryCount")][];
        for (var category = 0; category < rateStore.Length; category++)
        {
            var row = root.Child(RowName(category));
            // The count has to be a number, but the values themselves decide how long the row is.
            _ = row.Number<int>("itemCnt");
            rateStore[category] = String2IntArrray(row.Text("value"));
        }
    }
}

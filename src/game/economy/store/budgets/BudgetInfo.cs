/*
 * Holds one exchange and converts it to and from its XML element. FromXml sorts the Goods children
 * by their flag, "0" for what is paid and "1" for what is received, and ToXml writes the same
 * flags back. The price exists in two shapes: outlays for code that needs a label and an amount,
 * outlayList for the entries as GoodsInfo creates them.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>A priced exchange: the player gives one outlay and receives a list of goods.</summary>
public sealed class BudgetInfo(int id = 0)
{
    public const string Free = "Free";

    private const string OutlayFlag = "0";
    private const string IncomeFlag = "1";

    public int ID = id;
    public string string_des = "des";
    public List<GoodsInfo> incomes = [];

    /// <summary>The price: the last entry of <see cref="outlayList"/>, as plain goods.</summary>
    public GoodsInfo outlays = new(Free, 0);
    public List<GoodsInfo> outlayList = [];

    public void AddIncomes(string label, int value) => incomes.Add(new GoodsInfo(label, value));

    public void RemoveIncome(int index) => incomes.RemoveAt(index);

    public override string ToString() =>
        $"Budget:{ID}\n Incomes:{Describe(incomes)}\n Outlays:{Describe(outlayList)}\n";

    internal static BudgetInfo FromXml(XElement element)
    {
        var budget = new BudgetInfo(element.Number<int>("ID"));
        // An entry with any other flag is passed over without an error.
        foreach (var goods in element.Elements("Goods"))
        {
            var value = goods.Number<int>("value");
            switch (goods.Text("flag"))
            {
                case OutlayFlag:
                    // Each outlay overwrites the one before, while the list below keeps them all:
                    // after prices of 100 and then 5, outlays holds 5 and outlayList has two
                    // entries.
                    budget.outlays = new GoodsInfo(goods.Text("label"), value);
                    budget.outlayList.Add(GoodsInfo.CreatFromXmlElement(goods));
                    break;
                case IncomeFlag:
                    budget.incomes.Add(GoodsInfo.CreatFromXmlElement(goods));
                    break;
            }
        }
        return budget;
    }

    internal XElement ToXml(int key)
    {
        var element = BookXml.Element("Budget", ("ID", key), ("Des", string_des));
        // The price comes from outlays alone, so one "0" entry is written, with label Free and
        // value 0 if no price was ever set.
        element.Add(ToXml(outlays, OutlayFlag), incomes.Select(income => ToXml(income, IncomeFlag)));
        return element;
    }

    private static XElement ToXml(GoodsInfo goods, string flag) =>
        BookXml.Element("Goods", ("flag", flag), ("label", goods.label), ("value", goods.value));

    private static string Describe(List<GoodsInfo> list) =>
        $"{list.Count}{{{string.Concat(list.Select(goods => $" {goods} "))}}}";
}

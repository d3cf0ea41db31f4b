/*
 * Reads pools and commodities from one XML document and answers what a purchase contains. Pool
 * definitions go into the static Commodity.drewPoolDic, where each commodity looks up its pools by
 * name while it is being parsed. The two dictionaries here index the same Commodity objects.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>The catalogue of real-money commodities, by pay code and by type.</summary>
public sealed class IAPCommodityBook
{
    private readonly Dictionary<string, Commodity> commodityDic = [];
    private readonly Dictionary<int, List<Commodity>> commodityTypeDic = [];

    /// <summary>
    /// Starts with no pools, since reading the same names into the old dictionary would throw.
    /// Commodities parsed earlier keep the pool objects they already found.
    /// </summary>
    public IAPCommodityBook() => Commodity.drewPoolDic = [];

    public Dictionary<string, Commodity> CommodityDic => commodityDic;

    public Dictionary<int, List<Commodity>> CommodityTypeDic => commodityTypeDic;

    /// <summary>The catalogue that ships with the game.</summary>
    public static IAPCommodityBook Load()
    {
        var book = new IAPCommodityBook();
        Book.Read("IAPCommodityBook", book.LoadXmlDocument);
        return book;
    }

    public void LoadXmlDocument(XDocument document)
    {
        var root = document.Child("Commodities");
        // Pools come first: a commodity that names a pool not yet entered fails with a
        // FormatException.
        foreach (var pool in root.Elements("DrewPool").Elements("Pool"))
        {
            Commodity.drewPoolDic.Add(
                pool.Text("name"),
                new() { flag = pool.Text("flag"), pool = [.. pool.Numbers<int>("idArray", ',')] }
            );
        }
        foreach (var commodity in root.Elements("Commodity").Select(Commodity.CreatFromXmlElement))
        {
            // Pay codes must be unique, as Add throws on a repeated one.
            commodityDic.Add(commodity.payCode, commodity);
            // Makes the list for the first commodity of a type and leaves an existing list alone.
            commodityTypeDic.TryAdd(commodity.commodityType, []);
            commodityTypeDic[commodity.commodityType].Add(commodity);
        }
    }

    public List<Commodity>? GetCommoditiesWithType(int type) => commodityTypeDic.GetValueOrDefault(type);

    /// <summary>The goods of one purchase, and the same goods as reward units.</summary>
    public void GetCommodityContent(string payCode, out List<GoodsInfo> income, out List<BoxClipInfo> bciList)
    {
        income = [];
        bciList = [];
        if (!commodityDic.TryGetValue(payCode, out var commodity))
            throw new KeyNotFoundException($"Can't find Key in commodityDic @{payCode}");
        // Draws afresh on each call, so call it once per purchase and keep the result. The reward
        // units below are converted from this same list, which keeps both outputs in step.
        commodity.GetGoodsContent(income);
        bciList.AddRange(income.Select(GoodsInfo.GoodsToBoxClipInfo));
    }
}

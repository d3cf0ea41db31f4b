using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>One real-money product: its price, quota and sale window, its fixed goods and its draws.</summary>
public partial class Commodity
{
    /// <summary>The pool definitions of the catalogue that was made last, by name.</summary>
    public static Dictionary<string, PoolConfig> drewPoolDic = [];

    public string payCode = "";

    /// <summary>0 diamond packs, 1 gift packs, 2 limited gift packs.</summary>
    public int commodityType;

    /// <summary>In yuan.</summary>
    public float price;

    /// <summary>How often one player may buy it; 0 for no limit.</summary>
    public int nBuyCnt;
    public bool isTimer;
    public DateTime start;
    public DateTime end;
    public List<GoodsInfo> goodsList = [];
    public List<DrewPool> poolList = [];

    public bool isRestrictions => nBuyCnt > 0;

    public static Commodity CreatFromXmlElement(XElement element)
    {
        var commodity = element.Text("type") == "0" ? new CashTokenCommodity() : new Commodity();
        commodity.CopyDateFromXmlElement(element);
        return commodity;
    }

    public static DateTime StringToDateTime(string text) => TextForm.ParseBookDate(text);

    public static void XmlElementToDrewPool(XElement element, DrewPool pool)
    {
        var name = element.Text("pool");
        var range = element.Numbers<int>("range", ',');
        pool.count = element.Number<int>("count");
        pool.config = drewPoolDic.GetValueOrDefault(name) ?? throw new FormatException($"there is no pool \"{name}\"");
        pool.range = [range[0], range[1]];
    }

    /// <summary>Appends the goods of one purchase: the fixed ones, then a fresh draw from every pool.</summary>
    public virtual void GetGoodsContent(List<GoodsInfo> list)
    {
        list.AddRange(goodsList);
        var started = Time.Provider.GetTimestamp();
        foreach (var pool in poolList)
        {
            pool.Drew((int)Time.Provider.GetElapsedTime(started).Ticks, out var ids, out var amounts);
            list.AddRange(ids.Zip(amounts, pool.ToGoods).OfType<GoodsInfo>());
        }
    }

    public virtual void CopyDateFromXmlElement(XElement element)
    {
        ReadOffer(element);
        var window = element.Element("Time");
        isTimer = window != null;
        if (window != null)
        {
            start = StringToDateTime(window.Text("start"));
            end = StringToDateTime(window.Text("end"));
        }

        goodsList.AddRange(element.Child("Main").Entries().Select(GoodsInfo.CreatFromXmlElement));
        foreach (var draw in element.Child("Pool").Entries())
        {
            var pool = new DrewPool();
            XmlElementToDrewPool(draw, pool);
            poolList.Add(pool);
        }
    }

    protected void ReadOffer(XElement element)
    {
        payCode = element.Text("payCode");
        commodityType = element.Number<int>("type");
        price = element.Number<float>("price");
        nBuyCnt = element.NumberOr("num", nBuyCnt);
    }
}

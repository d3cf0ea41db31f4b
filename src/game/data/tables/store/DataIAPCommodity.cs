namespace Plucky.Game;

/// <summary>How the store shows its real-money commodities and its priced exchanges.</summary>
public sealed class DataIAPCommodity : DataTable<DataIAPCommodity>
{
    public string currencySymbol = "¥";
    public Sprite? boxSprite;
    public CommodityConfig[] dataArray = [];
    public GiftImgRes[] giftImgRes = [];
    public BudgetCongif[] budgetCongifs = [];
    public SubPayCode[] subArray = [];

    public Dictionary<string, CommodityConfig> dataConfigDic { get; private set; } = [];
    public Dictionary<int, BudgetCongif> budgetConfigDic { get; private set; } = [];
    public Dictionary<string, string> subPayCodeDic { get; private set; } = [];

    public void Init()
    {
        dataConfigDic = dataArray.DistinctBy(row => row.payCode).ToDictionary(row => row.payCode);
        budgetConfigDic = budgetCongifs.DistinctBy(row => row.budgetID).ToDictionary(row => row.budgetID);
        subPayCodeDic = subArray.DistinctBy(row => row.source).ToDictionary(row => row.source, row => row.destination);
    }

    public CommodityConfig? GetDataConfig(string payCode) => dataConfigDic.GetValueOrDefault(payCode);

    public GiftImgRes GetGiftImg(string payCode) =>
        Array.Find(giftImgRes, row => row.payCode == payCode) ?? giftImgRes.Fallback();

    protected override void OnLoaded() => Init();

    /// <summary>A commodity's icon and the dictionary keys of its texts.</summary>
    public sealed class CommodityConfig
    {
        public string payCode = "";
        public Sprite? icon;
        public string name = "";
        public string des = "";
    }

    /// <summary>The backdrop of a gift.</summary>
    public sealed class GiftImgRes
    {
        public string payCode = "";
        public Sprite? effectBack;
    }

    /// <summary>An exchange's icon and the dictionary keys of its texts.</summary>
    public sealed class BudgetCongif
    {
        public int budgetID;
        public Sprite? icon;
        public string name = "";
        public string des = "";
    }

    /// <summary>The commodity that is offered once another's quota is used up.</summary>
    public sealed class SubPayCode
    {
        public string source = "";
        public string destination = "";
    }
}

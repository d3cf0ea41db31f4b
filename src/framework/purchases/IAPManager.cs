using System.Collections;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Location = QOR.DnsLocationDetector.ResultEnum;

namespace QOR;

/// <summary>
/// The single entry point for real-money purchases. Keeps the product catalogue, hands each purchase to the active
/// payment channels through hooks named after them, and asks the verify service for the user's deals. Every answer
/// goes back through a callback, on the main thread.
/// </summary>
public sealed partial class IAPManager : BaseManager<IAPManager, IAPSDKInfo, IAPSDKEnum>
{
    public const string RESULT_OK = "OK";
    public const string RESULT_FAILED = "Failed";

    /// <summary>For the channels; the manager itself never answers a cancel.</summary>
    public const string RESULT_CANCELED = "Cancel";

    private const string VerifyUrlSetting = "IAPVerify_URL";
    private const string ConfigSignal = "QOR_FrameworkConfig";
    private const string ConfigSender = "QOR_Support";
    private const string RemoteCatalogueKey = "IAPManager_ProductInfo";
    private const string NoUserId = "Failed:userid is empty or null.";

    /// <summary>The seconds between two automatic re-queries.</summary>
    private const float RequeryIntervalSeconds = 2f;

    private static string s_iap_url = "";

    private string _userid = "";

    /// <summary>Automatic re-queries left; -1 when none are asked for.</summary>
    private int _autoQueryTimes = -1;
    private int _autoQueryAllTimes = -1;
    private Action? _reloadGame;

    /// <summary>The catalogue by sku, shared by every user of the manager.</summary>
    public static Dictionary<string, IAPProductInfo> Products { get; } = [];

    /// <summary>The configured verify address, else the global purchase service. Setting it takes effect at the next <see cref="Init"/>.</summary>
    public string IAPVerify_URL
    {
        get => VerifyBaseUrl;
        set => config[VerifyUrlSetting] = value;
    }

    private static string VerifyBaseUrl =>
        string.IsNullOrEmpty(s_iap_url) ? QORServerConfig.currentConfig.IAP_SERVER_GLOBAL : s_iap_url;

    /// <summary>The signed-in user, as the channels pass it to the callbacks.</summary>
    internal string UserID => _userid;

    public static void IAPDebug(string text) => Log(text);

    /// <summary>The text is made only when it is logged.</summary>
    public static void IAPDebug(Func<string> text) => Log(text());

    public void Init(List<IAPProductInfo>? products, Action<IAPSDKInfo, ResultEnum, Hashtable?>? callback)
    {
        s_iap_url = config[VerifyUrlSetting]?.val as string ?? "";
        DnsChecker.instance.DNSResultHandler -= OnRegionResult;
        DnsChecker.instance.DNSResultHandler += OnRegionResult;
        DnsChecker.instance.MakeCheck(OnRegionResult);

        Products.Clear();
        _userid = ServiceHelper.GetHeaderInfo().userid;
        IAPLogger.LoadIAPLoggerFromLocalPersistant();
        AddProducts(products ?? []);
        Messenger.RegisterListener(ConfigSignal, _MessengerSignalHandler);
        _TryGetProductInfoRemoteConfig(FrameworkConfig.GetFrameworkConfig());
        Init((Hashtable?)null, callback);
    }

    public void SetReloadGameAction(Action? action) => _reloadGame = action;

    public void ReloadGame() => _reloadGame?.Invoke();

    /// <summary>Whether an active channel of this platform shows its own exit dialog.</summary>
    public bool IsUsingSDKExit() =>
        GetCurrentSDKInfos()
            .Any(info => info.IsActive && info.SdkEnum is IAPSDKEnum.OppoIAPSDKInfo or IAPSDKEnum.JinLiIAPSDKInfo);

    public void UnInit() => DispatchCall("UnInit_", []);

    protected override void OnUpdate()
    {
        _userid = ServiceHelper.GetHeaderInfo().userid;
        IAPLogger.SaveIAPLoggerToLocalPersistant();
        IAPLogger.SendIAPLoggerToServer();
    }

    private static string FormatPrice(double price) => ((decimal)price).ToString("0.00", CultureInfo.InvariantCulture);

    private void OnRegionResult(Location _)
    {
        var servers = QORServerConfig.currentConfig;
        s_iap_url = DnsChecker.instance.result == Location.China ? servers.IAP_SERVER_CHINA : servers.IAP_SERVER_GLOBAL;
        Log("IAP URL: " + s_iap_url);
    }

    private static void AddProducts(IEnumerable<IAPProductInfo?> products)
    {
        foreach (var product in products)
        {
            if (product?.sku is not { } sku)
                continue;
            if (Products.ContainsKey(sku))
                Log("IAP Manager Warning:" + sku + "already exist!");
            Products[sku] = product;
        }
    }

    private void _MessengerSignalHandler(string sender, string content)
    {
        if (string.IsNullOrEmpty(sender) || string.IsNullOrEmpty(content) || sender != ConfigSender)
            return;
        JObject parsed;
        try
        {
            parsed = JObject.Parse(content);
        }
        catch (JsonException)
        {
            return;
        }
        _TryGetProductInfoRemoteConfig(parsed);
    }

    /// <summary>A remote list replaces the whole catalogue.</summary>
    private static void _TryGetProductInfoRemoteConfig(JObject? remote)
    {
        if (remote?.Property(RemoteCatalogueKey) is not { } property)
            return;
        try
        {
            var products = property.Value.ToObject<List<IAPProductInfo?>>() ?? [];
            Products.Clear();
            AddProducts(products);
            IAPDebug(() =>
                "_TryGetProductInfoRemoteConfig get new info:"
                + JsonConvert.SerializeObject(Products, Formatting.Indented)
            );
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidCastException)
        {
            IAPDebug("_TryGetProductInfoRemoteConfig error:" + e.Message);
        }
    }
}

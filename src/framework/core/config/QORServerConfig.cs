using System.Reflection;

namespace QOR;

/// <summary>The base address of each web service, in a China and a global variant. Callers pick the variant.</summary>
public sealed partial class QORServerConfig
{
    private const string OverrideCategory = "QOR_SERVER_CONFIG";
    private const int ChinaCloudSavePort = 8443;

    private static readonly string[] OverridableServices = ["ACCOUNT", "GAMESAVE", "IAP", "REFERRAL", "PORTAL"];

    private static QORServerConfig? s_curconfig;

    public static QORServerConfig currentConfig => s_curconfig ??= Build();

    public string ACCOUNT_SERVER_GLOBAL { get; set; } = GlobalApi("ac/api/");
    public string ACCOUNT_SERVER_CHINA { get; set; } = ChinaApi("ac/api/");
    public string GAMESAVE_SERVER_CHINA { get; set; } =
        ServiceHosts.Origin(ServiceHosts.ChinaCloudSave, ChinaCloudSavePort) + "/savefile";
    public string GAMESAVE_SERVER_GLOBAL { get; set; } =
        ServiceHosts.Origin(ServiceHosts.GlobalCloudSave) + "/savefile";
    public string IAP_SERVER_GLOBAL { get; set; } = GlobalApi("iap");
    public string IAP_SERVER_CHINA { get; set; } = ChinaApi("iap");
    public string REFERRAL_SERVER_GLOBAL { get; set; } = ServiceHosts.Origin(ServiceHosts.Referral);
    public string REFERRAL_SERVER_CHINA { get; set; } = ServiceHosts.Origin(ServiceHosts.Referral);
    public string PORTAL_SERVER_GLOBAL { get; set; } = GlobalApi("portal/api/");
    public string PORTAL_SERVER_CHINA { get; set; } = ChinaApi("portal/api/");
    public string REDEEM_SERVER_CHINA { get; set; } = ChinaApi("redeem/");
    public string REDEEM_SERVER_GLOBAL { get; set; } = GlobalApi("redeem/");
    public string ADSERVICE_SERVER_CHINA { get; set; } = ChinaApi("ad/");
    public string ADSERVICE_SERVER_GLOBAL { get; set; } = GlobalApi("ad/");
    public string FRIEND_SERVER_CHINA { get; set; } = ChinaApi("friend/api/");
    public string FRIEND_SERVER_GLOBAL { get; set; } = GlobalApi("friend/api/");

    // A property's name is also its override key.
    private static PropertyInfo[] Endpoints =>
        typeof(QORServerConfig).GetProperties(BindingFlags.Public | BindingFlags.Instance);

    public static QORServerConfig createDefault() => new();

    public static QORServerConfig createEmpty()
    {
        var config = new QORServerConfig();
        config.fillEmpty();
        return config;
    }

    public void fillDefault()
    {
        var defaults = createDefault();
        foreach (var endpoint in Endpoints.Where(endpoint => endpoint.GetValue(this) is null or ""))
            endpoint.SetValue(this, endpoint.GetValue(defaults));
    }

    public void fillEmpty()
    {
        foreach (var endpoint in Endpoints)
            endpoint.SetValue(this, "");
    }

    private static QORServerConfig Build()
    {
        var config = createEmpty();
        foreach (var endpoint in Endpoints.Where(endpoint => OverridableServices.Any(endpoint.Name.StartsWith)))
            endpoint.SetValue(config, QORCommonConfigDatabaseRuntime.GetString(OverrideCategory, endpoint.Name, ""));
        config.fillDefault();
        return config;
    }

    private static string GlobalApi(string service) =>
        $"{ServiceHosts.Origin(ServiceHosts.GlobalApi)}/service/{service}";

    private static string ChinaApi(string service) => $"{ServiceHosts.Origin(ServiceHosts.ChinaApi)}/service/{service}";
}

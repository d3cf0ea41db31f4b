using Newtonsoft.Json;
using Location = QOR.DnsLocationDetector.ResultEnum;

namespace QOR;

/// <summary>Fetches configuration texts in two steps: asks the portal where one lies, then downloads it.</summary>
/// <remarks>The steps are chained by callbacks, not awaited, because an await may resume off the main thread.</remarks>
public static class ConfigureService
{
    private const string GeneralRoute = "generalconfig";
    private const string GameConfigOnPortal = "config";
    private const string FallbackVersion = "default";
    private const float TimeoutSeconds = 60f;

    private static readonly Dictionary<string, string> _urlrouter = Enum.GetNames<ConfigureEnum>()
        .ToDictionary(name => name, _ => GeneralRoute);

    private static string url = QORServerConfig.currentConfig.PORTAL_SERVER_GLOBAL;
    private static bool s_inited;

    public static string _finalurl => url;

    public static void Init()
    {
        if (s_inited)
            return;
        DnsChecker.instance.DNSResultHandler += onDnsResult;
        DnsChecker.instance.MakeCheck(onDnsResult);
        s_inited = true;
    }

    public static void onDnsResult(Location result) =>
        url = result switch
        {
            Location.Global => QORServerConfig.currentConfig.PORTAL_SERVER_GLOBAL,
            Location.China => QORServerConfig.currentConfig.PORTAL_SERVER_CHINA,
            _ => url,
        };

    /// <summary>Answers "OK" with the text, or with null when there is none to be had; "Failed" only follows an error in the callback.</summary>
    public static void GetConfigData(ConfigureEnum configname, string version, Action<string, string?>? callback) =>
        Get(
            configname.ToString(),
            version,
            data =>
            {
                try
                {
                    callback?.Invoke("OK", data);
                }
                catch (Exception e)
                {
                    callback?.Invoke("Failed", e.Message);
                }
            }
        );

    public static Task<string?> GetConfigDataAsync(ConfigureEnum config, string version) =>
        GetConfigDataAsync(config.ToString(), version);

    public static Task<string?> GetConfigDataAsync(string configname, string version) =>
        Callbacks.AsTask<string?>(done => Get(configname, version, done));

    public static Task<ConfigureMeta?> GetConfigureConfigureMetaOrDefaultAsync(string configname, string version) =>
        Callbacks.AsTask<ConfigureMeta?>(done => GetMetaOrDefault(configname, version, done));

    public static Task<ConfigureMeta?> GetConfigureMetaAsync(string configname, string version) =>
        Callbacks.AsTask<ConfigureMeta?>(done => GetMeta(configname, version, done));

    public static Task<string?> FetchConfigDataAsync(ConfigureMeta? meta) =>
        Callbacks.AsTask<string?>(done => Download(meta, done));

    private static void Get(string name, string version, Action<string?> done) =>
        GetMetaOrDefault(
            name,
            version,
            meta =>
            {
                if (meta != null && name == GameConfigOnPortal)
                    JoinTestGroup(meta);
                Download(meta, done);
            }
        );

    private static void JoinTestGroup(ConfigureMeta meta)
    {
        var group = string.IsNullOrEmpty(meta.abid) || meta.abtag == 0 ? "" : $"{meta.abid}_{meta.abtag}";
        ServiceHelper.GetHeaderInfo().abtestingname = group;
        Delegater.AnalyticsABTestingReport?.Invoke(group);
    }

    private static void GetMetaOrDefault(string name, string version, Action<ConfigureMeta?> done) =>
        GetMeta(
            name,
            version,
            meta =>
            {
                if (meta != null)
                    done(meta);
                else
                    GetMeta(name, FallbackVersion, done);
            }
        );

    private static void GetMeta(string name, string version, Action<ConfigureMeta?> done)
    {
        if (name == nameof(ConfigureEnum.GameConfig))
            name = GameConfigOnPortal;
        QORFramework.Log($"Start _GetConfigureMeta:{name}");
        QORHttpRequest.MakeQORRequest(
            "_GetConfigureMeta",
            "GET",
            _finalurl + _urlrouter.GetValueOrDefault(name, GeneralRoute),
            "",
            new() { ["ConfigType"] = name, ["Version"] = version },
            TimeoutSeconds,
            (_, response) => done(response is { status: 200 } ? FindMeta(response.Text, version) : null)
        );
    }

    private static ConfigureMeta? FindMeta(string answer, string version)
    {
        QORFramework.Log($"_GetConfigureMeta reponse:{answer}");
        try
        {
            return JsonHelper.jsonDecode<List<ConfigureMeta?>>(answer)?.Find(meta => meta?.version == version);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void Download(ConfigureMeta? meta, Action<string?> done)
    {
        if (meta == null)
        {
            EngineLog.Info("[Error]ConfigMeta is null: ");
            done(null);
            return;
        }
        QORHttpRequest.MakeNormalRequest(
            "_FetchConfigData",
            "GET",
            meta.url ?? "",
            "",
            null,
            TimeoutSeconds,
            (_, response) => done(TextOf(response))
        );
    }

    private static string? TextOf(Response? response)
    {
        if (response != null)
            QORFramework.Log($"_FetchConfigData response:{response.status},{response.Text}", isverbose: true);
        if (response is { status: 200 })
            return response.Text;
        QORFramework.Log("_FetchConfigData Failed: " + (response == null ? " response is null" : $"{response.status}"));
        return null;
    }
}

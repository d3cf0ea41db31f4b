using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>The two configurations fetched from the portal: the framework's own, and ad mediation.</summary>
public static class FrameworkConfig
{
    public const string KEY_FRAMEWORKCONFIG = "QOR.FrameworkConfig";
    public const string KEY_ADMEDIATIONCONFIG = "QOR.AdmedaitionConfig";

    private static readonly FrameworkConfigLoader m_loader_frameworkConfig = new(
        KEY_FRAMEWORKCONFIG,
        ConfigureEnum.FrameworkConfig
    );
    private static readonly FrameworkConfigLoader m_loader_admediationConfig = new(
        KEY_ADMEDIATIONCONFIG,
        ConfigureEnum.AdMediationConfig
    );
    private static bool s_inited;

    public static void Init(Action<JObject?>? callback)
    {
        if (s_inited)
            return;
        QORFramework.Log("FrameworkConfig.Init");
        ConfigureService.Init();
        m_loader_frameworkConfig.Init(callback);
        m_loader_admediationConfig.Init(null);
        s_inited = true;
    }

    public static JObject? GetFrameworkConfig() => m_loader_frameworkConfig.m_obj;

    public static JObject? GetAdMediationConfig() => m_loader_admediationConfig.m_obj;

    public static void GetAdMediationConfigAsync(Action<JObject?>? callback) =>
        m_loader_admediationConfig.TryFetchFrameworkConfigFromServer(callback);

    public static void FetchFrameworkConfig(Action<JObject?>? callback) =>
        m_loader_frameworkConfig._FetchFrameworkConfigFromCache(callback);

    public static void FetchAdMediationConfig(Action<JObject?>? callback) =>
        m_loader_admediationConfig._FetchFrameworkConfigFromCache(callback);

    /// <summary>Does nothing: each configuration has a fetch of its own.</summary>
    public static void FetchConfig(Action<JObject?>? callback) { }

    internal static JObject? _TryParseFrameworkConfig(string content)
    {
        try
        {
            return JsonHelper.ParseObject(content);
        }
        catch (JsonException e)
        {
            EngineLog.Info("Parse framework config data error!==>" + e.Message);
            return null;
        }
    }
}

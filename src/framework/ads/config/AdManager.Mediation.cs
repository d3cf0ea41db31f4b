/*
 * Turns mediation JSON into the settings the dispatcher runs on. LoadFrameworkConfig applies the
 * banned list, then the configuration at hand, then asks for a newer one, which comes back through
 * OnConfigFetched. Both routes meet in ProcessConfig, which parses, stores the record as the next
 * fallback, and leaves the choice of tiers to the region half of the class.
 */
using System.Text.Json;
using Newtonsoft.Json.Linq;

namespace QOR;

// Fetching and parsing the mediation configuration, with the last good one as a fallback.
public sealed partial class AdManager
{
    public const float PullConfigMinInterval = 300f;
    public const string KEY_LAST_VALID_CONFIG = "QORAD_KEY_LAST_VALID_CONFIG";

    private AdTimer? m_pullConfigTimer;
    /// <summary>
    /// Starting at the minimum makes a configured 300 count as unchanged in SetUpdateInterval.
    /// </summary>
    private float m_pullConfigInterval = PullConfigMinInterval;

    public void ProcessConfig(JObject? config)
    {
        if (config == null || ParseOrFallBack(config) is not { } record)
            return;
        // Stored before the ADEnable test, so a disabled configuration also becomes the fallback.
        SetValidConfig(record);
        var region = GetLastConfigRegion();
        if (!record.ADEnable)
        {
            Log("[Config] AdConfig not enabled!");
            return;
        }
        Dispatcher.SetPlayTimeOut(record.ADPlayTimeout);
        SetUpdateInterval(record.ADConfigUpdateInterval);
        ApplyForStoredRegion(record, region);
    }

    public void LoadFrameworkConfig()
    {
        // A throw in one step skips those after it, the fetch included; it is logged and reported
        // rather than passed to the caller.
        try
        {
            LogVerbose("[Config]Start Load AD Config");
            ProcessLegacyConfig(FrameworkConfig.GetFrameworkConfig());
            ProcessConfig(FrameworkConfig.GetAdMediationConfig());
            UpdateADMediationConfig();
        }
        catch (Exception e)
        {
            Log("[Config]LoadFrameworkConfig exception: " + e.Message + e.StackTrace);
            AdAnalysis.EventUpdateADMediationConfigFailed("ParseFail-" + e.Message);
        }
    }

    public void UpdateADMediationConfig() => FrameworkConfig.GetAdMediationConfigAsync(OnConfigFetched);

    public void TryApplyCachedConfigData()
    {
        // Only the banned list is applied here, not the mediation settings.
        try
        {
            ProcessLegacyConfig(FrameworkConfig.GetFrameworkConfig());
        }
        catch (JsonException)
        {
            // LoadFrameworkConfig meets the same value next, and reports it.
        }
    }

    /// <summary>The framework configuration's own, older list of banned networks.</summary>
    public void ProcessLegacyConfig(JObject? frameworkConfig)
    {
        // With the key absent, the bans in force stay as they are.
        if (frameworkConfig?[GetManagerTypeName() + "_BannedSDKs"] is { } banned)
            Dispatcher.SetBannedADSDKs(JsonSerializer.Deserialize<List<string>>(JsonHelper.jsonEncode(banned)));
    }

    public void SetValidConfig(ADConfig record)
    {
        var text = record.ToJson();
        LogVerbose(">>>> SetValid Config " + text);
        PrefHelper.SetString(KEY_LAST_VALID_CONFIG, text);
    }

    public ADConfig? GetLastValidConfig()
    {
        var text = PrefHelper.GetString(KEY_LAST_VALID_CONFIG);
        LogVerbose("<<<< GetValid Config " + text);
        try
        {
            return text == "" ? null : ADConfig.FromJson(text);
        }
        catch (JsonException)
        {
            Log("Parse Last Valid Config Failed!");
            return null;
        }
    }

    public void SetUpdateInterval(float seconds)
    {
        // Going from 300 to 600 builds a new timer, while 600 again returns here and leaves the
        // current one in place.
        if (MathF.Abs(seconds - m_pullConfigInterval) <= float.Epsilon)
            return;
        // A configured 100 is raised to 300.
        m_pullConfigInterval = MathF.Max(seconds, PullConfigMinInterval);
        m_pullConfigTimer = new AdTimer(m_pullConfigInterval, initactive: false);
        LogVerbose("[Config] Set New UpdateTimeout :" + m_pullConfigInterval);
    }

    private void OnConfigFetched(JObject? config)
    {
        LogVerbose("===============Update Config Sync=================");
        // Nothing is applied or stored on null, so the previous settings stay in force.
        if (config == null)
        {
            Log("[Config]UpdateAdMediationConfig Is null");
            AdAnalysis.EventUpdateADMediationConfigFailed("ParseFailed: data is null");
            return;
        }
        ProcessConfig(config);
        LogVerbose("[Config]UpdateAdMediationConfig Success");
    }

    private ADConfig? ParseOrFallBack(JObject config)
    {
        try
        {
            // The strict reader throws on, say, a quoted "30" for ADPlayTimeout, and the whole
            // record is then replaced by the stored one rather than partly used.
            return ADConfig.FromJson(config.ToString());
        }
        catch (JsonException e)
        {
            Log("[Config]ParseConfig failed: " + e.Message + e.StackTrace);
            AdAnalysis.EventUpdateADMediationConfigFailed("ParseConfigFailed-" + e.Message);
            return GetLastValidConfig();
        }
    }
}

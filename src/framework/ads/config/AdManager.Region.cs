/*
 * Picks the China tiers or the top-level ones and hands them to the dispatcher. ProcessConfig
 * enters through ApplyForStoredRegion, which applies at once and, until a DNS check has succeeded,
 * starts one whose answer goes to ApplyForDetectedRegion. The stored region and
 * s_initialDNSCheckGet carry a detected result over to later configurations.
 */
using Location = QOR.DnsLocationDetector.ResultEnum;

namespace QOR;

// A configuration is applied for the region of the last run at once, and again if detection then finds another.
public sealed partial class AdManager
{
    public const string KEY_LAST_CONFIG_REGION = "QORAD_KEY_LAST_CONFIG_REGION";
    public const string KEY_CHINA = "china";
    public const string KEY_GLOBAL = "global";

    private static bool s_initialDNSCheckGet;

    public string GetLastConfigRegion()
    {
        var stored = PrefHelper.GetString(KEY_LAST_CONFIG_REGION);
        // An unknown value such as "europe" is overwritten with global; an empty one reads as
        // global but is not written.
        if (stored is not ("" or KEY_CHINA or KEY_GLOBAL))
            SetConfigRegion(KEY_GLOBAL);
        return stored == KEY_CHINA ? KEY_CHINA : KEY_GLOBAL;
    }

    public void SetConfigRegion(string region) => PrefHelper.SetString(KEY_LAST_CONFIG_REGION, region);

    public void InitialDNSCheck()
    {
        DnsChecker.instance.Init();
        DnsChecker.instance.MakeCheck(RememberRegion);
    }

    /// <summary>Applies the China override, or the top level when none is given.</summary>
    private static void Apply(ADConfig record, ADSubConfig? china)
    {
        var region = china == null ? KEY_GLOBAL : KEY_CHINA;
        // The override replaces all three tier settings together, with no fallback to the top
        // level for a null list; bans and the config id still come from the record.
        var tiers =
            china
            ?? new()
            {
                FirstImpression = record.FirstImpression,
                FirstImpressionTiers = record.FirstImpressionTiers,
                PriorityOrder = record.PriorityOrder,
            };
        Dispatcher.ApplyConfig(
            tiers.FirstImpression,
            tiers.FirstImpressionTiers,
            record.BannedADProviders,
            tiers.PriorityOrder,
            region,
            record.ADConfigID
        );
        AdAnalysis.EventUseConfig(region, record.ADConfigID);
    }

    private void ApplyForStoredRegion(ADConfig record, string region)
    {
        var china = region == KEY_CHINA ? record.FindChinaOverride() : null;
        Apply(record, china);
        // With stored china, one RegionConfig entry and no China override, the top level was
        // applied, so this is global and a later China result is skipped as the same.
        var lastApplyRegion = china == null && record.RegionConfig is [_, ..] ? KEY_GLOBAL : region;
        if (s_initialDNSCheckGet)
            LogVerbose("DNS Already Checked: " + region);
        else
            DnsChecker.instance.MakeCheck(location => ApplyForDetectedRegion(record, lastApplyRegion, location));
    }

    private void ApplyForDetectedRegion(ADConfig record, string lastApplyRegion, Location location)
    {
        // Remembered before the early return, so later configurations use the result even when
        // nothing is applied now.
        RememberRegion(location);
        if (location == Location.Faild || (location == Location.China && record.RegionConfig is null or []))
            return;
        var china = location == Location.China ? record.FindChinaOverride() : null;
        if (lastApplyRegion == (china == null ? KEY_GLOBAL : KEY_CHINA))
            LogVerbose("[Config] skip apply. last apply region remains same. " + lastApplyRegion);
        else
            Apply(record, china);
    }

    private void RememberRegion(Location location)
    {
        // A failed check leaves the stored region and the flag unchanged.
        if (location == Location.Faild)
            return;
        SetConfigRegion(location == Location.China ? KEY_CHINA : KEY_GLOBAL);
        s_initialDNSCheckGet = true;
    }
}

/*
 * Turns happenings in the ad system into analytics events, all under one category, and hands them
 * to Delegater. Some are also written to the verbose log first. Events about configuration,
 * priority, fill rate and clicks name Google as an SDK to leave out, while video starts and status
 * resets pass no such list.
 */
namespace QOR;

/// <summary>The ad system's analytics events.</summary>
public static class AdAnalysis
{
    public const string CATEGORY = "Ad";

    /// <summary>
    /// Builds a new list at each use, so a change to one event's list cannot reach another's.
    /// </summary>
    private static List<string> AllButGoogle => [Delegater.ExceptSDK.GoogleGA];

    public static void EventUseConfig(string region, string? configid)
    {
        AdManager.LogVerbose($"Use AdConfig region: {region} configid: {configid}");
        var extras = new AMDictionary();
        extras.Add("ConfigVer", configid);
        Delegater.LogEventPlusExtra(CATEGORY, "UseConfig", region, 0, extras, AllButGoogle);
    }

    public static void EventUpdateADMediationConfigFailed(string label, string? reason = null)
    {
        AdManager.LogVerbose("Update Config Failed : " + label);
        var extras = new AMDictionary();
        extras.Add("ConfigVer", label);
        // A missing reason is sent as the text "null", so the field is always filled.
        extras.Add("Exception", reason ?? "null");
        Delegater.LogEventPlusExtra(CATEGORY, "UpdateConfigFailed", label, 0, extras, AllButGoogle);
    }

    /// <summary>
    /// There is no provider to name here, so the label is the fixed text "Null".
    /// </summary>
    public static void EventPrioritySelectFailed() =>
        Delegater.LogEvent(CATEGORY, "PrioritySelectFailed", "Null", 0, AllButGoogle);

    public static void EventReportFillRate(string provider, bool isfill)
    {
        var extras = new AMDictionary();
        extras.Add("Fill", isfill);
        Delegater.LogEventPlusExtra(CATEGORY, "FillRate", provider, 0, extras, AllButGoogle);
    }

    public static void EventVideoClick(string provider) =>
        Delegater.LogEvent(CATEGORY, "VideoAdClick", provider, 0, AllButGoogle);

    public static void EventVideoStart(string startinfo)
    {
        AdManager.LogVerbose("Event VideoAD Start: " + startinfo);
        Delegater.LogEvent(CATEGORY, "VideoAdStart", startinfo, 0);
    }

    public static void EventResetADstatus(string lastprovider)
    {
        AdManager.LogVerbose("Event Reset Ad status: " + lastprovider);
        Delegater.LogEvent(CATEGORY, "ResetStatus", lastprovider, 0);
    }
}

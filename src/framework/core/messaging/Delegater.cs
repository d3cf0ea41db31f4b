namespace QOR;

/// <summary>The hooks through which framework code reports to analytics. Reports are dropped until analytics fills them.</summary>
public static class Delegater
{
    public static Action<string, string, string, int, List<string>?>? AnalyticsDelegate;
    public static Action<string, string, string, int, AMDictionary?, List<string>?>? AnalyticsExtraDelegate;
    public static Action<string?>? AnalyticsABTestingReport;
    public static Action<Dictionary<string, string>>? AnalyticsSetSuperProperty;
    public static Action<List<string>>? AnalyticsRemoveSuperProperty;

    public static void LogEvent(
        string category,
        string action,
        string label,
        int value,
        List<string>? exception = null
    ) => OrComplain(AnalyticsDelegate, nameof(AnalyticsDelegate))?.Invoke(category, action, label, value, exception);

    public static void LogEventPlusExtra(
        string category,
        string action,
        string label,
        int value,
        AMDictionary? extra,
        List<string>? exception = null
    ) =>
        OrComplain(AnalyticsExtraDelegate, nameof(AnalyticsExtraDelegate))
            ?.Invoke(category, action, label, value, extra, exception);

    public static void ABTestingReport(string? groupname) =>
        OrComplain(AnalyticsABTestingReport, nameof(ABTestingReport))?.Invoke(groupname);

    public static void RegisterSuperProperty(Dictionary<string, string> properties) =>
        AnalyticsSetSuperProperty?.Invoke(properties);

    public static void ClearSuperProperty(List<string> keys) => AnalyticsRemoveSuperProperty?.Invoke(keys);

    private static T? OrComplain<T>(T? hook, string name)
        where T : Delegate
    {
        if (hook == null)
            QORFramework.Log($"Delegater==>{name} is null, abort.");
        return hook;
    }

    /// <summary>Channel names for the list of those that must not receive an event.</summary>
    public static class ExceptSDK
    {
        public const string GoogleGA = "GoogleGASDKInfo";
        public const string UMengGA = "UMengGASDKInfo";
        public const string GameGA = "GameGASDKInfo";
        public const string PalvaneGA = "PalvaneGASDKInfo";
        public const string AdjustGA = "AdjustGASDKInfo";
        public const string FirebaseGA = "FirebaseGASDKInfo";
    }
}

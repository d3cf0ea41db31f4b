namespace QOR;

/// <summary>The version and repositories of the Analytics module.</summary>
public static class QORModuleAnalytics
{
    public const string ModuleName = "Analytics";
    public const string GitPath = "QOR_AnalyticsManager";
    public const string GitPathSDK = "QOR_AnalyticsManagerSDKs";
    public const int ProjectId = 35;
    public const int ProjectIdSDK = 33;
    public const string Version = "0.12.5";
}

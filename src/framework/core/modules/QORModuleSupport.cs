namespace QOR;

/// <summary>The version and repositories of the Support module.</summary>
public static class QORModuleSupport
{
    public const string ModuleName = "Support";
    public const string GitPath = "QOR_Support";
    public const string GitPathSDK = "CommonSDKs";
    public const int ProjectId = 29;
    public const int ProjectIdSDK = 28;
    public const string Version = "0.12.22";
}

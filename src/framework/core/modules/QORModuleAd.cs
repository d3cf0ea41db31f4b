namespace QOR;

/// <summary>The version and repositories of the Ad module.</summary>
public static class QORModuleAd
{
    public const string ModuleName = "Ad";
    public const string GitPath = "QOR_AdManager";
    public const string GitPathSDK = "QOR_AdManagerSDKs";
    public const int ProjectId = 34;
    public const int ProjectIdSDK = 30;
    public const string Version = "0.12.10";
}

namespace QOR;

/// <summary>The version and repositories of the Supplementary module.</summary>
public static class QORModuleSupplementary
{
    public const string ModuleName = "Supplementary";
    public const string GitPath = "QOR_SupplementaryManager";
    public const string GitPathSDK = "QOR_SupplementaryManagerSDKs";
    public const int ProjectId = 83;
    public const int ProjectIdSDK = 84;
    public const string Version = "0.12.3";
}

namespace QOR;

/// <summary>The version and repositories of the IAP module.</summary>
public static class QORModuleIAP
{
    public const string ModuleName = "IAP";
    public const string GitPath = "QOR_IAPManager";
    public const string GitPathSDK = "QOR_IAPManagerSDKs";
    public const int ProjectId = 36;
    public const int ProjectIdSDK = 32;
    public const string Version = "0.12.6";
}

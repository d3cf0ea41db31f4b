namespace QOR;

/// <summary>The version and repositories of the SMS module.</summary>
public static class QORModuleSMS
{
    public const string ModuleName = "SMS";
    public const string GitPath = "QOR_SMSManager";
    public const string GitPathSDK = "QOR_SMSManagerSDKs";
    public const int ProjectId = 73;
    public const int ProjectIdSDK = 74;
    public const string Version = "0.12.2";
}

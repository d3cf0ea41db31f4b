namespace QOR;

/// <summary>The version and repositories of the Login module.</summary>
public static class QORModuleLogin
{
    public const string ModuleName = "Login";
    public const string GitPath = "QOR_LoginManager";
    public const string GitPathSDK = "QOR_LoginManagerSDKs";
    public const int ProjectId = 37;
    public const int ProjectIdSDK = 31;
    public const string Version = "0.12.11";
}

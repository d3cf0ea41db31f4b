namespace QOR;

/// <summary>The version and repositories of the FrameworksAssistant module.</summary>
public static class QORModuleFrameworksAssistant
{
    public const string ModuleName = "FrameworksAssistant";
    public const string GitPath = "QOR_FrameworksAssistant";
    public const string GitPathSDK = "";
    public const int ProjectId = 80;
    public const int ProjectIdSDK = -1;
    public const string Version = "0.10.4";
}

namespace QOR;

/// <summary>The version and repositories of the Notification module.</summary>
public static class QORModuleNotification
{
    public const string ModuleName = "Notification";
    public const string GitPath = "QOR_NotificationManager";
    public const string GitPathSDK = "QOR_NotificationManagerSDKs";
    public const int ProjectId = 58;
    public const int ProjectIdSDK = 59;
    public const string Version = "0.12.0";
}

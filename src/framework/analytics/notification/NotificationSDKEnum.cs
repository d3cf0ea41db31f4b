namespace QOR;

/// <summary>The push channels, each named like its descriptor class.</summary>
public enum NotificationSDKEnum
{
    DummyNotificationSDKInfo,
    UMengNotificationSDKInfo,
}

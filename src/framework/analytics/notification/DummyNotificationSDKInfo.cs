namespace QOR;

/// <summary>The push channel that only answers its start.</summary>
public sealed class DummyNotificationSDKInfo() : NotificationSDKInfo(NotificationSDKEnum.DummyNotificationSDKInfo);

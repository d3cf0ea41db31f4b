namespace QOR;

/// <summary>The push channel whose SDK starts on the Java side and hands over the device's token.</summary>
public sealed class UMengNotificationSDKInfo() : NotificationSDKInfo(NotificationSDKEnum.UMengNotificationSDKInfo);

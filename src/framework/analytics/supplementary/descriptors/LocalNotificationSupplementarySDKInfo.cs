namespace QOR;

/// <summary>Notifications that the device shows at a set time.</summary>
public sealed class LocalNotificationSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.LocalNotificationSupplementarySDKInfo);

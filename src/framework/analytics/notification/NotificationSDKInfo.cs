namespace QOR;

/// <summary>Base of the push channels' descriptors.</summary>
[QORObfuscationSkip]
public abstract class NotificationSDKInfo(NotificationSDKEnum sdkenum, bool active = false)
    : BaseSDKInfo<NotificationSDKEnum>(sdkenum, active);

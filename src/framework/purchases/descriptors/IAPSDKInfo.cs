namespace QOR;

/// <summary>
/// Base of the payment channels' descriptors. Which channels a platform has, which are active and their settings come
/// from the purchase manager's configuration file.
/// </summary>
[QORObfuscationSkip]
public abstract class IAPSDKInfo(IAPSDKEnum sdkenum, bool active) : BaseSDKInfo<IAPSDKEnum>(sdkenum, active);

namespace QOR;

/// <summary>Base of the analytics channels' descriptors.</summary>
[QORObfuscationSkip]
public abstract class GASDKInfo(GASDKEnum sdkenum, bool active = false, PlatformEnum platforms = Platforms.Mobile)
    : BaseSDKInfo<GASDKEnum>(sdkenum, active, platforms);

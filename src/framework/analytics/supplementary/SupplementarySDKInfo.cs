namespace QOR;

/// <summary>Base of the supplementary services' descriptors.</summary>
[QORObfuscationSkip]
public abstract class SupplementarySDKInfo(SupplementarySDKEnum sdkenum, bool active = false)
    : BaseSDKInfo<SupplementarySDKEnum>(sdkenum, active);

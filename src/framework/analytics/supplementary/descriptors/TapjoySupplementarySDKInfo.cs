namespace QOR;

/// <summary>Tapjoy, which has no settings of its own.</summary>
public sealed class TapjoySupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.TapjoySupplementarySDKInfo);

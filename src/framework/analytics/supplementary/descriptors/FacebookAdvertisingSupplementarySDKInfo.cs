namespace QOR;

/// <summary>Facebook's advertising, which has no settings of its own.</summary>
public sealed class FacebookAdvertisingSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.FacebookAdvertisingSupplementarySDKInfo);

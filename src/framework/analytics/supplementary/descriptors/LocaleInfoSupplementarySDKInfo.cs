namespace QOR;

/// <summary>The device's locale and country.</summary>
public sealed class LocaleInfoSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.LocaleInfoSupplementarySDKInfo);

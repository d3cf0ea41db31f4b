namespace QOR;

/// <summary>Saving a picture into the device's gallery.</summary>
public sealed class SaveImageSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.SaveImageSupplementarySDKInfo);

namespace QOR;

/// <summary>Picking a picture from the gallery.</summary>
public sealed class ImagePickerSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.ImagePickerSupplementarySDKInfo);

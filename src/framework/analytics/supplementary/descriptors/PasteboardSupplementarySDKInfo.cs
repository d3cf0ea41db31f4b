namespace QOR;

/// <summary>The clipboard.</summary>
public sealed class PasteboardSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.PasteboardSupplementarySDKInfo);

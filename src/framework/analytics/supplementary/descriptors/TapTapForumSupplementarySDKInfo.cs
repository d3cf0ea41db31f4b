namespace QOR;

/// <summary>The forum of the TapTap store.</summary>
public sealed class TapTapForumSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.TapTapForumSupplementarySDKInfo);

namespace QOR;

/// <summary>The store's rating prompt.</summary>
public sealed class RatingSupplementarySDKInfo()
    : SupplementarySDKInfo(SupplementarySDKEnum.RatingSupplementarySDKInfo);

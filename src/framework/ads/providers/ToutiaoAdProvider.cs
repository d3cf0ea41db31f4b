namespace QOR;

/// <summary>Toutiao's rewarded videos.</summary>
// PENDING: loading and showing through its bridge messenger.
public sealed class ToutiaoAdProvider() : VideoProvider<ToutiaoAdProvider>(AdSDKEnum.ToutiaoAdSDKInfo, "Toutiao");

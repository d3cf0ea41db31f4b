namespace QOR;

/// <summary>Toutiao's rewarded videos.</summary>
// PENDING: its bridge messenger, and loading and showing through it with its throttle.
public sealed class ToutiaoAdProvider() : VideoProvider<ToutiaoAdProvider>(AdSDKEnum.ToutiaoAdSDKInfo, "Toutiao");

namespace QOR;

/// <summary>EngineAds. No SDK is connected in this build, so it is never ready.</summary>
// PENDING: the empty show and finish handlers for its bridge messenger.
public sealed class EngineAdsProvider() : VideoProvider<EngineAdsProvider>(AdSDKEnum.EngineAdsAdSDKInfo, "EngineAds");

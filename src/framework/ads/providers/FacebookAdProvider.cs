namespace QOR;

/// <summary>Facebook. No SDK is connected in this build, so it is never ready.</summary>
// PENDING: its throttle and its bridge messenger.
public sealed class FacebookAdProvider() : VideoProvider<FacebookAdProvider>(AdSDKEnum.FacebookAdSDKInfo, "FacebookAd");

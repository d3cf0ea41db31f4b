namespace QOR;

/// <summary>Baidu. No SDK is connected in this build, so it is never ready.</summary>
// PENDING: its throttle and the handlers of the network's notices.
public sealed class BaiduAdProvider() : VideoProvider<BaiduAdProvider>(AdSDKEnum.BaiduAdSDKInfo, "Baidu");

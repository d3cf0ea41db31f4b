namespace QOR;

/// <summary>Applovin. No SDK is connected in this build, so it is never ready.</summary>
// PENDING: the handlers of the network's notices, and the ready flag that they set.
public sealed class ApplovinProvider() : VideoProvider<ApplovinProvider>(AdSDKEnum.ApplovinAdSDKInfo, "Applovin");

namespace QOR;

/// <summary>MeiZu. No SDK is connected in this build, so it is never ready.</summary>
// PENDING: the handlers of the network's notices, and the ready flag that they set.
public sealed class MeizuAdProvider() : InterstitialProvider<MeizuAdProvider>(AdSDKEnum.MeiZuAdSDKInfo, "Meizu");

namespace QOR;

/// <summary>Heyzap. No SDK is connected in this build, so it is never ready.</summary>
// PENDING: the handlers of the network's notices (incentivized result, network callback, test suite).
public sealed class HeyzapProvider() : VideoProvider<HeyzapProvider>(AdSDKEnum.HeyzapAdSDKInfo, "Heyzap");

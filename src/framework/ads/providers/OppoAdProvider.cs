namespace QOR;

/// <summary>Oppo. No SDK is connected in this build, so it is never ready.</summary>
public sealed class OppoAdProvider() : VideoProvider<OppoAdProvider>(AdSDKEnum.OppoAdSDKInfo, "Oppo");

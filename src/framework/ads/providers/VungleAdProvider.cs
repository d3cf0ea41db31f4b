namespace QOR;

/// <summary>Vungle. No SDK is connected in this build, so it is never ready.</summary>
public sealed class VungleAdProvider() : VideoProvider<VungleAdProvider>(AdSDKEnum.VungleAdSDKInfo, "Vungle");

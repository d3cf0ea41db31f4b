namespace QOR;

/// <summary>Vivo. No SDK is connected in this build, so it is never ready.</summary>
public sealed class VivoAdProvider() : InterstitialProvider<VivoAdProvider>(AdSDKEnum.VivoAdSDKInfo, "Vivo");

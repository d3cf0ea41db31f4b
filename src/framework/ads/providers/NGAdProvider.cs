namespace QOR;

/// <summary>NG, with videos and interstitials. No SDK is connected in this build, so it is never ready.</summary>
public sealed class NGAdProvider() : VideoProvider<NGAdProvider>(AdSDKEnum.NGAdSDKInfo, "NG"), IAdProviderInterstitial
{
    public bool IsInterstitialReady(string? placement) => false;

    public AdSDKEnum ShowInterstitial(string? placement) => SDKenum;
}

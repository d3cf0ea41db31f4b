namespace QOR;

/// <summary>A provider of interstitials.</summary>
public interface IAdProviderInterstitial
{
    bool IsInterstitialReady(string? placement);

    AdSDKEnum ShowInterstitial(string? placement);
}

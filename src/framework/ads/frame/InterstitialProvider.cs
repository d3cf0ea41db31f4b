namespace QOR;

/// <summary>A network of interstitials. It is never ready unless a subclass connects it to something.</summary>
public abstract class InterstitialProvider<TSelf>(AdSDKEnum network, string providerName)
    : NetworkProvider<TSelf>(network, providerName),
        IAdProviderInterstitial
    where TSelf : InterstitialProvider<TSelf>, new()
{
    public virtual bool IsInterstitialReady(string? placement) => false;

    public virtual AdSDKEnum ShowInterstitial(string? placement) => SDKenum;
}

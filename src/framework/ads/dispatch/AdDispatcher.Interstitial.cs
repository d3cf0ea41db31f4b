/*
 * Finds and shows interstitials. IsInterstitialReady remembers a positive answer in
 * mIsInterstitialReady, and _showInterstitial clears it, so after a yes the providers are not
 * polled for readiness again until a show. ShowInterstitial asks the providers itself instead of
 * relying on that flag, then chooses by layer.
 */
namespace QOR;

public sealed partial class AdDispatcher
{
    private bool mInterstitialEnable = true;
    private bool mIsInterstitialReady;

    public bool IsInterstitialReady(string? placement)
    {
        if (mIsInterstitialReady || !mInterstitialEnable)
            return mIsInterstitialReady;
        // OnInterstitialLoaded is raised once per ready provider; the remembered flag then keeps
        // later polls from raising it again before a show.
        foreach (var _ in ReadyInterstitials(placement))
        {
            mIsInterstitialReady = true;
            AdManager.instance.OnInterstitialLoaded();
        }
        return mIsInterstitialReady;
    }

    public string ShowInterstitial(string? placement)
    {
        if (!mInterstitialEnable)
            return "";
        var candidates = ReadyInterstitials(placement);
        // RollLayers gives null when no candidate has a weight of 1 or more in any layer. The
        // uniform draw then picks, and only an empty candidate list leaves null.
        var chosen =
            RollLayers(mInterstitialLayer, candidates, provider => provider.InterstitialOrder, out _)
            ?? RollUniformly(candidates, "priority select failed");
        if (chosen == null)
            return NoAd();
        _showInterstitial(chosen, placement);
        return chosen.ProviderName;
    }

    private List<AdProvider> ReadyInterstitials(string? placement) =>
        mAdProvider.FindAll(provider =>
            provider.InterstitialEnable && provider is IAdProviderInterstitial ads && ads.IsInterstitialReady(placement)
        );

    private void _showInterstitial(AdProvider provider, string? tag)
    {
        ((IAdProviderInterstitial)provider).ShowInterstitial(tag);
        AdManager.Log("Show interstitial " + provider.GetType().Name);
        mIsInterstitialReady = false;
    }
}

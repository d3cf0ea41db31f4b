/*
 * Pairs loading and showing an interstitial with an event for the outcome of each, and adds its
 * kind to the start and platform list from AdProviderBase.
 */
namespace QOR;

/// <summary>An interstitial network of the older mediation layer.</summary>
[Obsolete("use QOR.IAdProviderInterstitial instead.")]
public interface AdProviderInterstitial : AdProviderBase
{
    event Action<bool, M_InterstitialProvider, string?> OnInterstitialFinished;

    event Action<bool, M_InterstitialProvider, string?> OnInterstitialLoadComplete;

    void LoadInterstitial(string? placement);

    void ShowInterstitial(string? placement);

    bool IsInterstitialReady { get; }

    M_InterstitialProvider InterstitialProvider { get; }
}

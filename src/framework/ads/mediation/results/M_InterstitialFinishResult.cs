/*
 * Carries the outcome of a finished interstitial; the constructor chosen, not the error's value,
 * decides success.
 */
namespace QOR;

public sealed class M_InterstitialFinishResult : M_ProviderResult<M_InterstitialProvider>
{
    public M_InterstitialFinishResult(M_InterstitialProvider provider)
        : base(provider) { }

    public M_InterstitialFinishResult(M_InterstitialProvider provider, M_Error? e)
        : base(provider, e) { }
}

/*
 * Tells how an interstitial load ended: failed whenever the constructor with an error runs, even
 * with null.
 */
namespace QOR;

public sealed class M_InterstitialLoadResult : M_ProviderResult<M_InterstitialProvider>
{
    public M_InterstitialLoadResult(M_InterstitialProvider provider)
        : base(provider) { }

    public M_InterstitialLoadResult(M_InterstitialProvider provider, M_Error? e)
        : base(provider, e) { }
}

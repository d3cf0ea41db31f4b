/*
 * Reports an interstitial that led out of the application; passing an error, even null, marks it
 * failed.
 */
namespace QOR;

public sealed class M_InterstitialLeftApplicationResult : M_ProviderResult<M_InterstitialProvider>
{
    public M_InterstitialLeftApplicationResult(M_InterstitialProvider provider)
        : base(provider) { }

    public M_InterstitialLeftApplicationResult(M_InterstitialProvider provider, M_Error? e)
        : base(provider, e) { }
}

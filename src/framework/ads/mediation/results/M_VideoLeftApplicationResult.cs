/*
 * Names the video network that was left through; which constructor runs decides success or
 * failure.
 */
namespace QOR;

public sealed class M_VideoLeftApplicationResult : M_ProviderResult<M_VideoProvider>
{
    public M_VideoLeftApplicationResult(M_VideoProvider provider)
        : base(provider) { }

    public M_VideoLeftApplicationResult(M_VideoProvider provider, M_Error? e)
        : base(provider, e) { }
}

/*
 * Names the wall network that was left through; an error argument, even null, means failure.
 */
namespace QOR;

public sealed class M_WallLeftApplicationResult : M_ProviderResult<M_WallProvider>
{
    public M_WallLeftApplicationResult(M_WallProvider provider)
        : base(provider) { }

    public M_WallLeftApplicationResult(M_WallProvider provider, M_Error? e)
        : base(provider, e) { }
}

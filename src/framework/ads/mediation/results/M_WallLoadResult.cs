/*
 * Tells how a wall load ended, as a success unless an error argument is passed.
 */
namespace QOR;

public sealed class M_WallLoadResult : M_ProviderResult<M_WallProvider>
{
    public M_WallLoadResult(M_WallProvider provider)
        : base(provider) { }

    public M_WallLoadResult(M_WallProvider provider, M_Error? e)
        : base(provider, e) { }
}

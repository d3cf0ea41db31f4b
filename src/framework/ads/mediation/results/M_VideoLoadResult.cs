/*
 * Reports a video load, with a placement only when the three-argument constructor is used.
 */
namespace QOR;

public sealed class M_VideoLoadResult : M_ProviderResult<M_VideoProvider>
{
    private readonly string? mPlacement;

    /// <summary>
    /// Placement stays null on this path, so readers must allow for that.
    /// </summary>
    public M_VideoLoadResult(M_VideoProvider provider)
        : base(provider) { }

    public M_VideoLoadResult(M_VideoProvider provider, M_Error? e)
        : base(provider, e) { }

    public M_VideoLoadResult(M_VideoProvider provider, M_Error? e, string? placement)
        : base(provider, e) => mPlacement = placement;

    public string? Placement => mPlacement;
}

/*
 * Pairs a video's end with its placement, which may be null and is fixed at construction, for
 * success and failure alike.
 */
namespace QOR;

public sealed class M_VideoFinishResult : M_ProviderResult<M_VideoProvider>
{
    private readonly string? mPlacement;

    public M_VideoFinishResult(M_VideoProvider provider, string? placement)
        : base(provider) => mPlacement = placement;

    public M_VideoFinishResult(M_VideoProvider provider, M_Error? e, string? placement)
        : base(provider, e) => mPlacement = placement;

    public string? Placement => mPlacement;
}

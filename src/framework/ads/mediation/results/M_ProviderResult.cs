namespace QOR;

/// <summary>A result that names the network which reports it.</summary>
public abstract class M_ProviderResult<TKind> : M_Result
    where TKind : struct, Enum
{
    private readonly TKind _AdProviderNetwork;

    protected M_ProviderResult(TKind provider) => _AdProviderNetwork = provider;

    protected M_ProviderResult(TKind provider, M_Error? e)
        : base(e) => _AdProviderNetwork = provider;

    public TKind AdProviderNetwork => _AdProviderNetwork;
}

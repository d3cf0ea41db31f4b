namespace QOR;

/// <summary>The one provider of a network, with its two names.</summary>
public abstract class NetworkProvider<TSelf>(AdSDKEnum network, string providerName) : AdProvider
    where TSelf : NetworkProvider<TSelf>, new()
{
    public static TSelf Inst => field ??= new TSelf();

    public AdSDKEnum SDKenum => network;
    public override string ProviderName => providerName;
    public override string SDKInfoName => network.ToString();

    public override void Init() { }
}

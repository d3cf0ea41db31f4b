namespace QOR;

/// <summary>A network of rewarded videos. It is never ready unless a subclass connects it to something.</summary>
public abstract class VideoProvider<TSelf>(AdSDKEnum network, string providerName)
    : NetworkProvider<TSelf>(network, providerName),
        IAdProviderVideo
    where TSelf : VideoProvider<TSelf>, new()
{
    public virtual bool IsVideoReady(string? placement) => false;

    public virtual AdSDKEnum ShowVideo(string? placement) => SDKenum;
}

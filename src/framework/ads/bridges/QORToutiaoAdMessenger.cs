namespace QOR;

/// <summary>Speaks to the Toutiao network's Java half over the message bridge; its notices become events.</summary>
// PENDING: the messages that it sends and receives, and registering it as the receiver of its protocol.
public sealed class QORToutiaoAdMessenger : SingletonClass<QORToutiaoAdMessenger>
{
    public const string PROTOCOL = "com.qor.sdk.toutiaoad";

    public Action? onVideoAdShow;
    public Action? onLoadVideoFailed;
    public Action<bool>? onVideoAdComplete;
    public Action<bool>? onRewardedVideoLoaded;

    public void Init(string appId, string placementId) { }

    /// <summary>False until the Java half answers that it holds a video.</summary>
    public bool IsAdLoaded() => false;

    public void LoadAd(string codeid) { }

    public void ShowAd() { }
}

using QOR.API;

namespace QOR;

/// <summary>Speaks to the Facebook network's Java half over the message bridge; its notices become events.</summary>
// PENDING: the messages that it sends (init, loadVideoAd, isVideoAdReady, showVideoAd) and the notices it receives.
[APIProtocol(PROTOCOL)]
public sealed class QORFacebookAdMessenger : SingletonClass<QORFacebookAdMessenger>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.facebook.ad";

    public Action<bool>? EventOnVideoLoad;
    public Action<bool>? EventOnVideoFinish;
    public Action? EventOnVideoShowing;
}

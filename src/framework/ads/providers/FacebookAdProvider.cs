namespace QOR;

/// <summary>Facebook. Its messenger is registered but never started, so the provider is never ready.</summary>
// PENDING: registering QORFacebookAdMessenger for "com.qor.facebook.ad", and the showing, finish and loaded handlers.
public sealed class FacebookAdProvider() : VideoProvider<FacebookAdProvider>(AdSDKEnum.FacebookAdSDKInfo, "FacebookAd")
{
    private bool m_inited;

    public AdRequestProxy? Proxy { get; private set; }

    public override void Init()
    {
        if (m_inited)
            return;
        Proxy = new AdRequestProxy("FacebookAd", () => AdManager.Log("FacebookAd load videoad"), 5, 15, 20, 300);
        m_inited = true;
    }
}

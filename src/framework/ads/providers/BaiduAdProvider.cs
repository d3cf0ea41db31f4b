namespace QOR;

/// <summary>
/// Baidu. Its loads are never actually sent in this build: the one request that <see cref="Init"/> makes
/// stays out for good, so the provider is never ready.
/// </summary>
// PENDING: the handlers of the network's notices (loaded, show, finish).
public sealed class BaiduAdProvider() : VideoProvider<BaiduAdProvider>(AdSDKEnum.BaiduAdSDKInfo, "Baidu")
{
    private static readonly AdRequestProxy.ProxyInitParams Throttle = new(5, 20, 30, 300) { loadOnPlay = true };

    private bool m_inited;

    public AdRequestProxy? Proxy { get; private set; }

    public override void Init()
    {
        if (m_inited)
            return;
        Proxy = new AdRequestProxy("BaiduAD", RequestVideo, Throttle);
        _ = AdManager.instance.GetSDKInfo(SDKenum);
        Proxy.emitRequest();
        m_inited = true;
    }

    private static void RequestVideo() { }
}

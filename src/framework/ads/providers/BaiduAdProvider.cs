namespace QOR;

/// <summary>
/// Baidu. Its loads are never actually sent in this build: the one request that <see cref="Init"/> makes
/// stays out for good, so the provider is never ready.
/// </summary>
public sealed class BaiduAdProvider() : VideoProvider<BaiduAdProvider>(AdSDKEnum.BaiduAdSDKInfo, "Baidu")
{
    private const string Name = "Baidu";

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

    /// <summary>Only logged: the throttle hears nothing of it.</summary>
    public void OnLoaded(bool success) => AdManager.Log("BaiduAD load :" + success);

    public void OnShow() => AdManager.instance.OnVideoShowing(Name);

    public void OnFinish(bool success)
    {
        AdManager.Log(success ? "BaiduAD finish success" : "BaiduAD finish failed");
        AdManager.instance.OnVideoFinish(new AdFinishResult(success, Name));
    }

    private static void RequestVideo() { }
}

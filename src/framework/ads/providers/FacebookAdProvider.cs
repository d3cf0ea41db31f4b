/*
 * Passes the network's load, show and finish notices to a request throttle, and the finish to
 * AdManager as well. Init creates the throttle and registers the messenger once; until then the
 * handlers still log, and OnFinish still reports its result, but the throttle calls are skipped.
 */
using QOR.API;

namespace QOR;

/// <summary>Facebook. Its messenger is registered but never started, so the provider is never ready.</summary>
public sealed class FacebookAdProvider() : VideoProvider<FacebookAdProvider>(AdSDKEnum.FacebookAdSDKInfo, "FacebookAd")
{
    private const string Name = "FacebookAd";

    private bool m_inited;

    public AdRequestProxy? Proxy { get; private set; }

    public override void Init()
    {
        if (m_inited)
            return;
        // The load callback just writes a log line, so a request let through by the throttle ends
        // there.
        Proxy = new AdRequestProxy("FacebookAd", () => AdManager.Log("FacebookAd load videoad"), 5, 15, 20, 300);
        APIDispatcher.instance.registReceiver(QORFacebookAdMessenger.instance, QORFacebookAdMessenger.PROTOCOL);
        m_inited = true;
    }

    public void OnShowing()
    {
        AdManager.Log("FacebookAd showing");
        Proxy?.onPlayStart();
    }

    public void OnFinish(bool success)
    {
        AdManager.Log("FacebookAd finish: " + (success ? "True" : "False"));
        Proxy?.onPlayFinished();
        AdManager.instance.OnVideoFinish(new AdFinishResult(success, Name));
    }

    public void OnLoaded(bool success)
    {
        AdManager.Log("FacebookAd loaded: " + success);
        if (success)
            Proxy?.onReqSuccess();
        else
            Proxy?.onReqFailure();
    }
}

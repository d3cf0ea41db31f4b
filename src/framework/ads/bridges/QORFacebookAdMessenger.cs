using QOR.API;

namespace QOR;

/// <summary>Speaks to the Facebook network's Java half over the message bridge; its notices become events.</summary>
[APIProtocol(PROTOCOL)]
public sealed class QORFacebookAdMessenger : SingletonClass<QORFacebookAdMessenger>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.facebook.ad";

    public Action<bool>? EventOnVideoLoad;
    public Action<bool>? EventOnVideoFinish;
    public Action? EventOnVideoShowing;

    private bool m_inited;

    /// <summary>Sent on every call, so a new placement reaches the Java half.</summary>
    public void Init(string? placementId)
    {
        EngineLog.Info("fbad init, placementId = " + placementId);
        APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "init").property("placementId", placementId));
        m_inited = true;
    }

    /// <summary>Logged on every call, but sent only once the Java half is started.</summary>
    public void LoadVideoAd()
    {
        EngineLog.Info("fbad LoadVideoAd(), m_inited = " + (m_inited ? "True" : "False"));
        if (m_inited)
            APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "loadVideoAd"));
    }

    /// <summary>False until started, and whenever the Java half does not answer.</summary>
    public bool IsVideoAdReady() =>
        m_inited
        && APIDispatcher.instance.call(APIMessage.Create(PROTOCOL, "isVideoAdReady"))?.getProperty<bool>("ready")
            == true;

    /// <summary>Before the start there is nothing to show, so the show ends at once as not watched.</summary>
    public void ShowVideoAd()
    {
        if (!m_inited)
        {
            EventOnVideoFinish?.Invoke(false);
            return;
        }
        APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "showVideoAd"));
    }

    [APIMethod("onVideoShowing")]
    public void onVideoShowing(string? info)
    {
        EngineLog.Info("fbad showing");
        EventOnVideoShowing?.Invoke();
    }

    [APIMethod("onVideoFinish")]
    public void onVideoFinish(string? success)
    {
        EngineLog.Info("fbad finish: " + success);
        EventOnVideoFinish?.Invoke(success == "True");
    }

    [APIMethod("onVideoLoad")]
    public void onVideoLoad(string? success)
    {
        EngineLog.Info("fbad loaded: " + success);
        EventOnVideoLoad?.Invoke(success == "True");
    }
}

using QOR.API;

namespace QOR;

/// <summary>Speaks to the Vungle network's Java half over the message bridge; its notices become events.</summary>
[APIProtocol(PROTOCOL)]
public sealed class QORVungleAdMessenger : SingletonClass<QORVungleAdMessenger>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.vungle.ad";

    public Action<bool>? EventOnVideoLoaded;
    public Action? EventOnVideoStartPlay;
    public Action<bool>? EventOnVideoFinish;

    private bool m_inited;

    public void Init(string placementId, string appId)
    {
        if (m_inited)
            return;
        APIDispatcher.instance.send(
            APIMessage.Create(PROTOCOL, "init").property("placementId", placementId).property("appId", appId)
        );
        m_inited = true;
    }

    /// <summary>False until started, and whenever the Java half does not answer.</summary>
    public bool IsVideoAdReady()
    {
        if (!m_inited)
            return false;
        if (APIDispatcher.instance.call(APIMessage.Create(PROTOCOL, "isVideoAdReady")) is not { } rep)
        {
            EngineLog.Warning("IsVideoAdReady() rep == null!");
            return false;
        }
        return rep.getProperty<bool>("ready");
    }

    public void LoadVideoAd()
    {
        if (m_inited)
            APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "loadVideoAd"));
    }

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

    [APIMethod("onVideoLoaded")]
    public void onVideoLoaded(string? success) => EventOnVideoLoaded?.Invoke(success == "True");

    [APIMethod("onVideoStartPlay")]
    public void onVideoStartPlay() => EventOnVideoStartPlay?.Invoke();

    [APIMethod("onVideoFinish")]
    public void onVideoFinish(string? success) => EventOnVideoFinish?.Invoke(success == "True");
}

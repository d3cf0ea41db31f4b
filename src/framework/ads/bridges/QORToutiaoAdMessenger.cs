using QOR.API;

namespace QOR;

/// <summary>Speaks to the Toutiao network's Java half over the message bridge; its notices become events.</summary>
[APIProtocol(PROTOCOL)]
public sealed class QORToutiaoAdMessenger : SingletonClass<QORToutiaoAdMessenger>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.sdk.toutiaoad";

    public Action? onVideoAdShow;
    public Action? onLoadVideoFailed;
    public Action<bool>? onVideoAdComplete;
    public Action<bool>? onRewardedVideoLoaded;

    private bool m_inited;

    /// <summary>A completion was already reported for the current show, so its close reports nothing.</summary>
    private bool isComplete;

    public void Init(string appId, string placementId)
    {
        if (m_inited)
            return;
        APIDispatcher.instance.send(
            APIMessage.Create(PROTOCOL, "init").property("appId", appId).property("codeId", placementId)
        );
        m_inited = true;
    }

    /// <summary>False until the Java half answers that it holds a video.</summary>
    public bool IsAdLoaded() =>
        m_inited
        && APIDispatcher.instance.call(APIMessage.Create(PROTOCOL, "isVideoAdLoaded")) is { } reply
        && reply.getProperty<bool>("loaded");

    /// <summary>The Java half loads the placement it was started with, so the code id stays here.</summary>
    public void LoadAd(string codeid)
    {
        if (m_inited)
            APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "loadAd"));
    }

    public void ShowAd()
    {
        if (m_inited)
            APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "showAd"));
    }

    [APIMethod("OnShowVideoAd")]
    public void OnShowVideoAd(string? content)
    {
        EngineLog.Info("TTAD OnShowVideoAd, content: " + content);
        isComplete = false;
        onVideoAdShow?.Invoke();
    }

    [APIMethod("OnClickVideoAd")]
    public void OnClickVideoAd(string? content) => EngineLog.Info("TTAD OnClickVideoAd, content: " + content);

    [APIMethod("OnCompleteAd")]
    public void OnCompleteAd(string? content)
    {
        EngineLog.Info("TTAD OnCompleteAd, content: " + content);
        if (isComplete)
            return;
        isComplete = true;
        onVideoAdComplete?.Invoke(true);
    }

    [APIMethod("OnCloseVideoAd")]
    public void OnCloseVideoAd(string? content)
    {
        EngineLog.Info("TTAD OnCloseVideoAd, content: " + content);
        if (!isComplete)
            onVideoAdComplete?.Invoke(false);
    }

    [APIMethod("OnLoadAdFailed")]
    public void OnLoadAdFailed(string? content)
    {
        EngineLog.Info("TTAD OnLoadAdFailed, content: " + content);
        onLoadVideoFailed?.Invoke();
    }

    [APIMethod("OnLoadAdSuccess")]
    public void OnLoadAdSuccess(string? content)
    {
        EngineLog.Info("TTAD OnLoadAdSuccess, content: " + content);
        onRewardedVideoLoaded?.Invoke(true);
    }
}

using QOR.API;

namespace QOR;

/// <summary>
/// Speaks to the engine maker's ad network over the message bridge, by placement; its notices become events. Unlike
/// the other networks' halves, this one sends its finish flag as a real bool.
/// </summary>
[APIProtocol(PROTOCOL)]
public sealed class QOREngineAdsSDK : SingletonClass<QOREngineAdsSDK>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.engineads";

    public Action<bool, string?>? OnFinish;
    public Action<string?>? OnShow;

    private bool m_inited;

    /// <summary>Registers for the notices before the start, so that none sent in answer is lost.</summary>
    public void Init(string appId)
    {
        if (m_inited)
            return;
        APIDispatcher.instance.registReceiver(this, PROTOCOL);
        APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "AdInit").property("appId", appId));
        m_inited = true;
    }

    /// <summary>False until started, and whenever the Java half does not answer.</summary>
    public bool IsAdReady(string? placementId = null)
    {
        if (!m_inited)
            return false;
        var rep = APIDispatcher.instance.call(
            APIMessage.Create(PROTOCOL, "IsAdReady").property("placementId", placementId ?? "")
        );
        var isReady = rep?.getProperty<bool>("isReady") == true;
        EngineLog.Info("EngineAds IsAdReady: " + (isReady ? "True" : "False") + "  " + placementId);
        return isReady;
    }

    public void ShowAd(string? placementId = null)
    {
        if (m_inited)
            APIDispatcher.instance.send(
                APIMessage.Create(PROTOCOL, "ShowAd").property("placementId", placementId ?? "")
            );
    }

    [APIMethod("OnVideoAdShow")]
    public void OnVideoAdShow(string? info)
    {
        EngineLog.Info("EngineAds OnVideoAdShow, info:" + info);
        OnShow?.Invoke(info);
    }

    [APIMethod("OnVideoAdFinish")]
    public void OnVideoAdFinish(bool success, string? info)
    {
        EngineLog.Info("EngineAds OnVideoAdFinish: " + (success ? "True" : "False") + ", info:" + info);
        OnFinish?.Invoke(success, info);
    }

    [APIMethod("OnVideoAdClick")]
    public void OnVideoAdClick(string? info) => EngineLog.Info("EngineAds OnVideoAdClick, info:" + info);
}

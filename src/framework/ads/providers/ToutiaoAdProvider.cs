using QOR.API;

namespace QOR;

/// <summary>Toutiao's rewarded videos, through the network's bridge messenger.</summary>
public sealed class ToutiaoAdProvider()
    : LoadingVideoProvider<ToutiaoAdProvider, ToutiaoAdSDKInfo>(
        AdSDKEnum.ToutiaoAdSDKInfo,
        "Toutiao",
        "ToutiaoVideo",
        new AdRequestProxy.ProxyInitParams(3, 15, 20, 150)
    )
{
    /// <summary>A video is on screen, from the show request (or its notice) until its completion notice.</summary>
    private bool m_playing;

    private static QORToutiaoAdMessenger Messenger => QORToutiaoAdMessenger.instance;

    protected override bool HasVideo => Messenger.IsAdLoaded();

    protected override bool ReloadsOnFocus => true;

    /// <summary>While a video plays, the network holds no other, and asking for one would only waste a load.</summary>
    public override bool IsVideoReady(string? placement)
    {
        if (HasVideo)
            return true;
        if (!m_playing)
            Proxy?.emitRequest();
        return false;
    }

    public override AdSDKEnum ShowVideo(string? placement)
    {
        m_playing = false;
        return base.ShowVideo(placement);
    }

    /// <summary>
    /// The throttle is made before the settings are used, so a start without them leaves a throttle whose loads fail,
    /// each with its log line, and a messenger that is never started.
    /// </summary>
    public override void Init()
    {
        if (IsInited)
            return;
        APIDispatcher.instance.registReceiver(Messenger, QORToutiaoAdMessenger.PROTOCOL);
        Proxy = NewThrottle();
        StartNetwork(Settings);
        HookNotices();
        Proxy.emitRequest();
        IsInited = true;
    }

    protected override void HookNotices()
    {
        Messenger.onRewardedVideoLoaded = OnLoaded;
        Messenger.onLoadVideoFailed = () => OnLoaded(false);
        Messenger.onVideoAdShow = () =>
        {
            m_playing = true;
            OnShowing();
        };
        Messenger.onVideoAdComplete = success =>
        {
            OnFinished(success);
            m_playing = false;
        };
    }

    protected override void StartNetwork(ToutiaoAdSDKInfo info) => Messenger.Init(info.AppId, info.PlacementId);

    protected override void RequestVideo() => Messenger.LoadAd(Settings.PlacementId);

    protected override void PlayVideo()
    {
        m_playing = true;
        Messenger.ShowAd();
    }
}

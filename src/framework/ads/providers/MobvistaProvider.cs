namespace QOR;

/// <summary>
/// Mobvista's rewarded videos, through the Mintegral SDK. Its start builds the throttle before anything else, so a
/// start that failed is simply run again by the next <see cref="Init"/>; its handlers are added only the first time.
/// </summary>
public sealed class MobvistaProvider()
    : LoadingVideoProvider<MobvistaProvider, MobvistaAdSDKInfo>(
        AdSDKEnum.MobvistaAdSDKInfo,
        "Mobvista",
        ThrottleLabel,
        Throttle
    )
{
    private const string ThrottleLabel = "Video-Mobvista";
    private static readonly AdRequestProxy.ProxyInitParams Throttle = new(3, 15, 30, 150);

    private bool m_inited;
    private bool m_hooked;
    private string[] rewardVideoUnits = [];
    private string m_videoUnit = "";

    protected override bool HasVideo => Mintegral.isVideoReadyToPlay(m_videoUnit);

    protected override bool TracksPlay => true;

    protected override bool ReloadsOnFocus => true;

    /// <summary>Every call after the first asks for a load; a failed start is logged and left for the next call.</summary>
    public override void Init()
    {
        Proxy?.emitRequest();
        if (m_inited)
            return;
        try
        {
            Proxy = new AdRequestProxy(ThrottleLabel, RequestVideo, Throttle);
            var info = Settings;
            rewardVideoUnits = [info.AdUnitIdVideo];
            m_videoUnit = info.AdUnitIdVideo;
            AdManager.Log("Mobvista - start init : " + info.AppId);
            StartNetwork(info);
            HookNotices();
            Mintegral.loadRewardedVideoPluginsForAdUnits(rewardVideoUnits);
            Proxy.emitRequest();
            m_inited = true;
        }
        catch (Exception e)
        {
            EngineLog.Error("Mobvista - init with exception : " + e.Message + " " + e.StackTrace);
        }
    }

    public override bool IsVideoReady(string? placement)
    {
        if (HasVideo)
            return true;
        Proxy?.emitRequest();
        return false;
    }

    public override AdSDKEnum ShowVideo(string? placement)
    {
        if (HasVideo)
            PlayVideo();
        else
        {
            AdManager.Log("Mobvista - show video failed: not ready");
            AdManager.instance.OnVideoFinish(new AdFinishResult(false, ProviderName));
        }
        return SDKenum;
    }

    /// <summary>
    /// A start that failed after this step runs it again; adding the handlers a second time would handle every notice
    /// twice, a finish too, so they are added once.
    /// </summary>
    protected override void HookNotices()
    {
        if (m_hooked)
            return;
        m_hooked = true;
        MintegralManager.onRewardedVideoLoadedEvent += OnVideoLoaded;
        MintegralManager.onRewardedVideoShownEvent += OnVideoShown;
        MintegralManager.onRewardedVideoClosedEvent += OnClosed;
        MintegralManager.onRewardedVideoFailedEvent += OnLoadFailed;
        MintegralManager.onRewardedVideoShownFailedEvent += OnShowFailed;
        MintegralManager.onRewardedVideoClickedEvent += OnClicked;
    }

    protected override void StartNetwork(MobvistaAdSDKInfo info) =>
        MintegralConfig.initialMTGSDK(info.AppId, info.ApiKey);

    protected override void RequestVideo()
    {
        AdManager.Log("Mobvista - start loading ad");
        Mintegral.requestRewardedVideo(m_videoUnit);
    }

    protected override void PlayVideo()
    {
        AdManager.Log("Mobvista - show video");
        Mintegral.showRewardedVideo(m_videoUnit, "reward", "testuser");
    }

    private void OnVideoLoaded(string adUnit)
    {
        AdManager.Log("Mobvista - rewarded load success:" + adUnit);
        OnLoaded(true);
    }

    private void OnVideoShown()
    {
        AdManager.Log("Mobvista - start play");
        OnShowing();
    }

    private void OnClosed(MTGRewardData reward)
    {
        AdManager.Log("Mobvista - finish result: " + (reward.converted ? "success" : "failed"));
        OnFinished(reward.converted);
    }

    private void OnLoadFailed(string error)
    {
        OnLoaded(false);
        AdManager.Log("Mobvista - load failed: " + error + " :" + (HasVideo ? "True" : "False"));
    }

    private void OnShowFailed(string error)
    {
        AdManager.Log("Mobvista - show video failed");
        AdManager.instance.OnVideoFinish(new AdFinishResult(false, ProviderName));
    }

    private void OnClicked(string adUnit)
    {
        AdManager.Log("Mobvista - click video");
        AdManager.instance.OnVideoClick(ProviderName);
    }

    /// <summary>This network also tells the ad manager that a video has arrived.</summary>
    protected override void OnLoaded(bool success)
    {
        base.OnLoaded(success);
        if (success)
            AdManager.instance.OnVideoLoaded();
    }
}

namespace QOR;

/// <summary>Mobvista's rewarded videos, through the Mintegral SDK.</summary>
// PENDING: the log lines of its start, loads and shows, and handlers for the click and show-failure notices.
public sealed class MobvistaProvider()
    : LoadingVideoProvider<MobvistaProvider, MobvistaAdSDKInfo>(
        AdSDKEnum.MobvistaAdSDKInfo,
        "Mobvista",
        "Video-Mobvista",
        new AdRequestProxy.ProxyInitParams(3, 15, 30, 150)
    )
{
    private string m_videoUnit = "";

    protected override bool HasVideo => Mintegral.isVideoReadyToPlay(m_videoUnit);

    protected override bool TracksPlay => true;

    protected override bool ReloadsOnFocus => true;

    /// <summary>The plugin's notices take several handlers, so each is taken off before it is added.</summary>
    protected override void HookNotices()
    {
        MintegralManager.onRewardedVideoLoadedEvent -= OnVideoLoaded;
        MintegralManager.onRewardedVideoLoadedEvent += OnVideoLoaded;
        MintegralManager.onRewardedVideoFailedEvent -= OnLoadFailed;
        MintegralManager.onRewardedVideoFailedEvent += OnLoadFailed;
        MintegralManager.onRewardedVideoShownEvent -= OnShowing;
        MintegralManager.onRewardedVideoShownEvent += OnShowing;
        MintegralManager.onRewardedVideoClosedEvent -= OnClosed;
        MintegralManager.onRewardedVideoClosedEvent += OnClosed;
    }

    protected override void StartNetwork(MobvistaAdSDKInfo info)
    {
        m_videoUnit = info.AdUnitIdVideo;
        MintegralConfig.initialMTGSDK(info.AppId, info.ApiKey);
        Mintegral.loadRewardedVideoPluginsForAdUnits([m_videoUnit]);
    }

    /// <summary>Unlike the other networks, a repeated start asks for a video.</summary>
    protected override void InitAgain() => Proxy?.emitRequest();

    protected override void RequestVideo() => Mintegral.requestRewardedVideo(m_videoUnit);

    protected override void PlayVideo() => Mintegral.showRewardedVideo(m_videoUnit, "reward", "testuser");

    private void OnVideoLoaded(string adUnit) => OnLoaded(true);

    private void OnLoadFailed(string error) => OnLoaded(false);

    private void OnClosed(MintegralRewardData reward) => OnFinished(reward.converted);

    /// <summary>This network also tells the ad manager that a video has arrived.</summary>
    protected override void OnLoaded(bool success)
    {
        base.OnLoaded(success);
        if (success)
            AdManager.instance.OnVideoLoaded();
    }
}

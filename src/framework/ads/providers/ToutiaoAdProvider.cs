namespace QOR;

/// <summary>Toutiao's rewarded videos, through the network's bridge messenger.</summary>
// PENDING: the playing flag that holds its loads while a video plays.
public sealed class ToutiaoAdProvider()
    : LoadingVideoProvider<ToutiaoAdProvider, ToutiaoAdSDKInfo>(
        AdSDKEnum.ToutiaoAdSDKInfo,
        "Toutiao",
        "ToutiaoVideo",
        new AdRequestProxy.ProxyInitParams(3, 15, 20, 150)
    )
{
    private static QORToutiaoAdMessenger Messenger => QORToutiaoAdMessenger.instance;

    protected override bool HasVideo => Messenger.IsAdLoaded();

    protected override bool ReloadsOnFocus => true;

    protected override void HookNotices()
    {
        Messenger.onRewardedVideoLoaded = OnLoaded;
        Messenger.onLoadVideoFailed = () => OnLoaded(false);
        Messenger.onVideoAdShow = OnShowing;
        Messenger.onVideoAdComplete = OnFinished;
    }

    protected override void StartNetwork(ToutiaoAdSDKInfo info) => Messenger.Init(info.AppId, info.PlacementId);

    protected override void RequestVideo() => Messenger.LoadAd(Settings.PlacementId);

    protected override void PlayVideo() => Messenger.ShowAd();
}

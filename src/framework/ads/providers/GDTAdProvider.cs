/*
 * Fills in the network's steps for LoadingVideoProvider by forwarding them to the binding
 * singleton. Answers come back through the binding's delegates, which HookNotices points at the
 * inherited OnLoaded, OnShowing and OnFinished.
 */
namespace QOR;

/// <summary>GDT's rewarded videos, through the network's Java binding.</summary>
public sealed class GDTAdProvider()
    : LoadingVideoProvider<GDTAdProvider, GDTAdSDKInfo>(
        AdSDKEnum.GDTAdSDKInfo,
        "GDTAd",
        "GDTAd",
        new AdRequestProxy.ProxyInitParams(3, 15, 30, 150)
    )
{
    private static GDTAdQORBinding Binding => GDTAdQORBinding.instance;

    protected override bool HasVideo => Binding.IsVideoReady();

    protected override void HookNotices()
    {
        // Plain assignment replaces an earlier handler, so hooking again does not handle a notice
        // twice. OnLoaded here is the override below, which logs before the base acts on the
        // result.
        Binding.onVideoAdLoaded = OnLoaded;
        Binding.onVideoAdVisible = () =>
        {
            EngineLog.Info("GDTAd onVideoAdVisible");
            OnShowing();
        };
        Binding.onVideoAdFinish = success =>
        {
            EngineLog.Info("GDTAd onVideoAdFinish:" + success);
            OnFinished(success);
        };
    }

    protected override void StartNetwork(GDTAdSDKInfo info) => Binding.Init(info.AppId);

    protected override void RequestVideo() => Binding.LoadVideoAd(Settings.PlacementId);

    protected override void PlayVideo() => Binding.ShowVideoAd();

    protected override void OnLoaded(bool success)
    {
        EngineLog.Info("GDTAd onVideAdLoaded:" + success);
        base.OnLoaded(success);
    }
}

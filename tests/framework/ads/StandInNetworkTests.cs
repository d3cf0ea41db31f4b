using Plucky.StandIns;
using QOR.API;

namespace QOR.Tests;

/// <summary>Rewarded videos served end to end by the stand-ins of the networks' SDKs.</summary>
public sealed class StandInNetworkTests
{
    public static TheoryData<string, string, bool> LoadingNetworks =>
        new()
        {
            { "GDTAdSDKInfo,'AppId':'app','PlacementId':'place'", "GDTAd", true },
            { "GDTAdSDKInfo,'AppId':'app','PlacementId':'place'", "GDTAd", false },
            { "ToutiaoAdSDKInfo,'AppId':'app','PlacementId':'code'", "Toutiao", true },
            { "ToutiaoAdSDKInfo,'AppId':'app','PlacementId':'code'", "Toutiao", false },
            { "MobvistaAdSDKInfo,'AppId':'app','ApiKey':'key-17','AdUnitIdVideo':'unit'", "Mobvista", true },
            { "MobvistaAdSDKInfo,'AppId':'app','ApiKey':'key-17','AdUnitIdVideo':'unit'", "Mobvista", false },
        };

    /// <summary>
    /// First in the order and switched on, the network loads at start and plays the video, which pays once; switched
    /// off, it never has one and the Dummy network serves instead. The video is gone after its show, so the next
    /// readiness check asks the network for another.
    /// </summary>
    [Theory]
    [MemberData(nameof(LoadingNetworks))]
    public void ANetworkFirstInTheOrderServesAVideoThatPaysOnce(string descriptor, string name, bool switchedOn) =>
        Sandbox.Run(box =>
        {
            var java = box.Boot();
            if (switchedOn)
                SwitchOn(java, name);
            var (ads, heard) = Watching(box, descriptor, name);

            Assert.Equal(switchedOn ? name : "Dummy", ads.ShowVideo());
            box.RunFor(4);

            var server = switchedOn ? name : "Dummy";
            Assert.Equal([$"showing {server}", $"(AdFinishResult success:True AdType:{server})"], heard);
            Assert.Empty(box.Lines("key-17"));
        });

    /// <summary>A viewer who leaves early is told so once, and earns nothing.</summary>
    [Theory]
    [InlineData("GDTAdSDKInfo,'AppId':'app','PlacementId':'place'", "GDTAd")]
    [InlineData("ToutiaoAdSDKInfo,'AppId':'app','PlacementId':'code'", "Toutiao")]
    [InlineData("MobvistaAdSDKInfo,'AppId':'app','ApiKey':'k','AdUnitIdVideo':'unit'", "Mobvista")]
    public void AVideoLeftEarlyEndsOnceUnrewarded(string descriptor, string name) =>
        Sandbox.Run(box =>
        {
            var videos = SwitchOn(box.Boot(), name);
            var (ads, heard) = Watching(box, descriptor, name);
            videos().ForEach(stock => stock.Watches = false);

            Assert.Equal(name, ads.ShowVideo());
            box.RunFor(1);
            Assert.Equal([$"showing {name}", $"(AdFinishResult success:False AdType:{name})"], heard);
        });

    /// <summary>
    /// These three networks' providers are not connected to their messengers, so even with the Java half there and
    /// the network first in the order, the Dummy network serves.
    /// </summary>
    [Theory]
    [InlineData("FacebookAdSDKInfo", "FacebookAd")]
    [InlineData("VungleAdSDKInfo", "Vungle")]
    [InlineData("EngineAdsAdSDKInfo", "EngineAds")]
    public void AnUnconnectedNetworkLeavesTheVideoToDummy(string descriptor, string name) =>
        Sandbox.Run(box =>
        {
            var java = box.Boot();
            java.Dispatcher.Add(new FacebookAdModule());
            java.Dispatcher.Add(new VungleAdModule());
            java.Dispatcher.Add(new EngineAdsModule());
            var (ads, heard) = Watching(box, descriptor, name);
            Assert.Equal("Dummy", ads.ShowVideo());
            box.RunFor(4);
            Assert.Equal(["showing Dummy", "(AdFinishResult success:True AdType:Dummy)"], heard);
        });

    /// <summary>
    /// Over the bridge, each of those messengers plays a stand-in's video through: the Facebook and Vungle providers'
    /// own handlers, once a test attaches them, pay for it once, and a second show without a new load ends unrewarded.
    /// </summary>
    [Theory]
    [InlineData("FacebookAd")]
    [InlineData("Vungle")]
    public void AMessengerPlaysItsNetworksVideoThroughTheBridge(string name) =>
        Sandbox.Run(box =>
        {
            var java = box.Boot();
            var (ads, heard) = Watching(box, "DummyAdSDKInfo", name);
            Func<bool> ready;
            Action show;
            if (name == "Vungle")
            {
                var module = new VungleAdModule();
                java.Dispatcher.Add(module);
                var (messenger, provider) = (QORVungleAdMessenger.instance, VungleAdProvider.Inst);
                APIDispatcher.instance.registReceiver(messenger, QORVungleAdMessenger.PROTOCOL);
                messenger.EventOnVideoStartPlay = provider.OnStartPlay;
                messenger.EventOnVideoFinish = provider.OnFinish;
                messenger.EventOnVideoLoaded = provider.OnLoaded;
                messenger.Init("place", "app");
                messenger.LoadVideoAd();
                (ready, show) = (messenger.IsVideoAdReady, messenger.ShowVideoAd);
            }
            else
            {
                java.Dispatcher.Add(new FacebookAdModule());
                var (messenger, provider) = (QORFacebookAdMessenger.instance, FacebookAdProvider.Inst);
                provider.Init();
                messenger.EventOnVideoShowing = provider.OnShowing;
                messenger.EventOnVideoFinish = provider.OnFinish;
                messenger.EventOnVideoLoad = provider.OnLoaded;
                messenger.Init("place");
                messenger.LoadVideoAd();
                (ready, show) = (messenger.IsVideoAdReady, messenger.ShowVideoAd);
            }

            box.Step();
            Assert.True(ready());
            show();
            box.Step();
            Assert.False(ready());
            show();
            box.Step();
            // Facebook's provider keeps the start of a video to its throttle.
            string[] showing = name == "Vungle" ? [$"showing {name}"] : [];
            Assert.Equal(
                [
                    .. showing,
                    $"(AdFinishResult success:True AdType:{name})",
                    $"(AdFinishResult success:False AdType:{name})",
                ],
                heard
            );
        });

    /// <summary>
    /// The engine maker's network starts by itself, answers readiness per placement with a real bool, and reports the
    /// end of each video once; its provider's handlers pay nothing.
    /// </summary>
    [Fact]
    public void EngineAdsPlaysItsVideoThroughTheBridge() =>
        Sandbox.Run(box =>
        {
            var java = box.Boot();
            var module = new EngineAdsModule();
            java.Dispatcher.Add(module);
            var (ads, heard) = Watching(box, "DummyAdSDKInfo", "EngineAds");
            var sdk = QOREngineAdsSDK.instance;
            var provider = EngineAdsProvider.Inst;
            var finishes = new List<(bool, string?)>();
            sdk.OnFinish = (success, info) =>
            {
                finishes.Add((success, info));
                provider.OnFinish(success, info);
            };
            sdk.OnShow = provider.OnShow;

            Assert.False(sdk.IsAdReady("p1"));
            sdk.Init("app");
            Assert.True(sdk.IsAdReady("p1"));
            sdk.ShowAd("p1");
            module.Videos.Watches = false;
            sdk.ShowAd();
            box.Step();

            Assert.Equal([(true, "p1"), (false, "")], finishes);
            Assert.Single(box.Lines("EngineAds IsAdReady: True  p1"));
            Assert.Single(box.Lines("EngineAds OnVideoAdFinish: True, info:p1"));
            Assert.Single(box.Lines("EngineAds OnVideoAdShow, info:p1"));
            Assert.Empty(heard);
        });

    private static (AdManager Ads, List<string> Heard) Watching(Sandbox box, string descriptor, string name)
    {
        box.Activate("AdManager", "DummyAdSDKInfo", descriptor);
        var (ads, heard) = (AdManager.instance, new List<string>());
        ads.EventVideoShowing += provider => heard.Add("showing " + provider);
        ads.EventVideoFinish += result => heard.Add(result.ToString());
        ads.Init();
        AdDispatcher.instance.Reorder(new() { ["Video"] = [new() { [name] = 1 }, new() { ["Dummy"] = 1 }] });
        box.Step();
        return (ads, heard);
    }

    /// <summary>Installs the network's SDK; answers a way to reach its video stocks once they exist.</summary>
    private static Func<List<StandInVideos>> SwitchOn(StandInJava java, string name)
    {
        switch (name)
        {
            case "GDTAd":
                var gdt = GDTAdClass.Install(java);
                return () => [gdt.Videos];
            case "Toutiao":
                var toutiao = new ToutiaoAdModule();
                java.Dispatcher.Add(toutiao);
                return () => [toutiao.Videos];
            default:
                var mintegral = MintegralStandIn.Install();
                return () => [.. mintegral.Units.Values];
        }
    }
}

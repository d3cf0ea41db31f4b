using Plucky.StandIns;
using QOR.API;

namespace QOR.Tests;

public sealed class BridgeAdapterTests
{
    /// <summary>The Toutiao network's Java half: holds a video when told to, and records what the game asked of it.</summary>
    private sealed class ToutiaoModule() : BridgeModule(QORToutiaoAdMessenger.PROTOCOL)
    {
        public bool Loaded { get; set; }
        public List<string> Asked { get; } = [];

        public override object? Handle(APIMessage message)
        {
            Asked.Add(message.Method!);
            return message.Method == "isVideoAdLoaded" ? new { loaded = Loaded } : null;
        }
    }

    private static void Notice(string method) =>
        APIDispatcher.instance.OnReceiveMsg(
            $"{{'@PRTO':'{QORToutiaoAdMessenger.PROTOCOL}','@MET':'{method}','content':'c'}}"
        );

    /// <summary>
    /// Each show ends with exactly one finish: a completion blocks the close that follows it, a close alone is an
    /// unrewarded end, and a new show notice re-arms the pair. Clicks and load notices end nothing.
    /// </summary>
    [Theory]
    [InlineData("OnCompleteAd,OnCloseVideoAd", "True")]
    [InlineData("OnCloseVideoAd", "False")]
    [InlineData("OnCompleteAd,OnCompleteAd", "True")]
    [InlineData("OnClickVideoAd,OnCompleteAd,OnCloseVideoAd,OnShowVideoAd,OnCloseVideoAd", "True,show Toutiao,False")]
    [InlineData("OnClickVideoAd,OnLoadAdSuccess,OnLoadAdFailed", "")]
    public void AToutiaoShowEndsWithOneFinish(string notices, string finishes) =>
        Sandbox.Run(box =>
        {
            box.Boot().Dispatcher.Add(new ToutiaoModule());
            box.Activate("AdManager", "ToutiaoAdSDKInfo,'AppId':'app','PlacementId':'code'");
            var (ads, heard) = (AdManager.instance, new List<string>());
            ads.EventVideoShowing += name => heard.Add("show " + name);
            ads.EventVideoFinish += result => heard.Add(result.IsSuccess.ToString());
            ads.Init();

            Notice("OnShowVideoAd");
            foreach (var notice in notices.Split(','))
                Notice(notice);

            Assert.Equal(["show Toutiao", .. finishes.Split(',', StringSplitOptions.RemoveEmptyEntries)], heard);
            Assert.NotEmpty(box.Lines("TTAD OnShowVideoAd, content: c"));
        });

    /// <summary>
    /// The messenger starts the Java half once with its ids, asks it whether a video is held, and plays only a held one.
    /// While a video plays, readiness checks ask the throttle for no loads; after its end they do again.
    /// </summary>
    [Fact]
    public void ToutiaoHoldsItsLoadsWhileAVideoPlays() =>
        Sandbox.Run(box =>
        {
            var module = new ToutiaoModule();
            var java = box.Boot();
            java.Dispatcher.Add(module);
            var init = new List<(string?, string?)>();
            java.Dispatcher.Received += message =>
            {
                if (message.Method == "init")
                    init.Add((message.getProperty<string>("appId"), message.getProperty<string>("codeId")));
            };
            box.Activate("AdManager", "ToutiaoAdSDKInfo,'AppId':'app','PlacementId':'code'");
            var ads = AdManager.instance;
            var finishes = new List<bool>();
            ads.EventVideoFinish += result => finishes.Add(result.IsSuccess);
            ads.Init();
            var provider = (ToutiaoAdProvider)ads.GetSDKInfo(AdSDKEnum.ToutiaoAdSDKInfo)!.GetProvider()!;
            provider.Init();
            Assert.Equal([("app", "code")], init);
            int Requests() => box.Lines("[ReqProxy]ToutiaoVideo - emitRequest").Length;

            Notice("OnLoadAdSuccess");
            module.Loaded = true;
            Assert.True(provider.IsVideoReady(null));
            Assert.Equal(AdSDKEnum.ToutiaoAdSDKInfo, provider.ShowVideo(null));
            Assert.Contains("showAd", module.Asked);
            module.Loaded = false;
            var before = Requests();
            Assert.False(provider.IsVideoReady(null));
            Notice("OnShowVideoAd");
            Assert.False(provider.IsVideoReady(null));
            Assert.Equal(before, Requests());

            Notice("OnCompleteAd");
            Assert.False(provider.IsVideoReady(null));
            Assert.Equal(before + 1, Requests());

            module.Asked.Clear();
            Assert.Equal(AdSDKEnum.ToutiaoAdSDKInfo, provider.ShowVideo(null));
            Assert.DoesNotContain("showAd", module.Asked);
            Assert.Equal([true, false], finishes);
        });

    /// <summary>
    /// A start without the network's settings fails once the throttle exists but before the Java half is started:
    /// nothing is ever ready, and each load the throttle lets out fails with its reason in the log.
    /// </summary>
    [Fact]
    public void ToutiaoWithoutItsSettingsNeverStartsItsJavaHalf() =>
        Sandbox.Run(box =>
        {
            var module = new ToutiaoModule { Loaded = true };
            box.Boot().Dispatcher.Add(module);
            var provider = new ToutiaoAdProvider();
            Assert.Throws<InvalidOperationException>(provider.Init);
            Assert.NotNull(provider.Proxy);

            // The first load times out after 20 s, and the next may follow 15 s after that.
            foreach (var seconds in new[] { 0f, 21f, 16f })
            {
                box.RunFor(seconds);
                Assert.False(provider.IsVideoReady(null));
            }
            Assert.Equal(2, box.Lines("the ad configuration lists no ToutiaoAdSDKInfo").Length);
            Assert.Empty(module.Asked);
        });

    /// <summary>With no Java half to answer, the messenger never holds a video and never throws.</summary>
    [Fact]
    public void ToutiaoWithoutItsJavaHalfIsNeverLoaded() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var messenger = QORToutiaoAdMessenger.instance;
            Assert.False(messenger.IsAdLoaded());
            messenger.Init("app", "code");
            Assert.False(messenger.IsAdLoaded());
        });

    /// <summary>
    /// The GDT binding's notices count only the exact lower-case "true" as success, and each is logged by the binding
    /// and then by the provider.
    /// </summary>
    [Theory]
    [InlineData("VideoAdLoad", "true", "QORGDT video ad loaded :true", "GDTAd onVideAdLoaded:True", "")]
    [InlineData("VideoAdLoad", "True", "QORGDT video ad loaded :True", "GDTAd onVideAdLoaded:False", "")]
    [InlineData("VideoAdFinish", "true", "QORGDT video ad finish :true", "GDTAd onVideoAdFinish:True", "True")]
    [InlineData("VideoAdFinish", "no", "QORGDT video ad finish :no", "GDTAd onVideoAdFinish:False", "False")]
    [InlineData("VideoAdShow", "x", "QORGDT video ad show", "GDTAd onVideoAdVisible", "show GDTAd")]
    public void GDTNoticesAreLoggedAndReported(
        string message,
        string text,
        string bindingLine,
        string providerLine,
        string reported
    ) =>
        Sandbox.Run(box =>
        {
            box.Boot();
            box.Activate("AdManager", "GDTAdSDKInfo,'AppId':'app','PlacementId':'place'");
            var (ads, heard) = (AdManager.instance, new List<string>());
            ads.EventVideoShowing += name => heard.Add("show " + name);
            ads.EventVideoFinish += result => heard.Add(result.IsSuccess.ToString());
            ads.Init();
            ads.GetSDKInfo(AdSDKEnum.GDTAdSDKInfo)!.GetProvider()!.Init();

            Assert.True(Scenes.Send("GDTAdQORBinding", message, text));

            Assert.Single(box.Lines(bindingLine));
            Assert.Single(box.Lines(providerLine));
            Assert.Equal(reported.Split(',', StringSplitOptions.RemoveEmptyEntries), heard);
        });

    /// <summary>Without the Java class the binding holds no ad object: never ready, and a show fails at once.</summary>
    [Fact]
    public void GDTWithoutItsJavaClassIsNeverReady() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            box.Activate("AdManager", "GDTAdSDKInfo,'AppId':'app','PlacementId':'place'");
            var ads = AdManager.instance;
            var finishes = new List<bool>();
            ads.EventVideoFinish += result => finishes.Add(result.IsSuccess);
            ads.Init();
            var provider = (GDTAdProvider)ads.GetSDKInfo(AdSDKEnum.GDTAdSDKInfo)!.GetProvider()!;
            provider.Init();
            provider.Init();
            Assert.False(provider.IsVideoReady(null));
            Assert.Equal(AdSDKEnum.GDTAdSDKInfo, provider.ShowVideo(null));
            Assert.Equal([false], finishes);
            Assert.Single(box.Lines("QORGDT "));
        });
}

namespace QOR.Tests;

public sealed class AdapterTests
{
    public static TheoryData<AdSDKInfo, string, AdSDKEnum> Networks =>
        new()
        {
            { new ChartboostAdSDKInfo(), "Chartboost", AdSDKEnum.ChartboostAdSDKInfo },
            { new EngineAdsAdSDKInfo(), "EngineAds", AdSDKEnum.EngineAdsAdSDKInfo },
            { new VungleAdSDKInfo(), "Vungle", AdSDKEnum.VungleAdSDKInfo },
            { new AdMobAdSDKInfo(), "AdMob", AdSDKEnum.AdMobAdSDKInfo },
            { new TapjoyAdSDKInfo(), "Tapjoy", AdSDKEnum.TapjoyAdSDKInfo },
            { new ChanceAdSDKInfo(), "Chance", AdSDKEnum.ChanceAdSDKInfo },
            { new MeiZuAdSDKInfo(), "Meizu", AdSDKEnum.MeiZuAdSDKInfo },
            { new HeyzapAdSDKInfo(), "Heyzap", AdSDKEnum.HeyzapAdSDKInfo },
            { new MobvistaAdSDKInfo(), "Mobvista", AdSDKEnum.MobvistaAdSDKInfo },
            { new ApplovinAdSDKInfo(), "Applovin", AdSDKEnum.ApplovinAdSDKInfo },
            { new ToutiaoAdSDKInfo(), "Toutiao", AdSDKEnum.ToutiaoAdSDKInfo },
            { new IronSourceAdSDKInfo(), "IronSource", AdSDKEnum.IronSourceAdSDKInfo },
            { new NGAdSDKInfo(), "NG", AdSDKEnum.NGAdSDKInfo },
            { new OppoAdSDKInfo(), "Oppo", AdSDKEnum.OppoAdSDKInfo },
            { new VivoAdSDKInfo(), "Vivo", AdSDKEnum.VivoAdSDKInfo },
            { new GDTAdSDKInfo(), "GDTAd", AdSDKEnum.GDTAdSDKInfo },
            { new BaiduAdSDKInfo(), "Baidu", AdSDKEnum.BaiduAdSDKInfo },
            { new FacebookAdSDKInfo(), "FacebookAd", AdSDKEnum.FacebookAdSDKInfo },
        };

    /// <summary>
    /// None of these networks is connected here, so after starting (twice) each one still declines every kind of ad
    /// it offers, and a show it is asked for anyway answers with its own network.
    /// </summary>
    [Theory]
    [MemberData(nameof(Networks))]
    public void AnUnconnectedNetworkIsKnownByItsNamesAndNeverReady(AdSDKInfo info, string name, AdSDKEnum network) =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var provider = info.GetProvider()!;
            Assert.Same(provider, info.GetProvider());
            Assert.Equal((name, info.GetType().Name), (provider.ProviderName, provider.SDKInfoName));

            provider.Init();
            provider.Init();
            provider.onApplicationFocused(true);
            var answers = new List<(bool Ready, AdSDKEnum Shown)>();
            if (provider is IAdProviderVideo video)
                answers.Add((video.IsVideoReady(null), video.ShowVideo(null)));
            if (provider is IAdProviderInterstitial interstitial)
                answers.Add((interstitial.IsInterstitialReady(null), interstitial.ShowInterstitial(null)));
            if (provider is IAdProviderWall wall)
                answers.Add((wall.IsWallReady(null), wall.ShowWall(null)));

            Assert.NotEmpty(answers);
            Assert.All(answers, answer => Assert.Equal((false, network), answer));
        });

    [Fact]
    public void NetworksOfTheEarlierInterfacesOfferNoProvider()
    {
        Assert.Null(new WZAdSDKInfo().GetProvider());
        Assert.Null(new YoMobAdSDKInfo().GetProvider());
    }

    [Fact]
    public void ChartboostInAdvertisingModeIsNeverReady()
    {
        var chartboost = new ChartboostAdProvider { HasVideo = true };
        Assert.True(chartboost.IsVideoReady(null));
        chartboost.AdvertisingMode = true;
        Assert.False(chartboost.IsVideoReady(null));
    }

    [Fact]
    public void BaiduSendsOneLoadAtStartThatStaysOut() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var baidu = new BaiduAdProvider();
            baidu.Init();
            var throttle = baidu.Proxy!;
            Assert.True(throttle.isOnLoad);

            baidu.Init();
            box.RunFor(5);
            Assert.Same(throttle, baidu.Proxy);
            Assert.False(baidu.IsVideoReady(null));
            Assert.Single(box.Lines("[ReqProxy]BaiduAD - emitRequest retryTimes:0"));
        });

    [Fact]
    public void FacebookBuildsItsThrottleWithoutAskingForALoad() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var facebook = new FacebookAdProvider();
            facebook.Init();
            var throttle = facebook.Proxy!;
            facebook.Init();

            Assert.Same(throttle, facebook.Proxy);
            Assert.False(throttle.isOnLoad);
            Assert.Empty(box.Lines("FacebookAd load videoad"));
            throttle.emitRequest();
            Assert.Single(box.Lines("FacebookAd load videoad"));
        });
}

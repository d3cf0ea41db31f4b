/*
 * Checks the adapters that connect single ad networks to AdManager, from their names to their
 * loading and showing of videos. Descriptors hand out providers, which are started in a booted
 * sandbox and then asked whether an ad is ready or told to show one. Networks that load videos
 * also send their requests through an AdRequestProxy, whose log lines and isOnLoad state show when
 * a load went out. Load plays the network's part by raising its notices, and HeldVideoNetwork is a
 * small provider that exercises the shared loading base class.
 */
namespace QOR.Tests;

public sealed class AdapterTests
{
    /// <summary>
    /// The provider name can't be worked out from the descriptor's type: MeiZuAdSDKInfo goes with
    /// "Meizu" and FacebookAdSDKInfo with "FacebookAd". The enum member, in contrast, has the same
    /// name as the type.
    /// </summary>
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
            { new ApplovinAdSDKInfo(), "Applovin", AdSDKEnum.ApplovinAdSDKInfo },
            { new IronSourceAdSDKInfo(), "IronSource", AdSDKEnum.IronSourceAdSDKInfo },
            { new NGAdSDKInfo(), "NG", AdSDKEnum.NGAdSDKInfo },
            { new OppoAdSDKInfo(), "Oppo", AdSDKEnum.OppoAdSDKInfo },
            { new VivoAdSDKInfo(), "Vivo", AdSDKEnum.VivoAdSDKInfo },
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
            // The descriptor must return the same provider each time, or state set up by Init
            // would be lost to the next caller.
            Assert.Same(provider, info.GetProvider());
            Assert.Equal((name, info.GetType().Name), (provider.ProviderName, provider.SDKInfoName));

            provider.Init();
            provider.Init();
            provider.onApplicationFocused(true);
            var answers = new List<(bool Ready, AdSDKEnum Shown)>();
            // Tests each interface separately because a provider may offer several kinds of ad,
            // and each kind offered adds an answer.
            if (provider is IAdProviderVideo video)
                answers.Add((video.IsVideoReady(null), video.ShowVideo(null)));
            if (provider is IAdProviderInterstitial interstitial)
                answers.Add((interstitial.IsInterstitialReady(null), interstitial.ShowInterstitial(null)));
            if (provider is IAdProviderWall wall)
                answers.Add((wall.IsWallReady(null), wall.ShowWall(null)));

            // Needed because Assert.All passes on an empty list, so a provider without any kind of
            // ad would go unnoticed.
            Assert.NotEmpty(answers);
            Assert.All(answers, answer => Assert.Equal((false, network), answer));
        });

    /// <summary>
    /// Each network that loads videos asks for one at start, and after a failed load only once its throttle allows: the
    /// two that reload on coming back to the app do so at once, and Mobvista also asks on a repeated start.
    /// </summary>
    [Theory]
    [InlineData("GDTAdSDKInfo", "GDTAd", "GDTAd", new[] { 1, 1, 2 })]
    [InlineData("ToutiaoAdSDKInfo", "Toutiao", "ToutiaoVideo", new[] { 2, 2, 3 })]
    [InlineData("MobvistaAdSDKInfo", "Mobvista", "Video-Mobvista", new[] { 2, 3, 3 })]
    public void ALoadingNetworkAsksForVideosAsItsThrottleAllows(
        string descriptor,
        string name,
        string label,
        int[] requests
    ) =>
        Sandbox.Run(box =>
        {
            box.Boot();
            // The network has to be activated before ads.Init, which starts it and sends the first
            // request.
            box.Activate("AdManager", descriptor);
            var ads = AdManager.instance;
            var finishes = new List<string>();
            ads.EventVideoFinish += result => finishes.Add(result.ToString());
            ads.Init();
            var network = Enum.Parse<AdSDKEnum>(descriptor);
            var provider = ads.GetSDKInfo(network)!.GetProvider()!;
            var video = (IAdProviderVideo)provider;
            // Counts the log lines so far, so the numbers are running totals that include the
            // request made at start. GDTAd's 1, 1, 2 means no new request after the failure or the
            // success, then one within the 16 seconds.
            int Requests() => box.Lines($"[ReqProxy]{label} - emitRequest").Length;
            Assert.Equal(1, Requests());

            // A failed load frees the throttle's pending request but holds back the next one, so
            // what follows shows which calls get past that wait.
            Load(network, false);
            provider.Init();
            Assert.False(video.IsVideoReady(null));
            provider.onApplicationFocused(true);
            var counts = new List<int> { Requests() };
            // Reports success although the network holds no video, so the provider still has
            // nothing to play when it is shown below.
            Load(network, true);
            provider.Init();
            counts.Add(Requests());
            box.RunFor(16);
            counts.Add(Requests());
            Assert.Equal(requests, counts);

            Assert.Equal(network, video.ShowVideo(null));
            // Showing without a video still returns the network, and the failure comes through the
            // finish event. It is the only entry, so the failed load earlier raised no finish.
            Assert.Equal([$"(AdFinishResult success:False AdType:{name})"], finishes);
        });

    /// <summary>
    /// A held video is ready at once and plays; a network whose settings are missing stays unstarted.
    /// </summary>
    [Fact]
    public void ALoadingNetworkPlaysAHeldVideoAndReportsItUnderItsName() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var (ads, events) = (AdManager.instance, new List<string>());
            ads.EventVideoShowing += provider => events.Add(provider);
            ads.EventVideoFinish += result => events.Add(result.ToString());
            var fake = new HeldVideoNetwork { Holds = true };
            // The descriptor is not active yet, so Init finds no settings and throws. It must
            // leave no throttle behind, and the video counts as not ready although Holds is true.
            Assert.Throws<InvalidOperationException>(fake.Init);
            Assert.False(fake.IsVideoReady(null));
            Assert.Null(fake.Proxy);

            box.Activate("AdManager", "GDTAdSDKInfo");
            ads.Init();
            // The same object starts normally once the settings exist, so the failed attempt did
            // not mark it as started.
            fake.Init();
            Assert.True(fake.IsVideoReady(null));
            // The return value is the enum member borrowed from GDT, while the events carry the
            // provider's own name, Held.
            Assert.Equal(AdSDKEnum.GDTAdSDKInfo, fake.ShowVideo(null));
            Assert.Equal(["Held", "(AdFinishResult success:True AdType:Held)"], events);
            // RequestVideo reports its load within the request itself, so the throttle must
            // already be free again.
            Assert.False(fake.Proxy!.isOnLoad);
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
        // HasVideo is true throughout, so the change from ready to not ready can come only from
        // AdvertisingMode.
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
            // No answer to the load arrives in this test, so the request stays pending.
            Assert.True(throttle.isOnLoad);

            // A second start must neither replace the throttle nor send another load; the single
            // log line at the end covers both this call and the five seconds after it.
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
            // Read before the second Init, so that the comparison below can show that the throttle
            // was kept.
            var throttle = facebook.Proxy!;
            facebook.Init();

            Assert.Same(throttle, facebook.Proxy);
            Assert.False(throttle.isOnLoad);
            Assert.Empty(box.Lines("FacebookAd load videoad"));
            // Proves that the throttle is wired to the load call, and that the empty log above was
            // not due to a missing connection.
            throttle.emitRequest();
            Assert.Single(box.Lines("FacebookAd load videoad"));
        });

    /// <summary>The network's notice of a load that succeeded or failed.</summary>
    private static void Load(AdSDKEnum network, bool success)
    {
        // The guarded Toutiao case must stand before the plain one, which then receives only
        // failures. Mobvista has no case of its own and is served by the last two. The Toutiao and
        // Mobvista notices are delegates that are null until a handler is attached, so the
        // provider must be started before this is called.
        switch (network)
        {
            case AdSDKEnum.GDTAdSDKInfo:
                GDTAdQORBinding.instance.onVideoAdLoaded(success);
                break;
            case AdSDKEnum.ToutiaoAdSDKInfo when success:
                QORToutiaoAdMessenger.instance.onRewardedVideoLoaded!(true);
                break;
            case AdSDKEnum.ToutiaoAdSDKInfo:
                QORToutiaoAdMessenger.instance.onLoadVideoFailed!();
                break;
            case var _ when success:
                MintegralManager.onRewardedVideoLoadedEvent!("unit");
                break;
            default:
                MintegralManager.onRewardedVideoFailedEvent!("no fill");
                break;
        }
    }

    /// <summary>A loading network whose video a test puts there, and which plays it through at once.</summary>
    private sealed class HeldVideoNetwork()
        : LoadingVideoProvider<HeldVideoNetwork, GDTAdSDKInfo>(
            AdSDKEnum.GDTAdSDKInfo,
            "Held",
            "held",
            new AdRequestProxy.ProxyInitParams()
        )
    {
        /// <summary>
        /// Set by the test in place of a real load, and read through HasVideo when readiness is
        /// asked for.
        /// </summary>
        public bool Holds { get; set; }

        protected override bool HasVideo => Holds;

        protected override void HookNotices() { }

        protected override void StartNetwork(GDTAdSDKInfo info) { }

        /// <summary>
        /// Answers inside the request, so a load is never pending once Init returns.
        /// </summary>
        protected override void RequestVideo() => OnLoaded(true);

        protected override void PlayVideo()
        {
            // The showing notice has to come before the finish, since the test compares the events
            // in that order.
            OnShowing();
            OnFinished(true);
        }
    }
}

/*
 * Hands each ad network's provider the notices its SDK would send, by calling the handlers
 * directly, and checks the events and flags that result. The tests run inside Sandbox.Run and boot
 * the box before touching a provider. Where the ad manager's events matter, Listen subscribes
 * before the first notice, since the list holds only what is raised afterwards. Heard events are
 * compared as a whole ordered list, so an extra, missing or reordered one fails. The Tapjoy and
 * Facebook messenger tests attach to those objects' own events instead.
 */
namespace QOR.Tests;

public sealed class NoticeHandlerTests
{
    /// <summary>Everything the ad manager hears from a network, as text in the order it was heard.</summary>
    private static List<string> Listen()
    {
        // The handlers are never detached from the shared manager, so the returned list keeps
        // growing for as long as events are raised; call this once per test, after the boot.
        var heard = new List<string>();
        var ads = AdManager.instance;
        ads.EventVideoShowing += provider => heard.Add("showing " + provider);
        ads.EventVideoFinish += result => heard.Add($"finish {result.IsSuccess} {result.AdType}");
        ads.EventInterstitialLoaded += _ => heard.Add("interstitial loaded");
        ads.EventInterstitialFinish += result => heard.Add($"interstitial finish {result.IsSuccess} {result.AdType}");
        return heard;
    }

    /// <summary>Only the first event word found counts, in a fixed order, whatever else the text holds.</summary>
    [Theory]
    [InlineData("LOADEDREWARDED|CLICKED", "", true, false)]
    [InlineData("LOADREWARDEDFAILED", "", false, false)]
    [InlineData("DISPLAYEDREWARDED", "showing Applovin", false, true)]
    [InlineData("HIDDENREWARDED|USERCLOSEDEARLY", "finish True Applovin", false, false)]
    [InlineData("USERCLOSEDEARLY", "finish False Applovin", false, false)]
    [InlineData("SOMETHINGELSE", "", false, false)]
    public void ApplovinActsOnTheFirstEventWordOnly(string text, string expected, bool ready, bool playing) =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var heard = Listen();
            var applovin = new ApplovinProvider();
            // In the row with HIDDENREWARDED and USERCLOSEDEARLY the hidden word wins, so the
            // finish is True although the text also tells of an early close. LOADREWARDEDFAILED
            // does not contain LOADEDREWARDED and leaves the video not ready.
            applovin.ProcessApplovinEvent(text);

            Assert.Equal(expected, string.Join(", ", heard));
            // The two flags are independent: a display notice without a load before it gives
            // playing but not ready.
            Assert.Equal((ready, playing), (applovin.IsVideoReady(null), applovin.IsPlaying));
        });

    [Fact]
    public void ApplovinPlayEndsWithTheFlagsClearedAndTheListenerPassesEventsOn() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var applovin = new ApplovinProvider();
            applovin.ProcessApplovinEvent("LOADEDREWARDED");
            // Displaying leaves readiness set, so both flags are true until the hidden notice
            // clears them together.
            applovin.ProcessApplovinEvent("DISPLAYEDREWARDED");
            Assert.Equal((true, true), (applovin.IsVideoReady(null), applovin.IsPlaying));
            applovin.ProcessApplovinEvent("HIDDENREWARDED");
            Assert.Equal((false, false), (applovin.IsVideoReady(null), applovin.IsPlaying));

            var received = new List<string>();
            ApplovinAdListener.instance.Init(received.Add);
            // The object and method are found by their names as text, so the compiler would not
            // notice a rename of either; this check does.
            Assert.True(Scenes.Send("QOR.ApplovinAdListener", "onAppLovinEventReceived", "CLICKED"));
            Assert.Equal(["CLICKED"], received);
            Assert.Single(box.Lines("Applovin receive event:CLICKED"));
        });

    [Fact]
    public void ChanceAnnouncesOnlyItsFirstShowButEveryFailure() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var heard = Listen();
            var chance = new ChanceAdProvider();
            chance.OnVideoCached();
            // The first successful show raises the showing event and the second raises nothing,
            // while both failed shows below raise a finish. Four calls thus give three entries.
            chance.OnVideoShow(true);
            chance.OnVideoShow(true);
            chance.OnVideoShow(false);
            chance.OnVideoShow(false);

            // Readiness comes from the cached notice and outlasts shows and failures alike.
            Assert.True(chance.IsVideoReady(null));
            Assert.Equal(["showing Chance", "finish False Chance", "finish False Chance"], heard);
        });

    [Fact]
    public void NetworksReportTheirShowsAndFinishesUnderTheirOwnNames() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var heard = Listen();
            var baidu = new BaiduAdProvider();
            baidu.OnLoaded(true);
            baidu.OnShow();
            baidu.OnFinish(false);
            var heyzap = new HeyzapProvider();
            heyzap.OnIncentivizedResult("incentivized_result_complete", "t");
            heyzap.OnIncentivizedResult("incentivized_result_incomplete", "t");
            // An unknown result and a null one are both ignored without throwing, so the four
            // Heyzap calls leave only two finishes.
            heyzap.OnIncentivizedResult("incentivized_result_other", "t");
            heyzap.OnIncentivizedResult(null, null);
            var vungle = new VungleAdProvider();
            vungle.OnStartPlay();
            vungle.OnFinish(true);
            var facebook = new FacebookAdProvider();
            facebook.Init();
            // This start never reaches the manager, so the expected list has no showing entry for
            // Facebook, only its finish.
            facebook.OnShowing();
            facebook.OnFinish(false);

            Assert.Equal(
                [
                    "showing Baidu",
                    "finish False Baidu",
                    "finish True Heyzap:",
                    "finish False Heyzap:",
                    "showing Vungle",
                    "finish True Vungle",
                    "finish False FacebookAd",
                ],
                heard
            );
            // Only the final state is checked here: a load, a show and an unsuccessful finish
            // leave Baidu without a ready video.
            Assert.False(baidu.IsVideoReady(null));
            Assert.Single(box.Lines("BaiduAD load :True"));
            Assert.Single(box.Lines("FacebookAd finish: False"));
        });

    [Fact]
    public void MeizuStaysReadyOnceItsReadyNoticeCame() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var heard = Listen();
            var meizu = new MeizuAdProvider();
            // A show notice neither makes the interstitial ready nor raises an event; only the
            // ready notice below does.
            meizu.OnShow("x");
            Assert.False(meizu.IsInterstitialReady(null));
            meizu.OnReady("x");
            // A close counts as a successful finish and a failure as an unsuccessful one, and
            // neither takes readiness away.
            meizu.OnClose("x");
            meizu.OnFail("x");

            Assert.True(meizu.IsInterstitialReady(null));
            Assert.Equal(
                ["interstitial loaded", "interstitial finish True Meizu", "interstitial finish False Meizu"],
                heard
            );
        });

    [Fact]
    public void TapjoyRaisesItsWallEventsAndKeepsTheLastCurrencyName() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var tapjoy = new TapjoyProvider();
            // Nobody listens yet, so these two calls prove that raising the wall events without
            // subscribers does not throw.
            tapjoy.HandleGetCurrencyBalanceResponseFailure("early");
            tapjoy.HandleSpendCurrencyResponse("gems", 1);

            var heard = new List<string>();
            // Kept in variables because the removal further down must name the same delegates that
            // were added.
            Action<bool, string, int> finished = (ok, name, balance) => heard.Add($"wall {ok} {name} {balance}");
            Action<bool> delivered = ok => heard.Add($"delivered {ok}");
            tapjoy.OnWallFinished += finished;
            tapjoy.OnWallRewardDelivered += delivered;
            tapjoy.HandleGetCurrencyBalanceResponse("gems", 40);
            // A failure brings no currency, so the event carries the last name heard, gems, with a
            // balance of 0. The error text is not passed on.
            tapjoy.HandleGetCurrencyBalanceResponseFailure("offline");
            tapjoy.HandleSpendCurrencyResponse("gems", 30);
            tapjoy.HandleSpendCurrencyResponseFailure("no");
            tapjoy.OnWallFinished -= finished;
            tapjoy.OnWallRewardDelivered -= delivered;
            // With the handlers removed this adds nothing to the list, yet the stored currency
            // name still changes from gems to coins.
            tapjoy.HandleGetCurrencyBalanceResponse("coins", 1);
            tapjoy.HandleConnectSuccess();

            Assert.Equal(["wall True gems 40", "wall False gems 0", "delivered True", "delivered False"], heard);
            Assert.Equal(("coins", true), (tapjoy.CurrencyName, tapjoy.IsConnected));
            Assert.Single(box.Lines("[AdMgr]Tapjoy HandleGetCurrencyBalanceResponse: currencyName: gems, balance: 40"));
        });

    [Fact]
    public void TapjoyEventsSurviveConcurrentAddsAndRemoves() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var tapjoy = new TapjoyProvider();
            var calls = 0;
            // These delegates share one method and one captured counter, so they may compare equal
            // and a removal may take off any of them. The test therefore counts calls and does not
            // ask which handlers are left.
            var handlers = Enumerable
                .Range(0, 64)
                .Select(_ => new Action<bool>(_ => Interlocked.Increment(ref calls)))
                .ToArray();
            // An add that overwrote another thread's add would lose a handler, and the count below
            // would fall short of 64.
            Parallel.ForEach(handlers, handler => tapjoy.OnWallRewardDelivered += handler);
            tapjoy.HandleSpendCurrencyResponse("gems", 0);
            Assert.Equal(64, calls);

            // Removes 48 of the 64 handlers. The counter is not reset, so the 16 left bring it
            // from 64 to 80.
            Parallel.ForEach(handlers.Skip(16), handler => tapjoy.OnWallRewardDelivered -= handler);
            tapjoy.HandleSpendCurrencyResponse("gems", 0);
            Assert.Equal(64 + 16, calls);
        });

    /// <summary>Once the provider has registered it, the messenger hears its notices; only "True" counts as watched.</summary>
    [Fact]
    public void FacebookMessengerTurnsBridgeNoticesIntoEvents() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var messenger = QORFacebookAdMessenger.instance;
            var heard = new List<string>();
            messenger.EventOnVideoShowing = () => heard.Add("showing");
            messenger.EventOnVideoFinish = ok => heard.Add($"finish {ok}");
            messenger.EventOnVideoLoad = ok => heard.Add($"load {ok}");
            var dispatcher = API.APIDispatcher.instance;
            // The messenger is not registered with the dispatcher yet, so this notice must not
            // reach it.
            dispatcher.OnReceiveMsg("{'@PRTO':'com.qor.facebook.ad','@MET':'onVideoLoad','success':'True'}");
            Assert.Empty(heard);

            // Init must register the messenger without replacing the callbacks assigned above, or
            // the list would stay empty.
            new FacebookAdProvider().Init();
            // No video is ready, so this show ends at once with the first "finish False", before
            // any notice arrives.
            messenger.ShowVideoAd();
            dispatcher.OnReceiveMsg("{'@PRTO':'com.qor.facebook.ad','@MET':'onVideoLoad','success':'True'}");
            dispatcher.OnReceiveMsg("{'@PRTO':'com.qor.facebook.ad','@MET':'onVideoShowing','info':'x'}");
            // Lower-case "true" is not a match, so this finish is reported as False; the log still
            // shows the text as it came.
            dispatcher.OnReceiveMsg("{'@PRTO':'com.qor.facebook.ad','@MET':'onVideoFinish','success':'true'}");
            dispatcher.OnReceiveMsg("{'@PRTO':'com.qor.facebook.ad','@MET':'onVideoFinish','success':'True'}");

            Assert.Equal(["finish False", "load True", "showing", "finish False", "finish True"], heard);
            Assert.False(messenger.IsVideoAdReady());
            Assert.Single(box.Lines("fbad finish: true"));
        });
}

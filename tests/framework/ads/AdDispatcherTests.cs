/*
 * Checks which network AdManager and AdDispatcher pick for an ad, and when a show or a load
 * request ends. A test joins fake networks, sets tiers of weights on the shared instances, then
 * asks for ads and compares the names that come back. Time is stepped through the sandbox, so
 * start, finish and timeout can be stated in seconds. The dummy video and the request throttle are
 * tested without joined networks.
 */
using static QOR.Tests.FakeNetwork;

namespace QOR.Tests;

public sealed class AdDispatcherTests
{
    [Fact]
    public void TheDummyVideoStartsAndEndsOnTime() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var (ads, events) = (AdManager.instance, new List<string>());
            ads.Init();
            ads.EventVideoShowing += provider => events.Add($"{Time.Seconds:0.0} {provider}");
            ads.EventVideoFinish += result => events.Add($"{Time.Seconds:0.0} {result}");
            // The tuple is evaluated left to right, so the second call meets the video that the
            // first one started.
            Assert.Equal(("Dummy", "isShowing"), (ads.ShowVideo(), ads.ShowVideo()));
            box.RunFor(1);
            Assert.NotNull(Overlay.Locate("Show Dummy AD"));
            box.RunFor(3);
            Assert.Equal(["0.2 Dummy", "3.0 (AdFinishResult success:True AdType:Dummy)"], events);
            Assert.Null(Overlay.Locate("Show Dummy AD"));
            Assert.True(ads.IsVideoReady());
        });

    [Fact]
    public void LayersDecideInOrderAndByWeightWithUnnamedNetworksLast() =>
        Sandbox.Run(box =>
        {
            var networks = Join("A", "B", "C", "Unnamed", "Banned");
            // The first tier gives C no weight, so it decides nothing. In the second, BInfo stands
            // for network B and Banned is struck out despite its 9, which leaves A 3 parts of 4:
            // about 300 of 400 shows.
            AdDispatcher.instance.ApplyConfig(
                false,
                null,
                ["BannedInfo"],
                [Tier(("C", 0)), Tier(("BInfo", 1), ("A", 3), ("Banned", 9)), Tier(("C", 5))],
                "global",
                "1"
            );
            var shows = Enumerable.Range(0, 400).Select(_ => Watch()).CountBy(name => name).ToDictionary();
            Assert.Equal(["A", "B"], shows.Keys.Order());
            Assert.InRange(shows["A"], 270, 330);

            networks[0].IsReady = networks[1].IsReady = false;
            Assert.Equal("C", Watch());
            networks[2].IsReady = false;
            Assert.Equal("Unnamed", Watch());
            Assert.True(AdManager.instance.IsVideoReady());
            // Banned was not made unready, so noAd also shows that the ban holds in the fallback
            // to unnamed networks.
            networks[3].IsReady = false;
            Assert.Equal(["noAd", ""], [Watch(), Watch()]);
        });

    [Fact]
    public void EachFirstImpressionTierDecidesOneVideo() =>
        Sandbox.Run(box =>
        {
            Join("A", "B");
            List<ADOrderTier> first = [Tier(("BInfo", 1)), Tier(("B", 1)), Tier(("BInfo", 1))];
            AdDispatcher.instance.ApplyConfig(true, first, null, [Tier(("A", 1))], "global", "1");
            // The middle tier says B where the others say BInfo and yields nothing, so the second
            // video falls to the normal tier's A. Its turn is used up all the same, and the third
            // tier decides the third video.
            Assert.Equal(["B", "A", "B"], [Watch(), Watch(), Watch()]);
            AdDispatcher.instance.SetFirstImpressionInfo(true, [.. first, Tier(("BInfo", 1))]);
            Assert.Equal("A", Watch());
        });

    [Fact]
    public void AnEndReportedInsideTheShowCallLeavesVideosAvailable() =>
        Sandbox.Run(box =>
        {
            // The finish arrives before ShowVideo returns. If the show were marked as running only
            // after the network's call, the mark would stay and the second ShowVideo would answer
            // isShowing.
            Join("A")[0].OnShow = () => AdManager.instance.OnVideoFinish(new AdFinishResult(false, "A"));
            Assert.Equal(["A", "A"], [AdManager.instance.ShowVideo(), AdManager.instance.ShowVideo()]);
        });

    [Fact]
    public void ASilentShowTimesOutEvenWhenAFinishHandlerStartedIt() =>
        Sandbox.Run(box =>
        {
            Join("A");
            var ads = AdManager.instance;
            ads.EventVideoFinish += _ => ads.ShowVideo();
            ads.ShowVideo();
            box.RunFor(10);
            ads.OnVideoFinish(new AdFinishResult(true, "A"));
            // The handler starts the second show at second 10. It still runs at 39 and is over by
            // 41, so its timeout counts from its own start and not from the first show's.
            box.RunFor(29);
            Assert.True(ads.IsShowingVideoAd());
            box.RunFor(2);
            Assert.False(ads.IsShowingVideoAd());
        });

    [Fact]
    public void VideosFollowTheNetworkAndInterstitialsTheirOwnTiers() =>
        Sandbox.Run(box =>
        {
            Join("A", "B");
            var ads = AdManager.instance;
            App.Reachability = Reachability.Carrier;
            ads.SetNetworkStatus(wifi: true, carrier: false);
            Assert.Equal("notEnabled", Watch());
            ads.ReorderProviderPriority(new() { ["Interstitial"] = [new() { ["AInfo"] = 9, ["B"] = 1 }] });
            ads.DisablePriorityReorder = true;
            // The reorder lock is set between the two calls, so the first order counts and this
            // empty one is ignored.
            ads.ReorderProviderPriority(new() { ["Interstitial"] = [] });
            Assert.Equal(("B", "noAd"), (ads.ShowInterstitial(), ads.ShowWall()));
        });

    [Fact]
    public void TheThrottlePausesAfterEachTimeOutAndFreezesAfterThree() =>
        Sandbox.Run(box =>
        {
            var (second, requests) = (0, new List<int>());
            var throttle = new AdRequestProxy("test", () => requests.Add(second), 1, 14.5f, 19.5f, 150);
            for (; second < 400; second++)
            {
                throttle.emitRequest();
                box.Step(60);
            }
            // The callback captures the loop variable, so the list holds the passes in which a
            // request got through, although emitRequest is called in each pass.
            Assert.Equal([0, 35, 70], requests[..^1]);
            Assert.InRange(requests[^1], 391, 392);
            Assert.Single(box.Lines("enterRetryFreeze:300"));
        });

    private static ADOrderTier Tier(params (string, int)[] weights) => new() { Priority = weights.ToDictionary() };
}

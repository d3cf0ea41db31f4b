/*
 * Exercises the Mobvista provider, which runs on the Mintegral SDK, through its start, load, show
 * and finish. Started boots the sandbox, activates the settings and returns the provider already
 * started, together with a list of what reaches the ad manager. Raise then plays the SDK's part by
 * invoking its static events, and the tests read log lines, the event list and the load throttle.
 * Two tests skip Started because they need a start that fails, once for lack of settings and once
 * for a null ad unit.
 */
namespace QOR.Tests;

public sealed class MobvistaTests
{
    /// <summary>
    /// The assertions rely on these values: app7 and unit9 must turn up in log lines, and
    /// secret-key must not.
    /// </summary>
    private const string Configured = "MobvistaAdSDKInfo,'AppId':'app7','ApiKey':'secret-key','AdUnitIdVideo':'unit9'";

    /// <summary>Each notice of the SDK: the line it logs, what reaches the ad manager, and whether a load stays out.</summary>
    public static TheoryData<string, string, string[], bool> Notices =>
        new()
        {
            { "loaded", "Mobvista - rewarded load success:unit9", [], false },
            { "load failed", "Mobvista - load failed: no fill :False", [], false },
            { "shown", "Mobvista - start play", ["showing Mobvista"], true },
            {
                "closed converted",
                "Mobvista - finish result: success",
                ["(AdFinishResult success:True AdType:Mobvista)"],
                true
            },
            {
                "closed unconverted",
                "Mobvista - finish result: failed",
                ["(AdFinishResult success:False AdType:Mobvista)"],
                true
            },
            { "show failed", "Mobvista - show video failed", ["(AdFinishResult success:False AdType:Mobvista)"], true },
            { "clicked", "Mobvista - click video", [], true },
        };

    [Theory]
    [MemberData(nameof(Notices))]
    public void EachNoticeIsLoggedAndReported(string notice, string line, string[] reported, bool stillLoading) =>
        Sandbox.Run(box =>
        {
            var (provider, events) = Started(box);
            // The start has already sent a load out. The row's last column can therefore tell
            // whether the notice ended it: "loaded" and "load failed" do, while show, close and
            // click notices leave it out.
            Assert.True(provider.Proxy!.isOnLoad);
            Raise(notice);

            Assert.Single(box.Lines(line));
            Assert.Equal(reported, events);
            Assert.Equal(stillLoading, provider.Proxy.isOnLoad);
        });

    /// <summary>
    /// A start logs the app id but never the key; a repeated start asks for a load without starting the SDK again, and
    /// a show without a video ends unrewarded at once.
    /// </summary>
    [Fact]
    public void AStartedNetworkAsksForLoadsAndDeclinesAShowWithoutAVideo() =>
        Sandbox.Run(box =>
        {
            var (provider, events) = Started(box);
            Assert.Single(box.Lines("Mobvista - start init : app7"));
            Assert.Empty(box.Lines("secret-key"));
            Assert.Single(box.Lines("[Mintegral] prepare rewarded units: unit9"));
            // Ends the load that the start left out. The lines are counted after this, so the one
            // extra line expected below belongs to the repeated Init.
            Raise("loaded");
            var loads = box.Lines("Mobvista - start loading ad").Length;

            provider.Init();
            Assert.Single(box.Lines("[Mintegral] start sdk: app7"));
            Assert.Equal(loads + 1, box.Lines("Mobvista - start loading ad").Length);

            // The loaded notice alone does not make the provider ready; with no video held by the
            // SDK the answer stays false.
            Assert.False(provider.IsVideoReady(null));
            // The return value names the network even for a declined show, so the refusal is
            // visible in the finish event and the log, not here.
            Assert.Equal(AdSDKEnum.MobvistaAdSDKInfo, provider.ShowVideo(null));
            Assert.Single(box.Lines("Mobvista - show video failed: not ready"));
            Assert.Empty(box.Lines("[Mintegral] show rewarded video"));
            Assert.Equal(["(AdFinishResult success:False AdType:Mobvista)"], events);
        });

    /// <summary>
    /// A start without the network's settings is logged as an error, not thrown, and leaves the provider unstarted.
    /// </summary>
    [Fact]
    public void AStartWithoutSettingsFailsQuietly() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var provider = new MobvistaProvider();
            // Must return normally; the exception's text is expected in the error log instead.
            provider.Init();
            box.ExpectError("Mobvista - init with exception : the ad configuration lists no MobvistaAdSDKInfo");
            Assert.Empty(box.Lines("Mobvista - start init"));
            Assert.False(provider.IsVideoReady(null));
        });

    /// <summary>
    /// A start that fails after its handlers were added is run whole by the next one, which does not add them again:
    /// each later notice, a finish too, is handled once.
    /// </summary>
    [Fact]
    public void AFailedStartIsRetriedWithItsHandlersAddedOnce() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            // The null ad unit lets the start get as far as starting the SDK and then fail, before
            // any load is asked for.
            box.Activate("AdManager", "MobvistaAdSDKInfo,'AppId':'app7','ApiKey':'k','AdUnitIdVideo':null");
            var ads = AdManager.instance;
            ads.Init();
            var info = (MobvistaAdSDKInfo)ads.GetSDKInfo(AdSDKEnum.MobvistaAdSDKInfo)!;
            // No Init is called here, yet the failure is already logged: initialising the manager
            // and fetching the provider set off the first start.
            var provider = (MobvistaProvider)info.GetProvider();
            box.ExpectError("Mobvista - init with exception : Value cannot be null");
            Assert.Empty(box.Lines("Mobvista - start loading ad"));

            // Changing the same settings object is enough, because the next start uses the new
            // unit, as the request for unit9 shows.
            info.AdUnitIdVideo = "unit9";
            provider.Init();
            // One line comes from the failed start and one from the retry, which runs from the
            // beginning and does not resume where the first stopped.
            Assert.Equal(2, box.Lines("[Mintegral] start sdk: app7").Length);
            Assert.Single(box.Lines("[Mintegral] request rewarded video: unit9"));

            var finishes = new List<bool>();
            ads.EventVideoFinish += result => finishes.Add(result.IsSuccess);
            // A second set of handlers would log this click twice.
            Raise("clicked");
            Raise("closed converted");
            Assert.Single(box.Lines("Mobvista - click video"));
            Assert.Equal([true], finishes);
            // After a start that went through, another Init leaves the SDK start count at two.
            provider.Init();
            Assert.Equal(2, box.Lines("[Mintegral] start sdk: app7").Length);
        });

    /// <summary>
    /// Order matters: the settings are activated before the manager is initialised, and the
    /// listeners are added before that too, so that nothing reported during the start is missed.
    /// The provider comes back started, and callers need no Init of their own.
    /// </summary>
    private static (MobvistaProvider Provider, List<string> Events) Started(Sandbox box)
    {
        box.Boot();
        box.Activate("AdManager", Configured);
        var ads = AdManager.instance;
        var events = new List<string>();
        ads.EventVideoShowing += provider => events.Add("showing " + provider);
        ads.EventVideoFinish += result => events.Add(result.ToString());
        ads.Init();
        return ((MobvistaProvider)ads.GetSDKInfo(AdSDKEnum.MobvistaAdSDKInfo)!.GetProvider()!, events);
    }

    /// <summary>
    /// Invokes the SDK's events directly, so a provider must have added its handlers first; with
    /// none added the event is null and the call throws. A notice without a case of its own is
    /// raised as a click.
    /// </summary>
    private static void Raise(string notice)
    {
        switch (notice)
        {
            case "loaded":
                MintegralManager.onRewardedVideoLoadedEvent!("unit9");
                break;
            case "load failed":
                MintegralManager.onRewardedVideoFailedEvent!("no fill");
                break;
            case "shown":
                MintegralManager.onRewardedVideoShownEvent!();
                break;
            case "closed converted":
            case "closed unconverted":
                // Both closing notices share this call and differ in the flag: converted is true
                // for "closed converted" and false for the other, which decides between a rewarded
                // and an unrewarded finish.
                MintegralManager.onRewardedVideoClosedEvent!(
                    new MTGRewardData { converted = notice == "closed converted" }
                );
                break;
            case "show failed":
                MintegralManager.onRewardedVideoShownFailedEvent!("no video");
                break;
            default:
                MintegralManager.onRewardedVideoClickedEvent!("unit9");
                break;
        }
    }
}

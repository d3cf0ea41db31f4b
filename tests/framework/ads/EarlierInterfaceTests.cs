/*
 * Runs two ad components on scene objects inside a sandbox and checks what they tell the game. One
 * test sends a network's message to the scene object by name, collects the events the components
 * raise in one list, and compares that list with the row's expected text. The other starts YoMob
 * first without its settings and then with them, and reads the outcome from placements and log
 * lines. The settings have to be activated and the ad manager initialised before a start can go
 * through.
 */
namespace QOR.Tests;

public sealed class EarlierInterfaceTests
{
    /// <summary>Each component turns its network's messages into its own events, and never has an ad.</summary>
    [Theory]
    [InlineData("onInterstitialAdReady", "load True WZAd")]
    [InlineData("onInterstitialAdFailed", "load False WZAd")]
    [InlineData("onInterstitialAdClose", "finish True WZAd")]
    [InlineData("onInterstitialAdShow", "")]
    [InlineData("onVideoAdLoadedCallback", "load True YoMob")]
    [InlineData("onCPAdLoadedCallback", "")]
    [InlineData("onAdRewardSuccess", "finish True YoMob")]
    [InlineData("onAdRewardFailed", "finish False YoMob")]
    public void MessagesBecomeTheComponentsEvents(string message, string expected) =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var carrier = new SceneObject("EarlierAds");
            // Both components share one scene object, so the name alone does not pick a receiver.
            // The kind written into each heard line, WZAd or YoMob, shows which of them answered.
            var (wz, yomob) = (carrier.Add<WZAdProvider>(), carrier.Add<YoMobProvider>());
            var heard = new List<string>();
            wz.OnInterstitialLoadComplete += (ok, kind, _) => heard.Add($"load {ok} {kind}");
            wz.OnInterstitialFinished += (ok, kind, _) => heard.Add($"finish {ok} {kind}");
            yomob.OnVideoLoadComplete += (ok, kind, _) => heard.Add($"load {ok} {kind}");
            yomob.OnVideoFinished += (ok, kind, _) => heard.Add($"finish {ok} {kind}");

            // Send must succeed for the rows that expect no event too, so an empty expectation
            // means the message was delivered and stayed silent, not that it was lost.
            Assert.True(Scenes.Send("EarlierAds", message, "text"));
            Assert.Equal(expected.Split(',', StringSplitOptions.RemoveEmptyEntries), heard);
            Assert.False(wz.IsInterstitialReady || yomob.IsVideoReady || yomob.isVideoReady("p"));
            Assert.Equal(
                (AdSDKEnum.WZAdSDKInfo, M_InterstitialProvider.WZAd, AdSDKEnum.YoMobAdSDKInfo, M_VideoProvider.YoMob),
                (wz.SDKenum, wz.InterstitialProvider, yomob.SDKenum, yomob.VideoProvider)
            );
        });

    /// <summary>
    /// YoMob starts once from its settings, whose default scene ids stand in for an empty placement; without settings
    /// its start fails and leaves it unstarted.
    /// </summary>
    [Fact]
    public void YoMobStartsFromItsSettings() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var yomob = new SceneObject("YoMob").Add<YoMobProvider>();
            // No settings are active yet, so the start throws. A null placement then has no
            // default to fall back on and comes out as an empty string.
            Assert.Throws<InvalidOperationException>(yomob.Init);
            Assert.Equal("", yomob.getPlacement(null, true));

            box.Activate(
                "AdManager",
                "YoMobAdSDKInfo,'defaultAdSceneIdVideo_android':'video7','defaultAdSceneIdInterstitial_android':'cp3'"
            );
            AdManager.instance.Init();
            yomob.Init();
            // The repeated start leaves no second "init yomob" line, which keeps the count below
            // at two.
            yomob.Init();
            yomob.ShowVideo("");
            yomob.ShowVideo("mine");

            Assert.Equal(
                ("video7", "cp3", "p"),
                (yomob.getPlacement("", true), yomob.getPlacement(null, false), yomob.getPlacement("p", false))
            );
            // Once for the failed start, once for the one that went through.
            Assert.Equal(2, box.Lines("[AdMgr]init yomob").Length);
            Assert.Equal(
                ["[AdMgr][YoMob] show video ad:video7", "[AdMgr][YoMob] show video ad:mine"],
                box.Lines("show video ad:")
            );
        });
}

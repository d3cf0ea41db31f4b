/*
 * Checks the plain data side of ad mediation without a sandbox: result records, the enums that
 * name networks, their name parser, and the strategy list. The record tests build objects through
 * different constructors and read success, network and placement back. The enum test pins numeric
 * values and the spellings the parser takes. The strategy test goes through the shared static list
 * and so depends on what is registered there.
 */
namespace QOR.Tests;

public sealed class MediationRecordTests
{
    [Fact]
    public void AResultFailsOnceGivenAnErrorAndNeverSucceedsAgain()
    {
        var error = new M_Error(3, "no fill");
        // Handing an error to a constructor is what makes a result fail, even when that error is
        // null, as the first entry shows. The video finish result further down gets no error and
        // starts out succeeded.
        M_Result[] failed =
        [
            new M_Result(null),
            new M_VideoLoadResult(M_VideoProvider.Mobvista, error),
            new M_InterstitialFinishResult(M_InterstitialProvider.Mobvista, error),
            new M_WallFinishResult(M_WallProvider.Tapjoy, "gems", 5, error),
        ];
        Assert.All(failed, result => Assert.Equal((false, true), (result.IsSucceeded, result.IsFailed)));

        var result = new M_VideoFinishResult(M_VideoProvider.DummyAd, "lobby");
        Assert.Equal((true, false), (result.IsSucceeded, result.IsFailed));
        // A null error still turns the success into a failure: the call counts, not its argument.
        result.SetError(null);
        Assert.Equal((false, true), (result.IsSucceeded, result.IsFailed));
        Assert.Equal((3, "no fill"), (error.Code, error.Description));
    }

    [Fact]
    public void RecordsKeepTheirNetworkAndWhatTheirConstructorTakes()
    {
        Assert.Null(new M_VideoLoadResult(M_VideoProvider.Chance).Placement);
        var load = new M_VideoLoadResult(M_VideoProvider.Mobvista, new M_Error(1, ""), "box");
        Assert.Equal((M_VideoProvider.Mobvista, "box", true), (load.AdProviderNetwork, load.Placement, load.IsFailed));
        Assert.Equal(
            M_InterstitialProvider.WZAd,
            new M_InterstitialLeftApplicationResult(M_InterstitialProvider.WZAd).AdProviderNetwork
        );

        // The initializer runs after the constructor, so cAmount goes from 5 to 7 and the later
        // value is the one read back.
        var wall = new M_WallFinishResult(M_WallProvider.Tapjoy, "gems", 5) { cAmount = 7 };
        Assert.Equal(
            (M_WallProvider.Tapjoy, "gems", 7, true),
            (wall.AdProviderNetwork, wall.cName, wall.cAmount, wall.IsSucceeded)
        );
    }

    [Fact]
    public void KindsKeepTheirValuesAndAreReadByExactNameOnly()
    {
        // The same network has a different number in each enum: DummyAd is 4 for video, 6 for
        // interstitials and 2 for walls. A cast from one kind to another would therefore name
        // another network.
        Assert.Equal(
            (8, 7, 4, 6, 2),
            (
                (int)M_VideoProvider.Mobvista,
                (int)M_InterstitialProvider.Mobvista,
                (int)M_VideoProvider.DummyAd,
                (int)M_InterstitialProvider.DummyAd,
                (int)M_WallProvider.DummyAd
            )
        );
        Assert.True(M_KindNames.TryParse("YoMob", out M_VideoProvider yoMob));
        Assert.Equal(M_VideoProvider.YoMob, yoMob);
        // Enum.TryParse would accept "7", "YoMob, Chance" and " YoMob", so these inputs show that
        // the parser is stricter than the library's. Wrong case, an unknown name, empty text and
        // null are refused as well.
        Assert.All(
            ["yomob", "7", "YoMob, Chance", " YoMob", "Dummy", "", null],
            name => Assert.False(M_KindNames.TryParse(name, out M_VideoProvider _))
        );
    }

    [Fact]
    public void StrategiesAreAlwaysUsableNameNoProviderAndAreListedOnce()
    {
        // One provider is available and has clicks counted, so the null choice below is not merely
        // the result of empty data.
        var data = new StrategyData
        {
            ProviderAvailable = ["DummyAd"],
            SessionVideClickCount = new() { ["DummyAd"] = 2 },
        };
        Assert.All(
            StrategyManager.StrategyList.Keys,
            strategy =>
            {
                Assert.True(strategy.Available());
                Assert.Null(strategy.SelectAdProvider(data));
                Assert.Null(strategy.SelectAdProvider(null));
            }
        );
        // Sorting by value, 100 before 50, keeps the comparison independent of the order in which
        // the list is enumerated.
        Assert.Equal(
            [(nameof(RemoteScriptStrategy), 100), (nameof(WaterFallStrategy), 50)],
            StrategyManager
                .StrategyList.Select(entry => (entry.Key.GetType().Name, entry.Value))
                .OrderByDescending(entry => entry.Value)
        );
    }
}

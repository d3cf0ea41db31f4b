/*
 * Checks AdPriority, the table that turns layers of weights into one chosen network for video,
 * interstitial or wall ads. A test builds a table from an order or a profile, passes in the
 * networks that count as ready, and compares the name drawn. Layers are tried from the top, a draw
 * inside a layer follows the weights, and a pick outside the layers is logged as a group error.
 * Because these paths can return the same network, tests also read the sandbox's log to tell them
 * apart.
 */
using Order = System.Collections.Generic.Dictionary<
    string,
    System.Collections.Generic.List<System.Collections.Generic.Dictionary<string, int>?>?
>;

namespace QOR.Tests;

public sealed class AdPriorityTests
{
    /// <summary>
    /// These serve as dictionary keys in the direct weight tests. They hold no changing state, so
    /// sharing them between tests has no effect on results.
    /// </summary>
    private static readonly Video Mobvista = new("Mobvista");
    private static readonly Video DummyAd = new("DummyAd");
    private static readonly Video Chance = new("Chance");

    /// <summary>Two layers for video: a weighted pair, then a fallback network.</summary>
    private static Order Layered() =>
        new() { ["Video"] = [new() { ["Mobvista"] = 30, ["DummyAd"] = 70 }, new() { ["Chance"] = 100 }] };

    [Theory]
    [InlineData("Chance", "Chance")]
    [InlineData("Mobvista Chance", "Mobvista")]
    [InlineData("DummyAd Chance", "DummyAd")]
    public void TheFirstLayerWithAReadyNetworkWins(string ready, string chosen) =>
        Sandbox.Run(box =>
        {
            var table = FromOrder(Layered());
            var available = Available(ready.Split(' '));
            // Twenty draws guard against a lucky one: with Mobvista and Chance ready, a table that
            // mixed the layers would sooner or later return Chance.
            Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(chosen, Draw(box, table, available)));
            // Moving down to the second layer is a normal choice and must not be logged as an
            // error.
            Assert.Empty(box.Lines("Group error"));
        });

    [Fact]
    public void ADrawFollowsTheWeightsOfItsLayer() =>
        Sandbox.Run(box =>
        {
            var table = FromOrder(Layered());
            var available = Available("Mobvista", "DummyAd", "Chance");
            var drawn = Enumerable.Range(0, 2000).Select(_ => Draw(box, table, available)).ToList();
            // Weights 30 and 70 share 2000 draws as about 600 and 1400; the ranges allow 100
            // either way.
            Assert.InRange(drawn.Count(name => name == "Mobvista"), 500, 700);
            Assert.InRange(drawn.Count(name => name == "DummyAd"), 1300, 1500);
        });

    [Fact]
    public void AWeightedDrawGivesNoneForWeightsThatAddUpToNothingAndDoesNotOverflow() =>
        Sandbox.Run(box =>
        {
            var table = FromOrder([]);
            Assert.Null(table.GetAdProvider([]));
            Assert.Null(table.GetAdProvider(null));
            Assert.Null(table.GetAdProvider(new() { [Mobvista] = 0 }));
            // The weights add up to 3 - 5 = -2, so a positive entry alone is not enough for a
            // draw.
            Assert.Null(table.GetAdProvider(new() { [Mobvista] = 3, [DummyAd] = -5 }));

            // Added as int, these two would wrap round to -2 and look like a total without weight.
            // The draw would then give null, and reading Name below would throw.
            var huge = new Dictionary<AdProviderBase, int> { [Mobvista] = int.MaxValue, [DummyAd] = int.MaxValue };
            var drawn = Enumerable
                .Range(0, 200)
                .Select(_ =>
                {
                    // A draw is seeded from the clock, so time has to move between draws;
                    // otherwise all 200 could give the same network and the set would hold one
                    // name.
                    box.Clock.Advance(TimeSpan.FromTicks(7_919));
                    return ((Video)table.GetAdProvider(huge)!).Name;
                })
                .ToHashSet();
            Assert.Equal(["DummyAd", "Mobvista"], drawn.Order());
        });

    [Theory]
    [InlineData("video", "Mobvista")]
    [InlineData("interstitial", "AdMob")]
    [InlineData("wall", "Tapjoy")]
    public void WithNoLayerReadyAnyReadyNetworkIsPickedAndNoneWithoutOne(string kind, string unweighted) =>
        Sandbox.Run(box =>
        {
            // Each kind lacks a usable layer in its own way: video has no entry, the interstitial
            // layer names only Chance, which is not offered, and the wall has an empty list.
            var table = FromOrder(new() { ["Interstitial"] = [new() { ["Chance"] = 1 }], ["Wall"] = [] });
            // Takes the names of the ready networks and asks the method for the kind under test.
            // Called without names it passes an empty dictionary, which must give null.
            object? Pick(params string[] names) =>
                kind switch
                {
                    "video" => table.GetPrimeAvaiableVideoProvider(Available(names)),
                    "interstitial" => table.GetPrimeAvailableInterstitialProvider(
                        names.ToDictionary(
                            Enum.Parse<M_InterstitialProvider>,
                            name => (AdProviderInterstitial)new Video(name)
                        )
                    ),
                    _ => table.GetPrimeAvailableWallProvider(
                        names.ToDictionary(Enum.Parse<M_WallProvider>, name => (AdProviderWall)new Video(name))
                    ),
                };

            Assert.Equal(unweighted, Assert.IsType<Video>(Pick(unweighted)).Name);
            Assert.Null(Pick());
            // Both picks miss the layers, so the error is logged twice, even when there is nothing
            // to fall back on.
            Assert.Equal(2, box.Lines($"Priority {kind} Group error, try to get default one").Length);
            // Only the video path logs its candidates, and it does so in just one of the two
            // picks.
            Assert.Equal(kind == "video" ? 1 : 0, box.Lines("candidates:").Length);
        });

    [Fact]
    public void AnOrderKeepsExactNamesWithWeightsAndListsEachActiveNetworkOnce() =>
        Sandbox.Run(box =>
        {
            var table = FromOrder(
                new()
                {
                    ["Video"] =
                    [
                        new()
                        {
                            // Enum.Parse would accept "8" as a number and "DummyAd, Chance" as a
                            // combined value, so the table has to check names more strictly than
                            // that. A name in the wrong case is refused as well.
                            ["mobvista"] = 5,
                            ["8"] = 5,
                            ["DummyAd, Chance"] = 5,
                            ["Dummy"] = 5,
                            ["Mobvista"] = 0,
                            ["Chance"] = 2,
                        },
                        null,
                        new() { ["None"] = 1, ["Chance"] = 9 },
                        new() { ["DummyAd"] = 4 },
                    ],
                    ["Wall"] = [new() { ["Tapjoy"] = 1 }],
                }
            );
            // The cut at "can't" drops whatever prefix the log puts before the message. Mobvista
            // with weight 0 is not in the list, because its name is valid and it is dropped
            // without a parse warning.
            Assert.Equal(
                [
                    "can't parse video orderType:mobvista",
                    "can't parse video orderType:8",
                    "can't parse video orderType:DummyAd, Chance",
                    "can't parse video orderType:Dummy",
                ],
                box.Lines("can't parse").Select(line => line[line.IndexOf("can't", StringComparison.Ordinal)..])
            );
            // The order has no Interstitial entry, which gives a warning for that kind but does
            // not fail the rebuild.
            Assert.Single(box.Lines("reorder warning:interstitial data null!"));
            // Networks appear in the order in which the layers first name them. Chance stands in
            // two layers but is listed once, and None counts like any other member.
            Assert.Equal(
                [M_VideoProvider.Chance, M_VideoProvider.None, M_VideoProvider.DummyAd],
                table.ActiveVideoProvider
            );
            Assert.Empty(table.ActiveInsterstitialProvider);
            Assert.Equal([M_WallProvider.Tapjoy], table.ActiveWallProvider);

            // A zero weight is dropped, and the empty layer holds no place before the ones below it.
            Assert.Equal("Mobvista", Draw(box, table, Available("Mobvista")));
            // Mobvista lost its only entry to the zero weight, so the draw above found it through
            // the default pick, which logs this error.
            Assert.Single(box.Lines("Priority video Group error"));
            // Mobvista is ready too, but DummyAd has a layer, the last one, and a layer goes
            // before the default pick.
            Assert.Equal("DummyAd", Draw(box, table, Available("DummyAd", "Mobvista")));
        });

    [Fact]
    public void AnEmptyOrderEmptiesEveryKindAndFailedRebuildsChangeNothing() =>
        Sandbox.Run(box =>
        {
            var table = FromOrder(Layered());
            var before = table.ActiveVideoProvider;
            // The casts choose the overload, since a bare null would fit more than one.
            Assert.False(table.ResetOrder((M_MediationProfile?)null));
            Assert.False(table.ResetOrder((Order?)null));
            Assert.False(table.ResetOrder("{\"Video\":[]}"));
            // The same list instance, not just equal contents: a refused rebuild must leave the
            // table untouched.
            Assert.Same(before, table.ActiveVideoProvider);
            Assert.Equal("Mobvista", Draw(box, table, Available("Mobvista", "Chance")));
            Assert.Equal(
                2,
                box.Lines("reorder error:profile null").Length + box.Lines("reorder error:orderdic null").Length
            );

            Assert.True(table.ResetOrder(new Order()));
            // Only the last three lines count, because building the table from an order with
            // nothing but Video had already warned about interstitial and wall.
            Assert.Equal(
                ["interstitial", "video", "wall"],
                box.Lines("reorder warning:").TakeLast(3).Select(line => line.Split("warning:")[1].Split(' ')[0])
            );
            // The list fetched earlier keeps its three entries, so a rebuild puts a new list in
            // place and does not clear the one a caller may hold.
            Assert.Equal([M_VideoProvider.Mobvista, M_VideoProvider.DummyAd, M_VideoProvider.Chance], before);
            Assert.Empty(table.ActiveVideoProvider);
        });

    [Fact]
    public void AProfileIsTheOnlyLayerAndItsTablesStayShared() =>
        Sandbox.Run(box =>
        {
            var profile = new M_MediationProfile
            {
                VideoProviders = { [M_VideoProvider.Mobvista] = 0, [M_VideoProvider.DummyAd] = 10 },
                InterstitialProviders = { [M_InterstitialProvider.Chance] = -5, [M_InterstitialProvider.AdMob] = 3 },
            };
            var table = new AdPriority(profile);
            // A zero weight keeps a network off the active list, while the negative one below, -5
            // for Chance, stays on it.
            Assert.Equal([M_VideoProvider.DummyAd], table.ActiveVideoProvider);
            Assert.Equal(
                [M_InterstitialProvider.Chance, M_InterstitialProvider.AdMob],
                table.ActiveInsterstitialProvider
            );
            Assert.Empty(table.ActiveWallProvider);

            Assert.Equal("Mobvista", Draw(box, table, Available("Mobvista")));
            Assert.Single(box.Lines("Priority video Group error"));
            // Changes the profile after the table was built. The next draw finds Mobvista in the
            // layer and logs no second error, which shows that the table reads the profile's own
            // dictionary and not a copy.
            profile.VideoProviders[M_VideoProvider.Mobvista] = 5;
            Assert.Equal("Mobvista", Draw(box, table, Available("Mobvista")));
            Assert.Single(box.Lines("Priority video Group error"));

            // A new profile replaces all three kinds, so video is emptied though only the wall is
            // given.
            Assert.True(table.ResetOrder(new M_MediationProfile { WallProviders = { [M_WallProvider.DummyAd] = 1 } }));
            Assert.Equal([M_WallProvider.DummyAd], table.ActiveWallProvider);
            Assert.Empty(table.ActiveVideoProvider);
        });

    [Fact]
    public void PrintInfoWritesTheActiveListsAndTheProfileItsVideoWeights() =>
        Sandbox.Run(box =>
        {
            var empty = new M_MediationProfile();
            empty.PrintInfo();
            var profile = new M_MediationProfile
            {
                VideoProviders = { [M_VideoProvider.Mobvista] = 60, [M_VideoProvider.DummyAd] = 40 },
                WallProviders = { [M_WallProvider.Tapjoy] = 1 },
            };
            profile.PrintInfo();
            new AdPriority(profile).PrintInfo();
            new AdPriority(empty).PrintInfo();

            // Follows the order of the four calls: one line from each profile, then three from
            // each table. Each entry ends with the separator, the last one included, and an empty
            // list leaves just its heading. The whole log under this tag is compared, so building
            // a table must not write to it.
            string[] expected =
            [
                "[Profile video]",
                "[Profile video]Mobvista-60 | DummyAd-40 | ",
                "[ActiveVideo]Mobvista | DummyAd | ",
                "[ActiveInterstitial]",
                "[ActiveWall]Tapjoy | ",
                "[ActiveVideo]",
                "[ActiveInterstitial]",
                "[ActiveWall]",
            ];
            Assert.Equal(expected.Select(line => "[QOR.AdManager]" + line), box.Lines("[QOR.AdManager]"));
        });

    /// <summary>
    /// Starts from an empty profile because the constructor needs one, then replaces it with the
    /// order. The assertion stops a test early if the order was refused, so later results can't
    /// come from the empty table.
    /// </summary>
    private static AdPriority FromOrder(Order order)
    {
        var table = new AdPriority(new M_MediationProfile());
        Assert.True(table.ResetOrder(order));
        return table;
    }

    /// <summary>
    /// A network counts as ready by being in this dictionary. A name that is not in the enum
    /// throws, as does the same name given twice.
    /// </summary>
    private static Dictionary<M_VideoProvider, AdProviderVideo> Available(params string[] names) =>
        names.ToDictionary(
            M_VideoProvider (name) => Enum.Parse<M_VideoProvider>(name),
            name => (AdProviderVideo)new Video(name)
        );

    /// <summary>One draw, a moment after the last, since each draw seeds itself from the clock.</summary>
    private static string? Draw(Sandbox box, AdPriority table, Dictionary<M_VideoProvider, AdProviderVideo> available)
    {
        box.Clock.Advance(TimeSpan.FromMilliseconds(16.7));
        return ((Video?)table.GetPrimeAvaiableVideoProvider(available))?.Name;
    }

    /// <summary>A network that the table only holds and hands back; it is never asked anything.</summary>
    private sealed class Video(string name) : AdProviderVideo, AdProviderInterstitial, AdProviderWall
    {
        /// <summary>
        /// The only thing that tells two instances apart, so tests compare this and not the
        /// provider properties, which all return the default.
        /// </summary>
        public string Name => name;

        public AdSDKEnum SDKenum => default;
        public List<RuntimePlatform> AvaliablePlatfroms => [];
        public M_VideoProvider VideoProvider => default;
        public M_InterstitialProvider InterstitialProvider => default;
        public M_WallProvider WallProvider => default;
        /// <summary>
        /// Stays true even for a network that a test treats as not ready; such a network is simply
        /// left out of the dictionary.
        /// </summary>
        public bool IsVideoReady => true;
        public bool IsInterstitialReady => true;
        public bool IsWallReady => true;

        /// <summary>
        /// Empty accessors meet the interface without storing a handler, so a subscriber to any of
        /// these events would never be called.
        /// </summary>
        public event Action<bool, M_VideoProvider, string?> OnVideoFinished
        {
            add { }
            remove { }
        }

        public event Action<bool, M_VideoProvider, string?> OnVideoLoadComplete
        {
            add { }
            remove { }
        }

        public event Action<bool, M_InterstitialProvider, string?> OnInterstitialFinished
        {
            add { }
            remove { }
        }

        public event Action<bool, M_InterstitialProvider, string?> OnInterstitialLoadComplete
        {
            add { }
            remove { }
        }

        public event Action<bool, string, int> OnWallFinished
        {
            add { }
            remove { }
        }

        public event Action<bool, M_WallProvider, string?> OnWallLoadComplete
        {
            add { }
            remove { }
        }

        public event Action<bool> OnWallRewardDelivered
        {
            add { }
            remove { }
        }

        public void Init() { }

        public void LoadVideo(string? placement) { }

        public void ShowVideo(string? placement) { }

        public bool isVideoReady(string? placement) => true;

        public void LoadInterstitial(string? placement) { }

        public void ShowInterstitial(string? placement) { }

        public void LoadWall() { }

        public void ShowWall() { }

        public void GetWallReward() { }

        public void SpendCurrency(int amount) { }
    }
}

/*
 * Checks how a mediation configuration, given as JSON or left in the preferences by an earlier
 * run, reaches the choice of network. Most tests feed text through Process into
 * AdManager.ProcessConfig and then watch a video to see which tiers or bans took effect. The last
 * one writes the preferences first and starts the manager afterwards, because bans have to be
 * known before networks start.
 */
using static QOR.Tests.FakeNetwork;

namespace QOR.Tests;

public sealed class AdMediationTests
{
    /// <summary>
    /// Keys differ in letter case and the region list holds a null and an empty entry, so parsing
    /// has to cope with all of these. The region CHINA is matched by a stored "china" but not by a
    /// stored "CHINA", which gets the general tiers.
    /// </summary>
    private const string Regional =
        "{'priorityorder':[{'Priority':{'World':1}}],'RegionConfig':[null,{},{'Region':'CHINA','PriorityOrder':[{'Priority':{'Home':1}}]}]}";

    [Theory]
    [InlineData("china", Regional, "Home")]
    [InlineData("global", Regional, "World")]
    [InlineData("CHINA", Regional, "World")]
    [InlineData("china", "{'PriorityOrder':[{'Priority':{'World':1}}],'RegionConfig':null}", "World")]
    public void TheStoredRegionPicksTheTiers(string region, string config, string winner) =>
        Sandbox.Run(box =>
        {
            Join("Home", "World");
            AdManager.instance.SetConfigRegion(region);
            Process(config);
            Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(winner, Watch()));
        });

    [Theory]
    [InlineData("{'ADEnable':'true'}")]
    [InlineData("{'ADPlayTimeout':null}")]
    [InlineData("{'ADConfigID':7}")]
    public void AMistypedConfigurationFallsBackToTheLastValidOne(string config) =>
        Sandbox.Run(box =>
        {
            var events = new List<string>();
            Process("{'ADConfigID':'good'}");
            // Attached only after the good configuration was processed, so the list holds just the
            // events of the mistyped one: the failure, then the return to "good".
            Delegater.AnalyticsExtraDelegate = (_, action, _, _, extras, _) =>
                events.Add($"{action} {extras!.GetDicCopy()["ConfigVer"]}");
            Process(config);
            Assert.Collection(
                events,
                failed => Assert.StartsWith("UpdateConfigFailed ParseConfigFailed-", failed),
                used => Assert.Equal("UseConfig good", used)
            );
        });

    [Fact]
    public void ADisabledConfigurationIsStoredButNotApplied() =>
        Sandbox.Run(box =>
        {
            Join("A");
            Process("{'ADEnable':false,'BannedADProviders':['AInfo']}");
            // A is banned by this configuration yet still plays, which shows that the ban was not
            // applied.
            Assert.Equal("A", Watch());
            Assert.False(AdManager.instance.GetLastValidConfig()!.ADEnable);
        });

    [Theory]
    [InlineData("QOR.AdmedaitionConfig", "{'BannedADProviders':['DummyAdSDKInfo']}", false)]
    [InlineData("QOR.FrameworkConfig", "{'AdManager_BannedSDKs':['DummyAdSDKInfo']}", false)]
    [InlineData("QOR.FrameworkConfig", "{'AdManager_BannedSDKs':'DummyAdSDKInfo'}", true)]
    public void ANetworkBannedInTheLastRunIsNeverStarted(string key, string cached, bool starts) =>
        Sandbox.Run(box =>
        {
            box.Boot();
            // Both entries must exist before the two Init calls below. The third case holds a
            // string where a list belongs, so no ban is read from it and the dummy network starts.
            Preferences.SetInt(key + ".VeryFirstTime", 1);
            Preferences.SetString(key + ".NewCache", cached);
            FrameworkConfig.Init(null);
            AdManager.instance.Init();
            Assert.Equal((starts, starts), (box.Lines("init dummy").Length > 0, AdManager.instance.IsVideoReady()));
        });

    private static void Process(string json) => AdManager.instance.ProcessConfig(JsonHelper.ParseObject(json));
}

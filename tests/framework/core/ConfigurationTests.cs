/*
 * Covers three sources of settings: the CommonConfig text with its typed getters, the server
 * addresses built by QORServerConfig, and the remote configuration cached in Preferences. Each
 * case puts its input in place through the box, a static or Preferences before the reading code
 * runs, since the values are picked up at that point. FailingResolver stands in for name lookup,
 * so that addresses are built without a working network.
 */
using System.Net;
using Newtonsoft.Json.Linq;
using static QOR.QORCommonConfigDatabaseRuntime;

namespace QOR.Tests;

public sealed class ConfigurationTests
{
    [Fact]
    public void ASettingOfAnotherTypeYieldsTheDefault() =>
        Sandbox.Run(box =>
        {
            box.Provide(
                "CommonConfig",
                "{'$type':'x','c':{'$type':'x','whole':5,'real':5.0,'huge':5000000000,'flag':true,'date':'2020-01-01T00:00:00'}}"
            );
            // No conversion between types takes place: 5.0 is not taken as an int, and 5000000000
            // lies above the int maximum of 2147483647, so both give the default -1.
            Assert.Equal((5, -1, -1), (GetInt("c", "whole", -1), GetInt("c", "real", -1), GetInt("c", "huge", -1)));
            // The same holds the other way round: the whole number 5 is not accepted as a double.
            Assert.Equal((-1.0, 5.0), (GetDouble("c", "whole", -1), GetDouble("c", "real", -1)));
            Assert.Equal((true, false), (GetBoolean("c", "flag"), GetBoolean("c", "whole")));
            Assert.Equal(("none", "2020-01-01T00:00:00"), (GetString("c", "flag", "none"), GetString("c", "date")));
            // The $type entry is hidden from callers, and category names are case-sensitive.
            Assert.False(ContainKey("c", "$type") || ContainCategory("C"));

            box.Provide("CommonConfig", "[broken");
            // A refresh that cannot parse its text keeps the values read before, so 5 is still
            // there.
            Refresh();
            Assert.Equal(5, GetInt("c", "whole"));
        });

    /// <summary>
    /// A number is taken as the enum value, so "2" gives AppStoreTWHK. Names must match in case:
    /// "douyin" is not DouYin, and it falls back to TapTap with a logged error.
    /// </summary>
    [Theory]
    [InlineData("DouYin", "DouYin")]
    [InlineData("2", "AppStoreTWHK")]
    [InlineData("douyin", "TapTap")]
    public void TheChannelIsReadByExactNameOrNumber(string setting, string channel) =>
        Sandbox.Run(box =>
        {
            box.Provide("CommonConfig", $"{{'AutoBuild':{{'GameChannel':'{setting}'}}}}");
            Assert.Equal(channel, GameChannelManager.GetChannel().ToString());
            if (channel == "TapTap")
                box.ExpectError("Parse Channel Failedm: douyin");
        });

    [Fact]
    public void EndpointsTakeOverridesAndUsePlainHttpOnLoopbackOnly() =>
        Sandbox.Run(box =>
        {
            // The IAP text is used word for word although it is no URL, an empty value leaves the
            // built-in portal address, and the redeem entry has no effect on its endpoint.
            box.Provide(
                "CommonConfig",
                "{'QOR_SERVER_CONFIG':{'IAP_SERVER_CHINA':'not a url','PORTAL_SERVER_CHINA':'','REDEEM_SERVER_CHINA':'https://ignored.test/'}}"
            );
            ServerAddress.Current = new();
            (ServiceHosts.ChinaApi, ServiceHosts.ChinaCloudSave) = ("cn.test", "save.test");
            // Installed before RuntimeInit so that lookups fail from the start; the addresses
            // asserted below are complete all the same.
            var resolver = new FailingResolver();
            HostNames.Resolver = resolver;
            QORServerConfig.RuntimeInit();

            var config = QORServerConfig.currentConfig;
            Assert.Equal("not a url", config.IAP_SERVER_CHINA);
            Assert.Equal("https://cn.test/service/portal/api/", config.PORTAL_SERVER_CHINA);
            Assert.Equal("https://cn.test/service/redeem/", config.REDEEM_SERVER_CHINA);
            Assert.Equal("https://save.test:8443/savefile", config.GAMESAVE_SERVER_CHINA);
            // Loopback is the one host here that gets http; the named hosts get https.
            Assert.Equal("http://127.0.0.1:20128/service/ac/api/", config.ACCOUNT_SERVER_GLOBAL);
            // Several endpoints share cn.test, yet each host was asked for once.
            Assert.Equal(["cn.test", "127.0.0.1", "save.test"], resolver.Asked);
        });

    [Theory]
    [InlineData("{\"a\":1}", true)]
    [InlineData("[1]", false)]
    public void ACachedRemoteConfigurationIsHandedOutOnce(string cached, bool parses) =>
        Sandbox.Run(box =>
        {
            box.Boot();
            Preferences.SetInt("QOR.FrameworkConfig.VeryFirstTime", 1);
            Preferences.SetString("QOR.FrameworkConfig.NewCache", cached);
            var (senders, answers) = (new List<string>(), new List<JObject?>());
            // A null listener comes first on purpose of order: it must not stop the message from
            // reaching the one registered after it.
            Messenger.RegisterListener("QOR_FrameworkConfig", null!);
            Messenger.RegisterListener("QOR_FrameworkConfig", (sender, _) => senders.Add(sender));
            FrameworkConfig.Init(answers.Add);
            FrameworkConfig.Init(answers.Add);
            // Two Init calls give a single answer. The array "[1]" is not an object, so its answer
            // is null and no message is sent.
            Assert.Equal(parses, Assert.Single(answers) != null);
            Assert.Equal(parses ? ["QOR_Support"] : [], senders);
            // The cached text is removed even when it could not be parsed.
            Assert.False(Preferences.HasKey("QOR.FrameworkConfig.NewCache"));
            Assert.True(Preferences.HasKey("QOR.AdmedaitionConfig.VeryFirstTime"));
        });

    private sealed class FailingResolver : INameResolver
    {
        public List<string> Asked { get; } = [];

        public Task<IPAddress[]> ResolveAsync(string host)
        {
            Asked.Add(host);
            // The failure comes as a faulted task and not as an exception from the call itself, so
            // it surfaces where the task is awaited.
            return Task.FromException<IPAddress[]>(new IOException());
        }
    }
}

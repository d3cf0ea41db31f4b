using Newtonsoft.Json.Linq;

namespace QOR.Tests;

public class RemoteConfigurationTests
{
    /// <summary>
    /// Null leaves the mediation entry unset. The second case bans the dummy provider, which leaves
    /// no video to show, while garbage is rejected and video stays available.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("""{"ADConfigID":"7","BannedADProviders":["DummyAdSDKInfo"]}""", false)]
    [InlineData("garbage", true)]
    public void TheStandInsConfigurationIsFetchedAndSteersTheAds(string? mediation, bool hasVideo) =>
        Sandbox.Run(box =>
        {
            var web = box.StartWebService();
            web.Configurations["FrameworkConfig"] = """{"motd":"hello"}""";
            if (mediation != null)
                web.Configurations["AdMediationConfig"] = mediation;
            box.Boot();

            var config = box.Await<JObject?>(done =>
            {
                ServiceHelper.Init("user", null, null, null, null, done);
                AdManager.instance.Init();
            });
            box.RunFor(10);

            Assert.Equal("hello", config!.TextAt("motd"));
            Assert.Equal(hasVideo, AdManager.instance.IsVideoReady());
            // A missing entry still ends in a valid configuration; only unreadable text leaves
            // null here.
            Assert.Equal(mediation != "garbage", AdManager.instance.GetLastValidConfig() != null);
            Assert.Single(box.Lines("AddDeviceInfo result:OK"));
        });

    [Fact]
    public void TheAdPlatformAnswerJoinsTheHeader() =>
        Sandbox.Run(box =>
        {
            box.StartWebService();
            box.Activate("AnalyticsManager", "UMengGASDKInfo,'enableDPlus':true");
            box.Boot();

            AnalyticsManager.instance.Init("");

            box.RunUntil(() => ServiceHelper.GetHeaderInfo().adplatform == "organic:none:local");
        });

    /// <summary>
    /// The number counts every request, the list included: the first case needs two, the list and
    /// /b, as the first "v" entry beats both the default and the later "v". Versions are
    /// case-sensitive, so "V" is passed over for the default.
    /// </summary>
    [Theory]
    [InlineData(
        200,
        "[{'version':'default','url':'@a'},{'version':'v','url':'@b'},{'version':'v','url':'@c'}]",
        "/b",
        2
    )]
    [InlineData(200, "[{'version':'V','url':'@b'},{'version':'default','url':'@a'}]", "/a", 3)]
    [InlineData(200, "[{'version':'v','url':'@broken'}]", null, 2)]
    [InlineData(200, "[{'version':'v'}]", null, 1)]
    [InlineData(200, "<html>", null, 2)]
    [InlineData(500, "[{'version':'v','url':'@a'}]", null, 2)]
    public void ThePortalsListPicksTheDownload(int status, string metas, string? expected, int requests) =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            // Each file answers with its own path, so the text received names the entry that was
            // picked.
            server.Answer = request =>
                request.Path.EndsWith("generalconfig")
                    ? (status, metas.Replace("@", server.Url))
                    : (request.Path == "/broken" ? 500 : 200, request.Path);

            var answer = box.Await<(string, string?)>(done =>
                ConfigureService.GetConfigData(ConfigureEnum.GameConfig, "v", (result, text) => done((result, text)))
            );

            // The result is "OK" even where no text could be had, so a caller has to check the
            // text for null.
            Assert.Equal((("OK", expected), requests), (answer, server.Requests.Length));
            Assert.Equal("config", server.Requests[0].Headers["ConfigType"]);
        });

    [Theory]
    [InlineData(3, "test_3")]
    [InlineData(0, "")]
    public void TheGamesConfigurationNamesTheTestGroup(int tag, string group) =>
        Sandbox.Run(box =>
        {
            _ = new ScriptedServer(box) { Answer = _ => (200, $"[{{'version':'v','abid':'test','abtag':{tag}}}]") };

            var reported = box.Await<string?>(done =>
            {
                // The callback must be in place before the request that triggers it.
                Delegater.AnalyticsABTestingReport = done;
                ConfigureService.GetConfigDataAsync("config", "v");
            });

            Assert.Equal((group, group), (reported, ServiceHelper.GetHeaderInfo().abtestingname));
        });
}

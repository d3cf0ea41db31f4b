using Newtonsoft.Json;

namespace QOR.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsReachTheChannelFromInitOnUnlessItIsExcepted() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            // Comes before Init, so it is dropped and leaves only the "AnalyticsDelegate is null"
            // line.
            Delegater.LogEvent("c", "early", "", 0);
            AnalyticsManager.instance.Init("");
            Delegater.LogEvent("c", "plain", "l", 1);
            // One matching name is enough to keep the channel out, even beside an unknown one. The
            // next event lists only names that match nothing and gets through.
            Delegater.LogEvent("c", "excepted", "", 0, ["Unknown", "DummyGASDKInfo"]);
            Delegater.LogEvent("c", "nobody excepted", "", 2, ["Unknown", "0"]);
            AnalyticsManager.instance.SetActive("DummyGASDKInfo", false);
            Delegater.LogEvent("c", "switched off", "", 0);

            Assert.Equal(
                ["c:plain:l:1", "c:nobody excepted::2"],
                box.Lines("GADummy").Select(line => line.Split("name = ")[1])
            );
            Assert.Single(box.Lines("AnalyticsDelegate is null"));
        });

    [Fact]
    public void SubmittedEventsWaitForANetworkThenAreFetchedInOrderAndEachIsDoneOnlyOnceAccepted() =>
        Sandbox.Run(box =>
        {
            // Only the first request for a is refused with 500; the counter is not touched by
            // requests for b.
            var refusals = 1;
            var server = new ScriptedServer(box)
            {
                Answer = request => request.Path.EndsWith('a') && refusals-- > 0 ? (500, "") : (200, ""),
            };
            box.Boot();
            var manager = AnalyticsManager.instance;
            EventLogger.EventSubmmitHandler handler = manager.submithandler;
            var done = new List<string>();
            // Records how many requests the server had seen when the event was confirmed. The
            // refused a is repeated before b is tried, so a is done after 2 requests and b after
            // 3.
            handler.Submit(server.Url + "a", () => done.Add($"a after {server.Requests.Length}"));
            handler.Submit(server.Url + "b", () => done.Add($"b after {server.Requests.Length}"));

            var online = App.Reachability;
            // With no network the loop must hold both events back, though they were queued before
            // it started. The earlier value is put back afterwards so that sending can begin.
            App.Reachability = Reachability.None;
            manager.StartRoutine(manager.Loop());
            box.RunFor(3);
            Assert.Empty(server.Requests);
            App.Reachability = online;
            box.RunUntil(() => done.Count == 2);

            Assert.Equal(["a after 2", "b after 3"], done);
            Assert.Equal(["/a", "/a", "/b"], server.Requests.Select(request => request.Path));
            Assert.All(server.Requests, request => Assert.Equal("GET", request.Method));
        });

    [Fact]
    public void ACaptureIsReportedOnceAndNotCapturedAgain() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            var manager = AnalyticsManager.instance;
            manager.Init("");
            manager.StartAnalyticsInfos("shop");
            manager.LogTransaction("t", "gems", 9.99f, "USD");
            // Starting the same capture again must not discard the transaction already taken.
            manager.StartAnalyticsInfos("shop");
            manager.LogEventWithDataPlusExtra("c", "a", "l", 3, new AMDictionary());
            manager.ReportAnalyticsInfos();
            Assert.Single(box.Lines("QORAnalyticsLog 1.[c]:[a]:[l]:[3]:[QOR.AMDictionary]"));
            // The price 9.99 arrives as 9: the fraction is cut off, not rounded.
            Assert.Single(box.Lines("name = QORAnalyticsLog:shop:[Transaction]:[gems]:[USD]:9"));
            // The transaction and the event make two; reporting them logs through the channel but
            // adds no entries.
            Assert.Equal(2, manager.Captured.Count);
        });

    [Fact]
    public void ExtrasKeepTheirOrderAndStopAtNine() =>
        Sandbox.Run(box =>
        {
            var extras = new AMDictionary();
            extras.Add("a", 1);
            extras.Add("b", 0.1 + 0.2);
            // Replacing a value keeps the key in first place and changes its type tag from int to
            // bool.
            extras.Add("a", false);
            Assert.Equal([new("a[bool]", "False"), new("b[double]", "0.3")], extras.GetStringDicCopy().ToArray());
            // Two keys exist already, so k0 to k6 fill the nine places and k7 is refused.
            for (var i = 0; i < 8; i++)
                extras.Add($"k{i}", i);
            // A full dictionary refuses even a key it already holds, so a stays a bool.
            extras.Add("a", "refused");
            Assert.Equal((9, AMDictionary.TypeTag.Bool), (extras.GetDicCopy().Count, extras.TypeOf("a")));
        });

    [Fact]
    public void FacebookGetsTypedExtrasThatCannotReplaceTheValue() =>
        Sandbox.Run(box =>
        {
            var sent = new List<string>();
            // Attached before Init so that the start messages are recorded too. Those without an
            // event or data are trimmed to the bare method name.
            box.Boot().Dispatcher.Received += message =>
                sent.Add(
                    $"{message.Method} {message.Data["event"]} {message.Data["data"]?.ToString(Formatting.None)}".Trim()
                );
            box.Activate("AnalyticsManager", "FacebookGASDKInfo");
            AnalyticsManager.instance.Init("");
            Delegater.LogEventPlusExtra("c", "a", "", 4, ClashingExtras());
            // The event's own 4 wins over the extra named value, which is 9, and won stays a JSON
            // boolean.
            Assert.Equal(["init", "InitAnalytics", """AnalyticsLogEvent c_a {"value":4,"won":false}"""], sent);
        });

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void UMengCountsEveryEventAndTracksItOnlyWithDPlus(string dplus) =>
        Sandbox.Run(box =>
        {
            var (sdk, calls) = (box.Boot().UMeng, new List<string>());
            sdk.Reported += calls.Add;
            box.Activate("AnalyticsManager", "UMengGASDKInfo,'enableDPlus':" + dplus);
            // Reduces the event name to its second part, so category c and action a are reported
            // as plain a.
            AnalyticsManager.setEventFmt("{1}");
            AnalyticsManager.instance.Init("store");
            Delegater.LogEventPlusExtra("c", "a", "l", 4, ClashingExtras());
            Referral.setReferralInfo(new ReferData { user = "ann" });
            Delegater.ABTestingReport("group");
            Referral.setReferralInfo(null);

            // Counting turns extras into text and lets the extra 9 stand, with the event's 4
            // passed separately. Tracking keeps the types and the event's own 4.
            string[] counted = ["start", """count a {"label":"l","value":"9","won":"False"} 4"""];
            Assert.Equal(
                dplus == "true" ? [.. counted, """track a {"label":"l","value":4,"won":false}"""] : counted,
                calls
            );
            var properties = JsonHelper
                .ParseObject(sdk.GetSuperProperties())
                .Properties()
                .Select(property => property.Name);
            Assert.Equal(dplus == "true" ? ["channel", "trackingid", "abtestingname"] : [], properties);
            Assert.Equal(dplus == "true" ? 1 : 0, box.Lines("ADPlatform Query").Length);
        });

    private static AMDictionary ClashingExtras()
    {
        // The key value collides with the name the channels use for the event's number, and the
        // boolean shows whether types survive.
        var extras = new AMDictionary();
        extras.Add("value", 9);
        extras.Add("won", false);
        return extras;
    }
}

/*
 * Exercises push registration, push payload unpacking and local notifications through their
 * managers, with every case inside its own Sandbox.Run box. A push case boots, passes a callback
 * to Push.Init, hands in a token through _ReceivePushToken and then pumps the box with RunUntil,
 * because the server's verdict comes later than the call. Init itself answers once, so expected
 * result lists begin with that answer and registration verdicts follow. The server is either
 * box.StartWebService, which keeps accepted tokens in PushTokens, or a ScriptedServer that gives a
 * fixed reply and records the requests. Where both are used, Boot comes before Init.
 */
using System.Collections;
using Plucky.StandIns;
using static QOR.Tests.AccountBox;
using Location = QOR.DnsLocationDetector.ResultEnum;

namespace QOR.Tests;

public sealed class NotificationTests
{
    /// <summary>
    /// Looked up on every use instead of being kept in a static field, so a test talks to whatever
    /// instance exists at that moment.
    /// </summary>
    private static NotificationManager Push => NotificationManager.instance;

    [Theory]
    [InlineData("ordinary-token_01")]
    [InlineData("a \"quoted\" \\ token\n")]
    public void APushTokenIsRegisteredAndRemovedAndNeverLogged(string token) =>
        Sandbox.Run(box =>
        {
            var web = box.StartWebService();
            box.Boot();
            var answers = new List<(string?, ResultEnum)>();
            // Init answers before it returns: the assertion that follows sees the Ok without any
            // step of the box in between.
            Push.Init((sdk, result, _) => answers.Add((sdk?.Name, result)));
            Assert.Equal([("UMengNotificationSDKInfo", ResultEnum.Ok)], answers);

            Push._ReceivePushToken(token);
            // The second answer is the server's verdict on the token, so the box has to be pumped
            // until it is in.
            box.RunUntil(() => answers.Count == 2);
            Assert.Equal(("UMengNotificationSDKInfo", ResultEnum.Ok), answers[1]);
            Assert.Equal([token], web.PushTokens.Keys);

            Push.Unregister();
            box.RunUntil(() => web.PushTokens.IsEmpty);
            // Two more steps give a late callback the chance to arrive. The count staying at 2
            // shows that Unregister reports nothing through the Init callback.
            box.Step(2);
            Assert.Equal(2, answers.Count);
            Assert.Equal(["_RegToServer:{\"DeviceToken\":\"****\"}"], box.Lines("_RegToServer:{"));
            // The second token ends in a line break. Trimming it first means a log entry that
            // holds the token without that break still fails the check.
            Assert.DoesNotContain(box.Logged, entry => entry.Message.Contains(token.Trim()));
        });

    /// <summary>
    /// Acceptance needs both status 200 and the exact text of the body. The second row is equally
    /// valid JSON but has a space after the colon and still fails, so reformatting the server's
    /// answer would break registration; the last row shows that the right body does not rescue a
    /// 500.
    /// </summary>
    [Theory]
    [InlineData(200, """{"result":true}""", ResultEnum.Ok)]
    [InlineData(200, """{"result": true}""", ResultEnum.Failed)]
    [InlineData(200, """{"result":false}""", ResultEnum.Failed)]
    [InlineData(500, """{"result":true}""", ResultEnum.Failed)]
    public void OnlyTheExactAcceptanceCountsAsRegistered(int status, string answer, ResultEnum expected) =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box) { Answer = _ => (status, answer) };
            box.Boot();
            var results = new List<ResultEnum>();
            Push.Init((_, result, _) => results.Add(result));

            Push._ReceivePushToken("tok");
            // The first result is Init's own Ok and the second is the registration's, which is why
            // the expected list starts with Ok in the failing rows too.
            box.RunUntil(() => results.Count == 2);

            Assert.Equal([ResultEnum.Ok, expected], results);
            var sent = Assert.Single(server.Requests);
            Assert.Equal(
                ("POST", "/pushmessage/register", """{"DeviceToken":"tok"}"""),
                (sent.Method, sent.Path, sent.Body)
            );
        });

    [Fact]
    public void AnInitWithAKnownTokenRegistersAgainAndAnEmptyTokenIsNeverSent() =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box) { Answer = _ => (200, """{"result":true}""") };
            box.Boot();
            // Init accepts a null callback. No token is known yet, so there is nothing to register
            // at this point.
            Push.Init(null);
            Push._ReceivePushToken("");
            // The empty token was not taken as a token, so there is nothing to withdraw either:
            // neither call has produced a request after two steps.
            Push.Unregister();
            box.Step(2);
            Assert.Empty(server.Requests);

            Push._ReceivePushToken("tok");
            // The first registration has to reach the server before Init runs again, otherwise the
            // count of two below would not tell the repeated registration apart from the first.
            box.RunUntil(() => server.Requests.Length == 1);
            var result = box.Await<ResultEnum>(done => Push.Init((_, result, _) => done(result)));

            Assert.Equal(ResultEnum.Ok, result);
            Assert.Equal(2, server.Requests.Length);
        });

    [Fact]
    public void ASessionOfAnotherUserIsRefused() =>
        Sandbox.Run(box =>
        {
            var web = box.StartWebService();
            box.BootLogin();
            var userid = $"{box.SignInAs("device-a").Data![LoginManager.KEY_USER_ID]}";
            // Two Init calls in a row are allowed. Only the second brings a callback, so the
            // results list begins with that one's Ok.
            Push.Init(null);
            var results = new List<ResultEnum>();
            Push.Init((_, result, _) => results.Add(result));

            // Only the user id changes while the session stays that of the signed-in user. The two
            // no longer belong together, and the registration of "stolen" comes back as Failed.
            ServiceHelper.Init("someone-else", ClientAPI.SESSION, null, null, "", null);
            Push._ReceivePushToken("stolen");
            box.RunUntil(() => results.Count == 2);
            // With the matching id restored the same session is accepted again, so a refusal does
            // not block later tokens.
            ServiceHelper.Init(userid, ClientAPI.SESSION, null, null, "", null);
            Push._ReceivePushToken("mine");
            box.RunUntil(() => results.Count == 3);

            Assert.Equal([ResultEnum.Ok, ResultEnum.Failed, ResultEnum.Ok], results);
            // The stored value is the owner's user id, so this checks whom the token was filed
            // under as well as its presence.
            Assert.Equal(userid, Assert.Single(web.PushTokens, pair => pair.Key == "mine").Value);
            Assert.DoesNotContain("stolen", web.PushTokens.Keys);
        });

    [Theory]
    [InlineData("", Location.China, "https://cn.push.test:8443")]
    [InlineData("", Location.Global, "https://push.test")]
    [InlineData("", Location.Faild, "https://push.test")]
    [InlineData("https://cn.push.test:8443", Location.Global, "https://push.test")]
    [InlineData("https://cn.push.test:8443", Location.China, "https://cn.push.test:8443")]
    [InlineData("https://own.test", Location.China, "https://own.test")]
    [InlineData("https://own.test", Location.Global, "https://own.test")]
    public void TheBuiltInPushAddressesFollowTheRegionAndAnOwnOneHoldsEverywhere(
        string configured,
        Location region,
        string expected
    ) =>
        Sandbox.Run(box =>
        {
            (ServiceHosts.GlobalPush, ServiceHosts.ChinaPush) = ("push.test", "cn.push.test");
            box.Boot();
            Push.Init(null);
            // An empty row leaves pushurl unassigned, so the default is what gets tested.
            if (configured != "")
                Push.pushurl = configured;
            // The region is set after the address, so the value read below must reflect a region
            // that becomes known later; fixing the address at assignment would break the row that
            // goes from China to Global.
            DnsChecker.instance.result = region;

            Assert.Equal(expected, Push.pushurl);
        });

    /// <summary>
    /// Only a plain string under aps.alert is returned. No alert, an alert that is an object, text
    /// that is not JSON and null all give an empty string without an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"aps":{"alert":"Dawn is near"}}""", "Dawn is near")]
    [InlineData("""{"aps":{"badge":1}}""", "")]
    [InlineData("""{"aps":{"alert":{"title":"x"}}}""", "")]
    [InlineData("not json", "")]
    [InlineData(null, "")]
    public void APushPayloadUnpacksToItsAlert(string? payload, string alert) =>
        Sandbox.Run(box =>
        {
            box.Boot();
            Assert.Equal(alert, Push.UnpackPushMessage(payload));
        });

    [Fact]
    public void LocalNotificationsGetIdsFromZeroAndAreClearedTogether() =>
        Sandbox.Run(box =>
        {
            var java = box.Boot();
            var notifications = LocalNotificationManager.instance;
            notifications.Register();

            // The fourth argument may be null and does not appear in the alarms compared below.
            // Delays are in seconds, as the log line for the first one shows with 60s.
            var ids = new[]
            {
                notifications.ScheduleNotification(60, "Dawn", "The chickens wake", "rooster"),
                notifications.ScheduleNotification(3600, "Supper", "The fire is lit", null),
            };

            Assert.Equal([0, 1], ids);
            Assert.Equal(
                [
                    new(0, 60, "Dawn", "The chickens wake"),
                    new NotificationModule.Alarm(1, 3600, "Supper", "The fire is lit"),
                ],
                java.Notifications.Alarms
            );
            Assert.True(notifications.HasLocalNotificationPermission());
            notifications.CleanAllNotifications();
            Assert.Empty(java.Notifications.Alarms);
            Assert.Single(box.Lines("[notification] Register()"));
            Assert.Single(
                box.Lines("[notification] send notification: delay = 60s, title = Dawn, subTitle = The chickens wake")
            );
        });
}

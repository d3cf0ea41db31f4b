/*
 * Drives QORMSDK and MSDKSupplementary from the game's side, with java.Msdk playing the module at
 * the other end. Requests go out through the shared QORMSDK.instance, and results come back while
 * the box is stepped, through handlers or through the login record. LoginInit comes before logins
 * and wake-ups, and a handler that a test needs is set before LoginInit. The decode tests instead
 * post to a ScriptedServer or to the box's web service and wait for one callback with a success
 * flag and a text.
 */
using Newtonsoft.Json.Linq;
using Plucky.StandIns;
using static QOR.Tests.AccountBox;

namespace QOR.Tests;

public class MsdkBridgeTests
{
    private static QORMSDK Msdk => QORMSDK.instance;

    [Fact]
    public void ALoginThroughTheModuleGivesItsAccountAndKeepsTheTokenOutOfTheLog() =>
        Sandbox.Run(box =>
        {
            var java = box.BootLogin();
            var results = new List<(bool, string?, string?, string, string?)>();
            Msdk.DelLoginResult = (suc, openid, token, platform, msg) =>
                results.Add((suc, openid, token, platform, msg));
            Msdk.LoginInit(null, false);
            // A repeated LoginInit must leave one result per login: the count below has to stop at
            // exactly 1 and then 2, and the line for the successful login may appear once.
            Msdk.LoginInit(null, false);

            Msdk.LoginRequest(QORMSDKPlatform.QQ);
            box.RunUntil(() => results.Count == 1);
            // From here the module refuses. The result still names the platform that was asked
            // for, "wx", and carries the refusal text as its message.
            java.Msdk.Agrees = false;
            Msdk.LoginRequest(QORMSDKPlatform.WeiXin);
            box.RunUntil(() => results.Count == 2);

            Assert.True(java.Msdk.Started);
            var (suc, openid, token, platform, _) = results[0];
            Assert.Equal((true, java.Msdk.OpenIdOf(QORMSDKPlatform.QQ), "qq"), (suc, openid, platform));
            Assert.Equal((false, "wx", MsdkModule.Refusal), (results[1].Item1, results[1].Item4, results[1].Item5));
            // The refused WeChat login must not disturb the earlier one, so the record still holds
            // the QQ account and the token that its result delivered.
            Assert.True(Msdk.GetLoginRecord(out var recorded, out var recordedPlatform));
            Assert.Equal((openid, QORMSDKPlatform.QQ), (recorded, recordedPlatform));
            Assert.Equal(token, Msdk.GetLoginRecord()!["token"]);
            Assert.Single(box.Lines("[QORMSDK] login result: True"));
            Assert.DoesNotContain(box.Logged, entry => entry.Message.Contains(token!));

            Msdk.LogoutRequest();
            box.Step();
            // After a logout the lookup returns false and resets both out values, to null and
            // None, so a caller can't go on with the old account.
            Assert.False(Msdk.GetLoginRecord(out var none, out var nothing));
            Assert.Equal((null, QORMSDKPlatform.None), (none, nothing));
        });

    /// <summary>
    /// Expected is the event the game receives, and null means none: a plain Success needs no
    /// action. AccountRefreshed and UrlLogin both lead to SignInToGame, so the log line is what
    /// tells them apart.
    /// </summary>
    [Theory]
    [InlineData(QORMSDKWakeStatus.Success, null, "[QORMSDK] wakeup Success")]
    [InlineData(QORMSDKWakeStatus.NeedLogin, QORMSDKDiffAccountEvent.BackToLoginView, "[QORMSDK] wakeup NeedLogin")]
    [InlineData(
        QORMSDKWakeStatus.NeedSelectAccount,
        QORMSDKDiffAccountEvent.ShowAccountSelector,
        "[QORMSDK] wakeup NeedSelectAccount"
    )]
    [InlineData(
        QORMSDKWakeStatus.AccountRefreshed,
        QORMSDKDiffAccountEvent.SignInToGame,
        "[QORMSDK] wakeup AccountRefreshed"
    )]
    [InlineData(QORMSDKWakeStatus.UrlLogin, QORMSDKDiffAccountEvent.SignInToGame, "[QORMSDK] wakeup UrlLogin")]
    public void AWakeUpTellsTheGameWhatToDo(QORMSDKWakeStatus status, QORMSDKDiffAccountEvent? expected, string line) =>
        Sandbox.Run(box =>
        {
            var java = box.BootLogin();
            var events = new List<QORMSDKDiffAccountEvent>();
            Msdk.DiffAccountHandler = (diff, _) => events.Add(diff);
            Msdk.LoginInit(null, false);

            java.Msdk.WakeUp(status, QORMSDKPlatform.WeiXin);
            box.Step(2);

            Assert.Equal(expected == null ? [] : [expected.Value], events);
            Assert.Single(box.Lines(line));
            Assert.Single(box.Lines($"OnLoginWakeup: {status}, openid: {java.Msdk.OpenIdOf(QORMSDKPlatform.WeiXin)}"));
        });

    [Fact]
    public void SwitchingTakesTheWakingAccountOnceAndAFailedSwitchLogsOut() =>
        Sandbox.Run(box =>
        {
            var java = box.BootLogin();
            var events = new List<QORMSDKDiffAccountEvent>();
            Msdk.DiffAccountHandler = (diff, _) => events.Add(diff);
            Msdk.LoginInit(null, false);
            Msdk.LoginRequest(QORMSDKPlatform.QQ);
            // The module wakes up with a WeChat account while QQ is logged in, which leaves two
            // accounts to choose from.
            java.Msdk.WakeUp(QORMSDKWakeStatus.NeedSelectAccount, QORMSDKPlatform.WeiXin);
            box.Step(2);

            // Takes the waking account at once: the record is read on the next line with no step
            // between.
            Msdk.SwitchUser(true);
            Assert.Equal(java.Msdk.OpenIdOf(QORMSDKPlatform.WeiXin), Msdk.GetLoginRecord()!["openid"]);
            // The first switch used up the waking account, so the same call now fails, with its
            // own event and a log line ending in False.
            Msdk.SwitchUser(true);

            Assert.Equal(
                [
                    QORMSDKDiffAccountEvent.ShowAccountSelector,
                    QORMSDKDiffAccountEvent.SwitchAccountSuccess,
                    QORMSDKDiffAccountEvent.SwitchAccountFailed,
                ],
                events
            );
            Assert.Equal(
                ["[QORMSDK] SwitchUser result: True", "[QORMSDK] SwitchUser result: False"],
                box.Lines("SwitchUser result")
            );
        });

    [Fact]
    public void OnlyQQAndWeChatAccountsAreAskedForAProfile() =>
        Sandbox.Run(box =>
        {
            var java = box.BootLogin();
            var asked = new List<string?>();
            // Records what actually reaches the dispatcher, so a query dropped earlier shows up as
            // a missing name.
            java.Dispatcher.Received += message => asked.Add(message.Method);
            var profiles = new List<(bool, string)>();
            Msdk.QueryMyUserInfoResultHandler = (suc, _, info) => profiles.Add((suc, info.openId));
            Msdk.LoginInit(null, false);
            Msdk.LoginRequest(QORMSDKPlatform.WeiXin);
            box.Step(2);

            // Guest and None must be stopped before the dispatcher: of the four queries only the
            // last two appear in asked, and only they produce a profile answer.
            Msdk.QueryMyUserInfo(QORMSDKPlatform.Guest);
            Msdk.QueryMyUserInfo(QORMSDKPlatform.None);
            Msdk.QueryMyUserInfo(QORMSDKPlatform.WeiXin);
            // WeChat is the account logged in, so the QQ query is sent but comes back as a failure
            // with an empty openId instead of a null info.
            Msdk.QueryMyUserInfo(QORMSDKPlatform.QQ);
            box.RunUntil(() => profiles.Count == 2);

            Assert.Equal(["LoginInit", "LoginRequest", "QueryMyUserInfo", "QueryMyUserInfo"], asked);
            Assert.Equal([(true, java.Msdk.OpenIdOf(QORMSDKPlatform.WeiXin)), (false, "")], profiles);
        });

    [Fact]
    public void ASignInThatTheModuleCannotVouchForOnlyLogsAndStillTakesTheChannelIds() =>
        Sandbox.Run(box =>
        {
            box.StartWebService();
            var java = box.BootLogin();
            Msdk.LoginInit(null, false);
            Msdk.LoginRequest(QORMSDKPlatform.Guest);
            box.Step(2);

            // Signs in with a device account that doesn't belong to the module's guest login. The
            // mismatch is logged as an error and openId stays null, but the sign-in itself goes
            // through.
            var userid = $"{box.SignInAs("device-m").Data![LoginManager.KEY_USER_ID]}";

            box.ExpectError("MSDK openid not match");
            Assert.Null(Msdk.openId);
            // The channel ids are taken from the module even though the openid was rejected, and
            // the service header carries the new user and session.
            Assert.Equal((java.Msdk.RegisterChannelId, java.Msdk.ChannelId), (Msdk.registerChannelId, Msdk.channelId));
            Assert.Equal(
                (userid, ClientAPI.SESSION),
                (ServiceHelper.GetHeaderInfo().userid, ServiceHelper.GetHeaderInfo().usertoken)
            );
            Assert.DoesNotContain(box.Logged, entry => entry.Message.Contains(ClientAPI.SESSION));

            // Logging out clears the channel ids and the module's record, so the next sign-in
            // finds no record to compare and logs a different error.
            Msdk.LogoutRequest();
            Assert.Null(Msdk.registerChannelId);
            box.SignInAs("device-m");
            box.ExpectError("MSDK get recordError");
        });

    /// <summary>
    /// The first msdkEncodeParam becomes the body and the remaining pairs the query. Only parts
    /// with exactly one = survive: c=x=y and the bare b are dropped, while a second msdkEncodeParam
    /// stays in the query. Text without a ? is read as a query from its start, and a link with no
    /// query still posts, with an empty body.
    /// </summary>
    [Theory]
    [InlineData(false, "plucky://wake?a=1&msdkEncodeParam=ENC&b=2&c=x=y", "/comm/decrypv1/?a=1&b=2", "ENC")]
    [InlineData(true, "a=1&b&msdkEncodeParam=E&msdkEncodeParam=F", "/test/comm/decrypv1/?a=1&msdkEncodeParam=F", "E")]
    [InlineData(false, "plucky://wake", "/comm/decrypv1/?", "")]
    public void ADecodeRequestPostsTheEncodedParameterWithTheOthersAsItsQuery(
        bool testEnv,
        string url,
        string path,
        string body
    ) =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box) { Answer = _ => (200, """{"ret":0}""") };
            // Both environments end at the same server, so the extra /test in the path is what
            // shows that testEnv chose the test host.
            ServiceHosts.MsdkTestDecrypt = $"127.0.0.1:{ServerAddress.Current.WebPort}/test";
            box.Boot();

            var answer = box.Await<(bool, string)>(done =>
                MSDKSupplementary.instance.GetDecodeLoginStatus(url, (ok, text) => done((ok, text)), testEnv)
            );

            Assert.Equal((true, """{"ret":0}"""), answer);
            var sent = Assert.Single(server.Requests);
            Assert.Equal(("POST", path, body), (sent.Method, sent.Path, sent.Body));
            // The decode request must go out without the app's signature header.
            Assert.False(sent.Headers.ContainsKey(ClientAPI.X_API_SIG));
        });

    /// <summary>
    /// Three ways to have no usable answer: a 200 with nothing in it, a 500 whose body would
    /// otherwise be valid, and a null status, for which the server is stopped. In each case the
    /// caller gets false and an empty text, so the body of the 500 is not passed on.
    /// </summary>
    [Theory]
    [InlineData(200, "")]
    [InlineData(500, """{"ret":0}""")]
    [InlineData(null, "")]
    public void AnUnusableDecodeAnswerIsAFailure(int? status, string text) =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box) { Answer = _ => status is { } code ? (code, text) : null };
            if (status == null)
                server.Stop();
            box.Boot();

            var answer = box.Await<(bool, string)>(done =>
                MSDKSupplementary.instance.GetDecodeLoginStatus("?msdkEncodeParam=x", (ok, t) => done((ok, t)), false)
            );

            Assert.Equal((false, ""), answer);
        });

    [Fact]
    public void TheStandInDecodesAWakeUpLinksLoginWithoutAnAppSignature() =>
        Sandbox.Run(box =>
        {
            box.StartWebService();
            box.Boot();
            var encoded = MsdkLinks.Encode(new JObject { ["openid"] = "OPEN", ["accessToken"] = "secret-at" });
            (bool, string) Decode(string url, bool testEnv) =>
                box.Await<(bool, string)>(done =>
                    MSDKSupplementary.instance.GetDecodeLoginStatus(url, (ok, text) => done((ok, text)), testEnv)
                );

            // The first link carries a parameter that decodes, and its fields come back after ret
            // and msg. In the second, %%% can't be decoded, which must arrive as a plain failure.
            var answers = new[]
            {
                Decode($"plucky://wake?platform=qq&msdkEncodeParam={encoded}", false),
                Decode("plucky://wake?msdkEncodeParam=%%%", true),
            };

            Assert.Equal(
                [(true, """{"ret":0,"msg":"success","openid":"OPEN","accessToken":"secret-at"}"""), (false, "")],
                answers
            );
            // Neither the encoded parameter nor the decoded token may show up in the log, since
            // either one would give away the login.
            Assert.DoesNotContain(
                box.Logged,
                entry => entry.Message.Contains(encoded) || entry.Message.Contains("secret-at")
            );
        });

    /// <summary>
    /// With nothing set, both decoders fall back to the loopback web port over plain HTTP. Named
    /// hosts get https, and a port such as 8080 is kept.
    /// </summary>
    [Theory]
    [InlineData("", "", "http://127.0.0.1:1", "http://127.0.0.1:1")]
    [InlineData("decrypt.test", "test.decrypt.test:8080", "https://decrypt.test", "https://test.decrypt.test:8080")]
    public void TheDecodersAreSettingsAndOnlyLoopbackIsPlain(
        string live,
        string test,
        string liveUrl,
        string testUrl
    ) =>
        Sandbox.Run(box =>
        {
            // A fixed port makes the fallback address predictable; nothing is sent in this test.
            ServerAddress.Current = new() { WebPort = 1 };
            if (live != "")
                (ServiceHosts.MsdkDecrypt, ServiceHosts.MsdkTestDecrypt) = (live, test);
            Assert.Equal((liveUrl, testUrl), (MSDKSupplementary.DecryptUrl, MSDKSupplementary.TestDecryptUrl));
        });

    [Fact]
    public void TheWebViewReportsOpeningAndClosingAndLinksAreEncoded() =>
        Sandbox.Run(box =>
        {
            var java = box.Boot();
            var states = new List<(QORMSDKWebViewState, string?)>();
            var web = MSDKSupplementary.instance;
            web.webviewCallback += (state, extra) => states.Add((state, extra));

            web.OpenURL("https://news.test/?a=1");
            // Opened is expected once, with the address given to OpenURL, so the text passed here
            // must not reach the callback.
            web.OnWebviewResult("Opened", "ignored");
            java.Msdk.CloseWebView();
            box.Step(2);

            Assert.Equal(
                [(QORMSDKWebViewState.Opened, "https://news.test/?a=1"), (QORMSDKWebViewState.Closed, "")],
                states
            );
            // Here a space becomes %20, not the + that QueryString writes.
            Assert.Equal("a%20b%26c", web.GetEncodeURL("a b&c"));
        });
}

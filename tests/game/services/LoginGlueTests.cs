using Plucky.StandIns;
using QOR;

namespace Plucky.Game.Tests;

public class LoginGlueTests
{
    private static OrvelLoginManager Glue => OrvelLoginManager.Instance;
    /// <summary>
    /// Read anew at each use, because the Java runtime belongs to the running sandbox.
    /// </summary>
    private static WeChatModule WeChat => ((StandInJava)Java.Runtime!).WeChat;

    [Fact]
    public void ADeviceKeepsItsAccountAcrossRestartsAndAnotherDeviceGetsItsOwn()
    {
        using var data = new TempFolder();
        // Two runs over one folder act as a restart of the same device. The later run without a
        // folder acts as another device and must get another account.
        var first = Sandbox.Get(SignInAsDevice, data);

        Assert.Equal(first, Sandbox.Get(SignInAsDevice, data));
        Assert.NotEqual(first, Sandbox.Get(SignInAsDevice));

        static string SignInAsDevice(Sandbox box)
        {
            Start(box);
            // Holds in the second run too, so the repeated account comes from the device login
            // itself and not from saved account data.
            Assert.False(LoginData.LoadAccountData().IsValid());
            var login = LogIn(box, LoginType.Device);
            Assert.Equal(("ok", LoginType.Device, ClientAPI.SESSION), (login.error, login.type, login.session));
            Assert.Equal(login, Glue.deviceLoginInfo);
            Assert.Equal(login.account, LoginData.LoadAccountData().userId);
            return login.account!;
        }
    }

    [Fact]
    public void TheAccountServerTakesAWeChatSessionUntilTheLogOut() =>
        Sandbox.Run(box =>
        {
            Start(box);
            var login = LogIn(box, LoginType.WeChat);
            Assert.Equal(("ok", LoginType.WeChat), (login.error, login.type));
            var client = new SceneObject(nameof(DBClient)).Add<DBClient>();
            box.RunUntil(() => client.GetMyInfo().NetID >= 0);
            // The session is real but the account is not its own, so the server must compare the
            // two and not just look up the session.
            Assert.NotEqual("ok", SignUp("somebody else"));
            Assert.Equal("ok", SignUp(login.account!));

            Assert.True(box.Answer<bool>(Glue.LoginOut));
            box.Step();

            Assert.Equal((false, ""), (LoginManager.instance.IsLogined(), ClientAPI.SESSION));
            // The client has forgotten its session, but login still holds the old value; its
            // refusal shows that the log-out reached the account server.
            Assert.NotEqual("ok", SignUp(login.account!));
            Assert.Equal(login.account, LogIn(box, LoginType.WeChat).account);

            // Sends the same session each time, so a changed answer comes from the server's state.
            string SignUp(string account)
            {
                // The client sends one channel sign-in in five seconds.
                box.RunFor(5.1f);
                return box.Answer<string>(done => client.WechatSignUp(account, "", login.session!, true, done));
            }
        });

    [Fact]
    public void WeChatIsBoundToTheDeviceAccountAndNoSecretReachesALog() =>
        Sandbox.Run(box =>
        {
            Start(box);
            _ = OrvelQORManager.Instance;
            var secrets = new List<string?>
            {
                DeviceID.GetDeviceID(),
                App.DeviceId,
                AppIdentifier.Sig,
                PlayerData.Manager.Instance.GetDeviceId(false),
            };
            // Both handlers must be attached before the login they listen to, or the values would
            // go unchecked. The token is wrapped in JSON text, hence the parsing.
            LoginManager.instance.OnLogin += (_, _, tokens) =>
                secrets.Add(JsonHelper.ParseObject((string)tokens!["token"]!).TextAt("token"));

            var device = LogIn(box, LoginType.Device);
            QORWeChatLoginMessenger.instance.OnAuthReq += (_, code) => secrets.Add(code);
            var bound = LogIn(box, LoginType.WeChat);

            // Binding keeps the device's account and adds WeChat to it; no second account is made.
            Assert.Equal(("ok", device.account, LoginType.WeChat), (bound.error, bound.account, bound.type));
            Assert.Equal(["device", "wechat"], LoginData.LoadAccountData().GetAllAuthedSDKType());
            Assert.Equal((false, "notLogin"), (Glue.isDeviceLogining, Glue.deviceLoginInfo.error));

            var logs = string.Join('\n', box.Logged) + File.ReadAllText(DataFolder.PathOf("OrvelLog.txt"));
            // Four device values, one token from each of two logins and one WeChat code make
            // seven. The count fails if a handler was never called, which would otherwise leave
            // the search below with less to find.
            Assert.Equal(7, secrets.Count);
            Assert.All(secrets.Append(device.session), secret => Assert.DoesNotContain(secret!, logs));
            // Shows that the login was logged at all, with its session masked, so the absence of
            // secrets is not due to an empty log.
            Assert.Contains($"LoginInfo: {device.account}, ****, ok, Device", logs);
        });

    [Fact]
    public void AWeChatUserWithAnAccountCannotBeBoundButSignsInWithTheKeptTokens() =>
        Sandbox.Run(box =>
        {
            Start(box);
            var own = LogIn(box, LoginType.WeChat);
            Assert.NotEqual(own.account, LogIn(box, LoginType.Device).account);

            // The device account is signed in now, so this is an attempt to bind. The WeChat user
            // already owns another account and is refused, with the text "null" in the fields
            // rather than a null reference.
            var refused = LogIn(box, LoginType.WeChat);

            Assert.Equal(("notbind", "null", "null"), (refused.error, refused.account, refused.session));
            // The refusal did not discard the WeChat tokens: signing in with them leads to the
            // user's own account.
            Assert.Equal(own.account, box.Answer<QORLoginInfo>(Glue.LoginByHash).account);
        });

    [Theory]
    [InlineData(LoginType.Toutiao, "inactive")]
    [InlineData(LoginType.WeChat, "refused")]
    [InlineData(LoginType.Device, "down")]
    public void AFailedLoginIsAnsweredAndTheNextOneWorks(LoginType type, string why) =>
        Sandbox.Run(box =>
        {
            var servers = Start(box);
            // Each row fails for another reason: no active channel, a user who declines, or
            // stopped servers. The caller gets the same error text for each.
            WeChat.Agrees = why != "refused";
            if (why == "down")
                servers.Stop();

            var failed = LogIn(box, type);

            Assert.Equal(("Can not find QOR SDK", "null", type), (failed.error, failed.account, failed.type));
            if (why == "down")
                servers.Start();
            Assert.True(LogIn(box, LoginType.Device).IsOk);
        });

    [Fact]
    public void AnotherChannelsFailureStrandsNobodyAndACallbackMayStartTheNextLogin() =>
        Sandbox.Run(box =>
        {
            var channels = new[] { "WeChat", "Device", "Google" }.Select(name =>
                $"{{'$type':'QOR.{name}LoginSDKInfo, Plucky.Framework','IsActive':true}}"
            );
            // Registered before Start so that the login manager finds this list of channels, which
            // has no Toutiao entry.
            Resources.Register(
                "LoginManagerConfig",
                () => $"{{'platform':2,'sdks':{{'Android':[{string.Join(',', channels)}]}}}}"
            );
            Start(box);

            var second = box.Answer<QORLoginInfo>(done =>
            {
                Glue.GetLoginInfo(LoginType.WeChat, _ => Assert.Fail("A replaced callback was answered."));
                // Replaces the WeChat request, whose callback must then stay silent. The nested
                // call asks for a device login only if this one succeeded; after a failure it
                // would ask for Toutiao again, and the type checked below would differ.
                Glue.GetLoginInfo(
                    LoginType.Toutiao,
                    first => Glue.GetLoginInfo(first.IsOk ? LoginType.Device : LoginType.Toutiao, done)
                );
            });

            Assert.Equal(("ok", LoginType.Device), (second.error, second.type));
        });

    private static TestServers Start(Sandbox box)
    {
        box.InstallContent();
        var servers = box.StartServers();
        Scenes.Register("empty", () => { });
        GameLoop.Start("empty");
        return servers;
    }

    /// <summary>
    /// Runs the sandbox until the callback answers, so callers can treat a login as one blocking
    /// call.
    /// </summary>
    private static QORLoginInfo LogIn(Sandbox box, LoginType type) =>
        box.Answer<QORLoginInfo>(done => Glue.GetLoginInfo(type, done));
}

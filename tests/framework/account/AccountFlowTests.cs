using static QOR.Tests.AccountBox;

namespace QOR.Tests;

/// <summary>The flows against the stand-in account service.</summary>
public class AccountFlowTests
{
    [Fact]
    public void ASignInKeepsRecordSessionAndTrackingIdForTheNextRunUntilALogOut()
    {
        using var data = new TempFolder();
        var user = Sandbox.Get(
            box =>
            {
                Start(box);
                var trackingId = TrackingID.GetTrackingID();
                var first = box.Flow("OnSignin", () => Manager.SignIn(Device, new() { ["META"] = 7 }));
                Assert.Equal(
                    (0, "True", 7, Manager.AccountID),
                    (first.Code, first.Data!["isNew"], first.Data["META"], first.Data["userid"])
                );
                Assert.NotEqual(trackingId, TrackingID.GetTrackingID());
                return Manager.AccountID;
            },
            data
        );

        Sandbox.Run(
            box =>
            {
                var web = box.StartWebService();
                box.BootLogin();
                Assert.Equal((0, user), Check(box));
                Assert.Equal(Manager.GetLoginData().trackingId, TrackingID.GetTrackingID());

                var (session, heard) = (ClientAPI.SESSION, "");
                Manager.OnLogout += () => heard = Manager.AccountID;
                Manager.Logout();
                box.Step();

                Assert.Equal(
                    (user, false, ""),
                    (heard, Manager.IsLogined(), LoginManager.GetDataString("X-API-SESSION"))
                );
                Assert.False(web.IsSessionOf(user!, session));
                Assert.Equal((8403, null), Check(box));
                Assert.Equal("False", box.Flow("OnSignin", () => Manager.SignIn(Device, null)).Data!["isNew"]);
            },
            data
        );
    }

    [Fact]
    public void TheCheckerNoticesAnExpiredSessionWithinAMinute() =>
        Sandbox.Run(box =>
        {
            Start(box);
            box.SignInAs("a");
            LoginManagerSessionChecker.instance.SetTimeInterval(10);
            var invalid = new List<int>();
            Manager.OnSessionInvalid += (code, _, _) => invalid.Add(code);
            box.RunFor(62);
            Assert.Empty(invalid);

            box.Clock.Advance(TimeSpan.FromDays(31));
            box.RunFor(62);

            Assert.Equal([8500], invalid);
            Assert.True(Manager.IsLogined());
        });

    [Fact]
    public void ARecordThatArrivesAfterTheLogOutSignsNobodyIn() =>
        Sandbox.Run(box =>
        {
            Start(box);
            box.SignInAs("a");
            Manager.CheckSession((_, _) => { });
            WebCall.WaitForAll(TimeSpan.FromMinutes(1));

            Manager.Logout();
            box.Step(2);

            Assert.False(Manager.IsLogined() || LoginData.LoadAccountData().IsValid());
        });

    [Fact]
    public void ABindConflictBringsATokenThatMovesTheBinding() =>
        Sandbox.Run(box =>
        {
            Start(box);
            box.SignInAs("a");
            Assert.Equal(0, Bind(transtoken: false).Code);
            box.SignInAs("b");

            Assert.Equal(8701, Bind(transtoken: false).Code);
            var conflict = Bind(transtoken: true);
            Assert.Equal((0, "bind conflict"), (conflict.Code, conflict.Info));
            Assert.Equal("迁移失败[8800:8500]", Transfer("forged").Info);
            Assert.Equal("迁移成功", Transfer((string)conflict.Data!["transtoken"]!).Info);
            Check(box);
            Assert.NotNull(Manager.GetLoginData().QueryAuthData("wechat"));

            Assert.Equal(0, box.Flow("OnUnBind", () => Manager.UnBind(WeChat)).Code);
            Assert.Equal(1007, box.Flow("OnUnBind", () => Manager.UnBind(Device)).Code);
            Check(box);
            Assert.Equal(8100, box.Flow("OnUnBind", () => Manager.UnBind(WeChat)).Code);

            Outcome Bind(bool transtoken)
            {
                var tokens = box.Tokens(WeChat);
                return box.Flow("OnBind", () => Manager.Bind(WeChat, tokens, transtoken));
            }

            Outcome Transfer(string token) => box.Flow("OnTransfer", () => Manager.Transfer(WeChat, token));
        });

    [Fact]
    public void TransferTokensLinkCodesAndASwitchLeadToTheOtherAccount() =>
        Sandbox.Run(box =>
        {
            Start(box);
            var first = box.SignInAs("a").Data!["userid"];
            var firstTokens = box.Tokens(Device);
            var transtoken = (string)box.Flow("OnBind", Manager.Bind).Data!["transtoken"]!;
            var (_, linkcode) = Link(done => Manager.LinkCreate(done));
            Assert.Equal(8913, Link(done => Manager.LinkApply(linkcode, done)).Code);

            box.SignInAs("b");
            Assert.Equal(first, box.Flow("OnSignin", () => Manager.SignIn(transtoken)).Data!["userid"]);
            box.SignInAs("b");
            Assert.Equal(first, box.Flow("OnSwitch", () => Manager.Switch(Device, firstTokens)).Data!["userid"]);

            box.SignInAs("b");
            Assert.Equal(0, Link(done => Manager.LinkApply(linkcode, done)).Code);
            Assert.Equal(first, box.SignInAs("b").Data!["userid"]);

            (_, linkcode) = Link(done => Manager.LinkCreate(done));
            box.Clock.Advance(TimeSpan.FromHours(2));
            box.SignInAs("c");
            Assert.Equal(8911, Link(done => Manager.LinkApply(linkcode, done)).Code);
            Assert.Equal(8500, box.Flow("OnSignin", () => Manager.SignIn(transtoken)).Code);
            Assert.False(Manager.IsLogined());

            (int Code, string? Value) Link(Action<Action<int, string?, string?>> start) =>
                box.Await<(int, string?)>(done => start((code, _, value) => done((code, value))));
        });

    [Fact]
    public void AKnownWeChatUserKeepsTheSessionInsteadOfSigningInAgain() =>
        Sandbox.Run(box =>
        {
            Start(box);
            Assert.Equal("True", SignIn().Data!["isNew"]);
            var session = ClientAPI.SESSION;

            var again = SignIn();

            Assert.Equal((0, false, session), (again.Code, again.Data!.ContainsKey("isNew"), ClientAPI.SESSION));

            Outcome SignIn()
            {
                var tokens = box.Tokens(WeChat);
                return box.Flow("OnSignin", () => Manager.SignIn(WeChat, tokens));
            }
        });

    [Fact]
    public void TheServiceRefusesAWrongSignatureAndChannelsItCannotCheck() =>
        Sandbox.Run(box =>
        {
            Start(box);
            Assert.Equal(1011, SignIn("facebook"));
            Assert.Equal(8500, SignIn("wechat"));
            Assert.Equal(0, SignIn("device"));

            ServiceHelper.Init("user", null, null, "forged", null, null);
            Assert.Equal(8000, SignIn("device"));

            int SignIn(string type) =>
                box.Await<int>(done =>
                    ClientProtocol.Instance.API_Signin(type, "d", "id", "token", (code, _) => done(code))
                );
        });

    private static void Start(Sandbox box)
    {
        box.StartWebService();
        box.BootLogin();
    }

    private static (int, string?) Check(Sandbox box) =>
        box.Await<(int, string?)>(done => Manager.CheckSession((code, user) => done((code, user))));
}

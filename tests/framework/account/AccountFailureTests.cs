using System.Collections;
using Newtonsoft.Json.Linq;
using static QOR.Tests.AccountBox;

namespace QOR.Tests;

/// <summary>The account client against a service that misbehaves, and callers that do.</summary>
public class AccountFailureTests
{
    private const string Session = """{"sessionKey":"key"}""";
    private const string Record = """{"userId":"u","trackingId":"t"}""";

    [Theory]
    [InlineData("signin", 500, "oops", 8003, "[8003:0]")]
    [InlineData("signin", 400, """{"a":1}""", 8000, "[8005:0]")]
    [InlineData("signin", 500, """{"error":"oops"}""", 8000, "[8005:0]")]
    [InlineData("signin", 404, """{"error":{"code":103,"message":"x"}}""", 8500, "登录验证失败，请重试[8500:0]")]
    [InlineData("signin", 200, """{"error":"{\"code\":\"1015\"}"}""", 8911, "[8911:0]")]
    [InlineData("signin", 200, """{"error":{"code":4242}}""", 4242, "未解析错误[4242:0]")]
    [InlineData("signin", 200, "<html>", 8500, "[8501:0]")]
    [InlineData("accounts/me", 200, "<html>", 8500, "[8502:0]")]
    [InlineData("accounts/me", 200, "{}", 8500, "[8502:0]")]
    [InlineData("accounts/me", 200, """{"userId":"u","auths":7}""", 8500, "[8502:0]")]
    public void ABadAnswerFailsTheSignInWithItsCode(string path, int status, string body, int code, string ending) =>
        Sandbox.Run(box =>
        {
            Start(box).Answer = request => request.Path.EndsWith(path) ? (status, body) : Healthy(request);

            var outcome = box.SignInAs("a");

            Assert.Equal((code, false), (outcome.Code, Manager.IsLogined()));
            Assert.EndsWith(ending, outcome.Info);
        });

    [Fact]
    public void FramesGoOnWhileASlowServiceRunsOutOfItsNinetySeconds() =>
        Sandbox.Run(box =>
        {
            var server = Start(box);
            server.Answer = _ => null;
            box.WaitsForWeb = false;
            var codes = new List<int>();
            Manager.OnSignin += (code, _, _) => codes.Add(code);

            Manager.SignIn(Device, null);
            box.RunFor(89);
            Assert.Empty(codes);
            box.RunFor(2);
            box.WaitsForWeb = true;
            box.Step();
            Assert.Equal([8003], codes);

            server.Stop();
            Assert.Equal(8003, box.SignInAs("a").Code);
        });

    [Fact]
    public void GarbageInPlaceOfTheRecordLeavesTheSignedInAccountAndItsSession() =>
        Sandbox.Run(box =>
        {
            var server = Start(box);
            box.SignInAs("a");
            var tokens = box.Tokens(Device);
            server.Answer = request => (200, request.Method == "GET" ? "<html>" : """{"sessionKey":"other"}""");

            Assert.EndsWith("[8502:0]", box.Flow("OnSessionInvalid", () => Manager.CheckSession((_, _) => { })).Info);
            Assert.Equal(8500, box.Flow("OnSwitch", () => Manager.Switch(Device, tokens)).Code);

            Assert.Equal(("u", "key"), (Manager.AccountID, ClientAPI.SESSION));
        });

    [Fact]
    public void ASignInSendsWhatTheServiceExpects() =>
        Sandbox.Run(box =>
        {
            var server = Start(box);

            box.SignInAs("abc");

            var (signIn, fetch) = (server.Requests[0], server.Requests[1]);
            Assert.Equal(("POST", "/service/ac/api/signin"), (signIn.Method, signIn.Path));
            var body = JObject.Parse(signIn.Body);
            Assert.Equal(
                ["adtracking", "auth", "deviceId", "trackingId"],
                body.Properties().Select(member => member.Name).Order()
            );
            Assert.Equal(
                """{"type":"device","id":"android-abc","token":"qzvk"}""",
                JsonHelper.jsonEncode(body["auth"])
            );
            string[] names =
            [
                "Accept",
                "Content-Type",
                "X-API-ID",
                "X-API-DATE",
                "X-ACSDK-VER",
                "X-API-SESSION",
                "X-ACSDK-DEVICEID",
                "X-ACSDK-USAGE",
                "DEVICEID",
            ];
            Assert.Equal(
                [
                    "*/*",
                    "application/json",
                    "plucky",
                    $"{Sandbox.StartDate.ToUnixTimeSeconds()}",
                    "0.12.11",
                    "key",
                    "android-abc",
                    "signin",
                    DeviceID.GetDeviceID(),
                ],
                names.Select(name => fetch.Headers[name])
            );
        });

    [Fact]
    public void AFlowThatCannotStartSaysWhyAndSendsNothing() =>
        Sandbox.Run(box =>
        {
            var server = Start(box);
            const LoginSDKEnum inactive = LoginSDKEnum.SMSLoginSDKInfo;
            var broken = new Hashtable { ["token"] = "not json" };
            (string Raises, Action Start, int Code, int Raw)[] cases =
            [
                ("OnLogin", () => Manager.Login(inactive), 8000, 8001),
                ("OnSignin", () => Manager.SignIn(inactive, broken), 8000, 8001),
                ("OnSignin", () => Manager.SignIn(WeChat, null), 8100, 8100),
                ("OnSignin", () => Manager.SignIn(WeChat, broken), 8100, 8101),
                ("OnSwitch", () => Manager.Switch(inactive, broken), 8001, 8001),
                ("OnBind", Manager.Bind, 8400, 8410),
                ("OnBind", () => Manager.Bind(WeChat, broken, false), 8100, 8100),
                ("OnUnBind", () => Manager.UnBind(WeChat), 8100, 8100),
                ("OnTransfer", () => Manager.Transfer(WeChat, "t"), 8400, 8403),
            ];

            foreach (var (raises, start, code, raw) in cases)
            {
                var outcome = box.Flow(raises, start);
                Assert.Equal((code, $"[{raw}:0]"), (outcome.Code, outcome.Info![^8..]));
            }
            Assert.Empty(server.Requests);
        });

    [Fact]
    public void MappingACodeTwiceChangesNothing() =>
        Assert.All(
            Enum.GetValues<RetCode>(),
            code => Assert.Equal(new RetErr(code).Code, RetCodeMap.Code(new RetErr(code).Code))
        );

    private static (int, string)? Healthy(ScriptedServer.Request request) =>
        (200, request.Path.EndsWith("signin") ? Session : Record);

    private static ScriptedServer Start(Sandbox box)
    {
        var server = new ScriptedServer(box) { Answer = Healthy };
        box.BootLogin();
        return server;
    }
}

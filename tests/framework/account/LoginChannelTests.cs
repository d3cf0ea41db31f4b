/*
 * Tests the login channels as LoginManager uses them: which are configured, how their start and
 * login callbacks end, and how the saved account record reaches them. Channels are activated by
 * name before the box boots, and GetCurrentSDKInfos then returns them in that order. A login is
 * begun through the manager and finished by calling the channel's own callback, as a store would.
 */
using static QOR.Tests.AccountBox;

namespace QOR.Tests;

public class LoginChannelTests
{
    [Fact]
    public void EveryChannelIsConfiguredAndOnlyTheConnectedOnesAnswerTheirStartOnce() =>
        Sandbox.Run(box =>
        {
            Assert.Equal(
                Manager.AllSDKEnum,
                LoginManager.PreFetchSDKInfos(PlatformEnum.Android)!.Select(channel => channel.SdkEnum)
            );
            box.Activate("LoginManager", LoginManager.GetSDKEnumNames());
            box.Boot();
            var answers = new List<string>();

            // The second round must add nothing: the expected list holds one answer for each
            // channel that replies, failed ones included.
            for (var i = 0; i < 2; i++)
                Manager.InitWithSDK((channel, result, _) => answers.Add($"{channel.PTYPE} {result}"));

            Assert.Equal(
                [
                    "douyu Failed",
                    "wechat Ok",
                    "msdk Ok",
                    "device Ok",
                    "facebook Ok",
                    "m4399 Failed",
                    "vivo Ok",
                    "google Failed",
                ],
                answers
            );
        });

    [Fact]
    public void AStoresHandlerEndsTheWaitingLoginAndNoTokenIsLogged() =>
        Sandbox.Run(box =>
        {
            box.Activate("LoginManager", "XiaoMiLoginSDKInfo", "YiJieLoginSDKInfo");
            box.BootLogin();
            var (xiaomi, yijie) = (
                (XiaoMiLoginSDKInfo)Manager.GetCurrentSDKInfos()[0],
                (YiJieLoginSDKInfo)Manager.GetCurrentSDKInfos()[1]
            );

            // An empty session ends the login with 8401, and the login after it can still succeed.
            Assert.Equal(8401, LogIn("").Code);
            var tokens = LogIn("secret").Data!;
            // No login is waiting on this channel, yet its token must be kept for GetToken.
            yijie.onLoginCallback(true, "store", "user", "secret");

            // The channel's token replaces the one the caller passed in, while the caller's other
            // entries, here extra, come through untouched.
            Assert.Equal(("""{"id":"uid","token":"secret"}""", 1), (tokens["token"], tokens["extra"]));
            Assert.Contains("secret", yijie.GetToken(null));
            Assert.Single(box.Lines("YiJieTokens:"));
            Assert.Empty(box.Lines("secret"));

            Outcome LogIn(string session) =>
                box.Flow(
                    "OnLogin",
                    () =>
                    {
                        Manager.Login(xiaomi.SdkEnum, new() { ["token"] = "the caller's", ["extra"] = 1 });
                        xiaomi.OnLoginCallback(true, "uid", session, null);
                        // A second, empty callback after the login has ended must not change its
                        // outcome; otherwise the "secret" login would lose its token.
                        xiaomi.OnLoginCallback(true, "", "", null);
                    }
                );
        });

    [Fact]
    public void ASavedRecordReachesItsChannelsByExactTypeAndLoadsBack() =>
        Sandbox.Run(box =>
        {
            box.Activate("LoginManager", "XiaoMiLoginSDKInfo", "HuaWeiLoginSDKInfo");
            box.BootLogin();
            const string stored =
                """{"auths":[{"type":"xiaomi","id":"x"},{"type":"HUAWEI","id":"h"}],"userId":"u","trackingId":null,"refer":null}""";

            // Saving writes the record back character for character, nulls included, and hands
            // each id to the channel whose type matches exactly. "HUAWEI" is not "huawei", so that
            // channel's string stays empty although the loaded record still finds "h" by its enum.
            JsonHelper.jsonDecode<LoginData>(stored)!.SaveAccount();

            Assert.Equal(stored, Preferences.GetString("QOR-LOGIN-DATAPREFIX-KEY_LOGINDATA"));
            Assert.Equal(("x", ""), (LoginManager.GetDataString("xiaomi"), LoginManager.GetDataString("huawei")));
            Assert.Equal("h", LoginData.LoadAccountData().GetSDKauthUserId(LoginSDKEnum.HuaWeiLoginSDKInfo));
            // A record that can't be parsed must load as an invalid one instead of throwing.
            LoginManager.SetDataString("KEY_LOGINDATA", "{broken");
            Assert.False(LoginData.LoadAccountData().IsValid());
        });

    [Fact]
    public void WeChatAnswersWithoutTheBridgeToo() =>
        Sandbox.Run(box =>
        {
            var java = box.Boot();
            Assert.True(WeChatSDKMgr.IsWeChatInstalled() && WeChatLoginSDKInfo.IsWeChatInstalled());

            foreach (var agrees in new[] { true, false })
            {
                java.WeChat.Agrees = agrees;
                var answer = box.Await<bool>(done =>
                {
                    // The handler is set before the request goes out, and a refusal has to reach
                    // it just as an agreement does, or Await would never end.
                    WeChatSDKMgr.instance.OnAuthReq = (success, _) => done(success);
                    WeChatSDKMgr.instance.SendLoginRequest();
                });
                Assert.Equal(agrees, answer);
            }
        });
}

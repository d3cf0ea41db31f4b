/*
 * Exercises sign-in through the MSDK channel from the sample's scene, both with a real module
 * login and with an invented one. The tests press the sample's buttons or call the login manager
 * directly, wait until the sample's own log shows the answer, and then check the game state. The
 * module behind the Java runtime supplies open IDs and can play a wake-up from another app, which
 * leads to the account dialog.
 */
using System.Collections;
using Plucky.StandIns;
using QOR;

namespace Plucky.Content.Tests;

public sealed class MsdkSampleTests
{
    /// <summary>
    /// Looked up at each use, so it follows the current Java runtime; it must be used while that
    /// runtime is set.
    /// </summary>
    private static MsdkModule Module => ((StandInJava)Java.Runtime!).Msdk;

    [Fact]
    public void AQqLoginSignsInAndAnAccountChoiceEndsInTheDialogsAnswer() =>
        Sandbox.Run(box =>
        {
            box.OpenSample(LoginSampleMsdk.SceneName);
            var sample = Scenes.Find<LoginSampleMsdk>()!;
            box.Press("Init LoginManager");
            box.Press("拉起MSDK QQ登录");
            // The login callback has to report 0 before the next press, which carries the module's
            // login on to the game.
            box.RunUntil(() =>
                sample.Logs.Any(line => line.StartsWith("onLogin callback 0", StringComparison.Ordinal))
            );
            box.Press("注册 MSDK");
            box.RunUntil(() => sample.InGame);
            Assert.NotNull(Overlay.Locate("GameStatus: GameScene"));
            // The real token is taken from the login record, then searched for in both the
            // sandbox's log and the sample's.
            var token = (string)QORMSDK.instance.GetLoginRecord()!["token"]!;
            Assert.DoesNotContain(box.Logged, entry => entry.Message.Contains(token));
            Assert.DoesNotContain(sample.Logs, line => line.Contains(token));

            box.Press("获取登录状态");
            // The newest line is read, so nothing that logs may be put between the press and this
            // check.
            Assert.Equal($"OpenId:{Module.OpenIdOf(QORMSDKPlatform.QQ)} Plat:QQ", sample.Logs[^1]);

            // Another app brings another account; the player takes it, and with no login of it to use, is logged out.
            Module.WakeUp(QORMSDKWakeStatus.NeedSelectAccount, QORMSDKPlatform.WeiXin);
            box.RunUntil(() => box.IsVisible("Dialog/Buttons/Btn_Confirm"));
            Assert.Equal(
                ("AccountChanged \n select user", "new account", "keep now"),
                (
                    box.TextAt("Dialog/Content"),
                    box.TextAt("Dialog/Buttons/Btn_Confirm/Text"),
                    box.TextAt("Dialog/Buttons/Btn_Cancel/Text")
                )
            );
            box.Tap("Dialog/Buttons/Btn_Confirm");
            box.Step();
            Assert.False(box.IsVisible("Dialog"));
            // Everything before the first account difference is dropped, and the rest must match
            // line by line to the end. An extra, missing or reordered message therefore fails the
            // test.
            Assert.Equal(
                [
                    "MSDK Account differ: ShowAccountSelector",
                    "SwitchUser:change",
                    "MSDK Account differ: SwitchAccountSuccess",
                    "Switch User Success check siginin",
                    "signin to game token: none",
                    "sign in to game failed",
                    "login manager logout",
                    "[Exit Game]",
                ],
                sample.Logs.SkipWhile(line => !line.StartsWith("MSDK Account differ", StringComparison.Ordinal))
            );
            Assert.NotNull(Overlay.Locate("GameStatus: LoginScene"));
        });

    [Fact]
    public void TheAccountServiceTakesAnMsdkLoginOnlyWithTheModulesProof() =>
        Sandbox.Run(box =>
        {
            box.OpenSample(LoginSampleMsdk.SceneName);
            var sample = Scenes.Find<LoginSampleMsdk>()!;
            box.Press("Init LoginManager");
            // The ID is one the module really gives to guests, so the made-up token is what the
            // refusal must rest on.
            var stranger = Module.OpenIdOf(QORMSDKPlatform.Guest);
            var forged = new Hashtable
            {
                ["token"] = JsonHelper.jsonEncode(
                    new
                    {
                        id = stranger,
                        token = "msdk-test-guess.1",
                        provider = "guest",
                    }
                ),
            };

            LoginManager.instance.SignIn(LoginSDKEnum.MsdkLoginSDKInfo, forged);
            // Without this wait the two checks below would pass before the service had answered.
            box.RunUntil(() => sample.Logs.Any(line => line.StartsWith("onSignIn", StringComparison.Ordinal)));

            Assert.False(sample.InGame);
            Assert.False(LoginManager.instance.IsLogined());
        });
}

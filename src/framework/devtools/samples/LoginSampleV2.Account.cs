/*
 * Pairs each button with the login manager call it tries out, for the channel selected in
 * m_sdkenum. Several buttons form a chain through shared fields: creating a link stores LinkCode,
 * applying it stores Transtoken, and that token then serves the transfer or a direct sign-in.
 * Answers go to the log, with tokens and link results masked. The common region leaves for other
 * samples, and the save region uploads a small text and reads it back.
 */
using System.Collections;
using System.Text;

namespace QOR;

// The regions that every channel shares: its login, the account's links and session, the other samples and the save.
public sealed partial class LoginSampleV2
{
    /// <summary>The scenes that the common region loads, by their buttons.</summary>
    private static readonly (string Button, string Scene)[] SampleScenes =
    [
        ("并发测试", LoginSampleConcurrent.SceneName),
        (" 加载IAP测试场景 ", "Unified IAP"),
        (" 加载Analytics测试场景 ", "AnalyticsSample"),
        (" 加载广告测试场景 ", "Unified AdsV2"),
        ("加载微信领奖场景", WeChatRedeem.SceneName),
        ("加载分享场景", "Social"),
        ("加载Promotion场景 ", "Promotion"),
        ("加载好友场景", "FriendshipTest"),
        ("Load validateScene", "ValidateSceneEntry"),
    ];

    /// <summary>
    /// Used for upload and download alike, so the download asks for the version that the upload
    /// wrote.
    /// </summary>
    private const int SaveVersion = 1;

    private void DrawAllSDK()
    {
        Region("==== AllSDK ====");
        DrawButton("拉起第三方登录 " + m_sdkenum, () => Login(m_sdkenum));
        DrawButton(
            "使用第三方登录" + m_sdkenum,
            () =>
            {
                // Needs the tokens of an earlier login. They are masked for the log, while the
                // sign-in gets the real values.
                EngineLog.Info("sign in:" + SampleSecrets.MaskValues(tokens));
                Manager.SignIn(m_sdkenum, tokens);
            }
        );
    }

    private void DrawLoginRelated()
    {
        Region("==== Login Related =====");
        DrawButton("退出账号登录", () => Manager.Logout(null, null));
        DrawButton("退出账号登录（同时退出SDK的登录）" + m_sdkenum, () => Manager.Logout(m_sdkenum, null));
        DrawButton(
            "解绑本地同时迁移",
            () =>
            {
                // The token exists after a link code has been applied. Without it the transfer is
                // not attempted, and the log says so.
                if (string.IsNullOrEmpty(Transtoken))
                    EngineLog.Info("Token is null");
                else
                    Manager.Transfer(LoginSDKEnum.SMSLoginSDKInfo, Transtoken, null);
            }
        );
        DrawButton(
            "生成关联码",
            () =>
                Manager.LinkCreate(
                    (code, info, data) =>
                    {
                        EngineLog.Info(MaskedResult(code, info, data));
                        // Kept for the next button, which applies this code.
                        LinkCode = data;
                    }
                )
        );
        DrawButton(
            "使用关联码",
            () =>
                Manager.LinkApply(
                    LinkCode,
                    (code, info, data) =>
                    {
                        EngineLog.Info(MaskedResult(code, info, data));
                        EngineLog.Info("获得transtoken:" + SampleSecrets.Mask(data));
                        Transtoken = data;
                    }
                )
        );
        // Before a link has been applied the field is null, and an empty string is passed in its
        // place.
        DrawButton("使用Transtoken直接登录", () => Manager.SignIn(Transtoken ?? "", null));
        DrawButton(
            "验证当前Session",
            () =>
                Manager.CheckSession(
                    (code, text) => EngineLog.Info("[Session Status]  info:" + code + "  session:" + text)
                )
        );
        // Meant for a user who is already signed in: it passes the selected channel and its tokens
        // to Switch instead of SignIn.
        DrawButton("切换 " + m_sdkenum + " -在已经登录的情况下登录", () => Manager.Switch(m_sdkenum, tokens));
        DrawButton("【仅限开发阶段】解绑", () => Manager.UnBind(m_sdkenum, null));
        DrawButton(
            "上传角色信息(通用)",
            () =>
            {
                var role = RoleTable();
                // The role table is completed just before it is sent, marking this report as the
                // one made on entering the game.
                role[LoginManager.USER_UPLOAD_TIME] = LoginManager.USER_UPLOAD_TYPE_ENTER_GAME;
                Manager.ReportUserInfo(m_sdkenum, role);
            }
        );
        // Copied to a local, so that the answer is logged with the channel that was asked about
        // even if another is selected before it arrives.
        var channel = m_sdkenum;
        DrawButton(
            "获取用户防沉迷状态",
            () => Manager.checkAgeBlockInfo(channel, result => EngineLog.Info($"用户防沉迷状态{channel} {result}"))
        );
    }

    private void DrawCommon()
    {
        Region("==== Common =====");
        // The loop variables are new for each entry, so each button's action keeps its own scene.
        foreach (var (button, scene) in SampleScenes)
            DrawButton(button, () => LoadSample(scene));
        DrawButton("退出", () => QuitingGame.instance.Quit(() => OutPut("SDK confirm quit")));
    }

    /// <summary>The samples of other parts of the framework may not be in this build; then the hub says so and stays.</summary>
    private void LoadSample(string scene)
    {
        // Checked before loading, because several names in the table belong to samples that may be
        // absent. A missing scene is reported both on screen and in the log.
        if (Scenes.IsKnown(scene))
        {
            Scenes.Load(scene);
            return;
        }
        var line = $"There is no scene \"{scene}\" in this build.";
        OutPut(line);
        EngineLog.Info(line);
    }

    private void DrawGameSave()
    {
        DrawButton(
            "UploadSave",
            () =>
            {
                // Both save buttons initialise the service themselves, so either can be pressed
                // first.
                PersistentService.Init(null);
                var now = Time.Now;
                // The content is the current date and time as UTF-8 text, so a later download
                // shows which upload it came from.
                var payload = Encoding.UTF8.GetBytes(now.ToLongDateString() + "-" + now.ToLongTimeString());
                PersistentService.UploadData(
                    payload,
                    true,
                    SaveVersion,
                    result => EngineLog.Info("upload save result:" + result)
                );
            }
        );
        DrawButton(
            "DownloadSave",
            () =>
            {
                PersistentService.Init(null);
                PersistentService.DownloadData(
                    SaveVersion,
                    (message, main, patch) =>
                    {
                        EngineLog.Info("download save result:" + message);
                        // The main data can be null, as when nothing was downloaded; then the
                        // message alone is logged. The patch may be missing on its own, and
                        // Describe turns that into an empty string.
                        if (main != null)
                            EngineLog.Info(Encoding.UTF8.GetString(main) + " " + Describe(patch));
                    }
                );
            }
        );
    }

    private static string Describe(byte[]? patch) => patch == null ? "" : Encoding.UTF8.GetString(patch);
}

/*
 * Draws the sample's whole panel again on each update, so state changed by a button or callback
 * shows without a separate refresh. A button runs its action inside the draw call that reports the
 * press. The login buttons differ in the platform they pass to the login manager, whose answer
 * comes back through the handlers in the rest of the class.
 */
using System.Collections;

namespace QOR;

// The column of buttons, the two status lines and the newest log lines.
public sealed partial class LoginSampleMsdk
{
    private const float ButtonWidth = 300f;
    private const float ButtonHeight = 50f;

    /// <summary>As many as fit below the buttons at the overlay's font size.</summary>
    private const int ShownLogs = 8;

    private static readonly Color InGameColor = Color.Hex(0x58c46b);
    private static readonly Color LoginColor = Color.Hex(0x4aa8ff);

    public void DrawButton(string tag, Action func)
    {
        if (Overlay.Button(tag, ButtonWidth, ButtonHeight))
            func();
    }

    private void DrawPanel()
    {
        DrawButton("Scene Back", GoBack);
        DrawButton("Init LoginManager", InitLoginManager);
        DrawButton("拉起MSDK QQ登录", () => LogIn(LoginManager.KEY_MSDK_QQ));
        DrawButton("拉起MSDK WeChat登录", () => LogIn(LoginManager.KEY_MSDK_WECHAT));
        DrawButton("拉起MSDK Guest登录", () => LogIn(LoginManager.KEY_MSDK_GUEST));
        DrawButton(
            "获取登录状态",
            () => Log(string.Format("OpenId:{0} Plat:{1}", QORMSDK.instance.openId, QORMSDK.instance.platform))
        );
        DrawButton(
            "获取APP状态状态",
            () => Log(string.Format("AppInfo:{0}", JsonHelper.jsonEncode(QORMSDK.instance.GetAppInfo())))
        );
        // Uses the token table that the last login callback stored. It is null until a login has
        // answered, so log in first.
        DrawButton("注册 MSDK", () => Manager.SignIn(LoginSDKEnum.MsdkLoginSDKInfo, mToken));
        DrawButton("退出登录", () => Manager.Logout(null, null));
        DrawButton("Clear Logs", m_logs.Clear);
        DrawButton("Sign in to game", SigninToGame);
        DrawButton("自动登录", AutoLogin);

        Overlay.TextColor = Color.White;
        Overlay.Label("AccountId: " + AccountId());
        // The overlay keeps its text colour between calls, so it is set for the status line and
        // put back to white for the log lines.
        Overlay.TextColor = m_inGame ? InGameColor : LoginColor;
        Overlay.Label("GameStatus: " + (m_inGame ? "GameScene" : "LoginScene"));
        Overlay.TextColor = Color.White;
        // Skips all but the newest lines: with 20 lines it skips 12 and shows 8. With 5 the
        // difference is negative, and the maximum with 0 shows them all.
        foreach (var line in m_logs.Skip(Math.Max(0, m_logs.Count - ShownLogs)))
            Overlay.Label(line);
    }

    /// <summary>The back scene belongs to another sample, which a build may leave out.</summary>
    private void GoBack()
    {
        if (Scenes.IsKnown(BackScene))
            Scenes.Load(BackScene);
        else
            Log($"There is no scene \"{BackScene}\" in this build.");
    }

    private static void LogIn(string platform) =>
        Manager.Login(LoginSDKEnum.MsdkLoginSDKInfo, new Hashtable { [LoginManager.KEY_MSDK_PLATFORM] = platform });

    /// <summary>
    /// Signs in with the token that the bridge holds. Without one it just logs and leaves the state
    /// alone, unlike SigninToGame, which then logs out and leaves the game.
    /// </summary>
    private void AutoLogin()
    {
        if (QORMSDK.instance.getAutoLoginToken(true) is not { } autoLogin)
        {
            Log("auto login not token");
            return;
        }
        Log("sign in to game request");
        Manager.SignIn(LoginSDKEnum.MsdkLoginSDKInfo, autoLogin);
    }

    /// <summary>Empty while the login manager has not chosen how it signs in, or nobody is signed in.</summary>
    private static string AccountId()
    {
        // The panel is drawn from the first update, before anyone has pressed "Init LoginManager",
        // so the exception is expected here and must not stop the drawing.
        try
        {
            return Manager.AccountID ?? "";
        }
        catch (InvalidOperationException)
        {
            return "";
        }
    }
}

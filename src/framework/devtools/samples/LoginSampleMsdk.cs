/*
 * Connects the login manager, the MSDK bridge and a small game state. "Init LoginManager"
 * registers the handlers and has to come before the login buttons. A login answer stores its token
 * table, a sign-in answer with code 0 enters the game, and the bridge's account events either
 * leave the game, sign in again or ask the user through the dialog. The in-game flag ties these
 * together: the panel shows it, and the manager reads it through a callback.
 */
using System.Collections;

namespace QOR;

/// <summary>
/// Logs in through the MSDK channel and its bridge, and answers the bridge's account-difference events as a game
/// would, with a two-button dialog. It keeps its own log lines on its panel.
/// </summary>
public sealed partial class LoginSampleMsdk : Component
{
    public const string SceneName = "LoginSampleMsdk";
    public const string BackScene = "ValidateSceneEntry";

    public Button? btnConfirm;
    public Button? btnCancel;
    public Label? dialogContent;
    public SceneObject? dialog;

    /// <summary>
    /// Changed by EnterGame, ExitGame and the manager's reload callback, and handed to the manager
    /// when it asks whether the game is running.
    /// </summary>
    private bool m_inGame;
    private Hashtable? mToken;
    private readonly List<string> m_logs = [];

    public bool InGame => m_inGame;

    public IReadOnlyList<string> Logs => m_logs;

    private static LoginManager Manager => LoginManager.instance;

    /// <summary>Shows a line on the panel, and writes it to the log as well.</summary>
    public void Log(string msg)
    {
        m_logs.Add(msg);
        EngineLog.Info(msg);
    }

    public void EnterGame()
    {
        Log("[Enter Game]");
        m_inGame = true;
    }

    public void ExitGame()
    {
        Log("[Exit Game]");
        m_inGame = false;
    }

    /// <summary>
    /// Asks the bridge for its token and signs in with it. EnterGame is not called here: the game
    /// is entered when OnSignin reports code 0. With no token there is nothing to sign in with, so
    /// it logs out and leaves the game at once.
    /// </summary>
    public void SigninToGame()
    {
        var autoLogin = QORMSDK.instance.getAutoLoginToken(true);
        Log("signin to game token: " + (autoLogin == null ? "none" : SampleSecrets.MaskValues(autoLogin)));
        if (autoLogin != null)
        {
            Log("sign in to game request");
            Manager.SignIn(LoginSDKEnum.MsdkLoginSDKInfo, autoLogin);
            return;
        }
        Log("sign in to game failed");
        Manager.Logout(null, null);
        ExitGame();
    }

    public void ShowDialog(
        string content,
        string actionConfirm,
        string actionCancel,
        Action? onConfirm,
        Action? onCancel
    )
    {
        // Without the dialog or either button there is no way to answer, so nothing is shown and
        // neither action runs. The content label may be missing.
        if (dialog == null || btnConfirm == null || btnCancel == null)
            return;
        dialogContent?.Text = content;
        TextOf(btnConfirm)?.Text = actionConfirm;
        TextOf(btnCancel)?.Text = actionCancel;
        // The whole event is replaced instead of adding a listener, so an answer from an earlier
        // dialog cannot run together with this one.
        btnConfirm.Clicked = Answer(onConfirm);
        btnCancel.Clicked = Answer(onCancel);
        dialog.SetActive(true);

        UiEvent Answer(Action? then)
        {
            var clicked = new UiEvent();
            clicked.AddListener(() =>
            {
                // Hidden before the action runs, so an action that opens the dialog again does not
                // have it closed straight afterwards.
                dialog.SetActive(false);
                then?.Invoke();
            });
            return clicked;
        }
    }

    protected override void OnUpdate() => DrawPanel();

    /// <summary>
    /// The login manager keeps what "Init LoginManager" registered, as a game would; the bridge's handlers are this
    /// sample's alone, so they go with it.
    /// </summary>
    protected override void OnDestroy()
    {
        var bridge = QORMSDK.instance;
        // Another instance may have put its own handler here since. Delegates are equal when both
        // target and method match, so this clears the handler of this instance alone.
        if (bridge.DiffAccountHandler == HandlerMSDKAccountDiffer)
            bridge.DiffAccountHandler = null;
        bridge.eventDebugLog -= LogDebugText;
    }

    private static Label? TextOf(Button button) => button.Object.GetInChildren<Label>(includeInactive: true);

    private void InitLoginManager()
    {
        var bridge = QORMSDK.instance;
        bridge.DiffAccountHandler = HandlerMSDKAccountDiffer;
        bridge.eventDebugLog += LogDebugText;
        EngineLog.Info("Init LoginManager");
        Manager.InitWithSDK(null);
        Manager.SetDeviceID(DeviceID.GetDeviceID());
        Manager.OnSignin += Instance_OnSignin;
        Manager.OnLogin += Instance_OnLogin;
        Manager.OnLogout += Instance_OnLogout;
        // These two callbacks are the manager's view of the game: a reload counts as leaving it,
        // and the check reads the flag at the time of the question, not at registration.
        Manager.OnSDKReloadGame = () => m_inGame = false;
        Manager.OnSDKCheckInGame = () => m_inGame;
        Manager.OnSDKLogout = Instance_OnSDKLogout;
    }

    private void LogDebugText(string text) => Log("===" + text);

    private void Instance_OnLogin(int code, string? info, Hashtable? data)
    {
        // The manager keeps this handler after the scene has gone, so a late answer must be
        // dropped before it touches the component.
        if (!this.Exists())
            return;
        Log($"onLogin callback {code} {info} {SampleSecrets.MaskValues(data)}");
        // Kept for the panel's register button, which signs in with it. A login that brings no
        // data sets it back to null.
        mToken = data;
    }

    private void Instance_OnSignin(int code, string? info, Hashtable? data)
    {
        if (!this.Exists())
            return;
        Log($"onSignIn {code} {info} {(data == null ? "" : JsonHelper.jsonEncode(data))}");
        // Code 0 is success; any other code is logged and leaves the state as it was.
        if (code == 0)
            EnterGame();
    }

    private void Instance_OnLogout()
    {
        if (this.Exists())
            Log("login manager logout");
    }

    private void Instance_OnSDKLogout(LoginSDKInfo sdkinfo, int retcode, Hashtable? data)
    {
        if (this.Exists())
            Log("SDK logout");
    }

    /// <summary>
    /// Called by the bridge when the MSDK account and the game's account differ. Each case ends in
    /// one of three ways: log out and leave the game, sign in with the bridge's current token, or
    /// let the user choose. A value without a case is just logged.
    /// </summary>
    private void HandlerMSDKAccountDiffer(QORMSDKDiffAccountEvent diffAccountEvent, Hashtable? autoLoginTokens)
    {
        Log("MSDK Account differ: " + diffAccountEvent);
        switch (diffAccountEvent)
        {
            case QORMSDKDiffAccountEvent.BackToLoginView:
                Manager.Logout(null, null);
                ExitGame();
                break;
            case QORMSDKDiffAccountEvent.ShowAccountSelector:
                ShowDialog(
                    "AccountChanged \n select user",
                    "new account",
                    "keep now",
                    () =>
                    {
                        Log("SwitchUser:change");
                        // Either answer goes back to the bridge, true for the new account and
                        // false for the present one. The dialog itself does not sign in; the
                        // switch events below do that.
                        QORMSDK.instance.SwitchUser(true);
                    },
                    () => QORMSDK.instance.SwitchUser(false)
                );
                break;
            case QORMSDKDiffAccountEvent.SignInToGame:
                Log("require signin to game");
                SigninToGame();
                break;
            case QORMSDKDiffAccountEvent.SwitchAccountSuccess:
                // The token is fetched again by SigninToGame, so the sign-in uses what the bridge
                // holds after the switch.
                Log("Switch User Success check siginin");
                SigninToGame();
                break;
            case QORMSDKDiffAccountEvent.SwitchAccountFailed:
                Log("Switch User failed");
                Manager.Logout(null, null);
                ExitGame();
                break;
        }
    }
}

using System.Collections;
using QOR;

namespace Plucky.Game;

/// <summary>
/// The game's one way to sign in: a channel login, then the account service. Once the player is in with the device
/// account, the next channel login is bound to that account instead.
/// </summary>
public sealed partial class OrvelLoginManager : Component
{
    public const string TemplatePath = "Prefabs/OrvelLoginManager";

    public LoginType loginType;
    public LoginSDKEnum loginSDKType;
    public LoginState loginState = LoginState.init;
    public bool isDeviceLogining;
    public QORLoginInfo deviceLoginInfo;
    public QORLoginInfo qorLoginInfo;

    private static OrvelLoginManager? instance;

    private Action<QORLoginInfo>? OnLogin;
    private Action<bool>? OnLogout;

    /// <summary>The tokens of the last channel login.</summary>
    private Hashtable? LoginHash;

    public enum LoginState
    {
        init,
        wait,
        ing,
        ok,
    }

    public static OrvelLoginManager Instance =>
        instance = instance.OrNull() ?? Resources.Require<Template>(TemplatePath).Instantiate<OrvelLoginManager>();

    private static LoginManager Framework => LoginManager.instance;

    public static LoginSDKEnum GetLoginSDKType(LoginType type) =>
        type switch
        {
            LoginType.WeChat => LoginSDKEnum.WeChatLoginSDKInfo,
            LoginType.Toutiao => LoginSDKEnum.ToutiaoLoginSDKInfo,
            LoginType.Facebook => LoginSDKEnum.FacebookLoginSDKInfo,
            _ => LoginSDKEnum.DeviceLoginSDKInfo,
        };

    /// <summary>Answers once, maybe inside the call. During a running login the callback takes that login's place instead.</summary>
    public void GetLoginInfo(LoginType type, Action<QORLoginInfo>? cb)
    {
        OnLogin = cb;
        if (loginState is LoginState.ing or LoginState.ok)
            return;

        loginType = type;
        if (loginState == LoginState.wait)
            QOR_Login();
        else
            StartChannels();
    }

    /// <summary>Signs in with the last channel login's tokens: the way on when they could not be bound.</summary>
    public void LoginByHash(Action<QORLoginInfo>? cb)
    {
        OnLogin = cb;
        SignIn();
    }

    /// <summary>Answers true at once, whatever the service says, and again when a channel logs the player out.</summary>
    public void LoginOut(Action<bool>? cb)
    {
        OnLogout = cb;
        Framework.Logout();
        // The channels still have to be started by the first login.
        if (loginState != LoginState.init)
            loginState = LoginState.wait;
        cb?.Invoke(true);
    }

    public void QOR_OnLogout(LoginSDKInfo info, int code, Hashtable? data) => OnLogout?.Invoke(code == 0);

    public void QOR_OnAutoLogin(LoginSDKInfo info, int code, Hashtable? data) => Framework.Login(info.SdkEnum, data);

    protected override void OnCreate() => Object.SurvivesSceneChange = true;

    protected override void OnStart() => Framework.OnSDKLogout += QOR_OnLogout;

    protected override void OnQuit()
    {
        Framework.OnSDKLogout -= QOR_OnLogout;
        Framework.Logout();
    }
}

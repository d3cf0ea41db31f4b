/*
 * Carries a login from starting the channels to answering the caller. StartChannels or QOR_Login
 * begins it, Instance_OnLogin passes the channel's tokens to SignIn or Bind, and the handlers of
 * those record the outcome with SetQORLoginInfo before AnswerCaller hands it over. Between
 * callbacks the progress is held in loginType, loginState and isDeviceLogining, so the order in
 * which they are set matters.
 */
using System.Collections;
using QOR;

namespace Plucky.Game;

// The steps of one login. Each listens just before its request, and stops listening when it is answered.
public sealed partial class OrvelLoginManager
{
    private const string NoValue = "null";

    private void StartChannels()
    {
        OutputLogV2.WriteLog("开始初始化SDK");
        // Captured by the callback below, so each channel's answer is compared with the channel
        // wanted when the start was requested.
        var wanted = GetLoginSDKType(loginType);
        Framework.SDKSetOrientation(LoginSDKOrientation.Landscape);
        Framework.SetDeviceID(DeviceID.GetDeviceID());
        Framework.InitWithSDK((info, result, _) => Instance_Init(info, result, wanted));

        // An inactive channel is never started, so it never answers.
        if (!Framework.GetCurrentSDKInfos().Exists(channel => channel.IsActive && channel.SdkEnum == wanted))
            GiveUp();
    }

    private void Instance_Init(LoginSDKInfo info, ResultEnum result, LoginSDKEnum wanted)
    {
        if (result == ResultEnum.Failed)
        {
            OutputLogV2.WriteLog("初始化失败, 请检查build配置项中是否有选择sdk");
            // Another channel's failure does not end this login; the wanted one may still come up.
            if (info.SdkEnum == wanted)
                GiveUp();
        }
        else if (result == ResultEnum.Ok)
        {
            OutputLogV2.WriteLog($"{info.SdkEnum}初始化成功, 开始发起{loginType}登陆请求");
            // A channel that comes up while a login is running must neither reset the state nor
            // send a second request.
            if (loginState == LoginState.ing)
                return;
            // Any channel's success ends the init state, so the next GetLoginInfo goes straight to
            // QOR_Login instead of starting the channels again.
            loginState = LoginState.wait;
            if (info.SdkEnum == wanted)
                QOR_Login();
        }
    }

    private void GiveUp()
    {
        SetQORLoginInfo(false, QORLoginInfo.SignInFailed);
        AnswerCaller();
    }

    private void QOR_Login()
    {
        loginState = LoginState.ing;
        OutputLogV2.WriteLog($"请求登陆{loginType}, 等待回调中");
        loginSDKType = GetLoginSDKType(loginType);
        Framework.OnLogin += Instance_OnLogin;
        Framework.Login(loginSDKType);
    }

    /// <summary>A failed channel login goes on too, and fails in the next step for want of tokens.</summary>
    private void Instance_OnLogin(int code, string? info, Hashtable? data)
    {
        OutputLogV2.WriteLog($"开始登陆, Code:{code}, info:{info}");
        Framework.OnLogin -= Instance_OnLogin;
        LoginHash = data;
        if (isDeviceLogining)
            Bind();
        else
            SignIn();
    }

    private void SignIn()
    {
        Framework.OnSignin += Instance_OnSignin;
        Framework.SignIn(loginSDKType, LoginHash);
    }

    private void Bind()
    {
        Framework.OnBind += Instance_OnBind;
        Framework.Bind(loginSDKType, LoginHash, transtoken: false);
    }

    private void Instance_OnSignin(int code, string? info, Hashtable? data)
    {
        SetQORLoginInfo(code == 0, QORLoginInfo.SignInFailed);
        OutputLogV2.WriteLog(code == 0 ? $"登陆{loginType}完成" : $"登陆错误：({code}) {info}");
        Framework.OnSignin -= Instance_OnSignin;
        AnswerCaller();
    }

    private void Instance_OnBind(int code, string? info, Hashtable? data)
    {
        SetQORLoginInfo(code == 0, QORLoginInfo.BindFailed);
        // Must follow SetQORLoginInfo, which turns the flag on again when loginType is Device.
        // Once cleared, the next login goes through SignIn; after a failed bind it stays true, and
        // the next login tries to bind again.
        if (code == 0)
            isDeviceLogining = false;
        OutputLogV2.WriteLog(code == 0 ? $"绑定{loginType}完成" : $"绑定错误：({code}) {info}");
        Framework.OnBind -= Instance_OnBind;
        AnswerCaller();
    }

    private void AnswerCaller()
    {
        loginState = LoginState.wait;
        // Cleared first, because the caller may start the next login from inside its callback.
        var caller = OnLogin;
        OnLogin = null;
        caller?.Invoke(qorLoginInfo);
    }

    /// <summary>
    /// A failure replaces only qorLoginInfo; isDeviceLogining and deviceLoginInfo keep what the
    /// last success left. After a WeChat success, for example, the flag is false and
    /// deviceLoginInfo holds empty texts with the error "notLogin".
    /// </summary>
    private void SetQORLoginInfo(bool ok, string err)
    {
        qorLoginInfo = ok
            ? new()
            {
                account = Framework.AccountID,
                session = ClientAPI.SESSION,
                error = QORLoginInfo.Ok,
                type = loginType,
            }
            : new()
            {
                account = NoValue,
                session = NoValue,
                error = err,
                type = loginType,
            };
        if (ok)
        {
            isDeviceLogining = loginType == LoginType.Device;
            deviceLoginInfo = isDeviceLogining
                ? qorLoginInfo
                : new()
                {
                    account = "",
                    session = "",
                    error = QORLoginInfo.NotADeviceLogin,
                };
        }

        // The session is masked before it reaches the log; after a failure there is none to hide.
        var session = ok ? Secret.Mask(qorLoginInfo.session) : NoValue;
        OutputLogV2.WriteLog($"LoginInfo: {qorLoginInfo.account}, {session}, {qorLoginInfo.error}, {loginType}");
    }
}

using System.Collections;

namespace QOR;

// What the login manager and the MSDK bridge tell the hub. A hub whose scene is gone lets them pass.
public sealed partial class LoginSampleV2
{
    private void Instance_OnLogin(int code, string? info, Hashtable? data)
    {
        Manager.OnLogin -= Instance_OnLogin;
        if (!this.Exists())
            return;
        tokens = data;
        OutPut(code == 0 ? "SDKToken:  " + SampleSecrets.Mask(tokenstr) : "[Login]" + Result(code, info, data));
    }

    private void Instance_OnSignin(int code, string? info, Hashtable? data)
    {
        if (!this.Exists())
            return;
        var line = Result(code, info, data);
        EngineLog.Info(line);
        if (code != 0)
        {
            OutPut(line);
            return;
        }
        OutPut("AccountID:  " + Manager.AccountID);
        ServiceHelper.Init(Manager.AccountID ?? "", ClientAPI.SESSION, null, null, "", null);
    }

    private void Instance_OnBind(int code, string? info, Hashtable? data)
    {
        if (!this.Exists())
            return;
        EngineLog.Info(string.Format(ResultFormat, code, info, SampleSecrets.MaskValues(data)));
        if (data?[LoginManager.KEY_TRANSTOKEN] is string transtoken)
        {
            Transtoken = transtoken;
            OutPut("get transtoken: " + SampleSecrets.Mask(transtoken));
        }
    }

    private void Instance_OnTransfer(int code, string? info, Hashtable? data)
    {
        if (this.Exists())
            EngineLog.Info(Result(code, info, data));
    }

    private void Instance_OnSwitch(int code, string? info, Hashtable? data)
    {
        if (this.Exists())
            EngineLog.Info(Result(code, info, data));
    }

    private void Instance_OnUnBind(int code, string? info, Hashtable? data)
    {
        if (this.Exists())
            EngineLog.Info($"[Unbind]{code} {info} {JsonHelper.jsonEncode(data)}");
    }

    private void Instance_OnSessionInvalid(int code, string? info, Hashtable? data)
    {
        if (this.Exists())
            EngineLog.Info($"[Auto SessionStatus]{code} {info} {JsonHelper.jsonEncode(data)}");
    }

    private void Instance_OnSDKAccountChange(LoginSDKInfo sdkinfo, int retcode, Hashtable? data)
    {
        if (!this.Exists())
            return;
        OutPut("[SDK]account change: " + sdkinfo.Name + "  ret: " + retcode);
        if (retcode != 0)
            return;
        tokens = data;
        OutPut("SDKToken:  " + SampleSecrets.Mask(tokenstr));
    }

    private void Instance_OnSDKLogout(LoginSDKInfo sdkinfo, int retcode, Hashtable? data)
    {
        if (!this.Exists())
            return;
        OutPut("[SDK]logout: " + sdkinfo.Name + "  ret:" + retcode);
        if (retcode == 0)
            Manager.Logout(LoginSDKEnum.M4399OLLoginSDKInfo, null);
    }

    private void HandleMSDKDiffAccount(QORMSDKDiffAccountEvent diffAccountEvent, Hashtable? autoLoginTokens)
    {
        switch (diffAccountEvent)
        {
            case QORMSDKDiffAccountEvent.BackToLoginView:
                OutPut("异账号事件：返回到登录界面，请重新登录！");
                break;
            case QORMSDKDiffAccountEvent.SignInToGame:
                OutPut("异账号事件：登录成功，自动SignIn进入游戏！");
                if (autoLoginTokens != null)
                {
                    tokens = autoLoginTokens;
                    Manager.SignIn(m_sdkenum, tokens);
                }
                break;
            case QORMSDKDiffAccountEvent.ShowAccountSelector:
                OutPut("异账号事件：请操作右侧按钮 “异账号选择”！");
                break;
        }
    }

    private void HandleMSDKQueryMyUserInfo(bool suc, string? desc, MSDKUserInfo userInfo)
    {
        OutPut("查询个人信息：" + (suc ? "成功" : "失败，desc: " + desc));
        OutPut(JsonHelper.jsonEncode(userInfo));
    }
}

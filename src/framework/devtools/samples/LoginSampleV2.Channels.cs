using System.Collections;

namespace QOR;

// The region of the current channel, at the top of the command list.
public sealed partial class LoginSampleV2
{
    /// <summary>What the device sign-in hands the login manager to give back with its result.</summary>
    private const string DeviceMeta = "login-sample-hub";

    private void DrawChannelRegion()
    {
        switch (m_sdkenum)
        {
            case LoginSDKEnum.YsdkLoginSDKInfo:
                DrawYsdk();
                break;
            case LoginSDKEnum.FacebookLoginSDKInfo:
                DrawFacebook();
                break;
            case LoginSDKEnum.DeviceLoginSDKInfo:
                Region("==== 设备登录 =====");
                DrawButton(
                    "Device登录",
                    () =>
                        Manager.SignIn(LoginSDKEnum.DeviceLoginSDKInfo, new() { [LoginManager.KEY_META] = DeviceMeta })
                );
                break;
            case LoginSDKEnum.SMSLoginSDKInfo:
                DrawSms();
                break;
            case LoginSDKEnum.UCOLLoginSDKInfo:
                Region("==== UCOL =====");
                DrawButton(
                    "上传角色信息UCOL",
                    () => Manager.ReportUserInfo(LoginSDKEnum.UCOLLoginSDKInfo, RoleTable())
                );
                break;
            case LoginSDKEnum.WeChatLoginSDKInfo:
                Region("==== Wechat =====");
                DrawButton(
                    "微信是否安装 " + m_wechatinstalled,
                    () => m_wechatinstalled = WeChatLoginSDKInfo.IsWeChatInstalled()
                );
                DrawButton("启动微信", () => WeChatLoginSDKInfo.OpenWeChatApp());
                break;
            case LoginSDKEnum.MsdkLoginSDKInfo:
                DrawMsdk();
                break;
        }
    }

    private void Region(string label) => Overlay.Label(label, m_screenHalfWidth);

    private void DrawYsdk()
    {
        Region("==== YSDK ====");
        DrawButton(
            "拉起 YSDK QQ" + m_sdkenum,
            () => Login(m_sdkenum, new() { [LoginManager.KEY_YSDK_PLATFORM] = LoginManager.KEY_YSDK_QQ })
        );
        DrawButton(
            "拉起 YSDK WECHAT" + m_sdkenum,
            () => Login(m_sdkenum, new() { [LoginManager.KEY_YSDK_PLATFORM] = LoginManager.KEY_YSDK_WECHAT })
        );
        DrawButton("是否安装微信", () => OutPut("Is wechat isntalled: " + YsdkLoginSDKInfo.IsWechatInstalled()));
        DrawButton("是否安装QQ", () => OutPut("Is QQ isntalled: " + YsdkLoginSDKInfo.IsQQInstalled()));
        DrawButton("当前登录平台", () => OutPut("Current Platform: " + YsdkLoginSDKInfo.GetCurrentLoginedPlatform()));
        DrawButton(
            "获取用户信息",
            () =>
                OutPut(
                    "ExtraData: " + JsonHelper.jsonEncode(Manager.SDKgetExtraData(LoginSDKEnum.YsdkLoginSDKInfo, null))
                )
        );
    }

    private void DrawFacebook()
    {
        Region("==== Facebook ====");
        DrawButton("拉起Facebook", () => Login(LoginSDKEnum.FacebookLoginSDKInfo));
        DrawButton("Facebook账号登录", () => Manager.SignIn(LoginSDKEnum.FacebookLoginSDKInfo, tokens));
        DrawButton(
            "Facebook账号绑定",
            () =>
            {
                EngineLog.Info("facebook bind:" + SampleSecrets.MaskValues(tokens));
                Manager.Bind(LoginSDKEnum.FacebookLoginSDKInfo, tokens, false);
            }
        );
    }

    private void DrawSms()
    {
        Region("==== 短信登录相关 =====");
        ZoneId = LabelledField("区号", ZoneId);
        PhoneId = LabelledField("手机号码", PhoneId);
        SMSCode = LabelledField("验证码", SMSCode);
        if (!string.IsNullOrEmpty(SMSCode) && m_smsUI != null)
            DrawButton("提交短信验证码", () => m_smsUI.SubmitCode(ZoneId, PhoneId, SMSCode));
        DrawButton(
            "拉起短信",
            () =>
            {
                m_smsUI = new SMScustomUI();
                Manager.SDKsetOption(LoginSDKEnum.SMSLoginSDKInfo, new() { [LoginManager.CUSTOM_UI] = m_smsUI });
                Login(LoginSDKEnum.SMSLoginSDKInfo);
            }
        );
        DrawButton("短信登录", () => Manager.SignIn(LoginSDKEnum.SMSLoginSDKInfo, tokens));
        DrawButton("绑定手机号", () => Manager.Bind(LoginSDKEnum.SMSLoginSDKInfo, tokens, false));
        DrawButton("绑定手机号，带Transtoken", () => Manager.Bind(LoginSDKEnum.SMSLoginSDKInfo, tokens, true));
        DrawButton(
            "使用bind 冲突的transtoken登录",
            () =>
            {
                if (string.IsNullOrEmpty(Transtoken))
                    EngineLog.Error("transtoken is null");
                else
                    Manager.SignIn(Transtoken, null);
            }
        );
        DrawButton("切换 短信 -在已经登录的情况下登录", () => Manager.Switch(LoginSDKEnum.SMSLoginSDKInfo, tokens));
    }

    private string LabelledField(string label, string? text)
    {
        Overlay.BeginRow();
        Overlay.Label(label, 0.25f * m_screenHalfWidth);
        var typed = Overlay.TextField(text, 0.6f * m_screenHalfWidth);
        Overlay.End();
        return typed;
    }

    private void DrawMsdk()
    {
        var bridge = QORMSDK.instance;
        bridge.DiffAccountHandler = HandleMSDKDiffAccount;
        bridge.QueryMyUserInfoResultHandler = HandleMSDKQueryMyUserInfo;

        Region("==== MSDK =====");
        DrawButton("Login MSDK QQ", () => LoginMsdk(LoginManager.KEY_MSDK_QQ));
        DrawButton("Login MSDK WeChat", () => LoginMsdk(LoginManager.KEY_MSDK_WECHAT));
        DrawButton("Login MSDK Guest", () => LoginMsdk(LoginManager.KEY_MSDK_GUEST));
        DrawButton(
            "SignIn MSDK",
            () =>
            {
                EngineLog.Info("SignIn MSDK: " + SampleSecrets.MaskValues(tokens));
                Manager.SignIn(m_sdkenum, tokens);
            }
        );
        DrawButton("QueryMyUserInfo by QQ", () => bridge.QueryMyUserInfo(QORMSDKPlatform.QQ));
        DrawButton("QueryMyUserInfo by WeChat", () => bridge.QueryMyUserInfo(QORMSDKPlatform.WeiXin));
        DrawButton("* 异账号选择：使用新账号", () => ChooseMsdkAccount(true));
        DrawButton("* 异账号选择：使用原账号", () => ChooseMsdkAccount(false));
    }

    private void LoginMsdk(string platform) => Login(m_sdkenum, new() { [LoginManager.KEY_MSDK_PLATFORM] = platform });

    private void ChooseMsdkAccount(bool useNewUser)
    {
        tokens = null;
        Manager.OnLogin -= Instance_OnLogin;
        Manager.OnLogin += Instance_OnLogin;
        QORMSDK.instance.SwitchUser(useNewUser);
    }

    /// <summary>The role that the role reports describe: a made-up player of level 11.</summary>
    private static Hashtable RoleTable() =>
        new()
        {
            [LoginManager.USER_LONG_ROLE_CTIME] = (Time.Now - new DateTime(1970, 1, 1)).Ticks,
            [LoginManager.USER_STR_ROLE_ID] = "sample-role-1",
            [LoginManager.USER_STR_ROLE_NAME] = "Sample Hen",
            [LoginManager.USER_LONG_ROLE_LEVEL] = 11,
            [LoginManager.USER_STR_ZONE_ID] = "sample-zone-1",
            [LoginManager.USER_STR_ZONE_NAME] = "Sample Farm",
        };
}

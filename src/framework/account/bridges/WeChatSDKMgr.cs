using QOR.API;

namespace QOR;

/// <summary>The direct way to WeChat's authorisation. The Java class answers by method name on this object.</summary>
public sealed class WeChatSDKMgr : WeChatSDKMgrBase<WeChatSDKMgr>
{
    /// <summary>Gets true and the authorisation code, or false and the reason.</summary>
    public Action<bool, string?>? OnAuthReq;

    private static WeChatSDKMgr Bound
    {
        get
        {
            instance.Init();
            return instance;
        }
    }

    public static void QORWeChatSendAuthReq()
    {
        EngineLog.Info("Wechat send authreq");
        AndroidJavaHelper.RunOnUIThread(
            Bound.m_currentActivity,
            () => Bound.m_classQORWechatSDK.Call("sendAuthRequest")
        );
    }

    public static bool IsWeChatInstalled()
    {
        var isInstalled = Bound.m_classQORWechatSDK.Call<string?>("isWXAppInstalled") == "true";
        EngineLog.Info("Wechat is installed: " + isInstalled);
        return isInstalled;
    }

    public void SendLoginRequest() => QORWeChatSendAuthReq();

    [QORNativeCallback]
    public void onAuthSuccess(string code)
    {
        EngineLog.Info("WeChatSDKMgr onAuthSuccess");
        OnAuthReq?.Invoke(true, code);
    }

    [QORNativeCallback]
    public void onAuthFail(string errormsg) => OnAuthReq?.Invoke(false, errormsg);
}

using QOR.API;

namespace QOR;

/// <summary>The login client of the WeChat module on the Java side.</summary>
[APIProtocol(PROTOCOL)]
public sealed class QORWeChatLoginMessenger : SingletonClass<QORWeChatLoginMessenger>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.wechat";

    /// <summary>Gets true and the authorisation code, or false and the reason.</summary>
    public Action<bool, string?>? OnAuthReq;

    public bool isInit { get; private set; }

    public void Init() => isInit = true;

    public void SendLoginRequest() => APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "sendAuthRequest"));

    public bool IsWeChatInstalled()
    {
        if (Ask("isWXAppInstalled", "isInstalled") is not { } isInstalled)
            return false;
        EngineLog.Info(isInstalled ? "WeChat is installed" : "WeChat isn't installed");
        return isInstalled;
    }

    public bool JumpToWeChatApp()
    {
        var jumped = Ask("JumpToWeChat", "success");
        if (jumped == false)
            EngineLog.Info("Jump to WeChat failed! Not install.");
        return jumped == true;
    }

    [APIMethod("OnAuthSuccess")]
    public void OnAuthSuccess(string? info)
    {
        EngineLog.Info($"OnAuthSuccess, info = {Secret.Mask(info)}");
        OnAuthReq?.Invoke(true, info);
    }

    [APIMethod("OnAuthFail")]
    public void OnAuthFail(string? info)
    {
        EngineLog.Info($"OnAuthFail, info = {info}");
        OnAuthReq?.Invoke(false, info);
    }

    private static bool? Ask(string method, string key)
    {
        var answer = APIDispatcher.instance.call(APIMessage.Create(PROTOCOL, method));
        if (answer == null)
            EngineLog.Warning("IsWeChatInstalled() rep == null!");
        return answer?.getProperty<bool>(key);
    }
}

using QOR;

namespace Plucky.StandIns;

/// <summary>The same WeChat user, for callers that reach the Java class without the bridge.</summary>
internal sealed class WeChatClass(WeChatModule app) : JavaObject
{
    public string IsWXAppInstalled() => "true";

    public void SendAuthRequest() =>
        MainThread.Post(() =>
            Scenes.Send(
                typeof(WeChatSDKMgr).FullName!,
                app.Agrees ? nameof(WeChatSDKMgr.onAuthSuccess) : nameof(WeChatSDKMgr.onAuthFail),
                app.Agrees ? app.Code : WeChatModule.Refusal
            )
        );
}

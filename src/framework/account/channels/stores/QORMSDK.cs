using System.Collections;
using QOR.API;

namespace QOR;

/// <summary>The game's side of the MSDK login module.</summary>
// PENDING: the login module's other messages (login and logout requests, wake-up, user query answers, channel ids,
// switching user), its receiver registration and its sign-in follow-up.
public sealed class QORMSDK : SingletonClass<QORMSDK>
{
    public const string PROTOCOL = "com.qor.msdk";

    public event Action<string> eventDebugLog = _ => { };

    private Func<bool, Hashtable?>? m_onGetAutoLoginToken;
    private bool m_sandbox;

    /// <summary>Takes the auto-login provider and the sandbox switch.</summary>
    // PENDING: register as the bridge's receiver and send "LoginInit" once, then follow the account sign-in.
    public void LoginInit(Func<bool, Hashtable?>? delGetAutoLoginToken, bool isSandBox)
    {
        m_onGetAutoLoginToken = delGetAutoLoginToken;
        m_sandbox = isSandBox;
    }

    public Hashtable? getAutoLoginToken(bool used) => m_onGetAutoLoginToken?.Invoke(used);

    /// <summary>Hands debug text on while in sandbox mode.</summary>
    public void LogToDebug(string msg)
    {
        if (m_sandbox)
            eventDebugLog(msg);
    }

    /// <summary>The login module's record of its last login, or null when it has none.</summary>
    public Hashtable? GetLoginRecord()
    {
        if (APIDispatcher.instance.call(APIMessage.Create(PROTOCOL, "GetLoginRecord")) is not { } answer)
            return null;
        return new Hashtable
        {
            ["platform"] = (QORMSDKPlatform)answer.getProperty<int>("platform"),
            ["token"] = answer.getProperty<string>("token"),
            ["openid"] = answer.getProperty<string>("openid"),
        };
    }

    /// <summary>Asks for the signed-in player's profile; only QQ and WeChat accounts have one.</summary>
    public void QueryMyUserInfo(QORMSDKPlatform platform)
    {
        if (platform is QORMSDKPlatform.QQ or QORMSDKPlatform.WeiXin)
            APIDispatcher.instance.send(
                APIMessage.Create(PROTOCOL, "QueryMyUserInfo").property("platform", (int)platform)
            );
    }

    public static string ParsePlatformToString(int platform) =>
        platform switch
        {
            1 => "guest",
            2 => "qq",
            3 => "wx",
            _ => "unknown",
        };

    public static QORMSDKPlatform ParsePlatformToQORMSDKPlatform(string? platform) =>
        platform switch
        {
            "guest" => QORMSDKPlatform.Guest,
            "qq" => QORMSDKPlatform.QQ,
            "wx" => QORMSDKPlatform.WeiXin,
            _ => QORMSDKPlatform.None,
        };
}

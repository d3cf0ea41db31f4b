using System.Collections;

namespace QOR;

/// <summary>The game's side of the MSDK login module.</summary>
// PENDING: the messages to and from the login module (login, wake-up, user queries, channel ids, switching user), its
// receiver registration and its sign-in follow-up; the native bridge they travel over is not built yet.
public sealed class QORMSDK
{
    public static QORMSDK Instance { get; } = new();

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
    // PENDING: read through the bridge's "GetLoginRecord" call; until the bridge exists there is never a record.
    public Hashtable? GetLoginRecord() => null;

    /// <summary>Asks for the signed-in player's profile; only QQ and WeChat accounts have one.</summary>
    // PENDING: send "QueryMyUserInfo" over the bridge.
    public void QueryMyUserInfo(QORMSDKPlatform platform)
    {
        if (platform is not (QORMSDKPlatform.QQ or QORMSDKPlatform.WeiXin))
            return;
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

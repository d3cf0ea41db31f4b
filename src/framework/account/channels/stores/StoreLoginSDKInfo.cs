using System.Collections;

namespace QOR;

/// <summary>
/// Base of the Android stores' and phone makers' channels. Their SDKs are not connected: unless a channel says otherwise
/// it never answers, and nothing calls its handlers.
/// </summary>
public abstract class StoreLoginSDKInfo(LoginSDKEnum sdkenum, string ptype, string? pname)
    : LoginSDKInfo(sdkenum, platforms: PlatformEnum.Android)
{
    protected string? m_token;
    protected ChannelCallback? m_loginCallback;

    public sealed override string PTYPE => ptype;
    public sealed override string? PNAME => pname;
    public sealed override bool ForceVerify => true;

    /// <summary>Whether a login waits for the channel's handler to answer it.</summary>
    protected virtual bool AwaitsLoginResult => false;

    public override void Init(Hashtable? data, ChannelCallback? cb) { }

    public override void Login(Hashtable? data, ChannelCallback? cb)
    {
        if (AwaitsLoginResult)
            m_loginCallback = cb;
    }

    public override string? GetToken(Hashtable? data) => ChannelToken.Write(m_userid, m_token);

    /// <summary>Keeps the two texts when both are there, and says whether they were.</summary>
    protected bool TryKeep(string? userid, string? token)
    {
        if (string.IsNullOrEmpty(userid) || string.IsNullOrEmpty(token))
            return false;
        (m_userid, m_token) = (userid, token);
        return true;
    }

    /// <summary>Logs and keeps what the SDK reported. Null when no login is waiting, else whether it has succeeded.</summary>
    protected bool? TakeLoginResult(string logName, string? userid, string? token, string failureDetail = "")
    {
        if (m_loginCallback == null)
        {
            LoginManager.Log($"{logName} Login callback is null!");
            return null;
        }
        var ok = TryKeep(userid, token);
        LoginManager.Log(ok ? $"{logName} Login Success uid:{userid}" : $"{logName} Login failed{failureDetail}");
        return ok;
    }

    protected void Notify(LoginCallback? notice, Hashtable? data = null) =>
        LoginManager.EmitLoginSDKCallback(notice, this, 0, data);
}

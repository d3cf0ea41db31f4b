using System.Collections;

namespace QOR;

/// <summary>The Facebook channel. It starts its bridge and can vouch for a stored login, but never finishes a new one.</summary>
public sealed class FacebookLoginSDKInfo() : LoginSDKInfo(LoginSDKEnum.FacebookLoginSDKInfo)
{
    public string ApplicationId = "";

    internal string? m_token;

    public override string PTYPE => "facebook";
    public override string PNAME => "Facebook Account";

    private static QORFacebookAPI Bridge => QORFacebookAPI.instance;

    public override void Init(Hashtable? data, ChannelCallback? cb)
    {
        Bridge.LoginInit();
        Answer(cb, true);
    }

    public override void Login(Hashtable? data, ChannelCallback? cb) { }

    public override LoginDataVerifyResult VerifyLoginData(ILoginData? data, Hashtable? tokens)
    {
        if (
            data?.auths is null or []
            || Bridge.GetCurrentAccessToken() is not { } current
            || data.QueryAuthData(PTYPE) is not { } stored
        )
            return LoginDataVerifyResult.ReAuth;
        return stored.id == current.UserId ? LoginDataVerifyResult.Success : LoginDataVerifyResult.NotMatch;
    }

    public override void LoginVerifyFinish(bool succeed)
    {
        if (!succeed)
            m_userid = m_token = null;
    }

    public override void ClearSession()
    {
        LoginManager.Log("facebook clear session");
        var isLoggedIn = Bridge.IsLogined();
        LoginManager.Log(isLoggedIn ? "facebook logout" : "facebook logout skip");
        if (isLoggedIn)
            Bridge.LogOut();
        m_userid = m_token = "";
    }

    public override void Logout()
    {
        Bridge.LogOut();
        m_userid = m_token = "";
    }
}

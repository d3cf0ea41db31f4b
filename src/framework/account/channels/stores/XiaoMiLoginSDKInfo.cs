using System.Collections;

namespace QOR;

/// <summary>The XiaoMi channel.</summary>
public sealed class XiaoMiLoginSDKInfo()
    : StoreLoginSDKInfo(LoginSDKEnum.XiaoMiLoginSDKInfo, "xiaomi", "XiaoMi Account")
{
    public string APP_ID = "";
    public string APP_KEY = "";

    protected override bool AwaitsLoginResult => true;

    public override void ClearSession() => LoginManager.SetDataString(PTYPE, "");

    public override void Logout() { }

    public override void SyncLoginAuthData(AuthData auth) => LoginManager.SetDataString(PTYPE, auth.id);

    public void OnLoginCallback(bool success, string? uid, string? session, Hashtable? data)
    {
        if (TakeLoginResult("XiaoMi", uid, session) is not { } ok)
            return;
        m_logined |= ok;
        AnswerOnce(ref m_loginCallback, ok);
    }
}

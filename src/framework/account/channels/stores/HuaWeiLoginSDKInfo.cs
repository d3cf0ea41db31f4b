namespace QOR;

/// <summary>The HuaWei channel.</summary>
public sealed class HuaWeiLoginSDKInfo()
    : StoreLoginSDKInfo(LoginSDKEnum.HuaWeiLoginSDKInfo, "huawei", "Huawei Account")
{
    public string APP_ID = "";
    public string CP_ID = "";
    public string BUOY_SECRET = "";

    public override bool AlterSave => true;

    public override void ClearSession() => (m_userid, m_token, m_logined) = (null, null, false);

    public override void SyncLoginAuthData(AuthData auth) => LoginManager.SetDataString(PTYPE, auth.id);

    public void onLoginCallback(bool success, string? userid, string? token) { }
}

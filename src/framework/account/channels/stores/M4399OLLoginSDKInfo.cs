using System.Collections;

namespace QOR;

/// <summary>The 4399 channel, whose SDK can change or end the account by itself.</summary>
public sealed class M4399OLLoginSDKInfo() : StoreLoginSDKInfo(LoginSDKEnum.M4399OLLoginSDKInfo, "m4399", "4399 account")
{
    public string Game_Key = "";

    public override void Init(Hashtable? data, ChannelCallback? cb) => Answer(cb, false);

    public override LoginDataVerifyResult VerifyLoginData(ILoginData? data, Hashtable? tokens) =>
        tokens != null
        && ChannelToken.TryRead(tokens) is { } token
        && data?.auths?.Exists(auth => auth.type == PTYPE && auth.id == token.Id) == true
            ? LoginDataVerifyResult.ReAuth
            : LoginDataVerifyResult.NotMatch;

    public void SetChSetServer(string serverid) { }

    public void OnSDKLoginCallback(bool success, string? uid, string? state)
    {
        if (TakeLoginResult("M4399OL", uid, state, " invalid uid or state") is not { } ok)
            return;
        m_logined |= ok;
        Answer(m_loginCallback, ok);
    }

    public void onSDKLogoutCallback(bool fromUserCenter) => Notify(LoginManager.instance.OnSDKLogout);

    public void onSDKSwitchAccount(string? name, string? uid, string? state)
    {
        var ok = !string.IsNullOrEmpty(uid) && !string.IsNullOrEmpty(state);
        LoginManager.Log(ok ? "M4399OL account change :" + uid : "M4399OL switch account failed");
        Notify(
            LoginManager.instance.OnSDKAccountChange,
            ok ? new() { [LoginManager.KEY_TOKEN] = ChannelToken.Write(uid, state) } : null
        );
    }
}

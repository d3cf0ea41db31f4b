using System.Collections;
using Newtonsoft.Json;

namespace QOR;

/// <summary>The GuoPan channel.</summary>
public sealed class GuoPanLoginSDKInfo() : StoreLoginSDKInfo(LoginSDKEnum.GuoPanLoginSDKInfo, "guopan", "guopan")
{
    public string appid = "";
    public string appkey = "";

    [JsonIgnore]
    public bool IsInited { get; private set; }

    protected override bool AwaitsLoginResult => true;

    public override void Init(Hashtable? data, ChannelCallback? cb) => IsInited = true;

    public void onLgoinResult(bool suc, string? user, string? token)
    {
        (m_userid, m_token) = (user, token);
        Answer(m_loginCallback, suc);
    }

    public void onLoginSDKLogout()
    {
        LoginManager.Log("GuoPan SDK logout");
        Notify(LoginManager.instance.OnSDKLogout);
    }
}

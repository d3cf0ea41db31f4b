using System.Collections;

namespace QOR;

/// <summary>The Vivo channel.</summary>
public sealed class VivoOLLoginSDKInfo() : StoreLoginSDKInfo(LoginSDKEnum.VivoOLLoginSDKInfo, "vivo", "vivo account")
{
    public string APP_ID = "";

    protected override bool AwaitsLoginResult => true;

    public override void Init(Hashtable? data, ChannelCallback? cb) => Answer(cb, true);

    public void OnLoginCallback(bool suc, string? uid, string? token)
    {
        if (suc)
            (m_userid, m_token) = (uid, token);
        AnswerOnce(ref m_loginCallback, suc);
    }
}

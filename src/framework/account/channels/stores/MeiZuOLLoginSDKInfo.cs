namespace QOR;

/// <summary>The MeiZu channel.</summary>
public sealed class MeiZuOLLoginSDKInfo()
    : StoreLoginSDKInfo(LoginSDKEnum.MeiZuOLLoginSDKInfo, "meizu", "MeiZu account")
{
    public string APP_ID = "";
    public string APP_KEY = "";

    protected override bool AwaitsLoginResult => true;

    public void OnSDKLoginCallback(bool success, string? uid, string? session)
    {
        if (TakeLoginResult("MeiZuOLLogin", uid, session) is { } ok)
            AnswerOnce(ref m_loginCallback, ok);
    }
}

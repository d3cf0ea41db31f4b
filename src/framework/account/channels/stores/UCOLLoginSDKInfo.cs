using System.Collections;

namespace QOR;

/// <summary>The UC channel, whose token is a signature without an id.</summary>
public sealed class UCOLLoginSDKInfo() : StoreLoginSDKInfo(LoginSDKEnum.UCOLLoginSDKInfo, "uc", "Account")
{
    public string APP_ID = "";

    public override string GetToken(Hashtable? data) => JsonHelper.jsonEncode(new { token = m_token });

    public void Instance_OnLoginResult(bool success, string? sig) { }
}

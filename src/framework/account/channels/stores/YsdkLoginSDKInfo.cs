using System.Collections;

namespace QOR;

/// <summary>The YSDK channel.</summary>
public sealed class YsdkLoginSDKInfo() : StoreLoginSDKInfo(LoginSDKEnum.YsdkLoginSDKInfo, "ysdk", "应用宝")
{
    public bool IsOnLine;
    public string QQAPPID = "";
    public string WXAPPID = "";
    public string OFFERID = "";

    public static string? GetCurrentLoginedPlatform() => null;

    public static string? GetCurrnetLoginedOpenId() => null;

    public static bool IsWechatInstalled() => false;

    public static bool IsQQInstalled() => false;

    public override string GetToken(Hashtable? data) =>
        JsonHelper.jsonEncode(
            new
            {
                id = m_userid,
                token = m_token,
                provider = GetCurrentLoginedPlatform(),
            }
        );

    public override Hashtable? GetExtraData() => null;

    public override LoginDataVerifyResult VerifyLoginData(ILoginData? data, Hashtable? tokens)
    {
        LoginManager.Log("YSDK verify login data failed");
        return LoginDataVerifyResult.ReAuth;
    }

    public void Instance_onLoginCallback(bool success, string? userid, string? token, string? platformString) { }
}

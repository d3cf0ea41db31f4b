using System.Collections;

namespace QOR;

/// <summary>The Bilibili channel.</summary>
public sealed class BilibiliLoginSDKInfo()
    : StoreLoginSDKInfo(LoginSDKEnum.BilibiliLoginSDKInfo, "bili", "bili Account")
{
    public string APP_ID = "";
    public string SERVER_ID = "";
    public string APP_KEY = "";
    public string MERCHANT_ID = "";
    public string SERVER_NAME = "";

    protected override bool AwaitsLoginResult => true;

    public override LoginDataVerifyResult VerifyLoginData(ILoginData? data, Hashtable? tokens)
    {
        LoginManager.Log("bilibili verify login data failed!");
        return LoginDataVerifyResult.NotMatch;
    }

    public override void SyncLoginAuthData(AuthData auth) => LoginManager.Log("sync login data");
}

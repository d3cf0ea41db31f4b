using System.Collections;

namespace QOR;

/// <summary>The phone-number channel. It has no login of its own: the caller builds the tokens from the code that was sent.</summary>
public sealed class SMSLoginSDKInfo() : LoginSDKInfo(LoginSDKEnum.SMSLoginSDKInfo)
{
    public string SMS_AppName = "";
    public string SMS_Template = "";

    public override string PTYPE => "sms";
    public override string PNAME => "手机账号";

    public override void Init(Hashtable? data, ChannelCallback? cb) { }

    public override string GetToken(Hashtable? data) => "";

    public override string? GetProvider(Hashtable? data) => data.GetValue(LoginManager.KEY_PROVIDER)?.ToString();

    public override LoginDataVerifyResult VerifyLoginData(ILoginData? data, Hashtable? tokens) =>
        tokens == null ? LoginDataVerifyResult.Success : LoginDataVerifyResult.ReAuth;

    public override void Bind(Hashtable? data, ChannelCallback? cb) { }

    public void SaveSession() { }
}

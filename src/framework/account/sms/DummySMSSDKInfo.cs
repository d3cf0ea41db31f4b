using System.Collections;

namespace QOR;

/// <summary>The provider for app review: it sends nothing, and succeeds for the review zone alone.</summary>
public sealed class DummySMSSDKInfo() : SMSSDKInfo(SMSSDKEnum.DummySMSSDKInfo)
{
    /// <summary>The zone code that the reviewers are given.</summary>
    public string ReviewZone = "7319";

    public override string ProviderName
    {
        get => "shenhe";
        set { }
    }

    public override void Init() => SMSManager.Log("Dummy SMSsdk init");

    public override void SendSMS(
        string zone,
        string phone,
        string? template,
        Hashtable extra,
        SMSManager.SMSCallback callback
    )
    {
        if (zone == ReviewZone)
            callback(SMSRetCode.SUCCESS, null);
        else
            callback(SMSRetCode.ER_SMS_SEND_FAIL, "invalid zone");
    }
}

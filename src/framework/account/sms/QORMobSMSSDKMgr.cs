using QOR.API;

namespace QOR;

/// <summary>The client of the native SMS SDK on the Java side.</summary>
[APIProtocol(PROTOCOL)]
public sealed class QORMobSMSSDKMgr : SingletonClass<QORMobSMSSDKMgr>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.mob.sms";

    private readonly APICallbackResolver<SMSManager.SMSCallback> m_resolver = new();

    /// <summary>The message id of each answer still awaited.</summary>
    private readonly Dictionary<SMSManager.SMSCallback, long> m_pending = [];

    public void Init(string id, string token)
    {
        APIDispatcher.instance.registReceiver(this, PROTOCOL);
        APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "init").property("id", id).property("token", token));
    }

    public void getCountryCode() => APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "getCountryCode"));

    public void sendVerificationCode(string zone, string phone, SMSManager.SMSCallback callback)
    {
        var message = APIMessage.Create(PROTOCOL, "getCode").property("zone", zone).property("phone", phone);
        m_pending[callback] = message.MessageId;
        m_resolver.SendWithCallback(message, callback);
    }

    /// <summary>An answer that comes after this finds nobody waiting, and is dropped.</summary>
    public void Forget(SMSManager.SMSCallback callback)
    {
        if (m_pending.Remove(callback, out var id))
            m_resolver.RemoveCallback(id);
    }

    [APIMethod("getCodeResult")]
    public void getVerifyCodeResult(bool success, [APIParamMID] long id, int code, string? msg) =>
        m_resolver.Resolve(
            id,
            callback =>
            {
                m_pending.Remove(callback);
                var result = Result(success, code);
                SMSManager.Log($"MOBSMS getCode: [{code}] {result}");
                callback(result, msg);
            }
        );

    [APIMethod("countryCode")]
    public void onCountryCodeInfo(List<MobCountryCode>? zones)
    {
        if (zones != null)
            MobSMSSDKInfo.SetCountryZone(zones);
    }

    /// <summary>These codes decide the outcome whatever the SDK says of success.</summary>
    private static SMSRetCode Result(bool success, int code) =>
        code switch
        {
            300250 or 300251 or 300253 or 606 or 450 or 460 => SMSRetCode.ER_SMS_SEND_FAIL,
            300252 or 601 or 472 => SMSRetCode.ER_SMS_FREQUENCY_LIMIT,
            300255 or 603 => SMSRetCode.ER_SMS_INVALID_PHONE_NUMBER,
            _ => success ? SMSRetCode.SUCCESS : SMSRetCode.ER_SMS_SEND_FAIL,
        };
}

using System.Collections;

namespace QOR;

/// <summary>Base of the SMS providers' descriptors.</summary>
[QORObfuscationSkip]
public abstract class SMSSDKInfo(SMSSDKEnum sdkenum) : BaseSDKInfo<SMSSDKEnum>(sdkenum)
{
    public int Priority = 10;

    private string m_providerName = "";

    public virtual string ProviderName
    {
        get => m_providerName;
        set => m_providerName = value;
    }

    public virtual void Init() { }

    /// <summary>Answers through the callback exactly once, at once or later.</summary>
    public virtual void SendSMS(
        string zone,
        string phone,
        string? template,
        Hashtable extra,
        SMSManager.SMSCallback callback
    ) => callback(SMSRetCode.ER_SMS_SEND_FAIL, "Not Impl");

    public virtual List<string>? GetCountryCode() => [];

    /// <summary>The manager stopped waiting for this answer, so whatever holds it may let it go.</summary>
    internal virtual void DropAnswer(SMSManager.SMSCallback callback) { }
}

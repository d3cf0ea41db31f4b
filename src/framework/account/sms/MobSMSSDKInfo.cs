using System.Collections;

namespace QOR;

/// <summary>Sends codes through the native SMS SDK on the phone, by way of the bridge.</summary>
[QORAndroidSDK("com.qor.mob.QORMobSDK", false)]
[QORiOSSDK("QORMobSMS")]
public sealed class MobSMSSDKInfo() : SMSSDKInfo(SMSSDKEnum.MobSMSSDKInfo)
{
    private static List<string>? s_countryZones;

    /// <summary>The native SDK's app key.</summary>
    public string SMS_ID = "";

    /// <summary>The native SDK's app secret: never write it to a log.</summary>
    public string SMS_TOKEN = "";

    public override string ProviderName
    {
        get => "sharesdk";
        set { }
    }

    public static void SetCountryZone(List<MobCountryCode> zones)
    {
        if (zones.Count > 0)
            s_countryZones = [.. zones.Select(zone => zone.zone ?? "")];
    }

    public override void Init()
    {
        QORMobSMSSDKMgr.instance.Init(SMS_ID, SMS_TOKEN);
        SMSManager.Log("Mob SMS SDK started");
    }

    public override void SendSMS(
        string zone,
        string phone,
        string? template,
        Hashtable extra,
        SMSManager.SMSCallback callback
    ) => QORMobSMSSDKMgr.instance.sendVerificationCode(zone, phone, callback);

    /// <summary>Null until the native SDK has told its zones; asking starts that.</summary>
    public override List<string>? GetCountryCode()
    {
        if (s_countryZones is { Count: > 0 } zones)
            return zones;
        QORMobSMSSDKMgr.instance.getCountryCode();
        return null;
    }

    internal override void DropAnswer(SMSManager.SMSCallback callback) => QORMobSMSSDKMgr.instance.Forget(callback);
}

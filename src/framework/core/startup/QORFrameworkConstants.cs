namespace QOR;

/// <summary>Keys that the framework shares with the key store, the Java side and analytics.</summary>
public static class QORFrameworkConstants
{
    public const string KEY_APPID = "qor.app.appid";
    public const string KEY_APPSIG = "qor.app.appsig";
    public const string KEY_NATIVE_REFERRAL_CODE = "qor.native.data.referral_code";
    public const string KEY_REFER_USER = "refer-user";
    public const string KEY_REFER_CODE = "refer-code";
    public const string KEY_REFER_APP = "refer-app";
}

namespace QOR;

public static partial class Helper
{
    public static string GetiOS_IDFA() => _GetiOS_IDFA();

    public static string GetiOS_IDFV() => _GetiOS_IDFV();

    public static string _GetiOS_IDFA() => "";

    public static string _GetiOS_IDFV() => "";

    public static bool HasCameraPermission() => true;

    public static bool HasIosCameraPermission() => false;

    /// <summary>The telephony id, else the engine's device id; empty when the telephony service is out of reach.</summary>
    public static string GetAndroid_IMEI()
    {
        try
        {
            var service = Java.Class("android.content.Context").Field<string>("TELEPHONY_SERVICE");
            var id =
                TelephonyId(AndroidJavaHelper.CurrentActivity.Call<JavaObject>("getSystemService", service))
                ?? App.DeviceId;
            // A guest's account is derived from the engine's device id.
            EngineLog.Info("IMEI: " + Secret.Mask(id));
            return id;
        }
        catch (Exception e)
        {
            EngineLog.Info(e.ToString());
            return "";
        }
    }

    private static string? TelephonyId(JavaObject telephony)
    {
        try
        {
            return telephony.Call<string?>("getDeviceId");
        }
        catch (JavaException)
        {
            return null;
        }
    }
}

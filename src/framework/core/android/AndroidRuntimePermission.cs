namespace QOR;

/// <summary>The names of Android's runtime permissions.</summary>
public static class AndroidRuntimePermission
{
    public const string READ_PHONE_STATE = "android.permission.READ_PHONE_STATE";
    public const string READ_CALENDAR = "android.permission.READ_CALENDAR";
    public const string WRITE_CALENDAR = "android.permission.WRITE_CALENDAR";
    public const string CAMERA = "android.permission.CAMERA";
    public const string GET_ACCOUNTS = "android.permission.GET_ACCOUNTS";
    public const string ACCESS_FINE_LOCATION = "android.permission.ACCESS_FINE_LOCATION";
    public const string ACCESS_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
    public const string USE_SIP = "android.permission.USE_SIP";
    public const string BODY_SENSORS = "android.permission.BODY_SENSORS";
    public const string SEND_SMS = "android.permission.SEND_SMS";
    public const string RECEIVE_SMS = "android.permission.RECEIVE_SMS";
    public const string READ_SMS = "android.permission.READ_SMS";
    public const string RECEIVE_WAP_PUSH = "android.permission.RECEIVE_WAP_PUSH";
    public const string RECEIVE_MMS = "android.permission.RECEIVE_MMS";
    public const string READ_EXTERNAL_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";
    public const string WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
}

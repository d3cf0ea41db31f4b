namespace QOR;

public static partial class ServiceHelper
{
    /// <summary>The device's identifiers. The fields are also the form in which a sign-in sends them.</summary>
    public sealed class AdditionalInfo
    {
        public string idfa = Helper.GetiOS_IDFA();
        public string idfv = Helper.GetiOS_IDFV();
        public string google_adid = "";
        public string android_id = Helper.GetAndroid_IMEI();
        public string devicemodule = App.DeviceModel;
        public string operatingSystem = Environment.OSVersion.VersionString;
    }
}

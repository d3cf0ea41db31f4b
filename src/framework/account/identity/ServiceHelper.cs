using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>Starts the framework's web services and holds the identity that their requests carry.</summary>
// PENDING: the header's real values, the channel name, region detection and device registration.
public static class ServiceHelper
{
    private static readonly Header _block = new();

    public static void Init(
        string userid,
        string? usertoken,
        string? apiid,
        string? apisig,
        string? channelversion,
        Action<JObject?>? callback
    ) => FrameworkConfig.Init(callback);

    public static Header GetHeaderInfo() => _block;

    public static string GetChannelName() => "default";

    /// <summary>The identity that every framework request carries.</summary>
    public sealed class Header
    {
        public static AdditionalInfo addinfo { get; } = new();
        public string userid { get; } = "";
        public string apiid { get; } = "";
        public string channelversion { get; } = "";
        public string trackingid { get; } = "";
        public string? abtestingname { get; set; }
        public string? adplatform { get; set; }
    }

    /// <summary>The device's identifiers.</summary>
    public sealed class AdditionalInfo
    {
        public string idfa = "";
        public string idfv = "";
        public string google_adid = "";
        public string android_id = "";
    }
}

using Newtonsoft.Json.Linq;

namespace QOR;

/// <summary>Starts the framework's web services and holds the identity that their requests carry.</summary>
public static partial class ServiceHelper
{
    private const string NoChannel = "default";
    private const string RegistrationRequest = "AddDeviceInfo";
    private const float RegistrationTimeoutSeconds = 10f;

    private static Header? _block;

    /// <summary>An empty app id, signature or channel is taken from the build's configuration.</summary>
    public static void Init(
        string userid,
        string? usertoken,
        string? apiid,
        string? apisig,
        string? channelversion,
        Action<JObject?>? callback
    )
    {
        // A guest's user id is the device id, which is all it takes to sign in as that guest.
        QORFramework.Log($"ServicesHelper.Init userid:{Secret.Mask(userid)}");
        _block = new Header(userid, usertoken, apiid, apisig, channelversion);
        DnsChecker.instance.Init();
        FrameworkConfig.Init(callback);
        RegisterDevice(_block.addinfo);
    }

    public static Header GetHeaderInfo() => _block ??= new Header("", "", null, null, null);

    public static string GetChannelName() =>
        QORCommonConfigDatabaseRuntime.GetString("AutoBuild", "GameChannel", NoChannel)
            is not ("" or NoChannel)
                and var configured
            ? configured
            : GameChannelManager.GetChannel().ToString();

    private static void RegisterDevice(AdditionalInfo device)
    {
        var (idtype, id) = device.idfa != "" ? ("idfa", device.idfa) : ("imei", device.android_id);
        if (id == "")
            return;

        QORHttpRequest.MakeQORRequest(
            RegistrationRequest,
            "POST",
            ADService.URL + RegistrationRequest,
            new JObject { ["idtype"] = idtype, ["ids"] = new JArray(id) }.ToString(),
            null,
            RegistrationTimeoutSeconds,
            (result, _) => QORFramework.Log("AddDeviceInfo result:" + result)
        );
    }
}

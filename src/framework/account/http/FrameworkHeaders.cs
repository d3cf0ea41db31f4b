namespace QOR;

/// <summary>The headers that tell the web services who is asking.</summary>
internal static class FrameworkHeaders
{
    public const string Json = "application/json";
    public const string Binary = "application/octet-stream";

    public static (string Name, string? Value)[] For(string contentType)
    {
        var header = ServiceHelper.GetHeaderInfo();
        return
        [
            ("Accept", Json),
            ("Content-Type", contentType),
            ("UserId", header.userid),
            ("Authorization", header.usertoken),
            (ClientAPI.X_API_ID, header.apiid),
            (ClientAPI.X_API_SIG, header.apisig),
            ("TRACKINGID", header.trackingid),
            ("DEVICEID", DeviceID.GetDeviceID()),
        ];
    }
}

namespace QOR;

/// <summary>The id of this installation, which outlives a reinstall. It is a device account's only credential.</summary>
public static class DeviceID
{
    internal const string Key = "deviceid";

    public static string GetDeviceID() => ReinstallPersistent.GetOrMakeId(Key);
}

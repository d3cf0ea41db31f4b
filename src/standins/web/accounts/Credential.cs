using QOR;

namespace Plucky.StandIns;

/// <summary>Somebody's identity at one login channel.</summary>
internal sealed record Credential(string Type, string Id)
{
    /// <summary>A device id is all it takes to sign in, so only its digest is kept.</summary>
    public static Credential OfDevice(string deviceId) => new(DeviceLoginSDKInfo.Type, Secrets.Digest(deviceId));
}

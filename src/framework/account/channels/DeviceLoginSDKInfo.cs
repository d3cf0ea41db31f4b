using System.Collections;

namespace QOR;

/// <summary>The guest channel: the device id is the whole credential, so it answers at once and asks nothing.</summary>
public class DeviceLoginSDKInfo() : LoginSDKInfo(LoginSDKEnum.DeviceLoginSDKInfo)
{
    public const string Type = "device";

    /// <summary>The service wants a token of every channel; this one proves nothing.</summary>
    private const string PlaceholderToken = "qzvk";

    public override string PTYPE => Type;
    public override string PNAME => "设备账号";

    public override void Init(Hashtable? data, ChannelCallback? cb) => Answer(cb, true);

    public override void Login(Hashtable? data, ChannelCallback? cb) => Answer(cb, true);

    public override string GetToken(Hashtable? data) =>
        ChannelToken.Write(LoginManager.instance.DeviceID, PlaceholderToken);
}

namespace QOR;

/// <summary>The identifiers of the WZ ad network, which has no provider for the dispatcher.</summary>
public sealed class WZAdSDKInfo() : AdSDKInfo(AdSDKEnum.WZAdSDKInfo, platforms: PlatformEnum.Android)
{
    public string Android_PID = "";
}

namespace QOR;

/// <summary>The settings of the online 4399 channel.</summary>
public sealed class M4399OLIAPSDKInfo : IAPSDKInfo
{
    public M4399OLIAPSDKInfo()
        : base(IAPSDKEnum.M4399OLIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

namespace QOR;

/// <summary>The settings of the WDJ channel.</summary>
public sealed class WDJIAPSDKInfo : IAPSDKInfo
{
    public WDJIAPSDKInfo()
        : base(IAPSDKEnum.WDJIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

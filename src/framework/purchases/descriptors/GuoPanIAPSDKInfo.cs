namespace QOR;

/// <summary>The settings of the GuoPan channel.</summary>
public sealed class GuoPanIAPSDKInfo : IAPSDKInfo
{
    public GuoPanIAPSDKInfo()
        : base(IAPSDKEnum.GuoPanIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

namespace QOR;

/// <summary>The settings of the TapTap downloadable-content channel.</summary>
public sealed class TaptapDLCIAPSDKInfo : IAPSDKInfo
{
    public TaptapDLCIAPSDKInfo()
        : base(IAPSDKEnum.TaptapDLCIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

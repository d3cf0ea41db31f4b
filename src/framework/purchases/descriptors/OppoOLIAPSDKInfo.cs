namespace QOR;

/// <summary>The settings of the online Oppo channel.</summary>
public sealed class OppoOLIAPSDKInfo : IAPSDKInfo
{
    public OppoOLIAPSDKInfo()
        : base(IAPSDKEnum.OppoOLIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

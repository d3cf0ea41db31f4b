namespace QOR;

/// <summary>The settings of the Xiaomi channel.</summary>
public sealed class XiaoMiIAPSDKInfo : IAPSDKInfo
{
    public XiaoMiIAPSDKInfo()
        : base(IAPSDKEnum.XiaoMiIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

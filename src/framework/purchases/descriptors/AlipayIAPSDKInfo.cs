namespace QOR;

/// <summary>The settings of the Alipay channel.</summary>
public sealed class AlipayIAPSDKInfo : IAPSDKInfo
{
    public AlipayIAPSDKInfo()
        : base(IAPSDKEnum.AlipayIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

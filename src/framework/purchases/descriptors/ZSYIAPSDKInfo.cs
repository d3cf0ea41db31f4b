namespace QOR;

/// <summary>The settings of the ZSY channel.</summary>
public sealed class ZSYIAPSDKInfo : IAPSDKInfo
{
    public ZSYIAPSDKInfo()
        : base(IAPSDKEnum.ZSYIAPSDKInfo, false)
    {
        AvailablePlatform = (int)Platforms.Mobile;
        AvailableType = 1;
    }
}

namespace QOR;

/// <summary>The settings of the Bilibili channel.</summary>
public sealed class BilibiliIAPSDKInfo : IAPSDKInfo
{
    /// <summary>A secret: never write it to a log.</summary>
    public string SECRET_KEY = "";

    public BilibiliIAPSDKInfo()
        : base(IAPSDKEnum.BilibiliIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

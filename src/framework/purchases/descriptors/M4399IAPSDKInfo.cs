namespace QOR;

/// <summary>The settings of the 4399 channel.</summary>
public sealed class M4399IAPSDKInfo : IAPSDKInfo
{
    /// <summary>A secret: never write it to a log.</summary>
    public string APP_KEY = "";
    public string APP_NAME = "";

    public M4399IAPSDKInfo()
        : base(IAPSDKEnum.M4399IAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

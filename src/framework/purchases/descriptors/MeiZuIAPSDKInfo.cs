namespace QOR;

/// <summary>The settings of the Meizu channel.</summary>
public sealed class MeiZuIAPSDKInfo : IAPSDKInfo
{
    public string APP_ID = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string APP_KEY = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string APP_SECRET = "";

    public MeiZuIAPSDKInfo()
        : base(IAPSDKEnum.MeiZuIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

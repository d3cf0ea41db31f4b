namespace QOR;

/// <summary>The settings of the online Meizu channel.</summary>
public sealed class MeiZuOLIAPSDKInfo : IAPSDKInfo
{
    public string APP_ID = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string Appsecret = "";

    public MeiZuOLIAPSDKInfo()
        : base(IAPSDKEnum.MeiZuOLIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

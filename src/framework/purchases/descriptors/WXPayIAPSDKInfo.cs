namespace QOR;

/// <summary>The settings of the WeChat Pay channel.</summary>
public sealed class WXPayIAPSDKInfo : IAPSDKInfo
{
    public string AppID = "";
    public string partenerId = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string appSecret = "";

    public WXPayIAPSDKInfo()
        : base(IAPSDKEnum.WXPayIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

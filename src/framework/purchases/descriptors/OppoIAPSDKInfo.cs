namespace QOR;

/// <summary>The settings of the Oppo channel.</summary>
public sealed class OppoIAPSDKInfo : IAPSDKInfo
{
    /// <summary>A secret: never write it to a log.</summary>
    public string APP_KEY = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string APP_SECRET = "";
    public bool IsPortrait;

    public OppoIAPSDKInfo()
        : base(IAPSDKEnum.OppoIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

namespace QOR;

/// <summary>The settings of the online UC channel.</summary>
public sealed class UCOLIAPSDKInfo : IAPSDKInfo
{
    /// <summary>A secret: never write it to a log.</summary>
    public string API_KEY = "";

    public UCOLIAPSDKInfo()
        : base(IAPSDKEnum.UCOLIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

namespace QOR;

/// <summary>The settings of the UC channel.</summary>
public sealed class UCIAPSDKInfo : IAPSDKInfo
{
    public string APP_ID = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string APP_KEY = "";
    public string PayImage = "";

    public UCIAPSDKInfo()
        : base(IAPSDKEnum.UCIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

namespace QOR;

/// <summary>The settings of the Midas channel.</summary>
public sealed class MidasIAPSDKInfo : IAPSDKInfo
{
    /// <summary>A secret: never write it to a log.</summary>
    public string APP_KEY = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string APP_KEY_SANDBOX = "";
    public string ANDROID_OFFER_ID = "";
    public bool TestMode;

    public MidasIAPSDKInfo()
        : base(IAPSDKEnum.MidasIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

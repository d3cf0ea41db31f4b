namespace QOR;

/// <summary>The settings of the Vivo channel.</summary>
public sealed class VivoIAPSDKInfo : IAPSDKInfo
{
    public string STORE_ID = "";
    public string APP_ID = "";

    /// <summary>A secret: never write it to a log.</summary>
    public string SIGN_KEY = "";

    public VivoIAPSDKInfo()
        : base(IAPSDKEnum.VivoIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

namespace QOR;

/// <summary>The settings of the online Vivo channel.</summary>
public sealed class VivoOLIAPSDKInfo : IAPSDKInfo
{
    public string CP_ID = "";
    public string APP_ID = "";

    public VivoOLIAPSDKInfo()
        : base(IAPSDKEnum.VivoOLIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

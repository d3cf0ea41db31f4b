/*
 * Sets up the YiJie channel as inactive and for Android, with addresses and ids empty until the
 * configuration supplies them.
 */
namespace QOR;

/// <summary>The settings of the YiJie channel.</summary>
public sealed class YiJieIAPSDKInfo : IAPSDKInfo
{
    public string checkURL = "";
    public string syncURL = "";
    public string APP_ID = "";
    public string CHANNEL_ID = "";

    public YiJieIAPSDKInfo()
        : base(IAPSDKEnum.YiJieIAPSDKInfo, false)
    {
        AvailablePlatform = (int)PlatformEnum.Android;
        AvailableType = 1;
    }
}

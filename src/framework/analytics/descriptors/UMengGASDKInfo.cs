/*
 * Holds the UMeng channel's settings, with a separate app id for iOS and Android.
 */
namespace QOR;

/// <summary>The settings of the UMeng analytics channel.</summary>
[QORAndroidSDK(UMengSdk.JavaClass)]
public sealed class UMengGASDKInfo() : GASDKInfo(GASDKEnum.UMengGASDKInfo)
{
    public string appid_iOS = "";
    public string appid_Android = "";
    /// <summary>
    /// Read once, as the descriptor is constructed.
    /// </summary>
    public string channelid = ServiceHelper.GetChannelName();
    public bool enableLog;
    public string specialVersion = "";
    public bool enableDPlus;
}

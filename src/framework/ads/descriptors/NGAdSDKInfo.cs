/*
 * Describes the Android-only NG network and leads to its shared provider; only the app id and the
 * debug flag carry QORAndroidSDKData.
 */
using Newtonsoft.Json;

namespace QOR;

/// <summary>The identifiers of the NG ad network.</summary>
[QORAndroidSDK("com.qor.ngad.QORNGAd")]
public sealed class NGAdSDKInfo() : AdSDKInfo(AdSDKEnum.NGAdSDKInfo, platforms: PlatformEnum.Android)
{
    [QORAndroidSDKData]
    public string APP_ID = "";
    public string VideoPosId = "";
    public string InterstitialPosId = "";
    public string NativeAdPosId = "";

    [QORAndroidSDKData]
    public bool Debug;

    /// <summary>
    /// This is Newtonsoft's converter attribute, so System.Text.Json would ignore it.
    /// </summary>
    [QORIODescription("NGAd/assets/UCGameConfig.ini")]
    [JsonConverter(typeof(QORJsonFileInfoConverter))]
    public FileInfo? ChannelInfo;

    public override AdProvider GetProvider() => NGAdProvider.Inst;
}

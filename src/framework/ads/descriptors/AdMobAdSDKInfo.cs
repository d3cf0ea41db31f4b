/*
 * Holds the app id and the interstitial and video unit ids, and leads to the shared AdMobProvider
 * through GetProvider.
 */
namespace QOR;

/// <summary>The identifiers of the AdMob ad network.</summary>
public sealed class AdMobAdSDKInfo() : AdSDKInfo(AdSDKEnum.AdMobAdSDKInfo)
{
    public string AppId = "";
    public string AdUnitIdInterstitial = "";
    public string AdUnitIdVideo = "";

    public enum Gender
    {
        Unknown,
        Male,
        Female,
    }

    public override AdProvider GetProvider() => AdMobProvider.Inst;
}

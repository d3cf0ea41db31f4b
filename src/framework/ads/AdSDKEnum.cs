/*
 * Identifies the networks to AdManager by implicit numbers, from 0 for the dummy to 20 for
 * Facebook, so inserting a member shifts all those after it.
 */
namespace QOR;

/// <summary>The ad networks, each named like its descriptor class.</summary>
public enum AdSDKEnum
{
    DummyAdSDKInfo,
    ChartboostAdSDKInfo,
    EngineAdsAdSDKInfo,
    VungleAdSDKInfo,
    AdMobAdSDKInfo,
    TapjoyAdSDKInfo,
    ChanceAdSDKInfo,
    MeiZuAdSDKInfo,
    WZAdSDKInfo,
    HeyzapAdSDKInfo,
    YoMobAdSDKInfo,
    MobvistaAdSDKInfo,
    ApplovinAdSDKInfo,
    ToutiaoAdSDKInfo,
    IronSourceAdSDKInfo,
    NGAdSDKInfo,
    OppoAdSDKInfo,
    VivoAdSDKInfo,
    GDTAdSDKInfo,
    BaiduAdSDKInfo,
    FacebookAdSDKInfo,
}

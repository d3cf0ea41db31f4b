/*
 * Asks the ad manager for one descriptor per network and copies its active flag, with any ids this
 * layer stores, into the fields of the shared settings. Each block stands alone: where the lookup
 * yields null or another type, the pattern does not match and that network's settings keep their
 * earlier values. The copy is made once per call, so later changes to a descriptor's flag need
 * another call.
 */
namespace QOR;

// Carries the ad manager's network descriptors over to the older layer's settings.
public sealed partial class M_Settings
{
    /// <summary>Writes into the shared settings, whichever instance it is called on.</summary>
    public void CopySDKConfigToMSettings(AdManager manager)
    {
        // First use of Instance loads the stored settings or creates defaults, so calling this on
        // a separate M_Settings object leaves that object's own fields unchanged.
        var settings = Instance;
        if (manager.GetSDKInfo(AdSDKEnum.AdMobAdSDKInfo) is AdMobAdSDKInfo adMob)
        {
            settings.GoogleMobileAdEnabled = adMob.IsActive;
            settings.GoogleMobile_AdUnitIdInterstitial = adMob.AdUnitIdInterstitial;
            settings.GoogleMobile_AdUnitIdVideo = adMob.AdUnitIdVideo;
        }
        if (manager.GetSDKInfo(AdSDKEnum.EngineAdsAdSDKInfo) is EngineAdsAdSDKInfo engineAds)
        {
            // EngineAdsOpen is a separate switch and keeps its value here.
            settings.EngineAdsEnabled = engineAds.IsActive;
            settings.EngineAds_AppId = engineAds.AppId;
        }
        if (manager.GetSDKInfo(AdSDKEnum.VungleAdSDKInfo) is VungleAdSDKInfo vungle)
        {
            settings.VungleEnabled = vungle.IsActive;
            // Any iOS id loaded with the settings is cleared on each copy; AppId goes to the
            // Android field alone.
            settings.Vungle_IOS_ID = "";
            settings.Vungle_Android_ID = vungle.AppId;
        }
        // Only the switch is carried over, as these settings have no id field for this network.
        if (manager.GetSDKInfo(AdSDKEnum.ChartboostAdSDKInfo) is ChartboostAdSDKInfo chartboost)
            settings.ChartboostEnabled = chartboost.IsActive;
        if (manager.GetSDKInfo(AdSDKEnum.TapjoyAdSDKInfo) is TapjoyAdSDKInfo tapjoy)
        {
            settings.TapjoyEnabled = tapjoy.IsActive;
            settings.Tapjoy_SDK_Key = tapjoy.SDK_Key;
            settings.Tapjoy_Placement_Name = tapjoy.Placement_Name;
        }
        if (manager.GetSDKInfo(AdSDKEnum.MeiZuAdSDKInfo) is MeiZuAdSDKInfo meiZu)
        {
            settings.Meizu_MZID = meiZu.MeiZuId;
            settings.Meizu_APPID = meiZu.AppId;
            settings.MeizuEnable = meiZu.IsActive;
        }
        if (manager.GetSDKInfo(AdSDKEnum.WZAdSDKInfo) is WZAdSDKInfo wz)
        {
            settings.WZEnabled = wz.IsActive;
            settings.WZAd_Android_PID = wz.Android_PID;
        }
        if (manager.GetSDKInfo(AdSDKEnum.ChanceAdSDKInfo) is ChanceAdSDKInfo chance)
        {
            settings.ChanceEnable = chance.IsActive;
            settings.Chance_PublishId = chance.PublishId;
        }
        if (manager.GetSDKInfo(AdSDKEnum.HeyzapAdSDKInfo) is HeyzapAdSDKInfo heyzap)
        {
            settings.HeyzapEnable = heyzap.IsActive;
            settings.Heyzap_PublishId = heyzap.publisherId;
        }
    }
}

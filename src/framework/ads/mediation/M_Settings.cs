using Newtonsoft.Json;

namespace QOR;

/// <summary>The stored settings of the older mediation layer: network switches and ids, time-outs, the log switch, profiles.</summary>
public sealed partial class M_Settings : IAsset
{
    public const string VERSION_NUMBER = "1.2";

    public const string MAssetPath = "QOR_AdManager/ManagerScripts/AdMediation/Resources";
    public const string MAssetName = "AdMediationSetting";
    public const string MAssetExtension = ".asset";
    public const string MProfileName = "AdMediationProfile";
    public const string MProfileExtension = ".txt";

    private static M_Settings? _instance;

    public List<M_MediationProfile> Profiles = [];

    public bool GoogleMobileAdEnabled;
    public string GoogleMobile_AdUnitIdInterstitial = "";
    public string GoogleMobile_AdUnitIdVideo = "";

    public bool EngineAdsEnabled;
    public bool EngineAdsOpen;
    public string EngineAds_AppId = "";

    public bool VungleEnabled;
    public string Vungle_IOS_ID = "";
    public string Vungle_Android_ID = "";

    public bool ChartboostEnabled;

    public bool TapjoyEnabled;
    public string Tapjoy_SDK_Key = "";
    public string Tapjoy_Placement_Name = "";

    public bool WZEnabled;
    public string WZAd_Android_PID = "";

    public string Meizu_MZID = "";
    public string Meizu_APPID = "";
    public bool MeizuEnable;

    public string Chance_PublishId = "";
    public bool ChanceEnable;

    public string Heyzap_PublishId = "";
    public bool HeyzapEnable;

    private string _AppVersion = "";

    /// <summary>Seconds to wait for a load, per ad kind.</summary>
    public float VideoLoadTimeOut = 10;

    public float InterstisialLoadTimeOut = 10;
    public float WallLoadTimeOut = 10;

    public bool IsLogsEnabled = true;

    public int EditorFillRateIndex = 4;
    public int EditorFillRate = 50;
    public int ToolbarIndex;

    /// <summary>The shipped settings, or the defaults when none ship.</summary>
    public static M_Settings Instance => _instance ??= Resources.Load<M_Settings>(MAssetName) ?? new M_Settings();

    public string AppVersion => _AppVersion;

    public void SetAppversion(string? version) => _AppVersion = version ?? "";

    /// <summary>Profiles are kept in their text resource only; there is nothing to write back.</summary>
    public void SaveProfiles() { }

    /// <summary>Takes the profile list from its text resource. A text that does not read leaves the list as it was.</summary>
    public void LoadProfiles()
    {
        if (Resources.LoadText(MProfileName) is not { } text)
            return;
        try
        {
            var profiles = JsonConvert.DeserializeObject<List<M_MediationProfile?>>(text, ProfileReading);
            if (profiles == null || profiles.Contains(null))
                throw new JsonSerializationException("The profiles are not an array of objects.");
            Profiles = profiles!;
        }
        catch (JsonException)
        {
            EngineLog.Info("Can't deserialize Profiles");
        }
    }
}

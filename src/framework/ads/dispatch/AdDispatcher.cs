/*
 * Builds the provider list and keeps the settings that steer the choice of ads. Init collects and
 * starts a provider for each active descriptor that has one, then applies the stored remote order.
 * ApplyConfig may come before or after it, since bans and order are both stored and applied to the
 * providers already listed. The methods for videos, interstitials and walls draw from that same
 * list, filtered by each provider's enable flags.
 */
namespace QOR;

/// <summary>Holds the ad networks' providers and decides which of them shows the next ad.</summary>
public sealed partial class AdDispatcher : SceneSingleton<AdDispatcher>
{
    /// <summary>
    /// RefreshNetworkSettings reads these two switches, so a change reaches videos at its next
    /// call.
    /// </summary>
    public bool mCarrierEnable = true;
    public bool mWifiEnable = true;

    private readonly List<AdProvider> mAdProvider = [];
    private List<string> m_bannedAD = [];
    private bool mInited;

    /// <summary>In the order of the manager's descriptors. Banned providers stay in it, inactive.</summary>
    public List<AdProvider> Providers => mAdProvider;

    public void Init()
    {
        if (mInited)
            return;
        InitAdProviders();
        // Needs the filled list: an order that arrived earlier found no providers to change, so it
        // takes effect here.
        CheckRemoteReorder();
        mInited = true;
    }

    /// <summary>Starts even the banned providers, for the ad test scene.</summary>
    public void InitAllAdProviders()
    {
        foreach (var provider in mAdProvider.Where(provider => !provider.Active))
        {
            provider.Init();
            provider.Active = true;
        }
    }

    /// <summary>A missing or empty list leaves the bans or the order as they were.</summary>
    public void ApplyConfig(
        bool firstImpression,
        List<ADOrderTier>? firstImpressionTier,
        List<string>? bannedProviders,
        List<ADOrderTier>? PriorityOrder,
        string region,
        string? configid
    )
    {
        AdManager.LogVerbose($"[Config]========== {region}-{configid} ===========");
        SetFirstImpressionInfo(firstImpression, firstImpressionTier);
        if (bannedProviders is [_, ..])
            SetBannedADSDKs(bannedProviders);
        if (PriorityOrder is [_, ..])
            SetRemoteConfigPriorityOrder(PriorityOrder);
    }

    /// <summary>A ban lasts for the process, even when a later list drops the name.</summary>
    public void SetBannedADSDKs(List<string>? bannedSDK)
    {
        // Stored for StartUnlessBanned, which applies it to providers collected later; the loop
        // handles those already listed. Setting Active to false switches off all three kinds of
        // ad.
        m_bannedAD = bannedSDK ?? [];
        foreach (var provider in mAdProvider.Where(provider => m_bannedAD.Contains(provider.SDKInfoName)))
        {
            provider.Active = provider.VideoEnable = false;
            AdManager.Log("BannedSDK " + provider.SDKInfoName);
        }
    }

    /// <summary>
    /// Overwrites mVideoEnabe, whatever set it before; without a local or carrier connection videos
    /// are off. Interstitials and walls keep their own switches.
    /// </summary>
    public void RefreshNetworkSettings() =>
        mVideoEnabe = App.Reachability switch
        {
            Reachability.LocalNetwork => mWifiEnable,
            Reachability.Carrier => mCarrierEnable,
            _ => false,
        };

    public void SetCarrierEnable(bool insterstitial, bool video, bool wall)
    {
        AdManager.Log($"set carrier enable:{insterstitial} {video} {wall}");
        (mInterstitialEnable, mVideoEnabe, mWallEnable) = (insterstitial, video, wall);
    }

    protected override void OnFocusChanged(bool hasFocus) =>
        mAdProvider.ForEach(provider => provider.onApplicationFocused(hasFocus));

    private static string NoAd()
    {
        EngineLog.Info("no ad available");
        return "noAd";
    }

    private void InitAdProviders()
    {
        AdManager.Log("init all providers");
        foreach (var info in AdManager.instance.GetCurrentSDKInfos().Where(info => info.IsActive))
        {
            // A descriptor may have no provider, and then its network never enters the list.
            if (info.GetProvider() is not { } provider)
                continue;
            StartUnlessBanned(info, provider);
            // Added even when banned, so that InitAllAdProviders can find and start it later. A
            // provider whose start threw is listed too and stays active, so its own readiness
            // answer must keep it from being chosen.
            mAdProvider.Add(provider);
        }
    }

    private void StartUnlessBanned(AdSDKInfo info, AdProvider provider)
    {
        if (m_bannedAD.Contains(info.Name))
        {
            AdManager.Log("banned: " + info.Name);
            provider.Active = false;
            return;
        }
        // A network that fails to start is reported, and the loop goes on to the next one.
        try
        {
            provider.Init();
            AdManager.Log("inited: " + info.Name);
        }
        catch (Exception e)
        {
            EngineLog.Info($"AdManager Init provider {info.GetType().Name} exception:{e.Message} {e.StackTrace}");
            QORFramework.ReportException("AdInitProviderFailed", e);
        }
    }
}

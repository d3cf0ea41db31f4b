namespace QOR;

/// <summary>The front of the ad system: the game asks it for ads, and providers report to it how they went.</summary>
public sealed partial class AdManager : BaseManager<AdManager, AdSDKInfo, AdSDKEnum>
{
    private const float ReadinessPollSeconds = 5f;

    public static bool LOG_VERBOSE;

    private bool m_inited;

    /// <summary>When the readiness poll was last due.</summary>
    private float t;

    public bool DisablePriorityReorder
    {
        get => config[nameof(DisablePriorityReorder)];
        set => config[nameof(DisablePriorityReorder)] = value;
    }

    public bool IsWallReady => Dispatcher.IsWallReady(null);

    private static AdDispatcher Dispatcher => AdDispatcher.instance;

    public void Init()
    {
        InitialDNSCheck();
        if (m_inited)
            return;
        m_pullConfigTimer = new AdTimer(m_pullConfigInterval, initactive: false);
        t = Time.Seconds;
        InitManager();
        // The configuration comes first, so that a banned network is never started.
        TryApplyCachedConfigData();
        LoadFrameworkConfig();
        Dispatcher.Init();
        Log("Init AdManager Version:" + QORModuleAd.Version);
        m_inited = true;
    }

    public bool IsVideoReady(string? placement = null) => Dispatcher.IsVideoReady(placement);

    public bool IsInterstitialReady(string? placement = null) => Dispatcher.IsInterstitialReady(placement);

    public bool IsShowingVideoAd() => Dispatcher.IsShowing;

    public string ShowVideo(string? placement = null) => Dispatcher.ShowVideo(placement);

    public ADShowInfo ShowVideoWithExtraInfo(string? placement = null) => Dispatcher.ShowVideoWithExtraInfo(placement);

    public string ShowInterstitial(string? placement = null) => Dispatcher.ShowInterstitial(placement);

    public string ShowWall(string? placement = null) => Dispatcher.ShowWall(placement);

    public void GetWallReward() => Dispatcher.WallGetReward();

    public void SpendCurrencyWall(int count) => Dispatcher.WallSpendCurrency(count);

    public bool ResetADStatus() => Dispatcher.ResetADStatus();

    public void ReorderProviderPriority(Dictionary<string, List<Dictionary<string, int>>?> orderdic)
    {
        if (DisablePriorityReorder)
            EngineLog.Info("[QOR.AdManager]======== AdManager manager disable priority reorder ========");
        else
            Dispatcher.Reorder(orderdic);
    }

    public void SetNetworkStatus(bool wifi, bool carrier)
    {
        (Dispatcher.mWifiEnable, Dispatcher.mCarrierEnable) = (wifi, carrier);
        Dispatcher.RefreshNetworkSettings();
    }

    /// <summary>Does nothing: <see cref="SetNetworkStatus"/> decides which connections may carry ads.</summary>
    public void SetCarrierEnable(bool interstitial, bool video, bool wall) { }

    /// <summary>Puts the Tapjoy plug-in's object into the scene; null when that plug-in is not installed.</summary>
    public SceneObject? TapjoyCreateTemplate()
    {
        if (Resources.LoadTemplate("Prefabs/Tapjoy") is not { } template)
            return null;
        var copy = template.Instantiate(Scenes.Find("ThirdPartSdk"));
        copy.Name = template.Root.Name;
        return copy;
    }

    internal static void LogVerbose(string text)
    {
        if (LOG_VERBOSE)
            Log(text);
    }

    protected override void OnUpdate()
    {
        AnnounceLoadedVideo();
        PollReadiness();
        if (m_pullConfigTimer?.Check() == true)
        {
            LogVerbose("[Config] check config");
            UpdateADMediationConfig();
        }
    }

    /// <summary>The answer is not needed: being asked is what makes providers load.</summary>
    private void PollReadiness()
    {
        if (Time.Seconds - t <= ReadinessPollSeconds)
            return;
        t += ReadinessPollSeconds;
        if (!Dispatcher.IsShowing)
            Dispatcher.IsVideoReady(null);
    }
}

namespace QOR;

/// <summary>
/// The ad sample: starts the ad manager, lists the networks that are switched on with their state, plays a rewarded
/// video or an interstitial on request and shows what the manager reports while it plays.
/// </summary>
public sealed partial class AdTestV2 : Component
{
    private const float RefreshSeconds = 2f;

    /// <summary>Every descriptor's class name ends in this, which the status lines leave off.</summary>
    private const int DescriptorSuffixLength = 9;

    private static readonly Color Ready = Color.Hex(0x58c46b);
    private static readonly Color NotReady = Color.Hex(0xef4444);

    public Button? btnShow;
    public Button? showInter;
    public Label? txtProviderInfo;
    public Toggle? togNativeAlert;
    public Button? btnInitAllAD;
    public Image? mskImage;
    public Label? mskTxtProvider;
    public Label? mskTxtShowResult;
    public Button? mskBtnClose;
    public Button? mskBtnReset;
    public Image? dialog;
    public Button? diagBtnClose;
    public Label? diagTxtInfo;
    public Image? dbgPanel;
    public Button? dbgBtnShow;

    private bool m_isready = true;
    private bool m_emmitNativeAlert = true;
    private List<AdSDKInfo>? m_currentSDKInfos;
    private readonly List<AdProvider> m_currentProviders = [];
    private bool m_debugPanel;
    private float m_lastTime;

    private static AdManager Ads => AdManager.instance;

    protected override void OnStart()
    {
        InitAdManager();
        RegisterComponent();
        UpdateProviderInfo();
    }

    protected override void OnUpdate()
    {
        if (btnShow.Exists() && btnShow.Object.Get<Image>() is { } face)
            face.Color = m_isready ? Ready : NotReady;
        if (Time.Seconds - m_lastTime > RefreshSeconds)
        {
            UpdateProviderInfo();
            m_lastTime = Time.Seconds;
        }
        if (m_debugPanel)
            DrawDebugPanel();
    }

    /// <summary>The manager outlives the scene, so its events must not keep calling a sample that has gone.</summary>
    protected override void OnDestroy()
    {
        if (!AdManager.instance.Exists())
            return;
        Ads.EventVideoFinish -= OnVideoFinish;
        Ads.EventVideoLoaded -= OnVideoLoaded;
        Ads.EventVideoShowing -= OnVideoShowing;
    }

    private void InitAdManager()
    {
        AnalyticsManager.instance.Init("");
        AdManager.Log("[Test]admanager init");
        Ads.EventVideoFinish += OnVideoFinish;
        Ads.EventVideoLoaded += OnVideoLoaded;
        Ads.EventVideoShowing += OnVideoShowing;
        Ads.Init();
    }

    private void RegisterComponent()
    {
        btnInitAllAD?.Clicked.AddListener(AdDispatcher.instance.InitAllAdProviders);
        if (btnShow != null)
        {
            btnShow.Clicked.RemoveAllListeners();
            btnShow.Clicked.AddListener(ShowVideo);
        }
        showInter?.Clicked.AddListener(ShowInterstitial);
        togNativeAlert?.Changed.AddListener(on => m_emmitNativeAlert = on);
        mskBtnClose?.Clicked.AddListener(ExitADMask);
        mskBtnReset?.Clicked.AddListener(() =>
        {
            Ads.ResetADStatus();
            ExitADMask();
        });
        dbgBtnShow?.Clicked.AddListener(() => SwitchDebugPanel(true));

        if (mskTxtShowResult != null)
            mskTxtShowResult.Text = "";
        m_currentSDKInfos = Ads.GetCurrentSDKInfos();
        foreach (var info in m_currentSDKInfos.Where(info => info.IsActive))
        {
            if (info.GetProvider() is { } provider)
                m_currentProviders.Add(provider);
        }
    }

    private void ShowVideo()
    {
        if (Ads.IsVideoReady())
        {
            var answer = Ads.ShowVideoWithExtraInfo();
            if (answer.Success)
            {
                if (m_emmitNativeAlert)
                    QORFramework.ShowNativeSimpleAlert("AD Debug", "show " + answer.Supplier, "OK");
                EnterADMask(answer.Supplier);
            }
            else
                ShowDialog("ERROR\n广告播放失败");
        }
        else
            ShowDialog("ERROR\n广告没有准备好");
        btnShow?.Object.SetActive(false);
    }

    private void ShowInterstitial()
    {
        if (Ads.IsInterstitialReady())
            Ads.ShowInterstitial();
        else
            EngineLog.Info("InterstitialReady is not ready");
    }
}

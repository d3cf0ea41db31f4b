/*
 * Chooses which login API serves the game and passes start-up and account queries to it. Before
 * the first InitWithSDK or OnStart no API is chosen, and members that go through Chosen throw.
 * InitWithSDK reads the account server URLs, settles the API and hands over; LoginAPIV2 then calls
 * back into InitBase and InitSDKs to start the channels. A replacement API has to be given to
 * SetLoginAPI before that to take part in start-up.
 */
using System.Collections;

namespace QOR;

/// <summary>The framework's one entry for player accounts: starts the login channels and knows who is signed in.</summary>
public sealed partial class LoginManager : BaseManager<LoginManager, LoginSDKInfo, LoginSDKEnum>
{
    public const string LOGIN_DATA_PREFIX = "QOR-LOGIN-DATAPREFIX-";

    public LoginCallback? OnSDKAutoLogin = delegate { };
    public LoginCallback? OnSDKAccountChange = delegate { };
    public LoginCallback? OnSDKLogout = delegate { };
    public LoginSDKCallback? OnSDKmessage = delegate { };
    public Action? OnSDKReloadGame;
    public Func<bool>? OnSDKCheckInGame;

    /// <summary>
    /// At most one of m_apiv1 and m_apiv2 is set. m_api is the one in use and stays null until
    /// ChooseAPI or SetLoginAPI fills it, though m_apiv2 has its default from construction.
    /// </summary>
    private ILoginAPIV1? m_apiv1;
    private ILoginAPIV2? m_apiv2 = new LoginImplV2();
    private ILoginAPIBase? m_api;

    /// <summary>
    /// Both URLs are empty until Prepare has run.
    /// </summary>
    public static string URL_CHINA { get; private set; } = "";
    public static string URL_GLOBAL { get; private set; } = "";

    public ILoginAPIV1? APIV1 => m_apiv1;
    public ILoginAPIV2? APIV2 => m_apiv2;
    public string? AccountID => Chosen.AccountID;

    private ILoginAPIBase Chosen =>
        m_api ?? throw new InvalidOperationException("The login manager has not started yet.");

    public static void EmitLoginSDKCallback(LoginCallback? del, LoginSDKInfo info, int retcode, Hashtable? table) =>
        del?.Invoke(info, retcode, table);

    /// <summary>
    /// The prefix keeps login entries apart from other preferences: key "k" is stored as
    /// "QOR-LOGIN-DATAPREFIX-k". Read them back with the getters here, which add the same prefix.
    /// </summary>
    public static void SetDataString(string key, string? value) =>
        Preferences.SetString(LOGIN_DATA_PREFIX + key, value);

    public static string GetDataString(string key, string defaultValue = "") =>
        Preferences.GetString(LOGIN_DATA_PREFIX + key, defaultValue);

    public static void SetDataInt(string key, int value) => Preferences.SetInt(LOGIN_DATA_PREFIX + key, value);

    public static int GetDataInt(string key, int defaultValue = 0) =>
        Preferences.GetInt(LOGIN_DATA_PREFIX + key, defaultValue);

    /// <summary>Starts the active channels, each of which answers through the callback. A second call is never answered.</summary>
    public void InitWithSDK(ChannelCallback? callback) => Prepare().InitWithSDK(callback ?? delegate { });

    public void InitWithSDK(
        Hashtable? arg,
        HashSet<LoginSDKEnum> sdks,
        ChannelCallback? callback,
        Dictionary<LoginSDKEnum, Hashtable?>? option = null
    ) => Prepare().InitWithSDK(arg, sdks, callback, option);

    public void InitSDKs(
        HashSet<LoginSDKEnum> sdks,
        ChannelCallback? cb,
        Dictionary<LoginSDKEnum, Hashtable?>? option = null
    )
    {
        foreach (var sdk in sdks)
        {
            // A channel that is unknown or inactive is passed over without any call of the
            // callback, so do not wait for one answer per requested channel.
            if (GetSDKInfo(sdk) is not { IsActive: true } channel)
                continue;
            Log(sdk);
            // A channel without an entry in the options, or a call without options, gets null.
            channel.Init(option?.GetValueOrDefault(sdk), cb);
        }
    }

    public bool IsLogined() => Chosen.IsLogined();

    public ILoginData GetLoginData() => Chosen.GetLoginData();

    /// <summary>
    /// Swaps all three fields together to keep them consistent. Null leaves the present API in
    /// place, and an object with both interfaces counts as the older one.
    /// </summary>
    public void SetLoginAPI(ILoginAPIBase? api)
    {
        if (api is ILoginAPIV1 older)
            (m_apiv1, m_apiv2, m_api) = (older, null, older);
        else if (api is ILoginAPIV2 current)
            (m_apiv1, m_apiv2, m_api) = (null, current, current);
        Log("api: " + m_api);
    }

    public void SDKDisplayToast(string msg) => EngineLog.Info(msg);

    internal void InitBase(Hashtable? args, HashSet<LoginSDKEnum> sdks) => Init(args, sdks, null);

    protected override void OnCreated()
    {
        Object.SurvivesSceneChange = true;
        SetDeviceID(QOR.DeviceID.GetDeviceID());
    }

    protected override void OnStart() => ChooseAPI();

    protected override void InitManager()
    {
        base.InitManager();
        // No API may be chosen yet at this point, in which case only the base class is set up.
        m_api?.InitManager();
    }

    /// <summary>Without a callback the check only leaves a log line; the session checker does the real one.</summary>
    protected override void OnPauseChanged(bool paused)
    {
        // IsLogined throws without m_api and CheckSession throws without m_apiv2, so both are
        // tested first; a resume before start-up or with the older API does nothing.
        if (!paused && m_api != null && m_apiv2 != null && IsLogined())
            CheckSession(null);
    }

    /// <summary>
    /// The URLs must be set before the API starts, because LoginAPIV2 reads them when it points
    /// ClientAPI at a server.
    /// </summary>
    private ILoginAPIBase Prepare()
    {
        URL_CHINA = QORServerConfig.currentConfig.ACCOUNT_SERVER_CHINA;
        URL_GLOBAL = QORServerConfig.currentConfig.ACCOUNT_SERVER_GLOBAL;
        EngineLog.Info("ACCHINA: " + URL_CHINA);
        EngineLog.Info("ACGLOBAL:" + URL_GLOBAL);
        ChooseAPI();
        return Chosen;
    }

    private void ChooseAPI()
    {
        // Makes repeated calls harmless and keeps an API that SetLoginAPI installed earlier.
        if (m_api != null || m_apiv2 == null)
            return;
        m_api = m_apiv2;
        EngineLog.Info("LoginManager: APIV2");
    }

    // WeChat starts through its descriptor like every other channel, so its hooks have nothing to do.
    private void Init_WeChatLoginSDKInfo(Hashtable? args, ChannelCallback? callback) { }

    private void ThirdPartyLogin_WeChatLoginSDKInfo(Hashtable? args, ChannelCallback? callback) { }
}

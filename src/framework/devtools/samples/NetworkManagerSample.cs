namespace QOR;

/// <summary>Shows the endpoint table, follows the network watcher, and runs the region checks on demand.</summary>
public sealed class NetworkManagerSample : Component
{
    public const string SceneName = "NetworkManagerSample";

    private const float ButtonWidth = 300f;
    private const float ButtonHeight = 75f;
    private const int Repeats = 10;
    private const float LogFontSize = 20f;

    /// <summary>As many as fit below the buttons at that font size; older lines stay in the log.</summary>
    private const int ShownLines = 30;

    private readonly List<string> m_logs = [];

    public IReadOnlyList<string> Logs => m_logs;

    public void Log(string msg)
    {
        var line = string.Format("[{0}] {1}", Time.RealSeconds, msg);
        m_logs.Add(line);
        EngineLog.Info(line);
    }

    /// <summary>The subscriptions stay on the watcher, which outlives the scene; once this is gone they do nothing.</summary>
    protected override void OnStart()
    {
        var servers = QORServerConfig.currentConfig;
        Log(string.Format("Account[cn]:{0}", servers.ACCOUNT_SERVER_CHINA));
        Log(string.Format("Account[g]:{0}", servers.ACCOUNT_SERVER_GLOBAL));
        Log(string.Format("Iap[cn]:{0}", servers.IAP_SERVER_CHINA));
        Log(string.Format("Iap[g]:{0}", servers.IAP_SERVER_GLOBAL));
        Log(string.Format("Portal[cn]:{0}", servers.PORTAL_SERVER_CHINA));
        Log(string.Format("Portal[g]:{0}", servers.PORTAL_SERVER_GLOBAL));
        Log(string.Format("Save[cn]:{0}", servers.GAMESAVE_SERVER_CHINA));
        Log(string.Format("Save[g]:{0}", servers.GAMESAVE_SERVER_GLOBAL));
        Log(string.Format("Redeem[cn]:{0}", servers.REDEEM_SERVER_CHINA));
        Log(string.Format("Redeem[g]:{0}", servers.REDEEM_SERVER_GLOBAL));
        Log(string.Format("AdSvc[cn]:{0}", servers.ADSERVICE_SERVER_CHINA));
        Log(string.Format("AdSvc[g]:{0}", servers.ADSERVICE_SERVER_GLOBAL));
        Log(string.Format("Ref[cn]:{0}", servers.REFERRAL_SERVER_CHINA));
        Log(string.Format("Ref[g]:{0}", servers.REFERRAL_SERVER_GLOBAL));

        var watcher = NetworkManager.instance;
        watcher.evtNetworkLocationChanged += region => Heard("DNS changed: " + region);
        watcher.evtNetworkReachabilityChanged += state => Heard("Network changed: " + state);
    }

    protected override void OnUpdate()
    {
        Overlay.BeginRow();
        DrawButton("Clear", m_logs.Clear);
        DrawButton("DNSCheck", DnsCheck);
        DrawButton("DNSCheckFast", DnsCheckFast);
        DrawButton("DNSCheck * 10", () => Repeat(DnsCheck));
        DrawButton("DNSCheckFast * 10", () => Repeat(DnsCheckFast));
        Overlay.End();
        var size = Overlay.FontSize;
        Overlay.FontSize = LogFontSize;
        foreach (var line in m_logs.Skip(Math.Max(0, m_logs.Count - ShownLines)))
            Overlay.Label(line);
        Overlay.FontSize = size;
    }

    private static void DrawButton(string tag, Action func)
    {
        if (Overlay.Button(tag, ButtonWidth, ButtonHeight))
            func();
    }

    private static void Repeat(Action check)
    {
        for (var i = 0; i < Repeats; i++)
            check();
    }

    private void Heard(string msg)
    {
        if (this.Exists())
            Log(msg);
    }

    private void DnsCheck()
    {
        Log("DNSCheck start");
        DnsChecker.instance.MakeCheck(result => Heard("DNSCheck resutl:" + result));
    }

    private void DnsCheckFast()
    {
        Log("DNSCheckFast start");
        DnsChecker.instance.MakeCheckFast(result => Heard("DNSCheckFast resutl:" + result));
    }
}

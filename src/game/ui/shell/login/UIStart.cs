/*
 * Takes the player from an open connection to the start of sign-in. OnStart finds the scene's
 * objects and the client, then OnUpdate watches the link until the client has a network id and
 * begins the version check. Its answer leads to a request for the server's state, and
 * OnServerState chooses between a panel, the form and the login channels. These callbacks share
 * client, pManager and hasNewVersion, and RelinkDelay sends the player back to the start when a
 * step fails.
 */
using static Plucky.Game.Analytics_Orvel;

namespace Plucky.Game;

/// <summary>The login screen: it connects, checks the version and the server, signs in and loads the player.</summary>
public sealed partial class UIStart : Component
{
    /// <summary>The preference with the channel to sign in with unasked; 0 for none.</summary>
    public const string WXLOGIN = "WXLOGIN";

    /// <summary>The preference that, if present, is shown as the version.</summary>
    public const string VERSION = "VERSION";

    private const float ConnectEverySeconds = 5f;
    private const float LeastShowSeconds = 1.5f;
    private const float RelinkAfterSeconds = 2f;
    private const int VersionText = 2;

    /// <summary>Signs in with the account-and-password form, in place of the buttons.</summary>
    public bool isMerrin;

    /// <summary>
    /// This field and the object and panel fields below are filled in OnStart, so nothing may use
    /// them before that.
    /// </summary>
    private DBClient client = null!;
    private PlayerData.Manager pManager = null!;
    private SceneObject obj_connecting = null!;
    private SceneObject obj_btnLogin = null!;
    private SceneObject obj_merrin = null!;
    private Panel_Cheak panelCheak = null!;
    private Panel_Version panelVersion = null!;
    private Panel_NetError panelNetError = null!;
    private Panel_NetRelink panelNetRelink = null!;
    private Panel_GuestLogin panelGuestLogin = null!;
    private Panel_AccBind panelAccBind = null!;

    /// <summary>The screen has been up long enough to be left.</summary>
    private bool showTime;
    /// <summary>
    /// Seconds without a connection since the last attempt.
    /// </summary>
    private float conTime;

    /// <summary>The version check has started, and the link is no longer watched here.</summary>
    private bool isInit;
    private bool hasNewVersion;

    public static UIStart? Instance
    {
        // OrNull lets callers use ?. on a screen that has been destroyed.
        get => field.OrNull();
        private set;
    }

    private static DataLang lang => DataLang.Instance;

    private static PlayerData.LastData LastData => PlayerData.LastData.Instance;

    public void SetLeginButton(bool show) => obj_btnLogin.SetActive(show);

    public void FristLogin() => SetLeginButton(true);

    public void GetVersion()
    {
        // A stored VERSION text wins over the client's own number. It changes only what is shown,
        // not what the version check sends from here.
        var version = Preferences.GetString(VERSION, $"{client.Version}");
        Object.Child<Label>("Version").Text = $"{lang.GetLangOne(LangGroup.selection, VersionText)}： TapTap {version}";
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// The order matters: TakeProfile sets client and pManager, and GetVersion reads the first
    /// while PrepareDeveloperGroup writes to the second.
    /// </summary>
    protected override void OnStart()
    {
        StringExtension.CreatForbidWordsDec();
        PrepareLoadingGroup();
        PrepareLoginButtons();
        FindPanels();
        TakeProfile();
        GManager.Instance.ResetLevelData();
        GetVersion();
        PrepareDeveloperGroup();
        // ToSelectionDelay waits for this flag, so the screen stays for at least 1.5 seconds even
        // if loading is quicker.
        CallLater(() => showTime = true, LeastShowSeconds);
    }

    protected override void OnUpdate()
    {
        // The panel's own state is compared with the network's, so it is told to open or close
        // only when the two differ and not in every frame.
        var isOffline = App.Reachability == Reachability.None;
        if (isOffline && !panelNetError.IsOpen)
            panelNetError.Net_ShowError("");
        else if (!isOffline && panelNetError.IsOpen)
            panelNetError.Net_CloseError();

        // Stops for good once isInit is set. Without a network there is no attempt to connect, and
        // conTime stands still.
        if (!isOffline && !isInit)
            WatchConnection();
        RotateTips();
        DrawTrace();
    }

    private static void Milestone(APPStartEvents milestone, string label = "") =>
        Analytics_Orvel.Instance.Analytics_OnAppStartEvent(new APPStartEvent(milestone, label));

    private void PrepareLoginButtons()
    {
        obj_btnLogin = Object.Child("Login");
        foreach (var offered in (string[])["Btn_Guest", "Btn_Weixin", "WeixinInfo"])
            obj_btnLogin.Child(offered).SetActive(true);
        foreach (var withheld in (string[])["Btn_Douyin", "Btn_Facebook"])
            obj_btnLogin.Child(withheld).SetActive(false);
        // The group stays hidden until it is clear that no remembered channel can be used;
        // FristLogin or a failed login then shows it.
        SetLeginButton(false);

        obj_connecting = Object.Child("Connecting");
        obj_merrin = Object.Child("Merrin");
        obj_merrin.SetActive(false);
    }

    private void FindPanels()
    {
        var panels = Object.Child("Panel");
        panelCheak = panels.Child<Panel_Cheak>("PanelCheak");
        panelVersion = panels.Child<Panel_Version>("PanelVersion");
        panelNetError = panels.Child<Panel_NetError>("PanelNetError");
        panelNetRelink = panels.Child<Panel_NetRelink>("PanelNetRelink");
        panelGuestLogin = panels.Child<Panel_GuestLogin>("PanelGuestLogin");
        panelAccBind = panels.Child<Panel_AccBind>("PanelAccBind");
    }

    private void TakeProfile()
    {
        // Nothing on this screen works without the client, so a scene that lacks it fails at once.
        client = Scenes.Find<DBClient>() ?? throw new InvalidOperationException("The login scene has no client.");

        // A profile that something asked for between a teardown and this scene has found no client, and never would.
        if (PlayerData.Manager.Instance.GetDBClient() != client)
            PlayerData.Manager.Instance.Object.DestroyNow();
        // Instance is read again because the manager may have just been destroyed. DestroyNow
        // makes sure that the old one is gone by this line.
        pManager = PlayerData.Manager.Instance;
    }

    private void WatchConnection()
    {
        if (client.GetClient().IsConnected)
        {
            // A link can be up before the id has arrived. An id of -1 leaves isInit false, so the
            // next frame looks again, and CheakVersion runs once the id is there.
            isInit = client.GetMyInfo().NetID != -1;
            if (isInit)
                CheakVersion();
        }
        else if ((conTime += Time.Delta) >= ConnectEverySeconds)
        {
            // The first attempt from here comes after 5 seconds without a link, and later ones
            // follow at the same interval.
            client.Connect();
            conTime = 0;
        }
    }

    private void CheakVersion()
    {
        Trace("Start Cheak Version!");
        client.CheckVersionMatch(answer =>
        {
            Trace($"Cheak Version: {answer}");
            // Any answer but Ok counts as a mismatch, a timeout included, but a timeout leaves
            // below before the flag is used.
            hasNewVersion = answer != DBClient.Ok;
            Milestone(APPStartEvents.APPStart_CheckVersion, hasNewVersion ? "no" : "ok");
            if (answer == DBClient.TimedOut)
            {
                StartRoutine(RelinkDelay(roRe: false));
                return;
            }

            Milestone(APPStartEvents.APPStart_StartGetServerStatus);
            // The callback's argument is ignored; the state is read from System, which the request
            // has updated by then.
            pManager.System.Net_GetSystemInfo(_ => OnServerState((ServerStatus)pManager.System.GetServerState()));
        });
    }

    private void OnServerState(ServerStatus state)
    {
        var reported = Enum.IsDefined(state) ? state : ServerStatus.closed;
        Milestone(APPStartEvents.APPStart_StartGetServerStatusSuccess, $"{reported}");
        obj_connecting.SetActive(false);
        // A version mismatch means different things by state: an open server asks for the new
        // version, while one in developer state claims to be closed. With a matching version, both
        // go on to sign-in.
        switch (state, hasNewVersion)
        {
            case (ServerStatus.closed, _) or (ServerStatus.developer, true):
                ShowCheak(Panel_Cheak.CheakState.serverClose);
                break;
            case (ServerStatus.open, true):
                panelVersion.PanelShow("");
                break;
            // Has to stand before the next case, which has the same pattern without the condition.
            case (ServerStatus.open or ServerStatus.developer, false) when isMerrin:
                obj_merrin.SetActive(true);
                break;
            case (ServerStatus.open or ServerStatus.developer, false):
                // Uses the remembered channel if there is one, and otherwise shows the buttons.
                StartRoutine(SignInUnasked());
                break;
        }
    }

    private void ShowCheak(Panel_Cheak.CheakState state) => panelCheak.SetCheakState((int)state);

    /// <param name="roRe">Whether the next sign-in is to count as a repeated one.</param>
    private Routine RelinkDelay(bool roRe)
    {
        Panel_Delay.Instance?.PanelShow();
        yield return Wait.Seconds(RelinkAfterSeconds);
        panelNetRelink.Btn_Relink();
        // The next sign-up sends this as IsRe. It is true after a failed load, when the server had
        // already accepted the player, and false after a version check that timed out or a refused
        // channel login.
        LastData.isSigned = roRe;
    }
}

/*
 * Drives a networked match from the queue to play, one step per frame. OnCreate removes older
 * links and picks the server, OnStart hooks up the matching screen, and OnUpdate runs the step for
 * state, then the match watch, then the sending and handling of messages. Message handlers and
 * steps share state and matchingState, so a handler can set what a later frame acts on.
 */
namespace Plucky.Game;

/// <summary>The link to the match server. The lobby makes it, and it follows the player into the level.</summary>
public sealed partial class FNetworkCtrl : Component
{
    public const string Tag = "NetControl";

    /// <summary>The scene that is loaded when the server starts a game.</summary>
    public string GameSceneName = "";

    private LinkState state = LinkState.Idle;
    private MatchingState matchingState = MatchingState.Searching;
    private CustomState customState = CustomState.None;
    private FNetPlayerInfo myself = new();
    private readonly Dictionary<int, FNetPlayerInfo> otherPlayers = [];
    private readonly Dictionary<int, FNetPlayerInfo> playersNearBy = [];

    public LinkState State => state;

    /// <summary>
    /// LinkState's numbers matter here: LevelStarted (6) is not yet in game, while InGame (7) and
    /// TooLate (9999) both are.
    /// </summary>
    public bool IsInGame => state >= LinkState.InGame;

    public FNetPlayerInfo Myself => myself;

    public Dictionary<int, FNetPlayerInfo> OtherPlayers => otherPlayers;

    /// <summary>The payload of a request that has nothing to say.</summary>
    private static byte[] Signal => [1];

    /// <summary>Null in local play.</summary>
    private DBClient? dbClient => field = field.OrNull() ?? Scenes.FindByTag(DBClient.Tag)?.Get<DBClient>();

    private string ConfiguredIp => dbClient?.GameIP ?? ServerAddress.Loopback;

    private int ConfiguredPort => dbClient?.GamePort ?? ServerAddress.Current.MatchPort;

    protected override void OnCreate()
    {
        // Each visit to the lobby brings a link of its own.
        foreach (var older in Scenes.FindAll<FNetworkCtrl>().Where(link => link != this))
            older.Object.DestroyNow();
        (Object.Tag, Object.SurvivesSceneChange) = (Tag, true);

        ChooseServer();
        ConnectionInit(nameof(OnCreate));
    }

    protected override void OnStart()
    {
        if (UIMatch.Instance is { } screen)
            ListenTo(screen);
        CustomRoomInit();
        CheckLastRoomState();
    }

    protected override void OnUpdate()
    {
        // A failed connection costs one frame: the mark is cleared and everything else waits for
        // the next update.
        if (checkConnect == ConnectFailed)
        {
            checkConnect = 0;
            return;
        }

        RunStateStep();
        // Tested after the step, so a state that the step has just set already counts in this
        // frame.
        if (state != LinkState.Idle)
            WatchMatch();

        KeepAlive();
        Send();
        NewPlayer();
        HandleMsgInMainThread();
    }

    protected override void OnDestroy()
    {
        client.Disconnect(nameof(OnDestroy));
        CustomRoomMsgClient.Instance.Stop();
    }

    private void ChooseServer()
    {
        // Looks the address up only when there is no web URL, switching is on and a domain is
        // given. A lookup without result keeps the old GameIP. The result must be stored before
        // the next line, where ConfiguredIp reads it.
        if (dbClient is { WebUrl: "", SwitchDomain: true, GameDomain: not "" } db)
            db.GameIP = HostNames.FirstAddressOf(db.GameDomain) ?? db.GameIP;
        (serverIp, serverPort) = (ConfiguredIp, ConfiguredPort);
    }

    private void RunStateStep()
    {
        switch (state)
        {
            case LinkState.Matching:
                RunMatchingStep();
                CheckPlayerChangeChar();
                break;
            case LinkState.Started:
                AskServerTime();
                (matchingState, state) = (MatchingState.Started, LinkState.FirstPause);
                break;
            case LinkState.FirstPause or LinkState.SecondPause:
                // Relies on the enum's consecutive numbers. Started in frame 1 sets 2, frames 2
                // and 3 raise it to 3 and 4, and frame 4 loads the level.
                state++;
                break;
            case LinkState.LoadLevel:
                LoadLevel();
                break;
            // The isInit guard keeps the level from being set up again while state stays here.
            case LinkState.LevelStarted when !isInit:
                SetUpLevel();
                break;
            case LinkState.InGame:
                RunAppliers();
                break;
            case LinkState.TooLate:
                TellTooLateOnce();
                break;
        }
    }

    private void WatchMatch()
    {
        CheckAlive();
        if (cancel)
        {
            // Cleared before the call, so the screen is told once even if its handler throws.
            cancel = false;
            UIMatch.Instance?.Net_MyMatchUnlink();
        }

        if (matchingState == MatchingState.Choosing)
        {
            CheckChangedSkins();
            CheckChangedPowerClip();
        }

        RunCustomRoomStep();
    }

    /// <summary>
    /// Without a DBClient, as in local play, the failure is dropped.
    /// </summary>
    private void Report(string failure) => dbClient?.SendExceptionData(failure);
}

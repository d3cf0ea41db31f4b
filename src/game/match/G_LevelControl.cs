namespace Plucky.Game;

/// <summary>
/// Runs one level: its phases, clock, doors and end. Whoever has the authority, the match server or the local
/// one, changes the level only through the <c>Net_</c> operations.
/// </summary>
public sealed partial class G_LevelControl : Component
{
    private const float MusicVolume = 0.1f;

    /// <summary>Raised with a repair bot's id, its gear and whether it now works.</summary>
    public Action<int, int, bool>? Net_OnRepairStateChance;

    /// <summary>Raised with a repair bot's id and its gear.</summary>
    public Action<int, int>? Net_OnRepairDestroy;

    /// <summary>Raised with a bomb's id, the hunter if it caught him, and the gear beside it or -1.</summary>
    public Action<int, CharacterCtrl?, int>? Net_OnBoomExp;
    public Action? OnLevelSceneInit;

    public GameState gameState;
    public bool isLocalMode;
    public bool isInit;

    public FNetworkCtrl? netCtrl;
    public NetObjDestory netObj = null!;
    public PlayerData.Manager pManager = null!;
    public GManager gManager = null!;
    public G_LevelEvent levelEvent = null!;
    public LocalServer localServer = null!;
    public UILevel uiLevel = null!;
    public InputCtrl inputCtrl = null!;

    /// <summary>Absent in the tutorial.</summary>
    public G_AI_MapDate? aiMapDate;
    public CharacterBattleTalk? battleTalk;

    public CharacterCtrl ownerCtrl = null!;
    public List<CharacterCtrl> otherCtrl = [];
    public CharacterCtrl? lmCtrl;

    /// <summary>The owner comes first, if it is a chicken.</summary>
    public List<CharacterCtrl> ckCtrl = [];

    public static G_LevelControl? Instance => field = field.OrNull() ?? Scenes.Find<G_LevelControl>();

    public bool IsInit => isInit;

    /// <summary>Starting sets the owner up, which needs the owner and the HUD to have started.</summary>
    protected override int StartOrder => 1;

    private bool IsTutorial => gManager.runType == GameRunType.learn;

    private bool IsBotMatch => gManager.runType == GameRunType.local;

    private bool IsCustomRoom => gManager.roomType == GameRoomType.room;

    public CharacterCtrl? FindPlayerByNetID(int netID) =>
        lmCtrl.Exists() && lmCtrl.NetID == netID ? lmCtrl : FindChicken(netID);

    public CharacterCtrl? FindChicken(int netID) => ckCtrl.Find(chicken => chicken.Exists() && chicken.NetID == netID);

    /// <summary>The open map shows far players too, so they are brought up to date more often.</summary>
    public void Level_OnMapOpen(bool open)
    {
        const int MapOpenMilliseconds = 100;
        const int MapClosedMilliseconds = 1000;
        if (netCtrl.Exists())
            netCtrl.LongDistancePlayerSyncCT = open ? MapOpenMilliseconds : MapClosedMilliseconds;
    }

    protected override void OnCreate()
    {
        netCtrl = Scenes.Find<FNetworkCtrl>();
        netObj = Scenes.Find<NetObjDestory>()!;
        pManager = PlayerData.Manager.Instance;
        gManager = GManager.Instance;
        gManager.lastScene = SceneType.levelStart;
        pManager.System.levelIsUnlink = false;
        levelEvent = Object.Require<G_LevelEvent>();
        localServer = Object.Require<LocalServer>();
        inputCtrl = Object.Require<InputCtrl>();
        uiLevel = UILevel.Instance!;
        isLocalMode = gManager.runType != GameRunType.net;

        TakeOwner();
        PrepareItems();
        SoundManager.Instance.PlayBGM(DataSound.BGM.level);
        SoundManager.Instance.SetBGMVolume(MusicVolume);
    }

    protected override void OnStart()
    {
        G_Trap.isLocalGame = G_Bird.isLocalGame = G_Dog.isLocalGame = isLocalMode;
        if (!IsTutorial)
        {
            aiMapDate = G_AI_MapDate.GetSingle();
            aiMapDate.WarmUp();
            OnLevelSceneInit?.Invoke();
        }

        if (isLocalMode)
            StartLocalMatch();
        else
            StartOnlineServices();
    }

    protected override void OnUpdate()
    {
        if (!isInit || gameState != GameState.game)
            return;
        UpdateClock();
        UpdateOneVS();
    }
}

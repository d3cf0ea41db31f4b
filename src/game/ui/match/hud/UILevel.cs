namespace Plucky.Game;

/// <summary>The root of the match screen: it holds the HUD's parts, and is the match's one way in to them.</summary>
public sealed partial class UILevel : Component
{
    private const string ChickenPagesSeenKey = "CK_NEWPLAY";
    private const string HunterPagesSeenKey = "LM_NEWPLAY";

    private static readonly byte[] QuickMessageIds = [0, 1, 2, 3, 4];

    public UIInput uiInput = null!;
    public UIMain uiMain = null!;
    public UIEvent uiEvent = null!;
    public UIMap uiMap = null!;
    public UiRect uiPanel = null!;
    public Panel_End panelEnd = null!;
    public Panel_Report panelReport = null!;
    public Panel_EscTime panelEscTime = null!;
    public Panel_NetError panelNetError = null!;
    public Panel_ToWatch panelToWatch = null!;
    public Panel_NewPlay panelNewPlay = null!;
    public UI_qMSGRecipient recipientUI = null!;
    public UI_qMSGSender senderUI = null!;
    public QuickMSGHelper qMSGHelper = null!;

    /// <summary>The camera that draws the level.</summary>
    public Camera cameraNow = null!;

    /// <summary>The own character, from the moment the level is created.</summary>
    public CharacterCtrl? RelateMC;

    /// <summary>The joystick's drag, which the own character walks by.</summary>
    public Vector2 inputDir;

    /// <summary>The aimed button's drag, which the shooter turns by.</summary>
    public Vector2 rightDir;

    /// <summary>Raised by the map button, with the map's new state.</summary>
    public Action<bool>? OnMapOpen;

    private bool isInit;

    public static UILevel? Instance
    {
        get => field = field.OrNull() ?? Scenes.Find<UILevel>();
        private set;
    }

    public bool IsInit => isInit;

    public G_LevelControl levelCon => field ??= G_LevelControl.Instance!;

    internal bool ViewerIsChicken => RelateMC is { charGroup: CharGroupType.ck };

    internal bool ViewerIsHunter => RelateMC is { charGroup: CharGroupType.lm };

    internal bool MatchIsOver => levelCon.gameState == G_LevelControl.GameState.over;

    /// <summary>Builds the players' rows and markers, once every character exists.</summary>
    public void Init()
    {
        foreach (var (index, ck) in levelCon.ckCtrl.Index())
        {
            uiMain.InitCKOne(index, ck.pName, ck.charType, ck.Face);
            uiMap.InitCKOne(ck.pName, ck.charType, isMain: ck == RelateMC, ck.Face);
        }
        if (levelCon.lmCtrl is { } hunter)
            uiMap.InitLMOne(hunter.pName, hunter.charType, isMain: hunter == RelateMC, hunter.Face);
        isInit = true;
    }

    public void SetOwnerInfo(string pName, CharType type, int NetId)
    {
        uiMain.InitMyInfo(pName, type);
        uiInput.SetRightButton(type);
        qMSGHelper.Init(NetId);

        var side = CharGroup.Cheak(type);
        var isLM = side == CharGroupType.lm;
        recipientUI.Init(qMSGHelper, isLM, SearchPlayerGO, null);
        senderUI.Init(QuickMessageIds, qMSGHelper, isLM);
        ExplainSideOnce(side, type);
    }

    public void SetGameEsc(Panel_EscTime.EscType type)
    {
        // Bots still at the gears may open the doors after the end, but the banner and the pointers are for players
        // still in the match.
        if (MatchIsOver)
            return;
        if (type == Panel_EscTime.EscType.doorOpen)
        {
            foreach (var exit in levelCon.list_door)
                uiEvent.ShowWarningOne(exit.door.Object, true, UIEvent.WarningType.door, CharType.hen);
        }
        panelEscTime.ShowEsc(type);
    }

    public void SetGameOver(G_LevelControl.OverType overType, LevelEnd.ClientEndInfo endInfo)
    {
        uiInput.SetLiveOrDead(UIInput.GameState.over);
        panelToWatch.PanelOpen(false);
        panelEnd.ShowEnd(overType, endInfo);
    }

    public void ShowDeadOrOutPanel(G_LevelEvent.EventType type)
    {
        if (!MatchIsOver)
            panelToWatch.PanelShow(type);
    }

    public void SetMyEndShow(Panel_EscTime.MyState state)
    {
        if (!MatchIsOver)
            panelEscTime.ShowMyEnd(state);
    }

    public void SetToLate(int type) => Object.Child<Panel_ToLate>("PublicPanel/PanelToLate").PanelShow(type);

    public void SetBlood(bool isShow) => uiMain.SetBlood(isShow);

    public void SetCKUnlink(CharacterCtrl ck, bool isUnlink) => uiMain.SetCKUnlink(ck, isUnlink);

    public void SetConBtnState(UIInput.GameState state) => uiInput.SetLiveOrDead(state);

    public void Input_SetButtonState(UIInput.ButtonType type, bool isActive)
    {
        if (isInit)
            uiInput.SetButtonState(type, isActive);
    }

    /// <summary>The object of the chicken with a network id, or else the HUD's own.</summary>
    public SceneObject SearchPlayerGO(int playerID) =>
        levelCon.ckCtrl.Find(ck => ck.NetID == playerID)?.Object ?? Object;

    protected override void OnCreate()
    {
        Instance = this;
        uiInput = Object.Child<UIInput>("Input");
        uiMain = Object.Child<UIMain>("Show/Main");
        uiEvent = Object.Child<UIEvent>("Show/Event");
        uiMap = Object.Child<UIMap>("Show/Map");
        uiPanel = Object.Child<UiRect>("PublicPanel");

        var panels = uiPanel.Object;
        panelEnd = panels.Child<Panel_End>("PanelEnd");
        panelReport = panels.Child<Panel_Report>("PanelReport");
        panelEscTime = panels.Child<Panel_EscTime>("PanelEscTime");
        panelNetError = panels.Child<Panel_NetError>("PanelNetError");
        panelToWatch = panels.Child<Panel_ToWatch>("PanelToWatch");
        panelNewPlay = panels.Child<Panel_NewPlay>("PanelNewPlay");
    }

    protected override void OnStart()
    {
        levelCon.OnGearOpenChance += Level_GearOpenChance;
        AvoidNotch();
    }

    // After the camera has moved, or every marker would trail its object by a frame.
    protected override void OnLateUpdate()
    {
        // What the match shows of itself here is only read by the eye; the controls keep their places either way.
        if (isInit && App.IsWatched)
            Refresh();
        AvoidNotch();
        uiEvent.ArrangeMarkers();
        // The map's markers are put back in their places only by the refresh.
        if (isInit)
            uiMap.ArrangeMarkers();
    }

    private void ExplainSideOnce(CharGroupType side, CharType type)
    {
        var key = side == CharGroupType.ck ? ChickenPagesSeenKey : HunterPagesSeenKey;
        if (GManager.Instance.runType == GameRunType.learn || Preferences.HasKey(key))
            return;
        panelNewPlay.PanelShow((int)side, type);
        Preferences.SetInt(key, 1);
    }
}

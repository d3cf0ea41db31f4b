namespace Plucky.Game;

/// <summary>The lobby's root: every lobby screen reaches the panels, the modules and the stage through it.</summary>
public sealed partial class UISelection : Component
{
    private static UISelection? instance;

    private readonly List<UIModule> list_module = [];
    private UIModule? openModule;

    public ModuleShow moduleShow = ModuleShow.playerMain;

    /// <summary>A box is being opened.</summary>
    public bool isOpenBox;

    /// <summary>The player is choosing a game mode or a side.</summary>
    public bool isReadyMatch;

    public enum ModuleShow
    {
        playerMain,
        skin,
        charHome,
        match,
    }

    /// <summary>Null outside the lobby.</summary>
    public static UISelection Instance => instance.Exists() ? instance : (instance = Scenes.Find<UISelection>())!;

    public PlayerData.Manager pManager => field ??= PlayerData.Manager.Instance;
    public GManager gManager => field ??= GManager.Instance;
    public MatchChar CharShowScript => field ??= Scenes.Find<MatchChar>()!;

    public UIPlayerMain UI_PlayerMain => field ??= Enlist<UIPlayerMain>("ModuleMain");
    public UIChar UI_Char => field ??= Enlist<UIChar>("ModuleChar");
    public UISkin UI_Skin => field ??= Enlist<UISkin>("ModuleSkin");
    public UIMatch UI_Match => field ??= Enlist<UIMatch>("ModuleMatch");

    /// <summary>The currency bar, which is not switched with the other modules.</summary>
    public UICoin UI_Coin => field ??= Object.Child<UICoin>("ModuleCoin");

    public UIModule UI_OpenModule => openModule ??= UI_PlayerMain;

    /// <summary>Shows one module and its part of the stage; null hides them all.</summary>
    public void ModuleChance(UIModule? module, bool showCoin)
    {
        if (module == openModule)
            return;

        NoteShown(module);
        foreach (var each in list_module.ToArray())
            each.ModuleOpen(each == module);
        openModule = module;

        CharShowScript.ShowChar(module is UIMatch);
        CharShowScript.ShowMyChar(module is UIChar or UISkin);
        CharShowScript.ShowCharMain(module is UIPlayerMain);
        UI_Coin.ShowModule(showCoin);
    }

    /// <summary>The main page is shown and no page on the way to a match covers it.</summary>
    public bool IsMainPageOnTop => openModule == UI_PlayerMain && !isReadyMatch;

    /// <summary>Whether an invitation to a room may pop up now.</summary>
    public bool CheakJoinRoomShow() =>
        CheakNeedAddRoom() && !isOpenBox && !isReadyMatch && !UI_PlayerMain.ui_hitFace.IsHitFaceTime;

    public bool CheakNeedAddRoom() => moduleShow != ModuleShow.match;

    /// <summary>Adds a row to a list: a copy of the template, beside it.</summary>
    public UiRect CreateToChildZero(SceneObject template)
    {
        var row = template.Clone(template.Parent);
        (row.LocalRotation, row.LocalScale) = (Quaternion.Identity, Vector3.One);
        var rect = row.Require<UiRect>();
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    public void Net_OnRelinkFail(bool ok)
    {
        if (!ok)
            panelNetRelink.PanelOpen(true);
    }

    protected override void OnCreate()
    {
        instance = this;
        Guide.OnSelectionSceneBegin();
        foreach (var module in (UIModule[])[UI_PlayerMain, UI_Char, UI_Skin, UI_Match, UI_Coin])
            module.Init();
        ModuleChance(UI_PlayerMain, showCoin: true);
        UI_PlayerMain.ui_hitFace.Init(UI_PlayerMain);
        UI_Coin.SetUIUp(false);

        ShowLiveLook(pManager.System.Net_GetLiveLook(ShowLiveLook));
        pManager.Mail.Net_GetMailList(_ => { });
        PlayerData.Manager.Net_OnRelink += Net_OnRelinkFail;
    }

    protected override void OnStart() => pManager.GetDBClient()?.SetOnline();

    protected override void OnDestroy() => PlayerData.Manager.Net_OnRelink -= Net_OnRelinkFail;

    private T Enlist<T>(string name)
        where T : UIModule
    {
        var module = Object.Child<T>(name);
        list_module.Add(module);
        return module;
    }

    private void NoteShown(UIModule? module)
    {
        switch (module)
        {
            case UIPlayerMain:
                moduleShow = ModuleShow.playerMain;
                UI_Coin.SetBtnAddShow(true);
                break;
            case UISkin skin:
                skin.showMode = UISkin.ShowMode.skin;
                moduleShow = ModuleShow.skin;
                break;
            case UIChar:
                moduleShow = ModuleShow.charHome;
                break;
            case UIMatch:
                moduleShow = ModuleShow.match;
                break;
        }
    }

    private void ShowLiveLook(List<PD_System.LiveLookInfo> streams)
    {
        // The server's list may arrive after the lobby has been left.
        if (this.Exists())
            panelBulletin.InitLiveLook(streams);
    }
}

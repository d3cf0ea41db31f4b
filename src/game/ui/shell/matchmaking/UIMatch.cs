namespace Plucky.Game;

/// <summary>
/// Takes the player from a chosen side to the start of a match. It talks to no server: the match link and the bot match
/// both listen to its events and answer through its <c>Net_</c> methods.
/// </summary>
public sealed partial class UIMatch : UIModule
{
    private const int SkinKinds = 5;
    private const float MusicVolume = 0.2f;

    public readonly List<PlayerInfo> list_player = [];
    public MatchState matchState;
    public MatchStep matchStep;
    public bool isNetMatch;

    public Action? Net_OnMyQuitMatch;

    /// <summary>Gives up the search for a match against bots.</summary>
    public Action? Net_RunLocalMatch;

    private UISelection selection = null!;
    private bool isBackToSele;

    public event Action<PlayerInfo>? Net_OnStartMatch;
    public event Action? Net_OnMyMatchOk;
    public event Action<PlayerInfo>? Net_OnCTypeChance;
    public event Action<List<SkinInfoInGame>>? Net_OnUpMySkin;
    public event Action<PowerClipInfo>? Net_OnMyPowerClipChance;

    /// <summary>The player's ready mark was set or withdrawn.</summary>
    public event Action<PlayerInfo, bool>? Net_OnMyAllOk;

    /// <summary>Null outside the lobby.</summary>
    public static UIMatch? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Whether the guided tour is leading the player into a first match.</summary>
    public bool IsGuidedMatch => selection.UI_PlayerMain.Object.Require<UIBeginer>().CheakGuideState(GuideMode.LmMatch);

    private static FNetworkCtrl? netCtrl => Scenes.Find<FNetworkCtrl>();
    private PlayerData.Manager Profile => selection.pManager;
    private GManager Game => selection.gManager;
    private Panel_Match Dialog => selection.panelMatch;

    public override void Init()
    {
        Instance = this;
        selection = UISelection.Instance;
        PrepareSelection();
        ResetMatchData();
        SoundManager.Instance.PlayBGM(DataSound.BGM.selection);
        SoundManager.Instance.SetBGMVolume(MusicVolume);
    }

    public void ResetMatchData()
    {
        list_player.Clear();
        (Game.runType, Game.roomType) = (GameRunType.no, GameRoomType.match);
        (matchState, matchStep) = (MatchState.no, MatchStep.wait);
        (matchTime, netMatchTimeMax, charSelectTime, lmIndex) = (0, 0, IdleSelectSeconds, -1);
        (isNetMatch, myMatchOkBool) = (false, false);
    }

    public void Net_SetCanMatch() => selection?.UI_PlayerMain.Net_SetCanMatch();

    public void Net_SetLevelScene(int sceneId) => Game.sceneIndex = sceneId % SceneNames.Levels.Count;

    /// <summary>The link to a formed match is lost, or the match is called off.</summary>
    public void Net_MyMatchUnlink()
    {
        if (Game.runType != GameRunType.net)
            return;

        if (Game.roomType == GameRoomType.room)
        {
            isBackToSele = false;
            selection.panelBackSele.ShowPanel("有玩家退出了游戏");
        }
        else
        {
            netCtrl?.LevelGameEnd();
            LocalMatch.Instance!.RunLocalMatch(isReRe: true);
        }
    }

    /// <summary>Drops the match and loads the lobby afresh.</summary>
    public void Net_BackToSelection()
    {
        if (isBackToSele)
            return;
        isBackToSele = true;
        ResetMatchData();
        Game.ResetLevelData();
        netCtrl?.Object.Destroy();
        selection.panelBackSele.Btn_Back();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        if (IsSearching)
            RunSearchClock();
        else if (matchState is MatchState.charSelect or MatchState.game)
            RunSelectionClock();
    }

    /// <summary>Takes a line-up, with the player's own entry first.</summary>
    private void SetPlayers(IEnumerable<PlayerInfo> players, int myNetId)
    {
        var ordered = players.OrderByDescending(player => player.netId == myNetId).ToList();
        list_player.Clear();
        list_player.AddRange(ordered);
    }

    private void PlaySound(DataSound.Ui sound) => SoundManager.Instance.PlayUI(Object, sound);
}

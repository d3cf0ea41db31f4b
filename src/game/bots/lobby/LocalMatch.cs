namespace Plucky.Game;

/// <summary>
/// Plays matchmaking and character selection with four bots. It drives the match screen through the same calls as the
/// match server link, so the screen cannot tell the two apart.
/// </summary>
public sealed partial class LocalMatch : Component
{
    private const int UserNetId = 0;
    private const int BotCount = 4;
    private const float ConfirmSeconds = 30;
    private const int DidNotConfirmText = 25;

    /// <summary>True until everyone has confirmed the match.</summary>
    public bool matchEnter;

    /// <summary>True while characters are being chosen.</summary>
    public bool selectCK;

    /// <summary>The user, then the bots: a player's index is also its net id.</summary>
    public readonly List<UIMatch.PlayerInfo> players = [];

    private readonly List<PlayerOk> playerIsOk = [];
    private PlayerData.Manager pManager = null!;
    private GManager gManager = null!;
    private UIMatch uiMatch = null!;
    private UIMatch.PlayerInfo myInfo = new();

    /// <summary>Seconds since the current phase began.</summary>
    private float okTime;

    /// <summary>Whether this run replaces an online match that broke up.</summary>
    private bool isReReRun;

    /// <summary>A bot's timetable: when it confirms the match, and when it declares ready.</summary>
    private record struct PlayerOk(float matchTime, bool matchOk, float theTime, bool isOk);

    public static LocalMatch? Instance
    {
        get => field.OrNull();
        private set;
    }

    private bool IsLocalRun => gManager.runType == GameRunType.local;

    /// <summary>Heard for every request, online too, so that a later fall-back to bots knows the user's side.</summary>
    public void Match_OnStartMatch(UIMatch.PlayerInfo info) => myInfo = info with { netId = UserNetId };

    public void RunLocalMatch(bool isReRe)
    {
        if (gManager.runType != GameRunType.no && !isReRe)
            return;
        gManager.runType = GameRunType.local;
        okTime = 0;
        CreatePlayerList();
        selectCK = false;
        matchEnter = true;
        isReReRun = isReRe;
        uiMatch.Net_MatchIsOK(players, UserNetId, isReRe);
        RestartRoutine(MatchOkDelay());
        Log.Info("Run Local Match");
    }

    public void Match_OnMyMatchOk()
    {
        if (!IsLocalRun)
            return;
        StopRoutine(nameof(MatchOkDelay));
        myInfo.matchOk = true;
        uiMatch.Net_PlayerMatchOk(UserNetId);
        RestartRoutine(MatchEnterDelay());
    }

    /// <summary>Writes the match's players where the level looks for them. Online matches use this too.</summary>
    public void SetPlayerInfo(List<UIMatch.PlayerInfo> list)
    {
        gManager.list_players.Clear();
        gManager.list_players.AddRange(
            list.Select(player => new GManager.PlayerInfo
            {
                netId = player.netId,
                playerName = player.playerName,
                group = player.group,
                charType = player.cType,
                charLevel = player.charLevel,
                skin = player.skin,
                powerClip = player.powerClip,
            })
        );
    }

    public void StartGame()
    {
        SetPlayerInfo(uiMatch.list_player);
        if (gManager.runType != GameRunType.net)
            uiMatch.Net_SetLevelScene(gManager.isGuideGame ? 0 : Rng.Range(0, SceneNames.Levels.Count));
        Scenes.Load(SceneNames.LoadingLevel);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        pManager = PlayerData.Manager.Instance;
        gManager = GManager.Instance;
        uiMatch = UIMatch.Instance!;
        uiMatch.Net_OnStartMatch += Match_OnStartMatch;
        uiMatch.Net_OnMyMatchOk += Match_OnMyMatchOk;
        uiMatch.Net_OnCTypeChance += Match_OnCTypeChance;
        uiMatch.Net_OnUpMySkin += Match_OnUpMySkin;
        uiMatch.Net_OnMyPowerClipChance += Match_OnMyPowerClipChance;
        uiMatch.Net_OnMyAllOk += Match_OnMyAllOk;
    }

    protected override void OnUpdate()
    {
        if (!IsLocalRun)
            return;
        okTime += Time.Delta;
        for (var bot = 1; bot < players.Count; bot++)
        {
            if (matchEnter)
                ConfirmWhenDue(bot);
            if (selectCK)
                Choose(bot);
        }
    }

    private void ConfirmWhenDue(int bot)
    {
        if (playerIsOk[bot].matchOk || playerIsOk[bot].matchTime > okTime)
            return;
        playerIsOk[bot] = playerIsOk[bot] with { matchOk = true };
        uiMatch.Net_PlayerMatchOk(bot);
    }

    private bool CheakAllMathEnter() => playerIsOk.Skip(1).All(bot => bot.matchOk);

    private Routine MatchOkDelay()
    {
        yield return Wait.Seconds(ConfirmSeconds);
        if (isReReRun)
            uiMatch.Net_BackToSelection();
        else
            uiMatch.Net_MatchKickMe(DataLang.Instance.GetLangOne(LangGroup.selection, DidNotConfirmText), false);
    }

    private Routine MatchEnterDelay()
    {
        yield return Wait.Until(CheakAllMathEnter);
        uiMatch.Net_SetMatchOk(players, UserNetId);
        // The screen seats everyone under the side's name and in its plain clothes until he names his character
        // and skins, and a bot that keeps its first choice would otherwise be named only when it declares ready, and
        // never be seen in the skins that it plays in.
        foreach (var bot in players.Skip(1))
        {
            uiMatch.Net_PlayerChanceCType(bot);
            uiMatch.Net_PlayerChanceSkin(bot.netId, GetRandomSkin(bot.netId, bot.Character));
        }
        matchEnter = false;
        selectCK = true;
        okTime = 0;
        RestartRoutine(MatchAllOkDelay(SelectionSeconds));
    }
}

namespace Plucky.Game;

/// <summary>The lobby's two leaderboards, each cached for a while, and the player's own entry on them.</summary>
public sealed partial class PD_LeaderBoard : Component
{
    private const int StepWaiting = 0;
    private const int StepFinished = 1;

    private static PD_LeaderBoard? instance;

    // Re-entrant, which is needed: a running step queues further steps.
    private readonly Lock queueGuard = new();
    private readonly Queue<Func<int>> funcList = [];

    private DBClient? dbClient;
    private PlayerData.Manager? mgrInstance;

    public delegate void PDLeaderBoardEvent(PD_LeaderBoard sender, int type);

    public event PDLeaderBoardEvent? leaderBoardModifyEvent;
    public event PDLeaderBoardEvent? myScoreModifyEvent;

    public static PD_LeaderBoard Instance =>
        instance.Exists() ? instance : instance = new SceneObject("PlayerData.PD_LeaderBoard").Add<PD_LeaderBoard>();

    public LeaderBoard[] leaderBoardArray { get; } = [new(LeaderBoard.Chickens), new(LeaderBoard.Hunters)];

    /// <summary>The player's own entry, by board type.</summary>
    public Dictionary<int, LeaderBoardItem> myScore { get; } = [];

    // The own entries until a loaded board is found to hold the player.
    public LeaderBoardItem ckItem { get; private set; } = new();
    public LeaderBoardItem lmItem { get; private set; } = new();

    public string account { get; private set; } = "";

    /// <summary>Queues a step, from any thread. It runs once a frame, ahead of all later ones, until it answers 1.</summary>
    public void AddFunc(Func<int> step)
    {
        lock (queueGuard)
            funcList.Enqueue(step);
    }

    public void UpdateCacheLB(LeaderBoard board, int type)
    {
        leaderBoardArray[type] = board;
        board.isLoaded = true;
        board.lastUpdateTime = Time.Now;
        if (
            myScore.TryGetValue(type, out var own)
            && board.itemList.Find(row => row.account == own.account) is { } ranked
        )
            UpdateUserScoreKer(ranked, type);
        leaderBoardModifyEvent?.Invoke(this, type);
    }

    public void UpdateUserScoreKer(LeaderBoardItem item, int type)
    {
        myScore[type] = item;
        myScoreModifyEvent?.Invoke(this, type);
    }

    public void PD_OnNameChance(string newName)
    {
        ckItem.name = lmItem.name = newName;
        myScoreModifyEvent?.Invoke(this, LeaderBoard.Chickens);
        myScoreModifyEvent?.Invoke(this, LeaderBoard.Hunters);
    }

    protected override void OnStart()
    {
        dbClient = Scenes.Find<DBClient>();
        mgrInstance = PlayerData.Manager.Instance;
        account = mgrInstance.GetPlayerPid().ToString();
        ckItem = new(account, mgrInstance.GetPlayerName(), mgrInstance.GetCKScore(), LeaderBoardItem.Unranked);
        lmItem = new(account, mgrInstance.GetPlayerName(), mgrInstance.GetLMScore(), LeaderBoardItem.Unranked);
        mgrInstance.OnPlayerNameChance += PD_OnNameChance;
        UpdateUserScoreKer(ckItem, LeaderBoard.Chickens);
        UpdateUserScoreKer(lmItem, LeaderBoard.Hunters);
    }

    protected override void OnUpdate()
    {
        lock (queueGuard)
        {
            if (funcList.TryPeek(out var step) && Run(step) == StepFinished)
                funcList.TryDequeue(out _);
        }
    }

    protected override void OnDestroy()
    {
        lock (queueGuard)
            funcList.Clear();
        mgrInstance?.OnPlayerNameChance -= PD_OnNameChance;
    }

    /// <summary>A step that throws counts as finished, or it would block the queue for good.</summary>
    private int Run(Func<int> step)
    {
        var state = StepFinished;
        Log.Guard(() => state = step(), this);
        return state;
    }

    private void Queue(Action action) =>
        AddFunc(() =>
        {
            action();
            return StepFinished;
        });
}

/*
 * Keeps the player's level record and sends each change one of two ways. With a DBClient, the
 * server decides, and the same SummonerLevel rule is applied to the record in memory only after an
 * "ok". Without one, the rule runs at once on the record from a text file, which is then saved.
 * Reset chooses the way and marks the record as not loaded; outcomes reach callers through
 * callbacks and two static events.
 */
namespace Plucky.Game;

/// <summary>The player-level service: adds experience and marks rewards as claimed. Its callers credit the goods.</summary>
public sealed class PD_UserSumLevel : AccountService<PD_UserSumLevel>
{
    private const string Ok = SummonerLevel.RET_OK;

    private readonly RecordFile localFile = new("SummonerLevel.txt", () => new SummonerLevel.UserData().Seriliza());
    private SummonerLevel mBook = new();
    private SummonerLevel.UserData userData = new();
    private bool isLoaded;

    /// <summary>The server accepted experience that gained levels; carries them as a list of integers.</summary>
    public static event Action<object>? OnLevelUpEvent;

    /// <summary>A level's rewards were claimed.</summary>
    public static event Action<int, List<GoodsInfo>>? OnGotLvUpAwardEvent;

    public void Reset(DBClient? dbClient)
    {
        actList.Clear();
        // userData keeps its old contents until the next load; only this flag marks them as stale.
        isLoaded = false;
        this.dbClient = dbClient;
    }

    /// <summary>Answers before it returns when the record is loaded; a time-out answers no record and "faild".</summary>
    public void LoadUserData(Action<SummonerLevel.UserData?, string>? callback, bool forceLoad = false)
    {
        if (isLoaded && !forceLoad)
            callback?.Invoke(userData, Ok);
        else if (dbClient != null)
        {
            dbClient.PlayerLV(record =>
            {
                // A failed forced load leaves the earlier record and flag in place, although the
                // callback receives null.
                if (record != null)
                    (userData, isLoaded) = (record, true);
                Answer(callback, record, record != null ? Ok : SummonerLevel.RET_FAILD);
            });
        }
        else
        {
            LoadLocal();
            Answer(callback, userData, Ok);
        }
    }

    public void AddExp(int addExp, Action<SummonerLevel.UserData, string>? callback)
    {
        // The rule and the request both take 16-bit values, so addExp must fit in a short, as the
        // result of MatchExperience.For does.
        short[] gain = [(short)addExp];
        if (dbClient == null)
        {
            var result = mBook.AddExp(gain, LocalRecord(), out _);
            SaveLocal();
            Answer(callback, userData, result);
            return;
        }

        // Taken before the request, so that MirrorGain can work out which levels the gain brought.
        var startLevel = userData.level;
        dbClient.AddPlayerExp(
            gain,
            answer =>
            {
                if (answer == Ok)
                    MirrorGain(gain, startLevel);
                Answer(callback, userData, answer);
            }
        );
    }

    public void GetReward(int lv, Action<int, SummonerLevel.UserData, string>? callback)
    {
        short[] level = [(short)lv];
        if (dbClient == null)
        {
            var result = mBook.GotLvReward(level, LocalRecord(), out var goods);
            if (result == Ok)
            {
                SaveLocal();
                OnGotLvUpAwardEvent?.Invoke(lv, goods);
            }
            Answer(callback, lv, userData, result);
            return;
        }

        dbClient.GetPlayerLvUpAward(
            level,
            answer =>
            {
                if (answer == Ok)
                {
                    // The rule's own result is not checked, because the server has already
                    // decided. If the record here refuses the claim, goods is an empty list and
                    // the event is still raised.
                    mBook.GotLvReward(level, userData, out var goods);
                    OnGotLvUpAwardEvent?.Invoke(lv, goods);
                }
                Answer(callback, lv, userData, answer);
            }
        );
    }

    public SummonerLevel.LevelInfo? GetLevelInfo(int lv)
    {
        // lv is a position in the book, from 0; a negative or too large one gives null.
        var level = mBook.slInfoList.ElementAtOrDefault(lv);
        if (level == null)
            Log.Info("lv is Error");
        return level;
    }

    protected override void OnCreate()
    {
        localFile.CreateIfMissing();
        mBook = SummonerLevel.Load();
    }

    /// <summary>
    /// Ending at level 4 after starting at 2 raises the event with [3, 4]; a gain within one level
    /// raises nothing.
    /// </summary>
    private void MirrorGain(short[] gain, int startLevel)
    {
        mBook.AddExp(gain, userData, out _);
        if (userData.level > startLevel)
            OnLevelUpEvent?.Invoke(Enumerable.Range(startLevel + 1, userData.level - startLevel).ToList());
    }

    /// <summary>The record for a local rule to change: the stored one, lest a blank one be saved over it.</summary>
    private SummonerLevel.UserData LocalRecord()
    {
        if (!isLoaded)
            LoadLocal();
        return userData;
    }

    private void LoadLocal()
    {
        // The text is parsed into the present object, whereas a load from the server replaces it
        // with another.
        localFile.Read(userData.Deseriliza);
        isLoaded = true;
    }

    private void SaveLocal() => localFile.Write(userData.Seriliza());
}

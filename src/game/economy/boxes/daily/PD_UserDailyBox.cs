namespace Plucky.Game;

/// <summary>The daily-box service: a box for each of the day's first five matches, and a video bonus for each box.</summary>
public sealed class PD_UserDailyBox : BoxService<PD_UserDailyBox>
{
    private const string Ok = UserDailyBox.RET_OK;
    private const byte MatchBoxKind = 0;
    private const float DayWatchSeconds = 1f;

    /// <summary>The lottery type of the video bonus of each box of the day.</summary>
    private static readonly byte[] BonusLotTypes = [8, 8, 9, 9, 10];

    private readonly RecordFile localFile = new("dailiBox.txt", () => UserDailyBox.Serialize(new UserDailyBox()));
    private UserDailyBox userData = new();

    /// <summary>The last local operation. Each waits for the one before, so they finish in the order asked.</summary>
    private Task localWork = Task.CompletedTask;

    /// <summary>A box was opened in local mode; carries how many of the day's boxes are open now.</summary>
    public static event Action<object>? OnDailiBoxAwardEvent;

    /// <summary>Loads the record, starting a new day when due. A loaded record is answered before this returns.</summary>
    public void CheckDailiBoxData(string account, UserDailiBoxCallBack? cb, bool forceLoad = false)
    {
        if (isLoaded && !forceLoad)
            cb?.Invoke(account, userData, Ok);
        else if (dbClient != null)
        {
            dbClient.CheckDailiBox(
                [0],
                record =>
                {
                    if (record != null)
                        (userData, isLoaded) = (record, true);
                    Report(cb, account, record != null ? Ok : UserDailyBox.RET_FAILD);
                }
            );
        }
        else
        {
            OnWorker(() =>
            {
                CheckLocal();
                Report(cb, account, Ok);
            });
        }
    }

    public void AddDailiBox(string account, byte box, UserDailiBoxCallBack? cb)
    {
        if (dbClient != null)
        {
            dbClient.AddDailyBox(
                [box],
                answer =>
                {
                    if (answer == Ok)
                        userData.AddBox([box]);
                    Report(cb, account, answer);
                }
            );
            return;
        }

        OnWorker(() =>
        {
            Report(cb, account, ApplyLocally(record => record.AddBox([box])));
            actList.Add(() => PlayerData.Manager.Instance.Net_Relink(null, false));
        });
    }

    /// <param name="viewAD">1 when the opening follows a watched video.</param>
    public void OpenDailiBox(string account, UserDailiBoxCallBack? cb, byte viewAD = 0)
    {
        Log.Info("OpenDailiBox");
        if (dbClient == null)
        {
            OnWorker(() => OpenLocally(account, cb));
            return;
        }

        dbClient.OpenDailyBox(
            [viewAD],
            answer =>
            {
                if (answer == Ok)
                    userData.OpenBox(null);
                actList.Add(() =>
                {
                    Log.Info($"OpenDailyBox:{answer}\r\n{userData}");
                    cb?.Invoke(account, userData, answer);
                });
            }
        );
    }

    /// <summary>Draws the video bonus of the day's box number <paramref name="day"/>, from 0.</summary>
    public void GetADBonus(int day, Action<List<BoxClipInfo>?, string>? cb)
    {
        if (dbClient == null)
            Answer(cb, [BoxClipInfo.coin_1000], Ok);
        else
            dbClient.Lot(BonusLotTypes[day], (units, answer) => Answer(cb, units, answer));
    }

    /// <summary>Waits for the file work asked so far; false if it is still under way after <paramref name="patience"/>.</summary>
    public bool FinishLocalWork(TimeSpan patience) => localWork.Wait(patience);

    /// <summary>Adds the box that a finished match earns.</summary>
    public void OnGameLevelEnd()
    {
        if (InGameConfig.Config.DailiBox && userData.mDailiBoxs.Count < UserDailyBox.nDailiBox)
            AddDailiBox("", MatchBoxKind, AddDailiBoxCallBack);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        localFile.CreateIfMissing();
        StartRoutine(WatchDay());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        RunDeveloperShortcuts(Input.TypedText);
    }

    // A box that was earned just before quitting still has to reach the file.
    protected override void OnDestroy() => localWork.Wait();

    protected override void SaveLocal() => localFile.Write(UserDailyBox.Serialize(userData));

    private static void LogAnswer(string account, UserDailyBox record, string result) =>
        Log.Info($"{result}\n{record}");

    private void AddDailiBoxCallBack(string account, UserDailyBox record, string result)
    {
        if (result == DBClient.TimedOut)
            AddDailiBox("", MatchBoxKind, AddDailiBoxCallBack);
    }

    private Routine WatchDay()
    {
        while (true)
        {
            yield return Wait.Seconds(DayWatchSeconds);
            if (!UserDailyBox.isSameDayHandler(userData))
                isLoaded = false;
        }
    }

    private void RunDeveloperShortcuts(string typed)
    {
        if (!typed.Contains('b'))
            return;
        if (typed.Contains('c'))
            CheckDailiBoxData("", LogAnswer, forceLoad: true);
        if (typed.Contains('d'))
            AddDailiBox("", MatchBoxKind, LogAnswer);
    }

    private void Report(UserDailiBoxCallBack? cb, string account, string result) =>
        actList.Add(cb == null ? null : () => cb(account, userData, result));

    private void OnWorker(Action work) =>
        localWork = localWork.ContinueWith(_ => Log.Guard(work, nameof(PD_UserDailyBox)), TaskScheduler.Default);

    private void CheckLocal()
    {
        var record = localFile.Read(UserDailyBox.Deserialize);
        record.Check(null);
        userData = record;
        SaveLocal();
        isLoaded = true;
    }

    private string ApplyLocally(Func<UserDailyBox, string> rule)
    {
        // A match can end before any screen has loaded the record; saving the blank one would wipe the file.
        if (!isLoaded)
            CheckLocal();
        var result = rule(userData);
        SaveLocal();
        return result;
    }

    private void OpenLocally(string account, UserDailiBoxCallBack? cb)
    {
        var result = ApplyLocally(record => record.OpenBox(null));
        var opened = userData.mDailiOpend;
        actList.Add(() =>
        {
            if (result == Ok)
                OnDailiBoxAwardEvent?.Invoke(opened);
            cb?.Invoke(account, userData, result);
        });
    }
}

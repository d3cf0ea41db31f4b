/*
 * Loads and claims the two login-reward programs, each held in its own KeptRecord. With a
 * dbClient, both go to the account server through LoadFromServer and Claim; without one, the same
 * public methods run the record's rules on the local file. Reset has to come first after a login,
 * since it sets the client, unloads both records and starts the watch that expires them on a new
 * date.
 */
namespace Plucky.Game;

/// <summary>The login-reward service: counts today's login and marks days as claimed. Its callers credit the goods.</summary>
public sealed partial class PD_LoginReward : AccountService<PD_LoginReward>
{
    /// <summary>How the account server tells the two programs apart.</summary>
    public const byte FirstDaysKind = 0;
    public const byte TimeLimitedKind = 1;

    private const string Ok = LoginReward.RET_OK;
    private const float StalenessCheckSeconds = 0.5f;

    private readonly ServiceLog log = new("LrLogin.cfg", nameof(PD_LoginReward));
    private readonly KeptRecord<FFDLoginReward> firstDays = new();
    private readonly KeptRecord<TimeLoginReward> timeLimited = new();

    /// <summary>Never raised.</summary>
    public static event Action<object>? OnFFDLoginAwardEvent
    {
        add { }
        remove { }
    }

    /// <summary>The server has confirmed the claim of a time-limited day.</summary>
    public event Action<int, TimeLoginReward>? onGotTLREvent;

    public bool IsLoadedFFD => firstDays.IsLoaded;

    public FFDLoginReward FFDData => firstDays.Record;

    public FFDLoginReward FFDLrClone
    {
        get
        {
            var copy = new FFDLoginReward();
            copy.CopySource(FFDData);
            return copy;
        }
    }

    public void Reset(DBClient? dbClient)
    {
        this.dbClient = dbClient;
        // Callbacks still queued for the previous account must not run for the new one.
        actList.Clear();
        firstDays.IsLoaded = timeLimited.IsLoaded = false;
        CreatLocalFile();
        // Stopping first keeps repeated resets from leaving several date watches running side by
        // side.
        StopAllRoutines();
        StartRoutine(WatchDate());
    }

    /// <summary>Loads the first-days record, which counts today's login. A loaded record is answered at once.</summary>
    public void LoadFFDloginReward(Action<FFDLoginReward>? callback, bool forceLoad = false)
    {
        if (firstDays.IsLoaded && !forceLoad)
            callback?.Invoke(FFDData);
        else if (dbClient != null)
            LoadFromServer(dbClient, firstDays, FirstDaysKind, "FFD", () => Answer(callback, FFDData));
        else
        {
            // The result is not looked at: even when the check refuses to count a day, the record
            // is marked loaded and handed to the callback.
            firstDays.CheckLocally();
            firstDays.MarkLoaded();
            Answer(callback, FFDData);
        }
    }

    public void GotFFDLoginReward(int day, Action<int, FFDLoginReward, string>? callback) =>
        Claim(
            firstDays,
            FirstDaysKind,
            "FFD",
            day,
            () =>
                Analytics_Orvel.Instance.Analytics_OnAppStartEvent(
                    new() { eventName = Analytics_Orvel.APPStartEvents.Login_GetReward }
                ),
            callback
        );

    /// <summary>Loads the time-limited record. The callback's flag says that the program is on and the record current.</summary>
    public void LoadTimeLoginReward(
        Action<TimeLoginReward, LoginRewardBook.TimeLRConfig, bool>? callback,
        bool forceLoad = false
    )
    {
        var (record, config) = (timeLimited.Record, LoginRewardBook.timeLrConfig);
        // The versions are compared when report runs, not here, because the load in between can
        // change the record. If the file holds version 3 and the book version 4, OnCheckState
        // raises the record to 4 and the callback gets true, where a comparison made now would
        // give false.
        Action? report = callback == null ? null : () => callback(record, config, record.version == config.version);
        // A disabled program or a time outside the window is answered at once, without asking the
        // server or reading the file, and forceLoad does not change that. Both ends belong to the
        // window: at exactly dt1 or dt2 the load goes on.
        if (config.enable == 0 || Time.Now < config.dt1 || Time.Now > config.dt2)
            callback?.Invoke(record, config, false);
        else if (timeLimited.IsLoaded && !forceLoad)
            report?.Invoke();
        else if (dbClient != null)
            LoadFromServer(dbClient, timeLimited, TimeLimitedKind, "TLR", () => actList.Add(report));
        else
        {
            // A refusal leaves the flag as it was, so a record not yet loaded is read and checked
            // again on the next call. The callback is queued either way.
            if (timeLimited.CheckLocally() == Ok)
                timeLimited.MarkLoaded();
            actList.Add(report);
        }
    }

    public void GotTimeLoginReward(int day, Action<int, TimeLoginReward, string>? callback) =>
        Claim(timeLimited, TimeLimitedKind, "TLR", day, () => onGotTLREvent?.Invoke(day, timeLimited.Record), callback);

    protected override void OnCreate() => LoginRewardBook.LoadXmlHandler = ReadXmlFile;

    private void CreatLocalFile()
    {
        CopyShippedBookOnce();
        firstDays.File.CreateIfMissing();
        timeLimited.File.CreateIfMissing();
        log.CreateIfMissing();
    }

    /// <summary>After midnight the next load has to ask again, so that it counts the new day.</summary>
    private Routine WatchDate()
    {
        while (true)
        {
            // The dates are compared twice a second, so a record can pass for current for about
            // half a second after midnight.
            yield return Wait.Seconds(StalenessCheckSeconds);
            firstDays.ExpireOnNewDate();
            timeLimited.ExpireOnNewDate();
        }
    }

    /// <summary>A time-out still answers, with the record unchanged and unloaded: the login chain waits for it.</summary>
    private void LoadFromServer<T>(DBClient client, KeptRecord<T> kept, byte kind, string tag, Action answer)
        where T : LoginReward, new()
    {
        log.Write($"Begin Load {tag}");
        client.LoginAwardOnCheckState(
            (reply, _) =>
            {
                // The first byte is not part of the record and is cut off before Adopt: a reply of
                // 9 bytes gives a record of 8. A null reply or one of fewer than two bytes adopts
                // nothing and goes straight to the answer.
                if (reply is [_, _, ..])
                {
                    kept.Adopt(reply[1..]);
                    actList.Add(() => log.Write($"Loaded {tag}:{kept.Record}"));
                }
                answer();
            },
            kind
        );
    }

    private void Claim<T>(
        KeptRecord<T> kept,
        byte kind,
        string tag,
        int day,
        Action confirmed,
        Action<int, T, string>? callback
    )
        where T : LoginReward, new()
    {
        if (dbClient == null)
        {
            // The claim runs while the arguments are evaluated, so the record is up to date, and
            // saved if the claim succeeded, before Answer is called. Returning here means that
            // confirmed runs for server claims only; a local claim raises neither the analytics
            // event nor onGotTLREvent.
            Answer(callback, day, kept.Record, kept.ClaimLocally(day));
            return;
        }

        log.Write($"Claim Reward {tag}");
        dbClient.GetLoginAward(
            day,
            (result, bytes, _) =>
            {
                if (result == Ok && bytes != null)
                {
                    // Adopt has to come before confirmed, because onGotTLREvent passes this record
                    // to its listeners. On any other result the record stays as it was, and the
                    // callback still gets the server's result.
                    kept.Adopt(bytes);
                    confirmed();
                }
                actList.Add(() => log.Write($"{tag} Reward:{result}\r\n{kept.Record}"));
                Answer(callback, day, kept.Record, result);
            },
            kind
        );
    }
}

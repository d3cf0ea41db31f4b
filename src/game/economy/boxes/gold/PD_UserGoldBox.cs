/*
 * Keeps one gold-box record in memory and passes each request either to the server, when there is
 * a dbClient, or to the record's own rules and the local file. Server answers are mirrored into
 * userData slot by slot, whereas local changes are made on the loaded record and then saved whole.
 * isLoaded tells a real record from the blank one the service starts with, and a load must set it
 * before OnUpdate looks for boxes that have become ready.
 */
namespace Plucky.Game;

/// <summary>The gold-box service: holds the player's slots, and earns, unlocks, speeds up and opens their boxes.</summary>
public sealed partial class PD_UserGoldBox : BoxService<PD_UserGoldBox>
{
    private const string Ok = UserGoldBox.RET_OK;

    private readonly RecordFile localFile = new("goldBox.txt", () => UserGoldBox.Serialize(new UserGoldBox()));
    private readonly ServiceLog chestsLog = new("ChestsLog", nameof(PD_UserGoldBox));
    /// <summary>
    /// Blank until a load replaces the whole object, so a record or slot fetched before a load may
    /// no longer be the live one.
    /// </summary>
    private UserGoldBox userData = new();

    public event PDGoldBoxEvent? trueboByADEvent;

    /// <summary>A box was opened, whether by time or for tokens.</summary>
    public event PDGoldBoxEvent? openBoxByDTEvent;

    /// <summary>Never raised: openings for tokens raise <see cref="openBoxByDTEvent"/> too.</summary>
    public event PDGoldBoxEvent? openBoxByTokenEvent
    {
        add { }
        remove { }
    }

    /// <summary>
    /// Raised for refused requests too, so a handler has to look at the slot to learn whether its
    /// timer runs.
    /// </summary>
    public event PDGoldBoxEvent? beginUnlockEvent;
    public event PDGoldBoxEvent? boxIsReadyEvent;

    public UserGoldBox UserData => userData;

    /// <summary>Answers before it returns when the record is loaded and no reload is forced.</summary>
    public void LoadUserData(Action<UserGoldBox, string>? cb, bool forceLoad = false)
    {
        if (isLoaded && !forceLoad)
            cb?.Invoke(userData, Ok);
        else if (dbClient != null)
        {
            dbClient.LoadMyTreasure(record =>
            {
                // A null record means the load failed: the record already held and isLoaded stay
                // as they were, and the callback gets that record with RET_FAILD.
                if (record != null)
                    (userData, isLoaded) = (record, true);
                Answer(cb, userData, record != null ? Ok : UserGoldBox.RET_FAILD);
            });
        }
        else
        {
            LoadLocal();
            Answer(cb, userData, Ok);
        }
    }

    /// <summary>Creates the box that a match has earned. The callback gets the slot, its index and the result.</summary>
    public void CreatGoldBox(Action<GoldBoxInfo, int, string>? cb, byte isWinner)
    {
        if (dbClient != null)
        {
            dbClient.CreateTreasure([isWinner], (boxType, slot) => MirrorNewBox(boxType, slot, cb));
            return;
        }

        LocalRecord().CreatBox_Fix([isWinner], out _, out var idx);
        SaveLocal();
        // With every slot full the callback gets a throwaway empty box and index -1, so the result
        // must be checked before the index is used.
        if (idx < 0)
            Answer(cb, new GoldBoxInfo(), -1, UserGoldBox.RET_FAILD);
        else
            Answer(cb, userData.allBox[idx], idx, Ok);
    }

    public void UnlockBox(byte idx, Action<UserGoldBox, string>? cb)
    {
        if (dbClient != null)
        {
            dbClient.BeginUnlock(
                [idx],
                (answer, box) =>
                {
                    Log.Info($"BeginUnlock:{answer}\r\n{userData}");
                    // Mirrored before the callback is answered, so that the caller finds the new
                    // timer in the record.
                    MirrorSlot(idx, answer, box);
                    Answer(cb, userData, answer);
                    beginUnlockEvent?.Invoke(this, idx);
                }
            );
            return;
        }

        var result = SaveIfOk(LocalRecord().BeginUnlock([idx], out _));
        // One queued action holds both calls, which keeps the callback ahead of the event.
        actList.Add(() =>
        {
            cb?.Invoke(userData, result);
            beginUnlockEvent?.Invoke(this, idx);
        });
    }

    /// <summary>Speeds a box up. The caller has shown the video already.</summary>
    public void TruboAdByAD(byte idx, Action<UserGoldBox, string>? cb)
    {
        if (dbClient != null)
        {
            dbClient.TruboBox(
                [idx],
                (answer, box) =>
                {
                    MirrorSlot(idx, answer, box);
                    if (answer == Ok)
                        trueboByADEvent?.Invoke(this, idx);
                    Log.Info($"TruboBox:{answer}\r\n{userData}");
                    Answer(cb, userData, answer);
                }
            );
            return;
        }

        // A locked box of type 1 starts at 14399 seconds and loses 7200, leaving 7199. One of type
        // 0 starts at 7199 and is ready at once.
        var result = SaveIfOk(LocalRecord().TruboBox([idx], out _));
        Answer(cb, userData, result);
        trueboByADEvent?.Invoke(this, idx);
    }

    protected override void OnCreate()
    {
        localFile.CreateIfMissing();
        chestsLog.CreateIfMissing();
        base.OnCreate();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isLoaded)
            AnnounceReadyBoxes();
    }

    protected override void SaveLocal()
    {
        var text = UserGoldBox.Serialize(userData);
        Log.Info(text);
        localFile.Write(text);
    }

    private void AnnounceReadyBoxes()
    {
        for (var slot = 0; slot < userData.nBoxCnt; slot++)
        {
            var box = userData.allBox[slot];
            // This waits for the full unlock time, without the grace that the default opening rule
            // allows: a box due at 12:00:00 can be opened from 11:59:50 but is announced at
            // 12:00:00 or later.
            if (!box.IsBeginUnlock || box.isReadyOpen || Time.Now < box.unlockDT)
                continue;
            boxIsReadyEvent?.Invoke(this, slot);
            // Keeps the box from being announced on every update. Neither stored form holds the
            // flag, so a box still waiting is announced again once the record has been read anew.
            box.isReadyOpen = true;
        }
    }

    private void MirrorNewBox(byte boxType, int slot, Action<GoldBoxInfo, int, string>? cb)
    {
        Log.Info($"Creat Box:{boxType} @ {slot}");
        chestsLog.Write($"Creat Box:<idx:{slot}, type:{boxType}>");
        // Type 255, or an index outside the array, means that no box was made. The caller then
        // gets the spare slot and the index nBoxCnt with a result other than Ok.
        if (boxType == GoldBoxInfo.Empty || userData.allBox.ElementAtOrDefault(slot) is not { } box)
        {
            Answer(cb, userData.Spare, userData.nBoxCnt, DBClient.TimedOut);
            return;
        }

        // Clears the timer, state and ready flag of the slot's former box, which the new one would
        // otherwise inherit.
        box.Reset();
        box.boxType = boxType;
        Log.Info($"CreatGoldBox:\r\n{userData}");
        Answer(cb, box, slot, Ok);
    }

    private void MirrorSlot(int slot, string result, GoldBoxInfo? answered)
    {
        // A refusal leaves the slot untouched. CopyFrom does not carry isReadyOpen over, so a box
        // already announced stays so.
        if (result == Ok && answered != null)
            userData.allBox[slot].CopyFrom(answered);
    }

    /// <summary>The record for a local rule to change: the stored one, lest a blank one be saved over it.</summary>
    private UserGoldBox LocalRecord()
    {
        if (!isLoaded)
            LoadLocal();
        return userData;
    }

    private void LoadLocal()
    {
        // isLoaded is set only after the read, so a file that fails to parse leaves the service
        // unloaded.
        userData = localFile.Read(UserGoldBox.Deserialize);
        isLoaded = true;
        Log.Info(userData);
    }

    private string SaveIfOk(string result)
    {
        // A refused rule has changed nothing, so there is nothing to write. The result is passed
        // through for the caller to report.
        if (result == Ok)
            SaveLocal();
        return result;
    }
}

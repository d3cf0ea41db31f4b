using static Plucky.Game.UserDailiQuest;

namespace Plucky.Game;

/// <summary>The quest service: turns game events into progress, uploads it batch by batch, and claims rewards.</summary>
public sealed partial class PD_UserDailiQuest : AccountService<PD_UserDailiQuest>
{
    private const float ObsoleteCheckSeconds = 1f;

    private readonly Queue<List<QuestProcessInfo>> unprocessList = [];
    private readonly ServiceLog log = new("DQLogin", nameof(PD_UserDailiQuest));
    private readonly UserDailiQuest userData = new();
    private DateTime loadedDT = Time.Now;
    private bool isLoaded;
    private bool uploading;

    private static DailiQuestBook dqBook => QuestDetailInfo.dqBook;

    /// <summary>Starts afresh after a login: nothing of the previous player is answered or uploaded.</summary>
    public void Reset(DBClient? dbClient)
    {
        CreateLocalFile();
        actList.Clear();
        unprocessList.Clear();
        uploading = false;
        isLoaded = false;
        this.dbClient = dbClient;
        Listen();
    }

    public void LoadUserData(Action<string, UserDailiQuest>? callback, bool forceLoad = false)
    {
        if (isLoaded && !forceLoad)
            Answer(callback, RET_OK, userData);
        else if (dbClient != null)
        {
            dbClient.DailyQuestCheckState(
                [0],
                (progress, _) =>
                {
                    if (progress != null)
                        (userData.questProcess, isLoaded, loadedDT) = (progress, true, Time.Now);
                    Answer(callback, progress != null ? RET_OK : DBClient.TimedOut, userData);
                }
            );
        }
        else
        {
            isLoaded = false;
            BringLocalRecordUpToDate();
            Answer(callback, RET_OK, userData);
        }
    }

    /// <summary>Claims a quest. On "ok" the caller credits the rewards that the answer carries.</summary>
    public void RewardQuest(QuestRewardInfo qrInfo, Action<string, QuestRewardInfo>? callback)
    {
        if (dbClient == null)
        {
            BringLocalRecordUpToDate();
            var result = userData.RewardQuest(ref qrInfo, dqBook);
            if (result == RET_OK)
                SaveDateToLocal();
            Answer(callback, result, qrInfo);
            return;
        }

        dbClient.CollectDailyQuestReward(
            qrInfo,
            answer =>
            {
                qrInfo.rewards = [.. dqBook.questSetStore[qrInfo.questID].rewards];
                if (answer == RET_OK)
                    userData.questProcess[qrInfo.questID] = Claimed;
                Answer(callback, answer, qrInfo);
            }
        );
    }

    /// <summary>Applies one batch of gains. The callback gets the quests that changed, with their new progress.</summary>
    public void ProcessQuest(QuestProcessInfo[] qpInfos, Action<string, QuestProcessInfo[]?>? callback)
    {
        if (dbClient == null)
        {
            BringLocalRecordUpToDate();
            var result = userData.UpdateQuestProcess(dqBook, qpInfos, out var changed);
            SaveDateToLocal();
            Answer(callback, result, changed);
            return;
        }

        dbClient.UpdateDailyQuestProcess(
            qpInfos,
            answered =>
            {
                foreach (var quest in answered ?? [])
                    userData.questProcess[quest.questID] = quest.process;
                Answer(callback, answered is [_, ..] ? RET_OK : DBClient.TimedOut, answered);
            }
        );
    }

    public void EnqueueProcessInfo(int questEnum, int modify) => EnqueueProcessInfo([new((short)questEnum, modify)]);

    /// <summary>Queues, as one batch, the gains of those quests that can still advance.</summary>
    public void EnqueueProcessInfo(List<QuestProcessInfo> infos)
    {
        var batch = infos.FindAll(gain => CanAdvance(gain.questID));
        if (batch.Count > 0)
            unprocessList.Enqueue(batch);
    }

    public void LocalLogFile(string msg) => log.Write(msg);

    /// <summary>Forces a reload every second of the day on which the record was loaded. Nothing starts it.</summary>
    public Routine CheckObsolete()
    {
        while (true)
        {
            yield return Wait.Seconds(ObsoleteCheckSeconds);
            if (CMisc.IsSameDay(loadedDT, Time.Now))
                isLoaded = false;
        }
    }

    protected override void OnCreate()
    {
        QuestDetailInfo.dqBook = DailiQuestBook.Load();
        CreateLocalFile();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (uploading || !unprocessList.TryDequeue(out var batch))
            return;
        // A batch that fails is dropped: the server may have counted it, and it must not count twice.
        uploading = true;
        ProcessQuest([.. batch], (_, _) => uploading = false);
    }

    protected override void OnDestroy() => StopListening();

    private bool CanAdvance(short quest) =>
        userData.questProcess.TryGetValue(quest, out var progress)
        && progress != Claimed
        && dqBook.questSetStore.TryGetValue(quest, out var set)
        && progress < set.targetNum;
}

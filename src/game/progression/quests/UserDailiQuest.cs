namespace Plucky.Game;

/// <summary>A player's progress in the week's quests, and the rules that advance, claim and restart them.</summary>
public sealed class UserDailiQuest()
{
    public const string RET_OK = "ok";
    public const string RET_FAILD = "faild";
    public const string RET_ILLEGAL = "illegal";

    /// <summary>The progress of a quest whose reward has been claimed.</summary>
    public const int Claimed = -1;

    /// <summary>The identity of the list that the record belongs to.</summary>
    public int identifies = -1;

    /// <summary>Progress by quest id, in the order in which the screens list the quests.</summary>
    public Dictionary<short, int> questProcess = [];
    public DateTime lastUpdateDT = Time.Now;
    public DateTime lastWeekDT = Time.Now;

    public UserDailiQuest(DailiQuestList dqList)
        : this() => Restart(dqList.identifies, dqList.questList);

    public static bool IsInSameWeek(DateTime dtS, DateTime dtE) => CMisc.IsDtInSameWeek(dtS, dtE);

    /// <summary>Starts again from nothing when the list or the week is new; true when it did.</summary>
    public bool CheckState(byte[]? info, DailiQuestList dqList, DailiQuestBook? dqBook)
    {
        if (identifies != dqList.identifies)
            Restart(dqList.identifies, dqList.questList);
        else if (!IsInSameWeek(lastWeekDT, Time.Now))
            Restart(identifies, questProcess.Keys);
        else
            return false;
        return true;
    }

    /// <summary>Adds the gains, then counts the quests they completed towards the milestones.</summary>
    /// <param name="modifyQuest">Every quest that changed, with its new progress.</param>
    public string UpdateQuestProcess(
        DailiQuestBook dqBook,
        QuestProcessInfo[] processInfo,
        out QuestProcessInfo[]? modifyQuest
    )
    {
        modifyQuest = null;
        var changes = new List<QuestProcessInfo>();
        var completed = 0;
        foreach (var gain in processInfo.Where(gain => questProcess.ContainsKey(gain.questID)))
        {
            if (!dqBook.questSetStore.TryGetValue(gain.questID, out var quest))
                return RET_ILLEGAL;
            if (Advance(gain.questID, gain.process, quest.targetNum, changes))
                completed++;
        }
        if (completed > 0)
        {
            foreach (var milestone in dqBook.questGroupStore[DailiQuestBook.MilestoneGroup].questID)
                Advance(milestone, completed, dqBook.questSetStore[milestone].targetNum, changes);
        }
        modifyQuest = [.. changes];
        return RET_OK;
    }

    /// <summary>Claims a complete quest and puts its rewards into <paramref name="qrInfo"/>.</summary>
    public string RewardQuest(ref QuestRewardInfo qrInfo, DailiQuestBook dqBook)
    {
        if (!questProcess.TryGetValue(qrInfo.questID, out var progress))
            return RET_FAILD;
        if (!dqBook.questSetStore.TryGetValue(qrInfo.questID, out var quest))
            return RET_ILLEGAL;

        qrInfo.rewards = [];
        if (progress < quest.targetNum)
            return RET_FAILD;
        qrInfo.process = questProcess[qrInfo.questID] = Claimed;
        qrInfo.rewards = [.. quest.rewards];
        return RET_OK;
    }

    private void Restart(int listIdentity, IEnumerable<short> quests)
    {
        identifies = listIdentity;
        questProcess = quests.ToDictionary(quest => quest, _ => 0);
        lastUpdateDT = lastWeekDT = Time.Now;
    }

    /// <summary>True when the gain completed the quest.</summary>
    private bool Advance(short quest, int gain, int target, List<QuestProcessInfo> changes)
    {
        var progress = questProcess[quest];
        if (progress < 0 || progress >= target)
            return false;
        progress = questProcess[quest] = (short)Math.Min(target, (long)progress + gain);
        changes.Add(new(quest, progress));
        return progress == target;
    }

    /// <summary>Going in, a gain for a quest; coming out, its new progress.</summary>
    public record struct QuestProcessInfo(short questID, int process);

    /// <summary>A claim of a quest, and the rewards that it yields.</summary>
    public record struct QuestRewardInfo(short questID, int process = 0, List<GoodsInfo>? rewards = null);
}

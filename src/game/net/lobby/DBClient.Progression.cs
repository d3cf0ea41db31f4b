using static Plucky.Game.DBMsgType;
using static Plucky.Game.UserDailiQuest;

namespace Plucky.Game;

// Player skills, the player level and daily quests.
public sealed partial class DBClient
{
    private const int QuestRecordSize = shortSize + intSize;

    private readonly HandledSlot<string?> mySkills = new(GetMySkillReq, GetMySkillRes, reply => reply.Text(), null);
    private readonly HandledSlot<string> selectSkill = HandledText(UpdateMySelectedSkillReq, UpdateMySelectedSkillRes);

    private readonly HandledSlot<string> addExp = HandledText(GetPlayerExpReq, GetPlayerExpRes);
    private readonly HandledSlot<string> levelUpAward = HandledText(PlayerLevelUpAwardReq, PlayerLevelUpAwardRes);
    private readonly HandledSlot<SummonerLevel.UserData?> playerLevel = new(GetMyLvReq, GetMyLvRes, ReadLevel, null);

    private readonly HandledSlot<(Dictionary<short, int>?, int)> questState = new(
        DailyQuestCheckStateReq,
        DailyQuestCheckStateRes,
        ReadQuestState,
        (null, -1)
    );
    private readonly HandledSlot<QuestProcessInfo[]?> questProgress = new(
        UpdateDailyQuestProcessReq,
        UpdateDailyQuestProcessRes,
        reply => ConvertToQuestProcessInfoArray(reply.Rest()),
        null
    );
    private readonly HandledSlot<string> questReward = HandledText(
        CollectDailyQuestRewardReq,
        CollectDailyQuestRewardRes
    );
    private readonly HandledSlot<List<short>?> questList = new(
        GetDailyQuestListReq,
        GetDailyQuestListRes,
        reply => reply.Entries(shortSize, id => id.Int16()),
        null
    );

    public void GetMySkillList(Action<string?> callback) => Ask(mySkills, [], callback);

    public void SelectSkill(int charID, int skillID, Action<string> callback) =>
        Ask(selectSkill, Payload.Int32(charID).Int32(skillID), callback);

    public void AddPlayerExp(short[] add, Action<string> callback) =>
        Ask(addExp, Payload.Each(add, (to, exp) => to.Int16(exp)), callback);

    public void GetPlayerLvUpAward(short[] add, Action<string> callback) =>
        Ask(levelUpAward, Payload.Each(add, (to, level) => to.Int16(level)), callback);

    public void PlayerLV(Action<SummonerLevel.UserData?> callback) => Ask(playerLevel, [], callback);

    public void DailyQuestCheckState(byte[] data, Action<Dictionary<short, int>?, int> callback) =>
        Ask(questState, data, callback);

    public void UpdateDailyQuestProcess(QuestProcessInfo[] infos, Action<QuestProcessInfo[]?> callback) =>
        Ask(questProgress, ConvertToData(infos), callback);

    public void CollectDailyQuestReward(QuestRewardInfo info, Action<string> callback) =>
        Ask(questReward, Payload.Int16(info.questID).Int32(info.process), callback);

    public void GetSysDailyQuestList(Action<List<short>?> callback) => Ask(questList, [], callback);

    public static byte[] ConvertToData(QuestProcessInfo[] infos) =>
        Payload.Each(infos, (to, quest) => to.Int16(quest.questID).Int32(quest.process));

    public static byte[] ConvertToData(Dictionary<short, int> progress) =>
        Payload.Each(progress, (to, quest) => to.Int16(quest.Key).Int32(quest.Value));

    /// <summary>Null unless the bytes are one or more whole records.</summary>
    public static QuestProcessInfo[]? ConvertToQuestProcessInfoArray(byte[] data) =>
        data.Length > 0 && data.Length % QuestRecordSize == 0 ? [.. ReadQuests(new PayloadReader(data))] : null;

    public static Dictionary<short, int>? ConvertToDictionary(byte[] data) =>
        ConvertToQuestProcessInfoArray(data) is { } quests ? ByQuest(quests) : null;

    private static SummonerLevel.UserData ReadLevel(PayloadReader reply) =>
        new()
        {
            level = reply.Int32(),
            exp = reply.Int32(),
            gotRewards = reply.Entries(intSize, level => level.Int32()),
        };

    private static (Dictionary<short, int>?, int) ReadQuestState(PayloadReader reply)
    {
        var state = reply.Int32();
        return (ByQuest(ReadQuests(reply)), state);
    }

    private static List<QuestProcessInfo> ReadQuests(PayloadReader payload) =>
        payload.Entries(
            QuestRecordSize,
            entry => new QuestProcessInfo { questID = entry.Int16(), process = entry.Int32() }
        );

    private static Dictionary<short, int> ByQuest(IEnumerable<QuestProcessInfo> quests) =>
        quests.DistinctBy(quest => quest.questID).ToDictionary(quest => quest.questID, quest => quest.process);
}

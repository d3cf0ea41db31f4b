/*
 * Builds what a screen shows of a quest from three sources: localised texts, the book's target and
 * rewards, and the progress in the player's record. GetAllDetailInfo does this for each quest in
 * the record, in the record's order. The book is empty until the quest service's OnCreate sets it,
 * and until then GetDetailInfo answers with questID -1.
 */
namespace Plucky.Game;

public sealed partial class PD_UserDailiQuest
{
    /// <summary>One quest as the screens show it.</summary>
    public struct QuestDetailInfo
    {
        public Sprite? icon;
        public string name;
        public string des;

        /// <summary>-1 for a quest that the book lacks.</summary>
        public short questID;

        /// <summary>Whether the quest is one of this week's.</summary>
        public bool isLive;
        public int targetNum;
        public int process;
        public bool isGotReward;
        public QuestTypeEnum questType;
        public List<BoxClipInfo> rewards;

        /// <summary>
        /// The quest service reads its own book through this property, so setting it also changes
        /// the targets and rewards used for gains and claims.
        /// </summary>
        public static DailiQuestBook dqBook { get; set; } = new();

        public static List<QuestDetailInfo> GetAllDetailInfo(UserDailiQuest data) =>
            [.. data.questProcess.Keys.Select(quest => GetDetailInfo(data, quest))];

        public static QuestDetailInfo GetDetailInfo(UserDailiQuest obj, short questID)
        {
            var detail = new QuestDetailInfo
            {
                name = TextLocaliza.GetLocalizaText($"string_dailiQuest_name_{questID:00}"),
                des = TextLocaliza.GetLocalizaText($"string_dailiQuest_des_{questID:00}"),
                questID = -1,
                rewards = [],
            };
            if (!dqBook.questSetStore.TryGetValue(questID, out var quest))
                return detail;

            detail.questID = questID;
            detail.questType =
                quest.gID == DailiQuestBook.MilestoneGroup ? QuestTypeEnum.WeekliQuest : QuestTypeEnum.DailiQuest;
            detail.targetNum = quest.targetNum;
            detail.rewards = [.. quest.rewards.SelectMany(GoodsInfo.ConvertToBoxClipInfo)];
            // For a quest outside the record progress becomes 0, so it shows as neither started
            // nor claimed.
            detail.isLive = obj.questProcess.TryGetValue(questID, out var progress);
            detail.isGotReward = progress == UserDailiQuest.Claimed;
            // A claimed quest is stored as -1, which must not reach the screen: with a target of 5
            // it shows 5, while a stored 3 shows 3.
            detail.process = detail.isGotReward ? quest.targetNum : progress;
            if (detail.isGotReward)
                Log.Info($"GotReward:{questID}");
            return detail;
        }
    }
}

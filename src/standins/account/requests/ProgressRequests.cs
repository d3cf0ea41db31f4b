/*
 * Handles skill choice, player experience and level rewards, and the weekly quests. The rules and
 * tables come from Books, while the player's own state is in r.Mine. Every quest request goes
 * through ThisWeek, which brings the quest record up to the current week before it is read,
 * advanced or claimed. Level and quest claims grant goods only after the rule has answered Ok.
 */
using static Plucky.Game.DBMsgType;

namespace Plucky.StandIns;

/// <summary>Player skills, the player level and the week's quests.</summary>
internal static class ProgressRequests
{
    private const int DaysPerWeek = 7;

    public static void AddTo(Routes routes)
    {
        routes.Text(GetMySkillReq, r => r.Mine.Skills.Seriliza());
        routes.Text(UpdateMySelectedSkillReq, SelectSkill);

        routes.Bytes(GetMyLvReq, r => r.Mine.Level.Data);
        routes.Text(GetPlayerExpReq, AddExperience);
        routes.Text(PlayerLevelUpAwardReq, ClaimLevel);

        routes.Bytes(
            GetDailyQuestListReq,
            r => new PayloadWriter().Each(ThisWeek(r).questProcess.Keys, (to, id) => to.Int16(id))
        );
        routes.Bytes(DailyQuestCheckStateReq, ListQuests);
        routes.Bytes(UpdateDailyQuestProcessReq, AdvanceQuests);
        routes.Text(CollectDailyQuestRewardReq, ClaimQuest);
    }

    /// <summary>This one request succeeds with the empty text.</summary>
    private static string SelectSkill(Request r)
    {
        var (character, tree) = (r.Payload.Int32(), r.Payload.Int32());
        if (!Belongings.IsCharacter(character))
            return UserSumSkill.RET_CHARERROR;
        var result = r.Mine.Skills.UpdateSelectSkillTree(character, tree);
        // Ok becomes the empty text here; other results pass through as the error.
        return result == Answers.Ok ? "" : result;
    }

    private static string AddExperience(Request r)
    {
        var gain = r.Payload.Int16();
        // A negative gain is refused, so experience cannot be taken away by this request; zero is
        // passed on.
        return gain < 0 ? Answers.Failed : Books.Levels.AddExp([gain], r.Mine.Level, out _);
    }

    /// <summary>The goods for reaching a level are paid with its claim too, since that is when the client credits them.</summary>
    private static string ClaimLevel(Request r)
    {
        var level = r.Payload.Int16();
        var result = Books.Levels.GotLvReward([level], r.Mine.Level, out var rewards);
        // The level comes from the client and is used as an index only once GotLvReward has
        // accepted it.
        if (result == Answers.Ok)
            r.Mine.Grant([.. rewards, .. Books.Levels.slInfoList[level].upgradeRewards]);
        return result;
    }

    private static UserDailiQuest ThisWeek(Request r)
    {
        // Day 0 was a Monday, so this turns over on Mondays.
        var week = DateOnly.FromDateTime(Time.Now).DayNumber / DaysPerWeek;
        var list = new DailiQuestList();
        // The list is built anew on each call. Its seed stays the same all week for one player and
        // differs between players: in week 100, player 5 gets seed 105 and player 6 gets 106.
        list.RefreshQuestList(seed: week + r.Me.Pid, identifies: week, Books.Quests);
        r.Mine.Quests.CheckState(null, list, Books.Quests);
        return r.Mine.Quests;
    }

    private static byte[] ListQuests(Request r)
    {
        var quests = ThisWeek(r);
        // Starts with the week number, so the client can tell which week the progress belongs to.
        return new PayloadWriter().Int32(quests.identifies).Bytes(DBClient.ConvertToData(quests.questProcess));
    }

    private static byte[] AdvanceQuests(Request r)
    {
        // Unreadable data that converts to null counts as no gains. Gains of zero or less are
        // dropped, and so are those for milestone quests, which a client may not advance directly.
        var gains = (DBClient.ConvertToQuestProcessInfoArray(r.Payload.Rest()) ?? [])
            .Where(gain =>
                gain.process > 0
                && Books.Quests.questSetStore.GetValueOrDefault(gain.questID)
                    is { gID: not DailiQuestBook.MilestoneGroup }
            )
            .Select(gain => gain with { process = Math.Min(gain.process, short.MaxValue) });
        // Gains were capped at 32,767, so one of 40,000 arrives here as 32,767. Changed may come
        // back null, which is sent as an empty list.
        ThisWeek(r).UpdateQuestProcess(Books.Quests, [.. gains], out var changed);
        return DBClient.ConvertToData(changed ?? []);
    }

    private static string ClaimQuest(Request r)
    {
        var claim = new UserDailiQuest.QuestRewardInfo(r.Payload.Int16());
        // Passed by reference so that RewardQuest can fill in the rewards, which are read only
        // after Ok.
        var result = ThisWeek(r).RewardQuest(ref claim, Books.Quests);
        if (result == Answers.Ok)
            r.Mine.Grant(claim.rewards!);
        return result;
    }
}

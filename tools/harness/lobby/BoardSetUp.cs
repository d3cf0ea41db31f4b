using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Gives an account something to claim on the bulletin board, before the game loads it.</summary>
public static class BoardSetUp
{
    /// <summary>Opens so many days of both login programs, today's included.</summary>
    /// <param name="claimed">A bit for each day that has been claimed.</param>
    public static void OpenLoginDays(this LobbyVisit visit, int days, int claimed = 0) =>
        visit.Servers.WithPlayer(
            visit.Pid,
            (days, claimed),
            static (player, state) =>
            {
                foreach (var record in (LoginReward[])[player.Belongings.FirstDays, player.Belongings.LimitedDays])
                    (record.loginDays, record.rewardDays, record.updateDT) = (state.days, state.claimed, Time.Now);
                return true;
            }
        );

    /// <summary>Reports, as a match would, that some quests are done and the next one is half done. Call it in the lobby.</summary>
    public static void FinishQuests(this Sandbox box, int count)
    {
        var profile = PlayerData.Manager.Instance;
        box.RunUntil(() => profile.weekInit);
        var gains = PD_UserDailiQuest
            .QuestDetailInfo.GetAllDetailInfo(profile.WeekData)
            .Where(quest => quest.questType == QuestTypeEnum.DailiQuest && quest.process < quest.targetNum)
            .Take(count + 1)
            .Select(
                (quest, i) => new UserDailiQuest.QuestProcessInfo(quest.questID, quest.targetNum / (i < count ? 1 : 2))
            );
        box.Answer<string, UserDailiQuest.QuestProcessInfo[]?>(done =>
            PD_UserDailiQuest.Instance.ProcessQuest([.. gains], done)
        );
    }

    /// <summary>Taps a row of the board's activities.</summary>
    public static void ChooseActivity(this Sandbox box, Panel_Bulletin.ActType type)
    {
        // The first child is the rows' template.
        var row = box.Find("Panel_Activity/List/Move").Children[1 + (int)type];
        box.RunUntil(() => box.CanTap(row));
        box.Tap(row);
    }
}

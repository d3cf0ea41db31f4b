/*
 * Tests weekly quests at three levels: the week rule, the list and record on their own, and
 * PD_UserDailiQuest in a sandbox with its stored file. In the sandbox, gains reach the record
 * while the box steps, which is why a Step stands between a gain and its check. Finishing a quest
 * also advances the milestone quests, and a claimed quest is marked with -1.
 */
using System.Xml.Linq;
using static Plucky.Game.UserDailiQuest;

namespace Plucky.Game.Tests;

public class QuestTests
{
    /// <summary>
    /// Group 1 asks for 9 quests and gets the two it has; group 2 asks for none, and quest 13 names
    /// a group that does not exist. Quest 0, in group -1, is in the list regardless and counts
    /// finished quests.
    /// </summary>
    private const string Quests = """
        <Store>
          <GroupSet><Group groupID="1" questCnt="9" /><Group groupID="2" questCnt="0" /></GroupSet>
          <QuestSet>
            <Quest questID="16" groupID="1" targetNum="1000"><Goods label="ruby" value="20" /></Quest>
            <Quest questID="11" groupID="1" targetNum="1" />
            <Quest questID="12" groupID="2" targetNum="1" />
            <Quest questID="13" groupID="5" targetNum="1" />
            <Quest questID="0" groupID="-1" targetNum="3" />
          </QuestSet>
        </Store>
        """;

    /// <summary>
    /// The week goes back from end by its day number, Sunday counting as 7, and the edge itself is
    /// outside. Monday 2 March 08:00 reaches back to Sunday 08:00, so 20:00 is in and 07:00 is out.
    /// A start later than end counts as the same week.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01 20:00", "2026-03-02 08:00", true)]
    [InlineData("2026-03-01 07:00", "2026-03-02 08:00", false)]
    [InlineData("2026-03-01 12:00", "2026-03-08 10:00", true)]
    [InlineData("2026-03-01 10:00", "2026-03-08 10:00", false)]
    [InlineData("2026-04-01 10:00", "2026-03-08 10:00", true)]
    public void Weeks_are_measured_back_from_the_time_of_day(string start, string end, bool same) =>
        Assert.Equal(same, CMisc.IsDtInSameWeek(DateTime.Parse(start), DateTime.Parse(end)));

    [Fact]
    public void Gains_stop_at_the_target_and_completions_advance_the_milestones()
    {
        var (book, list) = (new DailiQuestBook(XDocument.Parse(Quests)), new DailiQuestList());
        list.RefreshQuestList(7, 1, book);
        Assert.Equal([0, 11, 16], list.questList);
        var record = new UserDailiQuest(list);
        var claim = new QuestRewardInfo(16);

        record.UpdateQuestProcess(book, [new(16, 999), new(12, 1)], out var changed);
        Assert.Equal([new(16, 999)], changed!);
        Assert.Equal("faild", record.RewardQuest(ref claim, book));
        // 999 plus int.MaxValue must stop at 1000 and not overflow. The second gain for 11 finds
        // it finished, so quest 0 counts 2 and not 3.
        record.UpdateQuestProcess(book, [new(16, int.MaxValue), new(11, 1), new(11, 1)], out changed);
        Assert.Equal([new(16, 1000), new(11, 1), new(0, 2)], changed!);
        Assert.Equal(("ok", -1, 20), (record.RewardQuest(ref claim, book), claim.process, claim.rewards![0].value));

        record.questProcess[99] = 0;
        Assert.Equal("illegal", record.UpdateQuestProcess(book, [new(99, 1)], out _));
    }

    [Fact]
    public void A_quest_advances_is_claimed_once_and_returns_next_week()
    {
        using var data = new TempFolder();
        const string Head = "3\n03/03/2026 09:00:00\n0,1,2,3,11,16,\n3\n03/03/2026 09:00:00\n03/03/2026 09:00:00\n";
        var file = Path.Combine(data.Path, "UserDailiQuest.txt");
        File.WriteAllText(file, Head + "0,0\n1,0\n2,0\n3,0\n11,0\n16,0\n");
        Sandbox.Run(
            box =>
            {
                SignIn(box);
                PlayerData.LastData.Instance.Week_OnCoinUse!(400);
                // There is no box to open yet, so quest 11 gains nothing.
                PD_UserGoldBox.Instance.OpenBoxByDt(0, 0, null);
                box.Step(5);
                Assert.Equal("faild", Claim(box, 11));

                PD_UserGoldBox.Instance.CreatGoldBox(null, 1);
                PD_UserGoldBox.Instance.OpenBoxByAdToken(0, 0, null);
                box.Step(5);
                Assert.Equal("ok", Claim(box, 11));
            },
            data
        );
        Assert.Equal(Head + "0,1\n1,1\n2,1\n3,1\n11,-1\n16,400\n", File.ReadAllText(file));

        Sandbox.Run(
            box =>
            {
                Assert.Equal("faild", Claim(box, 11));
                // Six days lead into the next week: the record takes version 4 and all progress
                // returns to 0, the -1 of quest 11 too.
                box.PassDays(6);
                var record = SignIn(box);
                Assert.Equal(4, record.identifies);
                Assert.Equal([0], record.questProcess.Values.Distinct());
            },
            data
        );
    }

    [Fact]
    public void A_reset_drops_waiting_batches_and_uploads_resume() =>
        Sandbox.Run(box =>
        {
            var quests = PD_UserDailiQuest.Instance;
            SignIn(box);
            quests.EnqueueProcessInfo(3, 1);
            quests.EnqueueProcessInfo(3, 2);
            // One step applies the first batch and leaves the second waiting, so Reset drops the 2
            // and the sum is 1 + 4.
            box.Step();

            var record = SignIn(box);
            quests.EnqueueProcessInfo(3, 4);
            box.Step(5);
            Assert.Equal(1 + 4, record.questProcess[3]);
        });

    private static UserDailiQuest SignIn(Sandbox box)
    {
        PD_UserDailiQuest.Instance.Reset(null);
        return box.Answer<UserDailiQuest>(done => PD_UserDailiQuest.Instance.LoadUserData((_, record) => done(record)));
    }

    private static string Claim(Sandbox box, short quest) =>
        box.Answer<string>(done => PD_UserDailiQuest.Instance.RewardQuest(new(quest), (result, _) => done(result)));
}

/*
 * Checks summoner levels, match experience and learned skills, first on plain records and books,
 * then through PD_UserSumLevel and PD_UserSumSkill in a sandbox. The last test ties them together:
 * experience raises a level, a level's reward teaches a skill, and the skill's tree can then be
 * put on a character. Its two sandboxes share one data folder, so the second sees what the first
 * stored.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Plucky.Game.Tests;

public class LevelAndSkillTests
{
    [Theory]
    [InlineData(0, 0, 99, "ok", 0, 99, "")]
    [InlineData(0, 0, 350, "ok", 2, 50, "12")]
    [InlineData(2, 250, 100, "ok", 3, 0, "3")]
    [InlineData(3, 0, 100, "faild", 3, 0, "")]
    public void Experience_pays_for_each_level_in_turn(
        int level,
        int exp,
        short gain,
        string result,
        int newLevel,
        int newExp,
        string granted
    )
    {
        // Leaving level lv costs 100 * (lv + 1), and its reward carries lv as its value. From 0, a
        // gain of 350 pays 100 and 200, leaves 50 and grants 1 and 2, the rewards of the levels
        // reached. At level 3, the last, the 50 left of 250 + 100 - 300 is dropped, and a further
        // gain fails.
        var book = new SummonerLevel();
        book.slInfoList.AddRange(
            Enumerable
                .Range(0, 4)
                .Select(lv => new SummonerLevel.LevelInfo
                {
                    upgradeExp = 100 * (lv + 1),
                    upgradeRewards = [new("coin", lv)],
                })
        );
        var record = new SummonerLevel.UserData { level = level, exp = exp };
        Assert.Equal(result, book.AddExp([gain], record, out var goods));
        Assert.Equal(
            (newLevel, newExp, granted),
            (record.level, record.exp, string.Concat(goods.Select(item => item.value)))
        );
    }

    /// <summary>
    /// At level 3 the gain is 40 whatever the coins. From level 4 it is half, rounded down, and
    /// held between 5 and 32767, the largest short: 3 coins earn 5, and 70000 do not earn 35000.
    /// </summary>
    [Theory]
    [InlineData(3, 500, 40)]
    [InlineData(4, 41, 20)]
    [InlineData(4, 3, 5)]
    [InlineData(4, 70000, 32767)]
    public void A_match_earns_a_beginner_a_fixed_gain_and_others_half_its_coins(int level, int coins, int exp) =>
        Assert.Equal(exp, MatchExperience.For(level, coins));

    [Fact]
    public void The_records_forms_match_their_layout()
    {
        // Four-byte integers, low byte first: level 3, experience 20, then the claimed levels 0
        // and 2. The odd FF at the end is too short for an integer and is dropped.
        var level = new SummonerLevel.UserData { Data = Convert.FromHexString("03000000140000000000000002000000FF") };
        Assert.Equal("3,20\r\n0,2,", level.Seriliza());
        Assert.Equal("03000000140000000000000002000000", Convert.ToHexString(level.Data));

        var skills = new UserSumSkill();
        skills.Deseriliza("-1,2,-1,\r\n6,8,\r\n");
        Assert.Equal("-1,2,-1,\n6,8,\n", skills.Seriliza());
        Assert.Equal(
            (1, 7, 6),
            (skills.GetSkillTreeLv(2), skills.GetNextSkillInTree(2), skills.GetCurrentSkillInTree(2))
        );
    }

    [Theory]
    [InlineData(1, 2, "ok")]
    [InlineData(1, -1, "ok")]
    [InlineData(4, 2, "charerror")]
    [InlineData(99, -1, "charerror")]
    [InlineData(0, 4, "unlern")]
    [InlineData(0, 77, "excepid")]
    public void A_character_takes_only_a_learned_tree_of_its_side(int character, int tree, string result) =>
        Assert.Equal(result, new UserSumSkill { lerndSkill = [6] }.UpdateSelectSkillTree(character, tree));

    [Fact]
    public void Skills_are_read_with_a_decimal_point_in_any_culture()
    {
        // With the two separators swapped, a parse by the current culture would read 2.5 as 25.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = commas;
        try
        {
            var skill = SkillInfo.ConvertByXmlElement(XElement.Parse("<Skill ID='7' DUR='2.5' spdScale='1.5'/>"));
            Assert.Equal((2.5f, 1.5f), (skill.DUR, Assert.IsType<SkillCKSpdUp>(skill).spdScale));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_level_reward_is_claimed_once_and_its_skill_can_be_put_on_and_taken_off()
    {
        using var data = new TempFolder();
        Sandbox.Run(
            box =>
            {
                Assert.Equal(("unlern", -1), Equip(box, 2));
                // Leaving level 0 costs 40 here, so 45 gives level 1 with 5 left, the 1,5 of the
                // file at the end.
                PD_UserSumLevel.Instance.AddExp(45, null);
                Assert.Equal(["illega", "ok", "rewarded"], new[] { 2, 0, 0 }.Select(level => Claim(box, level)));
                Assert.Equal(("ok", 2), Equip(box, 2));
            },
            data
        );
        Sandbox.Run(
            box =>
            {
                Assert.Equal(("rewarded", "ok"), (Claim(box, 0), Claim(box, 1)));
                Assert.Equal(("ok", -1), Equip(box, -1));
                Assert.Equal(("ok", 2), Equip(box, 2));
            },
            data
        );
        Assert.Equal("1,5\r\n0,1,", File.ReadAllText(Path.Combine(data.Path, "SummonerLevel.txt")));
    }

    private static string Claim(Sandbox box, int level) =>
        box.Answer<string>(done => PD_UserSumLevel.Instance.GetReward(level, (_, _, result) => done(result)));

    private static (string Result, int Tree) Equip(Sandbox box, int tree) =>
        box.Answer<(string, int)>(done =>
            PD_UserSumSkill.Instance.ChangCharEquipSkill(
                1,
                tree,
                (record, result) => done((result, record.selectSkillTree[1]))
            )
        );
}

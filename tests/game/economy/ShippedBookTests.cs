/*
 * Compares the shipped books for budgets, boxes, skills, quests and levels with the data tables
 * and with each other. The tests load the books afresh and walk through whole tables, so an entry
 * added to one side without its partner makes them fail. Budgets are found by computed ids, 30000
 * and up for characters and 40000 and up for skills, which ties the numbering to the formulas used
 * here. Texts must be loaded for a language before names and descriptions are read.
 */
namespace Plucky.Game.Tests;

/// <summary>The books have to agree with the data tables, and with the ids and prices that the screens work out.</summary>
public class ShippedBookTests
{
    [Fact]
    public void Budgets_and_box_steps_repeat_the_tables_prices() =>
        Sandbox.Run(_ =>
        {
            var (budgets, boxes) = (Budgets(), BoxUse.Load());
            foreach (var character in DataSkill.Instance.charSkillList)
            {
                var type = (int)character.type;
                // The budget of level 0 is the purchase of the character, priced in rubies by its
                // group.
                Assert.Equal(
                    $"ruby {(character.group == CharGroupType.lm ? 500 : 200)}",
                    Price(budgets[30000 + 100 * type])
                );
                // The position in list_charClip has to equal the character's type.
                Assert.Equal(character.price, boxes.list_charClip[type].upNum.Select(pieces => (int)pieces));
                for (var level = 0; level < character.price.Length; level++)
                {
                    // Type 3 at level 2 has the id 30302. Each character has a block of 100 ids,
                    // so a hundredth level would run into the next one.
                    var goods = Assert.IsType<GoodsCharLvUp>(budgets[30000 + 100 * type + level].incomes.Single());
                    Assert.Equal(
                        (type, level, character.price[level], character.useCoin[level]),
                        (goods.charID, goods.value, goods.castPeace, goods.castCoin)
                    );
                }
            }
            foreach (var clip in DataItem.Instance.list_powerClip)
            {
                // Single also demands that each item has exactly one entry in the box book.
                var steps = boxes.list_powerClip.Single(entry => entry.itemId == clip.item.id);
                Assert.Equal(clip.levelUpNum, steps.upNum.Select(pieces => (int)pieces));
                Assert.Equal(clip.power, steps.power.Select(power => (int)power));
                Assert.Equal(clip.price, steps.price);
            }
            Assert.All([1004, 1005, 1025, 1026], trial => Assert.Equal("coin 300", Price(budgets[trial])));
        });

    [Fact]
    public void Every_skill_level_costs_what_it_shows_and_has_its_texts() =>
        Sandbox.Run(_ =>
        {
            TextLocaliza.LoadLocalizaText(LangType.english);
            var (budgets, record) = (Budgets(), new UserSumSkill());
            foreach (var tree in UserSumSkill.skillBook.skillTreeStore.Values)
            {
                foreach (var skill in tree.childSkills.Select(id => UserSumSkill.skillBook.skillInfoStore[id]))
                {
                    // The details describe the next step from the record's current level. For tree
                    // 2 at level 0 the budget id is 40201.
                    var shown = record.GetSkillTreeDetailInfo(tree.treeID);
                    Assert.Equal(
                        $"ruby {shown.castRuby} coin {shown.castCoin}",
                        Price(budgets[40001 + 100 * tree.treeID + shown.currentLv])
                    );
                    // Text keys begin with this prefix, so finding it in a text means that a key
                    // had no translation.
                    Assert.DoesNotContain("string_", shown.name + shown.des + shown.modify + shown.enableCondition);
                    Assert.True(skill.CD > skill.DUR);
                    // Learning the next skill moves the record up one level, so the following pass
                    // checks the next price. It must stay last in the loop.
                    Assert.Equal("ok", record.LernSkill(shown.nextSkillID));
                }
                // When the tree is finished there is no next step, and the cost shown is 0.
                Assert.Equal(0, record.GetSkillTreeDetailInfo(tree.treeID).castCoin);
            }
        });

    /// <summary>
    /// A skill that the level road brings stays locked until its reward is claimed there, so its lock names that level
    /// and the tab to claim it on: a player already past the level, with the reward unclaimed, read that it came for
    /// reaching a level he had reached.
    /// </summary>
    [Theory]
    [InlineData(LangType.english)]
    [InlineData(LangType.chinese)]
    [InlineData(LangType.chinaTrad)]
    public void Each_skills_lock_names_the_level_that_brings_it_and_where_it_is_claimed(LangType language) =>
        Sandbox.Run(_ =>
        {
            TextLocaliza.LoadLocalizaText(language);
            var (book, record) = (UserSumSkill.skillBook, new UserSumSkill());
            var road = TextLocaliza.GetLocalizaText("string_profile_road");
            // Maps each skill tree to the level shown to the player. Levels in the book start at
            // 0, so a reward at lv 2 is shown as level 3. Building the dictionary fails if two
            // rewards bring the same tree.
            var broughtAt = SummonerLevel
                .Load()
                .slInfoList.SelectMany(level => level.rewards, (level, good) => (level.lv, good))
                .Where(reward => reward.good.label == GoodsInfo.Goods_SumSkill)
                .ToDictionary(reward => book.skillInfoStore[reward.good.value].inTreeID, reward => reward.lv + 1);

            // Equal counts mean that no tree is left without a level that brings it.
            Assert.Equal(book.skillTreeStore.Count, broughtAt.Count);
            foreach (var (tree, level) in broughtAt)
            {
                var words = record.GetSkillTreeDetailInfo(tree).enableCondition;
                Assert.Contains(road, words);
                // The number has to stand alone: for level 2, neither 12 nor 20 would match.
                Assert.Matches($@"(^|\D){level}(\D|$)", words);
            }
        });

    [Fact]
    public void Every_quest_has_texts_and_a_reward_to_show() =>
        Sandbox.Run(_ =>
        {
            TextLocaliza.LoadLocalizaText(LangType.english);
            // Without a client the service works from its local state, so no server is needed.
            PD_UserDailiQuest.Instance.Reset(null);
            Assert.All(
                Enum.GetValues<QuestEnum>(),
                quest =>
                {
                    var detail = PD_UserDailiQuest.QuestDetailInfo.GetDetailInfo(new(), (short)quest);
                    Assert.DoesNotContain("string_", detail.name + detail.des);
                    Assert.NotEmpty(detail.rewards);
                }
            );
        });

    [Fact]
    public void The_first_matches_feed_the_lobby_guides() =>
        Sandbox.Run(_ =>
        {
            var (boxes, levels) = (BoxUse.Load(), SummonerLevel.Load());
            // Boxes 100 and 101 are the ones opened first, with fixed contents that the guided
            // upgrades rely on.
            var (first, second) = (boxes.Box_Id0(100), boxes.Box_Id0(101));
            // The first box alone must pay for raising item 3 from level 0, in pieces as well as
            // in currency 0.
            Assert.True(boxes.GetPowerClipLevelUpByItem(3, 0, Amount(first, 3, 3), Amount(first, 0, 0)).canUp);
            // Unit id 101 stands for the pieces of character 1. The 30 pieces are exactly what its
            // upgrade takes, and the same box must also cover the coins.
            Assert.Equal(30, Amount(second, 4, 101));
            Assert.Equal(30, DataSkill.Instance.GetCSkillAllInfoByType(CharType.hen).price[1]);
            Assert.True(Amount(second, 0, 0) >= boxes.list_charClip[1].price[1]);

            var player = new SummonerLevel.UserData();
            // 40 points must be enough for level 1, and the rewards of level 0 must include the
            // unit for skill tree 2.
            levels.AddExp([40], player, out var _);
            Assert.Equal(1, player.level);
            Assert.Contains(new BoxClipInfo(5, 2, 0), levels.slInfoList[0].GetRewardsList());
            Assert.All(levels.slInfoList, level => Assert.True(level is { upgradeExp: > 0, upgradeRewards: [] }));

            static int Amount(List<BoxUse.BoxClipInfo> units, int type, int id) =>
                units.Where(unit => unit.type == type && unit.id == id).Sum(unit => unit.num);
        });

    [Fact]
    public void Every_box_that_a_screen_opens_comes_out_full()
    {
        var boxes = BoxUse.Load();
        // Box ids start at 1 while the list starts at 0. The number of units drawn must equal the
        // number that the book states.
        Assert.All(
            Enumerable.Range(1, 10),
            id => Assert.Equal(boxes.list_box[id - 1].num, boxes.Box_All(id, [], [], []).Count)
        );
    }

    /// <summary>
    /// Joins the outlays in their stored order, so a price in rubies and coins matches when the
    /// rubies come first.
    /// </summary>
    private static string Price(BudgetInfo budget) =>
        string.Join(' ', budget.outlayList.Select(price => $"{price.label} {price.value}"));

    private static Dictionary<int, BudgetInfo> Budgets()
    {
        var store = new BudgetStoreMgr();
        store.LoadShippedBooks();
        return store.budgetStore;
    }
}

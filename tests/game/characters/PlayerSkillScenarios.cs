/*
 * Equips a character with one learnt player skill, starts a match and checks the skill's effect,
 * length and cooldown. Equip prepares the profile before the match starts, Use requires the skill
 * to be ready and then casts it, and SpeedsUp holds the checks that chicken and hunter share. Two
 * scenarios skip Equip and feed another player's skill events straight into G_SumSkillObj. Some
 * expected times are stretched by Slow to match the skills' own timers.
 */
using static Plucky.Game.CharType;

namespace Plucky.Game.Tests;

/// <summary>The six player skills at their first level. Their timers count whole milliseconds, so they run 4% slow here.</summary>
public sealed class PlayerSkillScenarios
{
    /// <summary>
    /// A frame lasts 16.67 ms but counts as 16, so 8 s on such a timer take about 8.33 s.
    /// </summary>
    private const float Slow = 1000f / 60 / 16;

    [Fact]
    public void Every_skill_has_its_effect_and_cools_down() =>
        Sandbox.Run(box =>
            Yard.Play(
                box,
                A_hurt_chicken_heals_itself_standing_still,
                A_hit_breaks_the_heal_off_at_no_cost,
                A_chicken_sees_the_hunter,
                A_chicken_speeds_up,
                The_hunter_sees_the_nearest_standing_chicken,
                The_hunter_speeds_up,
                The_hunter_mends_a_gear_in_reach,
                Another_players_events_are_played_one_a_frame_in_order,
                A_curer_leaves_alone_a_mate_that_heals_itself
            )
        );

    private static void A_hurt_chicken_heals_itself_standing_still(Yard y)
    {
        var skill = Equip(y, hen, SumSkillTree.CKHealth);
        Assert.False(skill.UseCondition());
        y.Me.Net_SetCkHP(1, false);
        Use(skill);
        // While the heal runs, the hen's own skill must do nothing, so no egg may appear.
        y.Me.UseSkill1();
        Assert.Empty(y.Level.list_egg);
        y.Wait(0.1f);
        Assert.Equal(0, y.Walk(Yard.East, 1).X, 0.01f);
        // The 1.13 covers the 0.1 s wait, the 1 s walk and a small margin, so about 7.2 s of the
        // 8.33 remain.
        Assert.Equal(8 * Slow - 1.13f, y.WaitUntil(() => y.Me.HP == 2), 0.1f);
        Assert.Equal(120, skill.mData!.mCD, 0.1f);
    }

    private static void A_hit_breaks_the_heal_off_at_no_cost(Yard y)
    {
        var skill = Equip(y, hen, SumSkillTree.CKHealth);
        y.Me.Net_SetCkHP(1, false);
        Use(skill);
        y.Strike(y.Me);
        // Nine seconds outlast a full heal, so health still at 0 shows that the heal was broken
        // off.
        y.Wait(9);
        Assert.Equal(0, y.Me.HP);
        y.Rescue(y.Me, by: y.Mate);
        Assert.True(skill.UseCondition());
    }

    private static void A_chicken_sees_the_hunter(Yard y)
    {
        var skill = Equip(y, hen, SumSkillTree.CKScout);
        Use(skill);
        Assert.Equal(5, y.WaitUntil(() => !y.MapShowsHunter), 0.1f);
        // The 70 s stretch to about 72.9; the 5 s spent watching the map come off, which leaves
        // 67.9.
        Assert.Equal(70 * Slow - 5, y.WaitUntil(skill.UseCondition, 70), 0.2f);
    }

    private static void A_chicken_speeds_up(Yard y) => SpeedsUp(y, hen, SumSkillTree.CKSpdUp, by: 2);

    private static void The_hunter_speeds_up(Yard y) => SpeedsUp(y, person, SumSkillTree.LMSpdUp, by: 1.5f);

    private static void The_hunter_sees_the_nearest_standing_chicken(Yard y)
    {
        var skill = Equip(y, person, SumSkillTree.LMScout);
        // The nearer mate is down, so the reveal must pass over it and pick the one standing at
        // 20.
        y.Mate.Net_SetCkHP(0, false);
        y.PutAhead(y.Mate, y.Me, 5);
        y.PutAhead(y.Mates[2], y.Me, 20);
        Use(skill);
        Assert.Equal([y.Mates[2]], y.Mates.Where(y.MapShows));
        Assert.Equal(80, skill.mData!.mCD);
        Assert.Equal(4, y.WaitUntil(() => !y.MapShows(y.Mates[2])), 0.1f);
    }

    private static void The_hunter_mends_a_gear_in_reach(Yard y)
    {
        var skill = Equip(y, person, SumSkillTree.GearRepair);
        y.Level.Net_UpdateGearHp(2, 40);
        // Used out of reach, the skill leaves the gear at 40 and costs no cooldown; otherwise the
        // next Use would fail.
        Use(skill);
        Assert.Equal(40, y.Gear(2));
        y.PutAtGear(y.Me, 2);
        Use(skill);
        Assert.Equal((70, 90), (y.Gear(2), skill.mData!.mCD));
        Assert.False(skill.UseCondition());
    }

    private static void Another_players_events_are_played_one_a_frame_in_order(Yard y)
    {
        const int SpeedUp = (int)SumSkillTree.CKSpdUp * 3;
        y.Start(hen);
        var mate = y.Mate;
        Assert.Null(mate.Object.Get<G_SumSkillObj>());
        List<int> seen = [];
        y.EachFrame(() =>
        {
            // Notes a mark only when it differs from the last, so one that stays for several
            // frames counts once.
            if (mate.Object.Get<G_SumSkillObj>()?.mData is { addtion: [var mark] } && (seen is [] || seen[^1] != mark))
                seen.Add(mark);
        });
        // The four events arrive with no frame in between. Played at once, they would leave just
        // the last mark to be seen.
        for (var mark = 1; mark <= 4; mark++)
            G_SumSkillObj.AbortSpellSkill(mate.NetID, new SumSkillObj(SpeedUp) { addtion = [mark] });

        var frames = y.WaitUntil(() => seen is [.., 4], 1) / GameLoop.FrameSeconds;
        Assert.Equal([1, 2, 3, 4], seen);
        Assert.InRange(frames, 3.5f, 6.5f);
        Assert.IsType<G_SumSkillCKSpd>(mate.Object.Get<G_SumSkillObj>());
    }

    private static void A_curer_leaves_alone_a_mate_that_heals_itself(Yard y)
    {
        const int Heal = (int)SumSkillTree.CKHealth * 3;
        y.Start(cure);
        var mate = y.Mate;
        y.PutAhead(mate, y.Me, 2);
        G_SumSkillObj.StartSpellSkill(mate.NetID, new SumSkillObj(Heal) { mState = SumSkillObj.Casting, mSC = 100 });
        y.Wait(0.2f);
        // The heal is under way before the mate is hurt, so there is no moment in which the curer
        // could rightly choose it.
        mate.Net_SetCkHP(1, false);
        y.Wait(0.2f);
        Assert.Null(y.Me.cureOne);

        G_SumSkillObj.AbortSpellSkill(mate.NetID, new SumSkillObj(Heal));
        y.WaitUntil(() => y.Me.cureOne == mate, 1);
    }

    private static void SpeedsUp(Yard y, CharType type, SumSkillTree tree, float by)
    {
        var skill = Equip(y, type, tree);
        Use(skill);
        Assert.Equal(80, skill.mData!.mCD);
        Assert.Equal(y.Me.speed + by, y.Walk(Yard.East, 1).X, 0.25f);
        // One second of the boost went into the walk, so these 2 s make it 3 in all.
        Assert.Equal(2, y.WaitUntil(() => y.Me.GetSpeed() == y.Me.speed), 0.1f);
        Assert.False(skill.UseCondition());
    }

    private static void Use(G_SumSkillObj skill)
    {
        Assert.True(skill.UseCondition());
        skill.StartSpell();
    }

    private static G_SumSkillObj Equip(Yard y, CharType type, SumSkillTree tree)
    {
        const int SkillsPerTree = 3;
        var profile = PlayerData.Manager.Instance;
        // Learning and assigning come before Start, so that the match begins with the skill in the
        // profile. Skill numbers go up by three from tree to tree, and the tree's number times 3
        // gives the skill used here.
        PD_UserSumSkill.Instance.LoadUserData(learned => learned.LernSkill((int)tree * SkillsPerTree));
        profile.CharLevel.SetPlayerSkillByCharType(type, (int)tree);
        y.Start(type);
        return y.Me.playerSkill!;
    }
}

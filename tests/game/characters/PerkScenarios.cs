/*
 * Plays matches at given character levels and checks what a perk changes in hit points, speed,
 * cooldowns or gear progress. Both tests hand their scenarios to Play in one sandbox. A scenario
 * gets a Yard, begins its own match with Start, directly or through DownTheMuscle, then places
 * characters, uses skills and reads the result. WaitUntil returns the seconds it waited, which
 * some scenarios compare with an expected length.
 */
using static Plucky.Game.CharType;
using static Plucky.Game.Tests.Yard;

namespace Plucky.Game.Tests;

/// <summary>What the higher levels add to a type's skills.</summary>
public sealed class PerkScenarios
{
    [Fact]
    public void Hunters_gain_their_perks() =>
        Sandbox.Run(box =>
            Play(
                box,
                The_persons_chance_of_a_knock_down_rises_until_it_strikes,
                A_fresh_trained_dog_bites_at_once,
                A_trained_repairman_rushes_on_until_a_wall_stuns_him
            )
        );

    [Fact]
    public void Chickens_gain_their_perks() =>
        Sandbox.Run(box =>
            Play(
                box,
                A_hen_whose_egg_trips_the_hunter_lays_again_sooner,
                A_hurt_cure_works_twice_as_fast,
                An_engineer_may_retry_a_broken_off_charge,
                A_rewind_brings_back_health_and_box_but_not_from_before_a_fall,
                A_cut_of_cooldowns_restarts_only_the_time_chickens_own_fourth_button,
                A_copy_can_use_the_skill_of_every_other_type,
                A_trained_copy_starts_with_a_mates_skill_or_a_plain_one,
                The_muscles_aura_speeds_running_and_opening_while_the_hunter_is_near,
                A_downed_muscle_runs_on_lies_down_and_gets_up,
                A_muscle_rescued_during_its_run_stays_up,
                A_muscle_hooked_during_its_run_stays_down_and_crawls_next_time
            )
        );

    private static void The_persons_chance_of_a_knock_down_rises_until_it_strikes(Yard y)
    {
        y.Start(person, level: 4);
        var (streak, knockDowns) = (0, 0);
        for (var blow = 0; blow < 100; blow++)
        {
            // The mate is put back to 2 after each blow, so 0 means that a single blow felled it.
            y.Me.Net_OnAttackCK!(y.Me, y.Mate, 1);
            (streak, knockDowns) = y.Mate.HP == 0 ? (0, knockDowns + 1) : (streak + 1, knockDowns);
            // The chance grows by 8.5 with each blow that fails to fell and drops back to 8.5
            // after one that does: a streak of 2 gives 25.5.
            Assert.Equal(8.5f * (streak + 1), y.Level.localServer.lm0Kill);
            y.Mate.Net_SetCkHP(2, false);
        }

        // Read as percentages, these chances fell the mate about every fourth blow, so near 25
        // times in 100; the range leaves room for luck.
        Assert.InRange(knockDowns, 15, 35);
    }

    private static void A_fresh_trained_dog_bites_at_once(Yard y)
    {
        y.Start(shooter, level: 2);
        y.PutAhead(y.Mate, y.Me, 12);
        y.Me.UseSkill1();
        // Whichever comes first ends the wait: the lost hit point is the immediate bite, and
        // beHitByDog is the outcome that must not happen.
        y.WaitUntil(() => y.Mate.HP == 1 || y.Mate.beHitByDog, 4);
        Assert.False(y.Mate.beHitByDog);
    }

    private static void A_trained_repairman_rushes_on_until_a_wall_stuns_him(Yard y)
    {
        y.Start(repairman, level: 2);
        y.Put(y.Me, new Vector3(-10, 0, 0));
        y.PutAhead(y.Mate, y.Me, 8);
        y.Me.UseSkill1();
        y.WaitUntil(() => !y.Me.lm4S1Bool);
        // The mate 8 ahead has lost a point, yet it was the wall that ended the rush, at least 16
        // from its start at X -10. So the hit did not stop it.
        Assert.Equal((1, CharacterCtrl.Lm4RushResult.wall), (y.Mate.HP, y.Me.lm4RushResult));
        Assert.InRange(y.Me.Object.Position.X, 6, YardLayout.WallX);
    }

    private static void A_hen_whose_egg_trips_the_hunter_lays_again_sooner(Yard y)
    {
        y.Start(hen, level: 4);
        y.Me.UseSkill1();
        y.Wait(9);
        y.PutBehind(y.Hunter, y.Me, 2);
        // The skill's 30 s have run for 9 when the hunter trips, and the perk takes off 15 more,
        // leaving 6.
        Assert.Equal(30 - 9 - 15, y.Me.skill1Time, 0.1f);
    }

    private static void A_hurt_cure_works_twice_as_fast(Yard y)
    {
        y.Start(cure, level: 2);
        y.Me.Net_SetCkHP(1, false);
        y.Mate.Net_SetCkHP(1, false);
        y.PutAhead(y.Mate, y.Me);
        y.Me.UseSkill1();
        Assert.InRange(y.WaitUntil(() => y.Mate.HP == 2), 2, 3.1f);
    }

    private static void An_engineer_may_retry_a_broken_off_charge(Yard y)
    {
        foreach (var level in new[] { 1, 2 })
        {
            y.Start(engineer, level);
            y.PutAtGear(y.Me, 1);
            y.Me.UseSkill1();
            // Stepping away breaks the charge off before the gear loses anything. At level 1 that
            // still costs a cooldown, at level 2 it does not.
            y.Walk(Vector3.Back, 1);
            Assert.Equal((false, 100, level == 1), (y.Me.isSuperOpen, y.Gear(1), y.Me.skill1Time > 0));
        }
    }

    private static void A_cut_of_cooldowns_restarts_only_the_time_chickens_own_fourth_button(Yard y)
    {
        y.Start(Player(person), Player(time, level: 1));
        var timeChicken = y.Mates.Single(mate => mate.charType == time);
        var hen = y.Mates.First(mate => mate.charType == CharType.hen);
        // The hunter's first skill has to be cooling before the time chicken acts, or there would
        // be nothing to cut.
        y.Me.UseSkill1();
        timeChicken.UseSkill3();

        Assert.Equal(60, timeChicken.skill3Time, 0.04f);
        Assert.Equal(10, y.Me.skill1Time, 0.04f);
        Assert.True(y.Me.skill3Time <= 0, $"the hunter's reveal cools for {y.Me.skill3Time} s");
        Assert.True(hen.skill3Time <= 0, $"a hen's fourth button cools for {hen.skill3Time} s");
    }

    private static void A_rewind_brings_back_health_and_box_but_not_from_before_a_fall(Yard y)
    {
        y.Start(time, level: 4);
        y.HideInBox(y.Me);
        y.Wait(4);
        y.Strike(y.Me);
        y.Walk(East, 1);
        // The rewind has to fetch the state from before the strike: full health and the box.
        y.Me.UseSkill1();
        Assert.True(y.Me is { HP: 2, childBox: not null });

        // Waiting out the cooldown makes a second rewind possible. The positive skill1Time at the
        // end shows that it ran, so the health of 1 and the missing box come from its stopping at
        // the fall, not from a refused skill.
        y.Wait(35.1f);
        y.Me.Net_SetCkHP(0, false);
        y.Rescue(y.Me, by: y.Mate);
        y.Me.UseSkill1();
        Assert.True(y.Me is { HP: 1, childBox: null, skill1Time: > 0 });
    }

    private static void A_copy_can_use_the_skill_of_every_other_type(Yard y)
    {
        (CharType Type, Func<bool> Worked)[] skills =
        [
            (scout, () => y.MapShowsHunter),
            (cure, () => y.Mate.HP == 2),
            (engineer, () => y.Gear(1) == 80),
            (time, () => y.Me.DistanceTo(y.Mate) > 10),
            (muscle, () => y.Hunter.beRidi),
        ];
        foreach (var (type, worked) in skills)
        {
            y.Start(Player(copy, level: 2), Player(type));
            // One setup serves all five skills: a hurt mate to cure, a gear in reach to charge, a
            // mate close by to get away from, and a hunter to reveal or affect.
            y.Mate.Net_SetCkHP(1, false);
            y.PutAtGear(y.Me, 1);
            y.PutAhead(y.Mate, y.Me);
            y.PutBehind(y.Hunter, y.Me, 10);
            y.Me.UseSkill1();
            y.Wait(0.1f);
            y.Me.UseSkill3();
            y.WaitUntil(worked, 5.2f, $"the copied skill of {type}");
            Assert.True(y.Me is { skill3Time: > 0, copyNum: 99 }, type.ToString());
        }
    }

    private static void A_trained_copy_starts_with_a_mates_skill_or_a_plain_one(Yard y)
    {
        // Time is the one type here that is not a copy, so it has to be the skill taken over.
        y.Start(Player(copy, level: 4), Player(copy), Player(time), Player(copy));
        y.WaitUntil(() => y.Me.copyCType != no, 1);
        Assert.Equal(time, y.Me.copyCType);

        CharType[] plain = [hen, scout, cure, engineer];
        var picked = new HashSet<CharType>();
        for (var match = 0; match < 12; match++)
        {
            y.Start(Player(copy, level: 4), Player(copy), Player(copy), Player(copy));
            y.WaitUntil(() => y.Me.copyCType != no, 1);
            picked.Add(y.Me.copyCType);
        }
        // With only copies in the match, the pick has to come from the four plain types. Twelve
        // matches make the same random pick throughout very unlikely.
        Assert.Subset(plain.ToHashSet(), picked);
        Assert.True(picked.Count > 1, "Always the same plain skill.");
    }

    private static void The_muscles_aura_speeds_running_and_opening_while_the_hunter_is_near(Yard y)
    {
        y.Start(muscle, level: 2);
        y.PutAtGear(y.Mate, 1);
        y.PutAhead(y.Me, y.Mate, 5);
        // With the hunter 15 from the muscle the aura works; at 25, further down, it does not, so
        // the limit lies between.
        y.Put(y.Hunter, y.Me.Object.Position + Vector3.Back * 15);
        y.Wait(0.7f);
        Assert.Equal(y.Mate.speed * 1.3f, y.Mate.GetSpeed(), 0.01f);
        y.Mate.Net_OnOpenGear!(y.Mate, 1);
        y.WaitUntil(() => y.Gear(1) < 100);
        Assert.Equal(100 - 2.6f, y.Gear(1), 0.01f);

        y.Put(y.Hunter, y.Me.Object.Position + Vector3.Back * 25);
        y.Wait(0.7f);
        Assert.Equal((y.Mate.speed, 0), (y.Mate.GetSpeed(), y.Level.localServer.GetCKOpenGearSpeed(y.Mate)));
    }

    private static void A_downed_muscle_runs_on_lies_down_and_gets_up(Yard y)
    {
        DownTheMuscle(y);
        Assert.Equal((y.Me.speed * 1.5f, true), (y.Me.GetSpeed(), y.Me.skill3Time > 89));
        var run = y.WaitUntil(() => y.Me.GetSpeed() < 1);
        Assert.InRange(run, 4.8f, 6);
        // Both waits are added up: a run of 5 s leaves about 10 s on the ground before the hit
        // point returns.
        Assert.Equal(15, run + y.WaitUntil(() => y.Me.HP == 1), 0.2f);
    }

    private static void A_muscle_rescued_during_its_run_stays_up(Yard y)
    {
        DownTheMuscle(y);
        y.Rescue(y.Me, by: y.Mate);
        y.Me.Net_SetCkHP(2, false);
        // This outlasts the 15 s from fall to getting up, so a timer left over from the run would
        // show in health or speed.
        y.Wait(16);
        Assert.Equal((2, y.Me.speed), (y.Me.HP, y.Me.GetSpeed()));
    }

    private static void A_muscle_hooked_during_its_run_stays_down_and_crawls_next_time(Yard y)
    {
        DownTheMuscle(y);
        y.Hook(y.Me);
        y.Wait(16);
        Assert.True(y.Me is { HP: 0, beHonged: true });
        y.Rescue(y.Me, by: y.Mate);
        // The first fall was about 16 s ago and set skill3Time above 89, so this one brings no new
        // run but a crawl at a twentieth of normal speed.
        y.Strike(y.Me);
        y.Wait(0.1f);
        Assert.Equal(y.Me.speed * 0.05f, y.Me.GetSpeed(), 0.01f);
    }

    private static void DownTheMuscle(Yard y)
    {
        y.Start(muscle, level: 4);
        y.Me.Net_SetCkHP(0, false);
        // Lets the run begin before callers read the speed.
        y.Wait(0.1f);
    }
}

/*
 * Checks how an offline match answers the Net_On hooks that its characters raise, and how a level
 * fills up with bots when no line-up was given. The gear rules are four private scenarios that
 * share one sandbox, and each calls y.Start before it does anything else. They raise a hook on a
 * chicken, let game time pass and read y.Gear, which falls from 100 to 0 as the gear opens.
 * Counting the distinct values on the way down gives the speed: the fewer there are, the larger
 * each step.
 */
using static Plucky.Game.CharType;

namespace Plucky.Game.Tests;

public sealed class LocalServerTests
{
    [Fact]
    public void The_rules_of_the_gears() =>
        Sandbox.Run(box =>
            Yard.Play(
                box,
                Company_helps_only_a_little,
                A_chicken_opens_one_gear_at_a_time,
                A_repair_bot_holds_an_opener_up_until_it_is_beaten,
                A_bot_muscle_speeds_up_a_mate_while_the_hunter_is_near
            )
        );

    [Fact]
    public void A_level_without_a_line_up_gets_four_plain_bots_on_its_start_points() =>
        Sandbox.Run(box =>
        {
            var level = box.StartBotMatch(level: 2, muscle);

            Assert.Equal((muscle, true), (level.ownerCtrl.charType, level.lmCtrl!.IsAI));
            // The names run one ahead of the ids, so the bot with id 1 is player2.
            Assert.Equal(
                [(1, "player2"), (2, "player3"), (3, "player4"), (4, "player5")],
                level.otherCtrl.Select(bot => (bot.NetID, bot.pName))
            );
            var starts = new SceneUse().FixedPoints(2).ToList();
            Assert.All(
                level.otherCtrl.Append(level.ownerCtrl),
                character => Assert.Contains(starts, start => Vector3.Distance(start, character.Object.Position) < 1)
            );
            Assert.Equal(4, level.boomManager.dic_boomGroup.Count);
        });

    [Fact]
    public void Only_the_time_chicken_that_casts_restarts_its_fourth_button() =>
        Sandbox.Run(box =>
            Yard.Play(
                box,
                y =>
                {
                    // Runs once with the player as caster and once with a mate, as the effect must
                    // depend on who casts and not on who is the player.
                    foreach (var casterIsMe in new[] { true, false })
                    {
                        y.Start(Yard.Player(time), Yard.Player(time));
                        var (caster, other) = casterIsMe ? (y.Me, y.Mate) : (y.Mate, y.Me);
                        Assert.Equal((time, time), (caster.charType, other.charType));
                        foreach (var chicken in new[] { caster, other })
                            (chicken.skill0Time, chicken.skill3Time) = (12, 0);

                        // The cast takes 10 off the first cooldown of both, from 12 to 2, but only
                        // the caster's fourth button starts to count again.
                        caster.Net_OnMyUpSome!(caster, UpSomeSignal.CutCooldowns);

                        Assert.Equal((2f, true), (other.skill0Time, other.skill3Time <= 0));
                        Assert.Equal((2f, true), (caster.skill0Time, caster.skill3Time > 0));
                    }
                }
            )
        );

    [Fact]
    public void Every_hook_of_every_character_is_heard_but_those_left_out_on_purpose() =>
        Sandbox.Run(box =>
        {
            var level = box.StartBotMatch(level: 2, muscle);
            // Keeps the check below from passing on an empty list of hooks.
            Assert.True(HookBoundary.All.Length > 40);
            // UnheardOffline lists the hooks that may go without a listener, so a new hook needs
            // either a listener or a place in that list.
            Assert.All(
                level.otherCtrl.OfType<CharacterCtrl>().Append(level.ownerCtrl),
                character => Assert.Equal(HookBoundary.UnheardOffline, HookBoundary.Unheard(character))
            );
        });

    private static void Company_helps_only_a_little(Yard y)
    {
        // A lone opener takes 2 off at each step, so the gear passes through 100 / 2 = 50 values.
        // Three together take 2.22, and as 100 / 2.22 is 45.05, a 46th step is needed.
        foreach (var (openers, steps) in new[] { (1, 50), (2, 48), (3, 46), (4, 44) })
        {
            y.Start(person);
            foreach (var chicken in y.Mates[..openers])
                chicken.Net_OnOpenGear!(chicken, 3);
            // The gear keeps its value for many frames between steps, and the set counts each
            // value once.
            var seen = new HashSet<float>();
            y.EachFrame(() => seen.Add(y.Gear(3)));
            y.WaitUntil(() => y.Gear(3) == 0, 52);
            Assert.Equal(steps, seen.Count);
        }
    }

    private static void A_chicken_opens_one_gear_at_a_time(Yard y)
    {
        y.Start(person);
        y.Mate.Net_OnOpenGear!(y.Mate, 3);
        y.Mate.Net_OnOpenGear!(y.Mate, 4);
        // Gear 4 has had two steps of 2 by now while gear 3 has had none, so the second hook
        // replaced the first instead of adding to it.
        y.WaitUntil(() => y.Gear(4) == 96);
        Assert.Equal(100, y.Gear(3));
    }

    private static void A_repair_bot_holds_an_opener_up_until_it_is_beaten(Yard y)
    {
        y.Start(repairman, level: 4);
        var bot = y.SendRepairBot(gear: 1);
        y.Mate.Net_OnOpenGear!(y.Mate, 1);
        y.Wait(10);
        // Only one step of 2 has come off in 10 s; without the repair bot there would have been
        // about ten.
        Assert.Equal(98, y.Gear(1));

        // A second chicken beats the bot, so that the opener's own work at the gear is not
        // interrupted.
        y.Mates[1].Net_OnHitRepair!(y.Mates[1], bot.repairInfo.netId, 1, 40);
        Assert.Equal(8, y.WaitUntil(() => bot.repairInfo.state == G_Repair.RepairState.destroy), 0.1f);
        // The opener goes on without raising the hook again: from 98 to 94 is two steps, at about
        // one a second.
        y.WaitUntil(() => y.Gear(1) == 94, 2.1f);
    }

    private static void A_bot_muscle_speeds_up_a_mate_while_the_hunter_is_near(Yard y)
    {
        // With 39 steps instead of 50, each one takes about 2.6 off the gear instead of 2, as 100
        // / 39 is 2.56.
        foreach (var (hunterIsNear, steps) in new[] { (false, 50), (true, 39) })
        {
            y.Start(Yard.Player(hen), Yard.Player(muscle, level: 2));
            var muscleBot = y.Mates.Single(mate => mate.charType == muscle);
            var opener = y.Mates.First(mate => mate.charType == hen);
            y.PutAtGear(opener, 1);
            y.PutAhead(muscleBot, opener, 2);
            if (hunterIsNear)
                y.PutAhead(y.Hunter, opener, 10);
            // Everyone is in place before the opening starts. A few first steps at the plain speed
            // would raise the count above 39.
            y.Wait(1);

            opener.Net_OnOpenGear!(opener, 1);
            var seen = new HashSet<float>();
            y.EachFrame(() => seen.Add(y.Gear(1)));
            y.WaitUntil(() => y.Gear(1) == 0, 52);
            Assert.Equal(steps, seen.Count);
        }
    }
}

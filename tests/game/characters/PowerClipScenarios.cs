/*
 * Checks the power clips by giving them to the hunter or to a chicken, starting a match and
 * measuring speed, health or time. RoastPerSecond and Free share the steps of starting and hooking
 * for clips that act on a hooked or freed chicken; the other scenarios set up their own match.
 * Clips that work by chance are tried a hundred times and checked against a wide range.
 */
using static Plucky.Game.CharType;
using static Plucky.Game.Tests.Yard;

namespace Plucky.Game.Tests;

/// <summary>The ten power clips, each at its highest level.</summary>
public sealed class PowerClipScenarios
{
    [Fact]
    public void Every_clip_has_its_effect() =>
        Sandbox.Run(box =>
            Play(
                box,
                Bellows_roast_a_fifth_faster,
                Hot_sauce_blocks_cures_for_40_seconds,
                Flour_keeps_footprints_long_for_30_seconds,
                Sun_cream_roasts_a_fifth_slower,
                Coffee_cuts_cooldowns_at_the_first_hit_only,
                Packing_foam_lets_a_box_take_half_the_hits,
                Honey_slows_a_freed_chicken_for_10_seconds,
                Clover_heals_two_rescues_in_five_fully,
                Slippers_silence_the_heartbeat_for_30_seconds,
                Butter_speeds_a_freed_chicken_and_cancels_honey,
                A_level_beyond_the_table_counts_as_the_highest
            )
        );

    /// <summary>
    /// The plain rate is 1.043, so a fifth more makes about 1.252.
    /// </summary>
    private static void Bellows_roast_a_fifth_faster(Yard y) =>
        Assert.Equal(1.043f * 1.2f, RoastPerSecond(y, PowerClipId.FastRoast, PowerClipId.None), 0.001f);

    /// <summary>
    /// The rate is divided by 1.2, giving about 0.869; taking 20% off would give 0.834 and fail.
    /// </summary>
    private static void Sun_cream_roasts_a_fifth_slower(Yard y) =>
        Assert.Equal(1.043f / 1.2f, RoastPerSecond(y, PowerClipId.None, PowerClipId.SlowRoast), 0.001f);

    private static void Hot_sauce_blocks_cures_for_40_seconds(Yard y)
    {
        Free(y, PowerClipId.BlockCure);
        // The curer has just freed the chicken and is not moved away, so the moment it takes it up
        // as cureOne marks the end of the block.
        Assert.Equal(40, y.WaitUntil(() => y.Mate.cureOne == y.Me, 41), 0.1f);
    }

    private static void Flour_keeps_footprints_long_for_30_seconds(Yard y)
    {
        Free(y, PowerClipId.LongFootprints);
        var prints = y.Me.ckBodyEff!.efx_foot!;
        Assert.Equal(10, prints.StartLifetime.Max);
        Assert.Equal(30, y.WaitUntil(() => prints.StartLifetime.Max == 3, 31), 0.1f);
    }

    private static void Coffee_cuts_cooldowns_at_the_first_hit_only(Yard y)
    {
        y.Start(Player(scout, clip: PowerClipId.CutCooldowns));
        y.Me.UseSkill1();
        y.Strike(y.Me);
        Assert.Equal(25 * 0.4f, y.Me.skill1Time, 0.1f);
        y.Strike(y.Me);
        // About 3.3 s pass up to the end of the second strike, so 6.7 remain. Another cut would
        // have left 4 at most.
        Assert.Equal(25 * 0.4f - 3.3f, y.Me.skill1Time, 0.3f);
    }

    private static void Packing_foam_lets_a_box_take_half_the_hits(Yard y)
    {
        y.Start(Player(hen, clip: PowerClipId.BoxShield));
        var absorbed = 0;
        for (var blow = 0; blow < 100; blow++)
        {
            y.HideInBox(y.Me);
            y.Hunter.Net_OnAttackCK!(y.Hunter, y.Me, 1);
            // The box is used up whether or not it shields; the health left tells the two apart.
            Assert.Null(y.Me.childBox);
            absorbed += y.Me.HP == 2 ? 1 : 0;
            y.Me.Net_SetCkHP(2, false);
        }

        // Half of 100 blows is 50 with a standard deviation of 5, so the range allows four
        // deviations on either side.
        Assert.InRange(absorbed, 30, 70);
    }

    private static void Honey_slows_a_freed_chicken_for_10_seconds(Yard y)
    {
        Free(y, PowerClipId.SlowFreed);
        Assert.Equal(8 * 0.7f, y.Me.GetSpeed(), 0.01f);
        Assert.Equal(10, y.WaitUntil(() => y.Me.GetSpeed() == 8), 0.1f);
    }

    private static void Clover_heals_two_rescues_in_five_fully(Yard y)
    {
        y.Start(Player(hen, clip: PowerClipId.FullRecovery));
        var full = 0;
        for (var rescue = 0; rescue < 100; rescue++)
        {
            y.Me.Net_SetCkHP(0, false);
            y.Mate.Net_OnHelpOk!(y.Mate, y.Me, CkHelpType.onFloor);
            full += y.Me.HP == 2 ? 1 : 0;
        }

        // Two in five makes 40 expected, with a standard deviation of about 4.9, so a chance
        // failure is rare.
        Assert.InRange(full, 22, 58);
    }

    private static void Slippers_silence_the_heartbeat_for_30_seconds(Yard y)
    {
        Free(y, PowerClipId.MuteHeartbeat);
        y.PutBehind(y.Hunter, y.Me, 6);
        Assert.Equal(30, y.WaitUntil(() => y.Me.CKIsShowHeart, 31), 0.2f);
    }

    private static void Butter_speeds_a_freed_chicken_and_cancels_honey(Yard y)
    {
        Free(y, PowerClipId.None, PowerClipId.SpeedWhenFreed);
        Assert.Equal(8 * 1.3f, y.Me.GetSpeed(), 0.01f);
        Free(y, PowerClipId.SlowFreed, PowerClipId.SpeedWhenFreed);
        // Together the clips must give the plain speed of 8; multiplying both would give 8 * 0.7 *
        // 1.3, about 7.28.
        Assert.Equal(8, y.Me.GetSpeed(), 0.01f);
    }

    private static void A_level_beyond_the_table_counts_as_the_highest(Yard y)
    {
        y.Start(
            Player(hen, clip: PowerClipId.CutCooldowns, clipLevel: 99),
            Player(hen, clip: PowerClipId.CutCooldowns, clipLevel: 2)
        );
        // Level 99 gives 60, the cut that leaves 40% of a cooldown in the coffee scenario. The
        // mate's 20 at level 2 shows that lower levels keep their own value.
        Assert.Equal((60, 20), (y.Me.ClipPower, y.Mate.ClipPower));
    }

    private static float RoastPerSecond(Yard y, int hunterClip, int ownClip)
    {
        y.Start(Player(hen, clip: ownClip), Player(person, clip: hunterClip));
        y.Hook(y.Me);
        var before = y.Me.beHongTime;
        // beHongTime goes down in steps, so waiting for its first change measures exactly one
        // step, whatever part of the interval had already passed.
        y.WaitUntil(() => y.Me.beHongTime != before);
        return before - y.Me.beHongTime;
    }

    /// <summary>The player is hooked, and a cure takes it off the fire.</summary>
    private static void Free(Yard y, int hunterClip, int ownClip = PowerClipId.None)
    {
        y.Start(Player(hen, clip: ownClip), Player(person, clip: hunterClip), Player(cure));
        y.Hook(y.Me);
        y.Rescue(y.Me, by: y.Mate);
    }
}

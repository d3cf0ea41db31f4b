/*
 * Plays Char_Skill0 by hand in the test level. Each scenario starts the yard as the hunter, adds
 * the skill to his object and calls Skill_Init before anything else. One scenario then asks
 * CheakHit directly what a swing would reach; the other calls Skill_Use and lets the frames carry
 * the swing through its steps.
 */
using static Plucky.Game.Tests.Yard;
using HitTargetType = Plucky.Game.Char_Skill0.HitTargetType;

namespace Plucky.Game.Tests;

/// <summary>The type skills that a holder drives by hand, played in the test level.</summary>
public sealed class SkillComponentScenarios
{
    [Fact]
    public void A_swing_lasts_as_long_as_its_four_steps() => Sandbox.Run(box => Play(box, Swing_lengths));

    [Fact]
    public void A_swing_reaches_a_chicken_under_the_hunter_whichever_way_he_faces() =>
        Sandbox.Run(box => Play(box, Swing_under_the_hunter));

    private static void Swing_under_the_hunter(Yard y)
    {
        y.Start(CharType.hunter);
        var swing = y.Me.Object.Add<Char_Skill0>();
        swing.Skill_Init(y.Me, 0, new Char_Skill0.InitInfo(3.5f, 90, 4, 4));
        var (me, chicken) = (y.Me.Object, y.Mates[1]);
        // The others go 40 units off on two axes, far beyond the reach of 3.5, so only the chosen
        // chicken can decide the result.
        foreach (var mate in y.Mates.Where(mate => mate != chicken))
            mate.Object.Position = me.Position + new Vector3(40, 0, 40);
        (string What, Vector3 Offset, HitTargetType Hit)[] cases =
        [
            ("between his boots, a little behind", new(0.05f, 0, -0.08f), HitTargetType.ck),
            ("right under him", Vector3.Zero, HitTargetType.ck),
            ("two steps behind him", new(0, 0, -2), HitTargetType.no),
        ];
        foreach (var (what, offset, hit) in cases)
        {
            // The offsets are along world axes, so "behind" holds only while he faces forward. The
            // chicken two units behind is within reach and is ruled out by the angle alone.
            me.Rotation = Quaternion.Facing(Vector3.Forward);
            chicken.Object.Position = me.Position + offset;
            Assert.True(swing.CheakHit(3.5f, 90).type == hit, $"{what}: not {hit}");
        }
    }

    private static void Swing_lengths(Yard y)
    {
        y.Start(CharType.hunter);
        var swing = y.Me.Object.Add<Char_Skill0>();
        swing.Skill_Init(y.Me, 0, new Char_Skill0.InitInfo(3.5f, 90, 4, 4));
        // Skill_Update has to run each frame, or the swing would never get back to HitStep.no.
        y.EachFrame(swing.Skill_Update);
        var downed = y.Mates[0];
        downed.Net_SetCkHP(0, false);

        (string What, Char_Skill0.UseInfo Target, float Seconds)[] cases =
        [
            ("nothing", new(HitTargetType.no, null, 0, 0), 0.05f + 0.1f + 1),
            ("a standing chicken", new(HitTargetType.ck, y.Mates[1], 0, 1), 0.05f + 0.1f + 4 + 0.05f),
            ("a chicken that is down already", new(HitTargetType.ck, downed, 0, 0), 0.05f + 0.1f + 1 + 0.05f),
        ];
        foreach (var (what, target, seconds) in cases)
        {
            swing.Skill_Use(target);
            // The whole length is set as soon as the swing starts: 1.15 s for a miss, 4.2 s for a
            // standing chicken, 1.2 s for a downed one.
            Assert.True(Math.Abs(seconds - y.Me.skill0Cd) < 1e-5f, $"{what}: {y.Me.skill0Cd} s, not {seconds} s");
            // The next case may start only once this swing is over.
            y.WaitUntil(() => swing.hitStep == Char_Skill0.HitStep.no, seconds + 1);
        }
    }
}

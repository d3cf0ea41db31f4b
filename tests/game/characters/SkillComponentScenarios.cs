using static Plucky.Game.Tests.Yard;
using HitTargetType = Plucky.Game.Char_Skill0.HitTargetType;

namespace Plucky.Game.Tests;

/// <summary>The type skills that a holder drives by hand, played in the test level.</summary>
public sealed class SkillComponentScenarios
{
    [Fact]
    public void A_swing_lasts_as_long_as_its_four_steps() => Sandbox.Run(box => Play(box, Swing_lengths));

    private static void Swing_lengths(Yard y)
    {
        y.Start(CharType.hunter);
        var swing = y.Me.Object.Add<Char_Skill0>();
        swing.Skill_Init(y.Me, 0, new Char_Skill0.InitInfo(3.5f, 90, 4, 4));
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
            Assert.True(Math.Abs(seconds - y.Me.skill0Cd) < 1e-5f, $"{what}: {y.Me.skill0Cd} s, not {seconds} s");
            y.WaitUntil(() => swing.hitStep == Char_Skill0.HitStep.no, seconds + 1);
        }
    }
}

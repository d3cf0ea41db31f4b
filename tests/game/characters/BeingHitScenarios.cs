/*
 * Sets hit points and roast time directly on chickens in a yard and checks what follows: fright,
 * freedom from the fire, death and the type a copy takes. The one test hands its scenarios to
 * Play, and each begins with its own Start. They call the Net_ methods themselves, so no hunter
 * has to swing or wait.
 */
using static Plucky.Game.Tests.Yard;
using EventType = Plucky.Game.G_LevelEvent.EventType;

namespace Plucky.Game.Tests;

/// <summary>What a chicken's hit points, the hook and the fire do to it.</summary>
public sealed class BeingHitScenarios
{
    [Fact]
    public void What_is_done_to_a_chicken() =>
        Sandbox.Run(box =>
            Play(
                box,
                Only_a_hit_down_to_one_frightens_a_chicken,
                A_rewind_frees_a_chicken_from_the_fire_but_is_no_rescue,
                The_hook_kills_when_it_runs_out_and_not_before,
                A_copy_among_copies_takes_one_of_four_plain_types
            )
        );

    private static void Only_a_hit_down_to_one_frightens_a_chicken(Yard y)
    {
        y.Start(CharType.hen);
        y.Mate.Net_SetCkHP(1, false);
        Assert.True(y.Mate.cHit1SpeedUp);
        // The fright lasts three seconds; the limit of four leaves room for it to be measured.
        // Going on from one to zero must not start it again.
        Assert.Equal(3, y.WaitUntil(() => !y.Mate.cHit1SpeedUp, 4), 0.05f);
        y.Mate.Net_SetCkHP(0, false);
        Assert.False(y.Mate.cHit1SpeedUp);
    }

    private static void A_rewind_frees_a_chicken_from_the_fire_but_is_no_rescue(Yard y)
    {
        y.Start(CharType.hen);
        List<(CharacterCtrl, EventType)> events = [];
        y.Level.levelEvent.OnCkEvent += (chicken, type) => events.Add((chicken, type));
        var (rewound, rescued) = (y.Mates[0], y.Mates[1]);
        // Both chickens are hooked and raised to one hit point in the same way, so the isTimeCK
        // flag alone decides whether a help event is raised.
        foreach (var (chicken, isTimeCK) in new[] { (rewound, true), (rescued, false) })
        {
            chicken.RunLearnHook();
            chicken.Net_SetCkHP(1, isTimeCK);
            Assert.True(chicken is { HP: 1, beHonged: false, myCook.isCook: false });
        }
        Assert.DoesNotContain((rewound, EventType.help), events);
        Assert.Contains((rescued, EventType.help), events);
    }

    private static void The_hook_kills_when_it_runs_out_and_not_before(Yard y)
    {
        y.Start(CharType.hen);
        y.Mate.RunLearnHook();
        // A hundredth of a second left is still life; exactly zero kills her and takes her off the
        // hook.
        y.Mate.Net_UpdateMyHongState(0.01f);
        Assert.False(y.Mate.cIsDead);
        y.Mate.Net_UpdateMyHongState(0);
        Assert.True(y.Mate is { cIsDead: true, beHonged: false });
    }

    private static void A_copy_among_copies_takes_one_of_four_plain_types(Yard y)
    {
        // The chickens are copies themselves, so there is no plain type among them to take. No
        // button is pressed: the type has to come by itself within two seconds.
        y.Start(Player(CharType.copy, level: 4), Player(CharType.copy), Player(CharType.copy), Player(CharType.copy));
        y.WaitUntil(() => y.Me.copyCType != CharType.no, 2);
        Assert.Contains(y.Me.copyCType, new[] { CharType.hen, CharType.scout, CharType.cure, CharType.engineer });
    }
}

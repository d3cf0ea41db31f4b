/*
 * Runs two scenarios in one sandbox, each calling y.Start for its own match, then invoking Net_
 * methods directly on y.Me and reading the resulting state.
 */
using static Plucky.Game.Tests.Yard;

namespace Plucky.Game.Tests;

/// <summary>The authority's answers to the hunter, as this device plays them.</summary>
public sealed class HunterResultScenarios
{
    [Fact]
    public void Answers_to_the_hunter() =>
        Sandbox.Run(box =>
            Play(
                box,
                A_late_detection_shows_only_what_is_left_of_it,
                Only_a_novice_repairman_stops_at_what_it_runs_into
            )
        );

    private static void A_late_detection_shows_only_what_is_left_of_it(Yard y)
    {
        y.Start(CharType.person);
        // A stamp 2500 behind the clock leaves 3 of the 5 seconds, not 2.5, so lateness is taken
        // off in whole seconds.
        y.Me.Net_SetCheakLm(y.Level.GetSTime() - 2500);
        Assert.True(y.Level.uiLevel.uiMap.allCkShow);
        Assert.Equal(5 - 2, y.WaitUntil(() => !y.Level.uiLevel.uiMap.allCkShow, 6), 0.05f);
    }

    private static void Only_a_novice_repairman_stops_at_what_it_runs_into(Yard y)
    {
        foreach (var (level, keepsRushing) in new[] { (1, false), (2, true) })
        {
            y.Start(CharType.repairman, level);
            y.PlaceBox(Middle + Vector3.Forward * 30);
            // Read after PlaceBox, as the new box is expected last in the list.
            var boxIndex = y.Level.list_box.Count - 1;
            y.Me.Net_SetRushState(true);
            // Preset to end so a change to other shows; the box is tried first because the
            // obstacle ends the level 1 rush.
            y.Me.lm4RushResult = CharacterCtrl.Lm4RushResult.end;
            y.Me.Net_SetRushBox(boxIndex);
            Assert.True(y.Me.lm4S1Bool, $"level {level}: a box stopped the rush");
            y.Me.Net_SetRushObs(0);
            Assert.Equal(keepsRushing, y.Me.lm4S1Bool);
            var expected = keepsRushing ? CharacterCtrl.Lm4RushResult.end : CharacterCtrl.Lm4RushResult.other;
            Assert.Equal(expected, y.Me.lm4RushResult);
        }
    }
}

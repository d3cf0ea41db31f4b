/*
 * Checks timed holds two ways: ControlDebuff as bare arithmetic, and SniperDogCapture inside a
 * sandboxed Yard, where Excute opens the hold, OnTick counts it and Undo closes it.
 */
using static Plucky.Game.Tests.Yard;

namespace Plucky.Game.Tests;

/// <summary>The timed holds that one character puts on another.</summary>
public sealed class DebuffTests
{
    /// <summary>
    /// Elapsed time is capped at the length: 5 seconds into a 2 second hold reads 2, with 0 left
    /// and a share of 1. A zero length hold also reads as wholly elapsed, not as 0 divided by 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 0.5f, 1.5f, 0.25f)]
    [InlineData(2, 5, 2, 0, 1)]
    [InlineData(0, 1, 0, 0, 1)]
    public void A_hold_counts_up_to_its_length_and_no_further(
        float length,
        float elapsed,
        float expectedElapsed,
        float remaining,
        float elapsedShare
    )
    {
        // Ticking and writing ElapsedSeconds directly must both apply the cap.
        var ticked = new ControlDebuff("dog", "hen", length);
        ticked.OnTick(elapsed);
        var written = new ControlDebuff("dog", "hen", length) { ElapsedSeconds = elapsed };
        foreach (var hold in new[] { ticked, written })
        {
            Assert.Equal(
                (expectedElapsed, remaining, elapsedShare, 1 - elapsedShare),
                (hold.ElapsedSeconds, hold.RemaindSeconds, hold.ElapsedPercent, hold.RemaindPercent)
            );
        }
    }

    [Fact]
    public void The_dog_holds_a_chicken_only_between_its_start_and_its_end() =>
        Sandbox.Run(box => Play(box, The_capture_runs_only_while_it_holds));

    private static void The_capture_runs_only_while_it_holds(Yard y)
    {
        y.Start(CharType.hen);
        var capture = new SniperDogCapture(y.Hunter.Object, y.Mate.Object, 3);
        capture.OnTick(1);
        Assert.Equal(0, capture.ElapsedSeconds);

        capture.Excute();
        Assert.True(y.Mate.beHitByDog);
        capture.OnTick(1);
        capture.Undo();
        capture.OnTick(1);
        // Of three one-second ticks only the one between Excute and Undo counts, hence 1.
        Assert.Equal((1f, false), (capture.ElapsedSeconds, y.Mate.beHitByDog));

        var downed = y.Mates[1];
        downed.Net_SetCkHP(0, false);
        var onTheFloor = new SniperDogCapture(y.Hunter.Object, downed.Object, 3);
        onTheFloor.Excute();
        Assert.False(downed.beHitByDog);
        onTheFloor.Undo();
    }
}

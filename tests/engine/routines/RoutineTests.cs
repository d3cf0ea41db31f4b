/*
 * Checks what ends a routine or a delayed call, and which clock each wait follows. The tests start
 * work on a Ticker, change its state, run the sandbox for some seconds and compare the number of
 * ticks. A routine runs up to its first wait inside StartRoutine, so the first tick is counted
 * before any frame.
 */
namespace Plucky.Engine.Tests;

public class RoutineTests
{
    [Theory]
    [InlineData("nothing", 3)]
    [InlineData("disable", 3)]
    [InlineData("stop another", 3)]
    [InlineData("stop", 1)]
    [InlineData("stop all", 1)]
    [InlineData("hide and show", 1)]
    [InlineData("destroy", 1)]
    public void What_ends_a_routine(string action, int ticks) =>
        Sandbox.Run(box =>
        {
            // Undisturbed, ticks fall at 0, 1 and 2 seconds, which makes 3 within 2.5. An action
            // that ends the routine leaves just the one counted at the start.
            var ticker = new SceneObject().Add<Ticker>();
            ticker.StartRoutine(ticker.Tick());
            Dictionary<string, Action> actions = new()
            {
                ["nothing"] = () => { },
                ["disable"] = () => ticker.Enabled = false,
                ["stop another"] = () => ticker.StopRoutine("Tock"),
                ["stop"] = () => ticker.StopRoutine(nameof(Ticker.Tick)),
                ["stop all"] = ticker.StopAllRoutines,
                ["hide and show"] = () => Array.ForEach([false, true], ticker.Object.SetActive),
                ["destroy"] = ticker.Object.DestroyNow,
            };
            actions[action]();
            box.RunFor(2.5f);
            Assert.Equal(ticks, ticker.Ticks);
        });

    [Fact]
    public void Real_seconds_and_inner_routines_go_on_while_game_time_stands_still() =>
        Sandbox.Run(box =>
        {
            var ticker = new SceneObject().Add<Ticker>();
            Routine Outer()
            {
                yield return Wait.RealSeconds(1f);
                yield return Wait.Until(() => true);
                yield return Wait.For(ticker.Tick());
            }

            Time.Scale = 0f;
            ticker.StartRoutine(Outer());
            box.RunFor(0.9f);
            Assert.Equal(0, ticker.Ticks);
            box.RunFor(3f);
            // The inner routine ticks once on starting, then waits for a game second that can't
            // pass at scale 0, however much real time is left.
            Assert.Equal(1, ticker.Ticks);
        });

    [Fact]
    public void A_delayed_call_outlives_hiding_repeats_and_is_cancelled_by_name() =>
        Sandbox.Run(box =>
        {
            var ticker = new SceneObject().Add<Ticker>();
            ticker.CallRepeating(ticker.Count, 0.5f, 1f);
            ticker.Object.SetActive(false);
            // Calls fall due at 0.5 and 1.5 seconds although the object is hidden; without the
            // cancel, two more would follow in the next run.
            box.RunFor(2f);
            ticker.CancelCall(nameof(Ticker.Count));
            box.RunFor(2f);
            Assert.Equal(2, ticker.Ticks);
        });

    private sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        public void Count() => Ticks++;

        public Routine Tick()
        {
            while (true)
            {
                Count();
                yield return Wait.Seconds(1f);
            }
        }
    }
}

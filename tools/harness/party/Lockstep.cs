using Microsoft.Extensions.Time.Testing;

namespace Plucky.Harness;

/// <summary>
/// Keeps the games of a party, and their servers' clock, on the same frame. It is carried into each game's copy of the
/// assemblies, so all that it shares is of the runtime's own types.
/// </summary>
internal sealed class Lockstep
{
    private readonly Barrier frames;
    private readonly CancellationTokenSource aborted = new();

    /// <summary>By seat: the meetings that it has come to, and that count as of the last frame.</summary>
    private readonly int[] arrivals;
    private readonly int[] arrivalsSeen;

    public Lockstep(int players, FakeTimeProvider serverClock)
    {
        (arrivals, arrivalsSeen) = (new int[players], new int[players]);
        frames = new Barrier(
            players,
            _ =>
            {
                arrivals.CopyTo(arrivalsSeen, 0);
                serverClock.Advance(TimeSpan.FromSeconds(GameLoop.FrameSeconds));
            }
        );
    }

    public void AwaitFrame() => frames.SignalAndWait(aborted.Token);

    public void Arrive(int seat) => arrivals[seat]++;

    public bool HaveAllArrived(int seat) => arrivalsSeen.Min() >= arrivals[seat];

    public void Leave(int seat)
    {
        arrivals[seat] = int.MaxValue;
        if (!aborted.IsCancellationRequested)
            frames.RemoveParticipant();
    }

    /// <summary>Ends every other game at its next frame.</summary>
    public void Abort() => aborted.Cancel();
}

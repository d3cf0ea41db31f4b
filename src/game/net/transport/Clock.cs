namespace Plucky.Game;

/// <summary>The millisecond clock of all network timers: it starts at the UTC time and never follows the wall clock.</summary>
public static class Clock
{
    private static readonly TimeProvider Counter = Time.Provider;
    private static readonly long freq = Math.Max(Counter.TimestampFrequency, 1);
    private static readonly long addsec = Counter.GetUtcNow().ToUnixTimeSeconds() - (Counter.GetTimestamp() / freq);

    public static long iclock64()
    {
        itimeofday(out var sec, out var usec);
        return ((sec + addsec) * 1000) + (usec / 1000);
    }

    public static uint iclock32() => (uint)iclock64();

    /// <summary>The raw counter, which has no fixed start.</summary>
    public static void itimeofday(out long sec, out long usec)
    {
        (sec, var rest) = Math.DivRem(Counter.GetTimestamp(), freq);
        usec = rest * 1_000_000 / freq;
    }
}

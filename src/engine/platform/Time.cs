namespace Plucky.Engine;

/// <summary>Every clock the game reads: the frame's, the wall's and the calendar's.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long in game time, so that a stall does not teleport anyone.</summary>
    private const float LongestDelta = 1f / 3f;

    private static double sceneStart;
    private static double fixedSeconds;
    private static float frameDelta;
    private static bool isInFixedStep;

    /// <summary>The source of the date and of <see cref="Milliseconds"/>. A test puts its own here.</summary>
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1f;

    public static int Frame { get; private set; }

    /// <summary>The game seconds of this frame or, inside a fixed step, of that step.</summary>
    public static float Delta => isInFixedStep ? FixedDelta : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start, as of this frame.</summary>
    public static float Seconds => (float)PreciseSeconds;

    /// <summary>Seconds since the start whatever the <see cref="Scale"/>, as of this frame.</summary>
    public static float RealSeconds => (float)PreciseRealSeconds;

    public static float SinceSceneLoad => (float)(PreciseSeconds - sceneStart);

    /// <summary>A steady clock for any thread. Only differences mean anything.</summary>
    public static long Milliseconds => (long)((Int128)Provider.GetTimestamp() * 1000 / Provider.TimestampFrequency);

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static TimeSpan UtcOffset => Provider.GetLocalNow().Offset;

    internal static double PreciseSeconds { get; private set; }

    internal static double PreciseRealSeconds { get; private set; }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        frameDelta = MathF.Min(seconds, LongestDelta) * Scale;
        PreciseSeconds += frameDelta;
        PreciseRealSeconds += seconds;
    }

    internal static void BeginScene() => sceneStart = PreciseSeconds;

    internal static bool TakeFixedStep()
    {
        isInFixedStep = fixedSeconds + FixedDelta <= PreciseSeconds;
        if (isInFixedStep)
            fixedSeconds += FixedDelta;
        return isInFixedStep;
    }
}

namespace Plucky.Engine;

/// <summary>The one source of unseeded randomness, so that a test or a replay can fix it. Safe on any thread.</summary>
public static class Rng
{
    private static readonly Lock Gate = new();
    private static Random source = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value
    {
        get
        {
            lock (Gate)
                return source.NextSingle();
        }
    }

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed)
    {
        lock (Gate)
            source = new Random(seed);
    }

    /// <summary>Never <paramref name="end"/> itself, unless the range is empty. The range may run backwards.</summary>
    public static int Range(int start, int end)
    {
        lock (Gate)
            return start <= end ? source.Next(start, end) : source.Next(end, start) + 1;
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T AnyOf<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A generator of the caller's own, in place of <c>new Random()</c>.</summary>
    public static Random NewGenerator() => new(Range(0, int.MaxValue));
}

namespace Plucky.Engine;

/// <summary>Looks a time up in a row of keys.</summary>
internal static class Keys
{
    /// <summary>The values on either side of a time, and how far it is from the first to the second.</summary>
    public static (T From, T To, float Blend) Around<T>(ReadOnlySpan<(float Time, T Value)> keys, float time, Ease ease)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return (keys[0].Value, keys[0].Value, 0);
        var from = keys[next - 1];
        if (next == keys.Length)
            return (from.Value, from.Value, 0);
        var to = keys[next];
        return (from.Value, to.Value, Apply(ease, (time - from.Time) / (to.Time - from.Time)));
    }

    private static float Apply(Ease ease, float t) =>
        ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.Step => 0,
            _ => t,
        };
}

namespace Plucky.Engine;

/// <summary>Looks a time up in a row of keys.</summary>
internal static class Keys
{
    /// <summary>The values on either side of a time, and how far it is from the first to the second.</summary>
    public static (T From, T To, float Blend) Around<T>(ReadOnlySpan<(float Time, T Value)> keys, float time, Ease ease)
    {
        var next = 0;
        return Around(keys, time, ease, ref next);
    }

    /// <summary>
    /// Like <see cref="Around{T}(ReadOnlySpan{ValueTuple{float, T}}, float, Ease)"/>, for keys in order of time, looking on
    /// from where the last lookup ended while time has not gone back past it: a clip plays on from frame to frame.
    /// </summary>
    /// <param name="hint">Where to start, and where this lookup ended.</param>
    public static (T From, T To, float Blend) Around<T>(
        ReadOnlySpan<(float Time, T Value)> keys,
        float time,
        Ease ease,
        ref int hint
    )
    {
        // Every key before the hint lies at or before the time, so a search from the start would pass them all too.
        var next = hint > 0 && hint <= keys.Length && keys[hint - 1].Time <= time ? hint : 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        hint = next;
        if (next == 0)
            return (keys[0].Value, keys[0].Value, 0);
        var from = keys[next - 1];
        if (next == keys.Length)
            return (from.Value, from.Value, 0);
        var to = keys[next];
        return (from.Value, to.Value, Apply(ease, (time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>Whether each key's time is at or after the one before.</summary>
    public static bool AreInOrder<T>(ReadOnlySpan<(float Time, T Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (!(keys[i - 1].Time <= keys[i].Time))
                return false;
        }
        return true;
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

namespace Plucky.Engine;

/// <summary>Looks a time up in a row of keys.</summary>
internal static class Keys
{
    /// <summary>Up to this many keys, reading them through is as quick as halving.</summary>
    private const int ShortRow = 6;

    public static bool InOrder<T>(ReadOnlySpan<(float Time, T Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (!(keys[i - 1].Time <= keys[i].Time))
                return false;
        }
        return true;
    }

    /// <summary>The first key later than the time, or the length; the keys have to be in order.</summary>
    private static int FirstAfter<T>(ReadOnlySpan<(float Time, T Value)> keys, float time)
    {
        var (low, high) = (0, keys.Length);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (keys[middle].Time <= time)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    /// <summary>The values on either side of a time, and how far it is from the first to the second.</summary>
    /// <param name="inOrder">
    /// Whether no key comes before an earlier one, as <see cref="InOrder"/> finds, so that a long row can be halved
    /// rather than read through.
    /// </param>
    public static (T From, T To, float Blend) Around<T>(
        ReadOnlySpan<(float Time, T Value)> keys,
        float time,
        Ease ease,
        bool inOrder = false
    )
    {
        var next = inOrder && keys.Length > ShortRow ? FirstAfter(keys, time) : 0;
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

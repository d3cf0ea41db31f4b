namespace Plucky.StandIns;

/// <summary>So many of something for each key in each period. What is not used is not saved up.</summary>
internal sealed class Allowance<TKey>(int count, TimeSpan period)
    where TKey : notnull
{
    /// <summary>Keys whose period is over are forgotten once there are this many, so that strangers cannot fill memory.</summary>
    private const int ForgetAbove = 10_000;

    private readonly Dictionary<TKey, (DateTimeOffset Start, int Used)> used = [];

    /// <summary>False, and nothing is taken, when the key has used its allowance for this period.</summary>
    public bool Take(TKey key)
    {
        lock (used)
        {
            var now = Time.Provider.GetUtcNow();
            if (used.Count > ForgetAbove)
                Forget(now);
            var (start, taken) = used.GetValueOrDefault(key);
            if (now - start >= period)
                (start, taken) = (now, 0);
            if (taken >= count)
                return false;
            used[key] = (start, taken + 1);
            return true;
        }
    }

    private void Forget(DateTimeOffset now)
    {
        foreach (var (key, (start, _)) in used.ToArray())
        {
            if (now - start >= period)
                used.Remove(key);
        }
    }
}

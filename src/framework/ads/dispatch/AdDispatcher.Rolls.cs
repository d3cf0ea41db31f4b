namespace QOR;

// The weighted draws.
public sealed partial class AdDispatcher
{
    /// <summary>Draws among the items whose key has a weight; null when there is none, or the weights add up to 0.</summary>
    public static TItem? PriorityRoll<TKey, TItem>(
        Dictionary<TKey, int> dic,
        List<TItem> avail,
        Func<TItem, TKey> mapping
    )
        where TKey : notnull
    {
        var weighted = avail.FindAll(item => dic.ContainsKey(mapping(item)));
        var total = weighted.Sum(WeightOf);
        if (total == 0)
            return default;
        return weighted is [var only] ? only : ItemAt(Rng.Range(0f, total), weighted, WeightOf);

        int WeightOf(TItem item) => dic[mapping(item)];
    }

    public static T? PriorityRoll<T>(Dictionary<T, int> dic, List<T> avail)
        where T : notnull => PriorityRoll(dic, avail, item => item);

    /// <summary>The layered draw over names. <paramref name="level"/> is the layer that decided, or -1.</summary>
    public static string? LegacyPriorityRoll(
        int maxlevel,
        Dictionary<string, Dictionary<int, int>> priority,
        List<string> avail,
        out int level
    ) => RollLayers(maxlevel, avail, name => priority[name], out level);

    /// <summary>Draws by weight within the first layer in which any candidate has a weight.</summary>
    private static T? RollLayers<T>(
        int layerCount,
        List<T> candidates,
        Func<T, Dictionary<int, int>> tableOf,
        out int level,
        bool logsRoll = false
    )
        where T : class
    {
        for (level = 0; level < layerCount; level++)
        {
            var layer = level;
            var members = candidates.FindAll(candidate => WeightOf(candidate) >= 1);
            if (members is [])
                continue;
            if (members is [var only])
                return only;
            var roll = Rng.Range(0, members.Sum(WeightOf));
            if (logsRoll)
                AdManager.LogVerbose("roll value: " + roll);
            return ItemAt(roll, members, WeightOf);

            int WeightOf(T candidate) => tableOf(candidate).GetValueOrDefault(layer);
        }
        level = -1;
        return null;
    }

    private static AdProvider? RollUniformly(List<AdProvider> candidates, string reason)
    {
        AdManager.Log(reason);
        return candidates is [] ? null : candidates[Rng.Range(0, candidates.Count)];
    }

    /// <summary>The item whose stretch holds the point, with the weights laid end to end.</summary>
    private static T? ItemAt<T>(double point, List<T> items, Func<T, int> weightOf)
    {
        var end = 0;
        foreach (var item in items)
        {
            var start = end;
            end += weightOf(item);
            if (start <= point && point < end)
                return item;
        }
        return default;
    }
}

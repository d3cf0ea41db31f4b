namespace QOR;

/// <summary>Merges dictionaries.</summary>
public static class DictionaryExtension
{
    public static Dictionary<K, V> AddRange<K, V>(this Dictionary<K, V> self, Dictionary<K, V>? other)
        where K : notnull
    {
        foreach (var (key, value) in other ?? [])
            self[key] = value;
        return self;
    }
}

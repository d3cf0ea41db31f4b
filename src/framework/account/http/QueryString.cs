/*
 * Collects key and value pairs and joins them into an escaped query without a leading question
 * mark: key "a b" with value "1&2" gives a+b=1%262.
 */
namespace QOR;

/// <summary>Builds the escaped query of a URL.</summary>
public sealed class QueryString(Dictionary<string, string>? data = null)
{
    private readonly Dictionary<string, string> m_data = data ?? [];

    public void Add(string key, string value)
    {
        // A repeated key is only logged; the later value wins.
        if (m_data.ContainsKey(key))
            EngineLog.Warning($"duplicated querystring {key}");
        m_data[key] = value;
    }

    public string FormatQueryStr() =>
        string.Join(
            '&',
            m_data.Select(pair => $"{BasisHelper.EscapeURL(pair.Key)}={BasisHelper.EscapeURL(pair.Value)}")
        );

    public override string ToString() => FormatQueryStr();
}

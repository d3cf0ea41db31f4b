using System.Collections;

namespace QOR;

/// <summary>How the samples show a token, a session or a transfer token: every character of it as a star.</summary>
internal static class SampleSecrets
{
    public static string Mask(string? secret) => new('*', secret?.Length ?? 0);

    /// <summary>The JSON text of a table with each value masked; "null" for no table.</summary>
    public static string MaskValues(Hashtable? table)
    {
        if (table == null)
            return JsonHelper.jsonEncode(null);
        var masked = new Hashtable();
        foreach (DictionaryEntry entry in table)
            masked[entry.Key] = Mask(entry.Value is string text ? text : JsonHelper.jsonEncode(entry.Value));
        return JsonHelper.jsonEncode(masked);
    }
}

using System.Collections;

namespace QOR;

/// <summary>Reads from a table that may be missing.</summary>
public static class HashtableExtension
{
    public static object? GetValue(this Hashtable? table, string key) => table?[key];
}

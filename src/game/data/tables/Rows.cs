namespace Plucky.Game;

/// <summary>Lookups shared by the tables, none of which fails on a bad index.</summary>
internal static class Rows
{
    public static bool HasIndex<T>(this IReadOnlyList<T> rows, int index) => index >= 0 && index < rows.Count;

    /// <summary>The row that stands in for a missing one: the first, or an empty row when there is none.</summary>
    public static T Fallback<T>(this IReadOnlyList<T> rows)
        where T : new() => rows.Count > 0 ? rows[0] : new T();
}

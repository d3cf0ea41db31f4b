namespace Plucky.Game;

/// <summary>Reads the flat texts in which the profile is stored and sent. What does not read is skipped.</summary>
internal static class FlatText
{
    /// <summary>Stands for "never" among the stored points in time.</summary>
    public static readonly long LongAgo = new DateTime(1990, 1, 1).Ticks;

    public static int? Int(string? text) => int.TryParse(text, out var number) ? number : null;

    public static long? Long(string? text) => long.TryParse(text, out var number) ? number : null;

    /// <summary>A stored point in time; null when the text is no number or no date.</summary>
    public static long? Ticks(string? text) =>
        Long(text) is >= 0 and var ticks && ticks <= DateTime.MaxValue.Ticks ? ticks : null;

    public static TimeSpan Since(long ticks) => TimeSpan.FromTicks(Time.Now.Ticks - ticks);

    /// <summary>The fields of an entry, or null unless every one is a number.</summary>
    public static int[]? Numbers(string entry, char separator)
    {
        var fields = Array.ConvertAll(entry.Split(separator), Int);
        return fields.Contains(null) ? null : Array.ConvertAll(fields, number => number!.Value);
    }

    /// <summary>Those of the "|"-separated entries that consist of exactly so many numbers.</summary>
    public static IEnumerable<int[]> Records(string text, char separator, int fieldCount) =>
        text.Split('|')
            .Select(entry => Numbers(entry, separator))
            .OfType<int[]>()
            .Where(fields => fields.Length == fieldCount);

    /// <summary>The lines that a line feed ends; what follows the last one is not a line.</summary>
    public static string[] Lines(string text) => text.Split('\n')[..^1];
}

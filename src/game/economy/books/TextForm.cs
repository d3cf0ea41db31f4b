using System.Globalization;

namespace Plucky.Game;

/// <summary>The pieces that the text forms of books and records have in common.</summary>
public static class TextForm
{
    /// <summary>The parsed value, or the type's zero when the text is not one.</summary>
    public static T ParseOrZero<T>(string? text)
        where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : default;

    public static string[] Lines(string text) => text.Split(["\r\n", "\n", "\r"], StringSplitOptions.None);

    /// <summary>Every value followed by a comma, the last one too.</summary>
    public static string CommaList<T>(IEnumerable<T> values) => string.Concat(values.Select(value => $"{value},"));

    public static T[] ParseCommaList<T>(string? text)
        where T : IParsable<T> =>
        [
            .. (text ?? "")
                .Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(part => T.Parse(part, CultureInfo.InvariantCulture)),
        ];

    /// <summary>A date as the books write it: 2019:8:1:9:5:0.</summary>
    public static string BookDate(DateTime time) =>
        $"{time.Year}:{time.Month}:{time.Day}:{time.Hour}:{time.Minute}:{time.Second}";

    public static DateTime ParseBookDate(string text)
    {
        var parts = text.Split(':').Take(6).Select(int.Parse).ToArray();
        return new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
    }
}

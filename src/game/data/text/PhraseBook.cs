using System.Text.RegularExpressions;

namespace Plucky.Game;

/// <summary>
/// Gives the English of the fixed Chinese phrases in the code, for labels to draw in their place; or, for a player of
/// traditional Chinese, the tutorial's own traditional texts in place of the simplified ones that the code asks for.
/// </summary>
public sealed partial class PhraseBook
{
    private readonly Dictionary<string, string> phrases = [];
    private readonly List<PhrasePattern> patterns;

    /// <param name="rows">A Chinese phrase and its English, each of which may hold {0}, {1} and so on.</param>
    public PhraseBook(IEnumerable<string[]> rows)
    {
        foreach (var row in rows)
            phrases.TryAdd(row[0], row[1]);

        // The pattern that pins down most of a text is the likeliest to be the one meant.
        patterns =
        [
            .. phrases
                .Where(row => row.Key.Contains("{0}"))
                .Select(row => new PhrasePattern(row.Key, row.Value))
                .OrderByDescending(pattern => pattern.FixedLength),
        ];
    }

    [GeneratedRegex("[一-龥]")]
    private static partial Regex Chinese { get; }

    [GeneratedRegex("</?(color|size)[^>]*>")]
    private static partial Regex Tag { get; }

    /// <summary>The shipped phrases, and the tutorial's texts, which the code asks for in Chinese only.</summary>
    public static PhraseBook Load() => new([.. Sheet.LoadFolder("Phrases"), .. Tutorial(LangType.english)]);

    /// <summary>
    /// The tutorial's texts in traditional characters. The other fixed phrases have no traditional text of their own,
    /// and stay as they are written.
    /// </summary>
    public static PhraseBook LoadTraditional() => new(Tutorial(LangType.chinaTrad));

    private static IEnumerable<string[]> Tutorial(LangType language) =>
        DataLang
            .Instance.list_beginer.Where(text => text.chn != "")
            .Select(text => new[] { text.chn!, text.In(language)! });

    /// <summary>The text with every phrase that the book knows in its other language, and the rest as it was.</summary>
    public string Translate(string text)
    {
        if (!Chinese.IsMatch(text))
            return text;
        if (phrases.TryGetValue(text, out var english))
            return english;

        foreach (var pattern in patterns)
        {
            if (pattern.Apply(text, Translate) is { } filled)
                return filled;
        }
        return TranslateParts(text);
    }

    private string TranslateParts(string text)
    {
        if (text.Contains('\n'))
            return string.Join('\n', text.Split('\n').Select(Translate));
        var tag = Tag.Match(text);
        return tag.Success
            ? Translate(text[..tag.Index]) + tag.Value + Translate(text[(tag.Index + tag.Length)..])
            : text;
    }
}

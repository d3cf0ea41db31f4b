using System.Text.RegularExpressions;

namespace Plucky.Game;

/// <summary>Gives the English of the fixed Chinese phrases in the code, for labels to draw in their place.</summary>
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
    public static PhraseBook Load() =>
        new([
            .. Sheet.LoadFolder("Phrases"),
            .. DataLang
                .Instance.list_beginer.Where(text => text.chn != "")
                .Select(text => new[] { text.chn!, text.eng! }),
        ]);

    /// <summary>The text with every phrase that the book knows in English, and the rest as it was.</summary>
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

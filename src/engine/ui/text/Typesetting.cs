namespace Plucky.Engine;

/// <summary>What all drawn text has in common: the font's measures and the phrase book.</summary>
public static class Typesetting
{
    /// <summary>The height of a line, as a fraction of the font size.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline: centres both capitals and Chinese characters in the line.</summary>
    public const float Ascent = 1f;

    /// <summary>
    /// Drawn in place of "…" in Latin text. Chinese fonts centre the ellipsis between the lines, as Chinese wants,
    /// which in an English sentence reads as stray dots; the host draws this one on the baseline.
    /// </summary>
    public const int BaselineEllipsis = 0xE026;

    public static IFontMetrics Metrics
    {
        get;
        set
        {
            field = value;
            Revision++;
        }
    } = new EstimatedFontMetrics();

    /// <summary>Turns a label's value into what it draws. Assign it again when the language changes.</summary>
    public static Func<string, string>? PhraseBook
    {
        get;
        set
        {
            field = value;
            Revision++;
        }
    }

    /// <summary>Chinese words that a line must not break inside where it can break elsewhere: the game's own terms.</summary>
    public static IReadOnlyList<string> Words
    {
        get;
        set
        {
            field = value;
            WordsByFirst = value
                .Where(word => word.Length > 1)
                .GroupBy(word => word[0])
                .ToDictionary(words => words.Key, words => words.ToArray());
            Revision++;
        }
    } = [];

    /// <summary>The words, by their first character: a text looks up only the words that can start at each letter.</summary>
    internal static IReadOnlyDictionary<char, string[]> WordsByFirst { get; private set; } =
        new Dictionary<char, string[]>();

    /// <summary>Changes whenever text that has been set must be set again.</summary>
    internal static int Revision { get; private set; }
}

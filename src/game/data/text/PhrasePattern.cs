using System.Text.RegularExpressions;

namespace Plucky.Game;

/// <summary>A phrase with blanks, such as "{0}的房间", and its English.</summary>
internal sealed partial class PhrasePattern(string chinese, string english)
{
    // A blank stops at a line break, so that it cannot swallow the neighbouring lines.
    private readonly Regex shape = new(
        "^"
            + string.Concat(
                Blank.Split(chinese).Select((part, at) => at % 2 == 0 ? Regex.Escape(part) : $"(?<blank{part}>.*?)")
            )
            + @"\z"
    );

    /// <summary>How many characters lie outside the blanks.</summary>
    public int FixedLength => Blank.Replace(chinese, "").Length;

    [GeneratedRegex(@"\{(\d)\}")]
    private static partial Regex Blank { get; }

    /// <summary>The English with the text's own words in the blanks, or null when the text has another shape.</summary>
    public string? Apply(string text, Func<string, string> translate)
    {
        var match = shape.Match(text);
        return match.Success
            ? Blank.Replace(english, blank => translate(match.Groups["blank" + blank.Groups[1].Value].Value))
            : null;
    }
}

/*
 * Turns marked-up text into a flat list of letters, each with its own size, colour and advance,
 * for TextBlock to break into lines. Read makes one pass, and Apply pushes or pops the two static
 * stacks, whose tops style the letters that follow. Strip runs the same pass and keeps only the
 * characters. Read clears the shared stacks first, so two reads must not overlap.
 */
using System.Text;

namespace Plucky.Engine;

/// <summary>Reads text with <c>color</c> and <c>size</c> tags. Anything that is not a known tag is plain text.</summary>
public static class RichText
{
    private const float LargestSize = 300f;

    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "ffffff",
        ["black"] = "000000",
        ["grey"] = "808080",
        ["gray"] = "808080",
        ["red"] = "ef4444",
        ["orange"] = "ff9a2e",
        ["yellow"] = "ffd83d",
        ["green"] = "3fb557",
        ["lime"] = "8dea5a",
        ["cyan"] = "4fe0f0",
        ["blue"] = "4aa8ff",
        ["purple"] = "a569ff",
    };

    private static readonly Stack<Color> Colors = new();
    private static readonly Stack<float> Sizes = new();

    /// <summary>The text as a reader sees it, without its tags.</summary>
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        Read(text, 1f, tags: true, letters);
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));
    }

    internal static void Read(ReadOnlySpan<char> text, float size, bool tags, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        Sizes.Clear();
        while (!text.IsEmpty)
        {
            // Apply runs last because it changes the stacks. When it refuses, only the "<" becomes
            // a letter, so "<<b>" shows one "<" and still consumes the tag after it.
            if (tags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one letter; a lone surrogate decodes to U+FFFD and still
            // advances by one.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            var codePoint = rune.Value == '\t' ? ' ' : rune.Value;
            // Dropping control characters turns "\r\n" into a single "\n".
            if (codePoint < ' ' && codePoint != '\n')
                continue;

            var letterSize = Sizes.TryPeek(out var tagged) ? tagged : size;
            letters.Add(
                new Letter
                {
                    CodePoint = codePoint,
                    Size = letterSize,
                    Width = codePoint == '\n' ? 0 : Typesetting.Metrics.Advance(codePoint) * letterSize,
                    Color = Colors.TryPeek(out var color) ? color : null,
                }
            );
        }
    }

    /// <summary>
    /// False leaves the tag visible as text, as for "size=big". A closing tag with nothing open is
    /// still consumed, and bold and italic tags vanish without effect.
    /// </summary>
    private static bool Apply(ReadOnlySpan<char> tag)
    {
        if (tag is "/color")
            Colors.TryPop(out _);
        else if (tag is "/size")
            Sizes.TryPop(out _);
        else if (tag.StartsWith("color=") && TryReadColor(tag["color=".Length..].Trim("\"'"), out var color))
            Colors.Push(color);
        else if (tag.StartsWith("size=") && int.TryParse(tag["size=".Length..], out var size))
            Sizes.Push(Math.Clamp(size, 1f, LargestSize));
        else
            return tag is "b" or "/b" or "i" or "/i";
        return true;
    }

    private static bool TryReadColor(ReadOnlySpan<char> text, out Color color)
    {
        // The span lookup finds a name in any case without allocating a string.
        var isNamed = NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var digits);
        return Color.TryParse(isNamed ? digits : text, out color);
    }
}

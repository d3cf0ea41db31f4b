using System.Text;

namespace Plucky.Game;

/// <summary>
/// What a Chinese player reads of a text that the code holds as it stands: the fixed phrases keep their half-width
/// marks and old spellings in logs, keys and messages, but on screen a mark after Chinese is a full-width one, and
/// Chinese words that a text puts together with a name between them ("选择 蛋蛋 携带的") are not parted by spaces.
/// </summary>
public static class ChineseWording
{
    /// <summary>Spellings that the phrases carry and a reader would take for a slip: "登陆" is a landing, not a sign-in.</summary>
    private static readonly (string Written, string Read)[] Spellings = [("登陆", "登录")];

    /// <summary>Traditional characters that slipped into simplified phrases, which traditional texts rightly hold.</summary>
    private static readonly (string Written, string Read)[] SimplifiedSpellings = [("沒有", "没有")];

    /// <summary>The text as a Chinese player should read it: tags, Latin text and numbers stay as they are.</summary>
    public static string Mend(string text) => Marks(Spell(text, Spellings));

    /// <summary>Like <see cref="Mend"/>, for a simplified Chinese player.</summary>
    public static string MendSimplified(string text) => Mend(Spell(text, SimplifiedSpellings));

    private static string Spell(string text, (string Written, string Read)[] spellings)
    {
        foreach (var (written, read) in spellings)
            text = text.Replace(written, read, StringComparison.Ordinal);
        return text;
    }

    private static bool HasLatinMark(string text) => text.AsSpan().IndexOfAny("!?:;, (") >= 0;

    private static string Marks(string text)
    {
        if (!HasLatinMark(text))
            return text;
        var mended = new StringBuilder(text.Length);
        // The last character drawn, tags aside, and the last but spaces; whether the open "(" was made full-width.
        var (before, ink) = ('\0', '\0');
        var openedWide = false;
        for (var at = 0; at < text.Length; at++)
        {
            var letter = text[at];
            if (letter == '<' && text.IndexOf('>', at) is var end and > 0)
            {
                mended.Append(text, at, end - at + 1);
                at = end;
                continue;
            }

            // Chinese runs its words together; a space that stands between two of them only spreads the line. Beside
            // a Latin name, a key or a number it stays.
            if (letter == ' ' && ReadsAsChinese(before) && JoinsChinese(text, at))
                continue;

            var drawn = letter;
            if (FullWidth(letter) is { } wide && ReadsAsChinese(before))
            {
                // "!!" or "??" after Chinese is one mark; Chinese does not double them for weight.
                at = SpacesEnd(text, at);
                if (before == wide)
                    continue;
                drawn = wide;
            }
            else if (letter == '(' && (before == ink || before == ' ') && ReadsAsChinese(ink))
            {
                // "开启 (3/5)", "成功！ (20)": brackets after Chinese are full-width and need no space before them.
                // After a full-width mark the label closes up the gap that their two squares leave.
                TrimSpaces(mended);
                (drawn, openedWide) = ('（', true);
            }
            else if (letter == ')' && openedWide)
            {
                at = SpacesEnd(text, at);
                (drawn, openedWide) = ('）', false);
            }
            else if (letter == '\n')
                openedWide = false;

            mended.Append(drawn);
            before = drawn;
            if (drawn != ' ')
                ink = drawn;
        }
        return mended.ToString();
    }

    /// <summary>
    /// The last of the spaces after a full-width mark: they were there to part Latin marks from the words, which a
    /// full-width mark does itself.
    /// </summary>
    private static int SpacesEnd(string text, int at)
    {
        while (at + 1 < text.Length && text[at + 1] == ' ')
            at++;
        return at;
    }

    /// <summary>
    /// Whether what is drawn after the space at <paramref name="at"/>, tags aside, is Chinese or a mark after it. A gap
    /// of more spaces than one is laid out on purpose, between a name and what it plays, and stays.
    /// </summary>
    private static bool JoinsChinese(string text, int at)
    {
        var spaces = 0;
        while (at < text.Length)
        {
            if (text[at] == ' ' && ++spaces > 1)
                return false;
            if (text[at] == ' ')
                at++;
            else if (text[at] == '<' && text.IndexOf('>', at) is var end and > 0)
                at = end + 1;
            else
                return ReadsAsChinese(text[at]) || FullWidth(text[at]) is not null;
        }
        return false;
    }

    private static char? FullWidth(char letter) =>
        letter switch
        {
            '!' => '！',
            '?' => '？',
            ':' => '：',
            ';' => '；',
            ',' => '，',
            _ => null,
        };

    private static void TrimSpaces(StringBuilder text)
    {
        while (text.Length > 0 && text[^1] == ' ')
            text.Length--;
    }

    /// <summary>A Chinese character, or a full-width mark, which in this game only ever follows Chinese.</summary>
    private static bool ReadsAsChinese(char letter) => IsHan(letter) || IsWideMark(letter);

    private static bool IsHan(char letter) => letter is >= '\u3400' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF';

    private static bool IsWideMark(char letter) => letter is >= '\u3000' and <= '\u303F' or >= '\uFF01' and <= '\uFF60';
}

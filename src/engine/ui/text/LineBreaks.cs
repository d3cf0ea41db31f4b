namespace Plucky.Engine;

/// <summary>Where a line of mixed Latin and Chinese text may be broken, and where it had better be.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：！？）》」』】”’…～,.;:!?)%\uE026";
    private const string NeverLast = "（《「『【“‘(";

    /// <summary>After these a Chinese line ends at a pause, never inside a word.</summary>
    private const string Pauses = "，。、；：！？）》」』】”’…～";

    public static bool IsWide(int codePoint) => codePoint >= 0x2E80 && codePoint != Typesetting.BaselineEllipsis;

    public static bool IsClosing(int codePoint) => IsIn(NeverFirst, codePoint);

    public static bool AllowedBetween(int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        // A number keeps its measure word or unit: "7秒", "5台".
        if (char.IsAsciiDigit((char)Math.Min(before, char.MaxValue)) && IsWide(after))
            return false;
        return before == ' ' || (before == '-' && after > '9') || IsWide(before) || IsWide(after);
    }

    /// <summary>
    /// A break at a pause or a space, where a reader rests. One between a number or a Latin word and a Chinese
    /// character is no better than one between two Chinese characters, which the word list keeps out of words: a line
    /// that ended there rather than run on would end early ("有8%" / "的几率…").
    /// </summary>
    public static bool IsClean(int before) => before == ' ' || IsIn(Pauses, before);

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}

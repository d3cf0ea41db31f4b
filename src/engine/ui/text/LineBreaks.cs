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
    /// A break at a pause, a space or between scripts, which cuts no Chinese word; a break between two Chinese
    /// characters may.
    /// </summary>
    public static bool IsClean(int before, int after) =>
        before == ' ' || IsIn(Pauses, before) || IsWide(before) != IsWide(after);

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}

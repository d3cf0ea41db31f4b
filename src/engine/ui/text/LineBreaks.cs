namespace Plucky.Engine;

/// <summary>Where a line of mixed Latin and Chinese text may be broken.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：！？）》」』】”’…～,.;:!?)%";
    private const string NeverLast = "（《「『【“‘(";

    public static bool IsWide(int codePoint) => codePoint >= 0x2E80;

    public static bool AllowedBetween(int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return before == ' ' || (before == '-' && after > '9') || IsWide(before) || IsWide(after);
    }

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
}

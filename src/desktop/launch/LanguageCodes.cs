using System.Runtime.InteropServices;

namespace Plucky.Desktop;

/// <summary>The languages by their codes on the command line, and the one that the system is set to.</summary>
public static partial class LanguageCodes
{
    public static IReadOnlyDictionary<string, Language> All { get; } =
        new Dictionary<string, Language>
        {
            ["en"] = Language.English,
            ["zh-Hans"] = Language.ChineseSimplified,
            ["zh-Hant"] = Language.ChineseTraditional,
        };

    // The process runs in the invariant culture, so the runtime cannot be asked.
    public static Language OfSystem() => OfLocale(OperatingSystem.IsWindows() ? WindowsLocale() : UnixLocale());

    /// <summary>The nearest language to a locale such as "zh_TW.UTF-8" or "zh-Hans-HK".</summary>
    public static Language OfLocale(string locale) =>
        locale.ToUpperInvariant().Split('_', '-', '.', '@') switch
        {
            ["ZH", "HANT" or "TW" or "HK" or "MO", ..] => Language.ChineseTraditional,
            ["ZH", ..] => Language.ChineseSimplified,
            _ => Language.English,
        };

    private static string UnixLocale() =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value))
        ?? "";

    private static unsafe string WindowsLocale()
    {
        const int LongestName = 85;
        var name = stackalloc ushort[LongestName];
        return GetUserDefaultLocaleName(name, LongestName) > 0 ? new string((char*)name) : "";
    }

    [LibraryImport("kernel32")]
    private static unsafe partial int GetUserDefaultLocaleName(ushort* name, int length);
}

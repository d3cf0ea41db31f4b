/*
 * Finds the static methods marked with ShotAttribute in this assembly and makes each a named
 * record that can be run. Matching picks among them by a pattern that may match anywhere in the
 * name.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Plucky.Dev;

/// <summary>A script that sets something up and saves pictures of it.</summary>
internal sealed partial record Shot(string Name, bool HasText, Action<Studio> Take)
{
    /// <summary>
    /// Built once. A marked method that does not fit Action&lt;Studio&gt; makes this throw, which
    /// takes every shot down with it.
    /// </summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. from type in typeof(Shot).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<ShotAttribute>()
        where mark is not null
        let name = WordStart().Replace(type.Name.Replace("Shots", "") + method.Name, "-").ToLowerInvariant()
        orderby name
        select new Shot(name, mark.HasText, method.CreateDelegate<Action<Studio>>()),
    ];

    public static List<Shot> Matching(string pattern) =>
        [.. All.Where(shot => Regex.IsMatch(shot.Name, pattern, RegexOptions.IgnoreCase))];

    /// <summary>
    /// Matches a position and no characters, so Replace only inserts hyphens: "ThemeControls"
    /// becomes "Theme-Controls".
    /// </summary>
    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])")]
    private static partial Regex WordStart();
}

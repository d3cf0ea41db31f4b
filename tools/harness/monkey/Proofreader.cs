using System.Text.RegularExpressions;

namespace Plucky.Harness;

/// <summary>Reads the screen of an English game, and notes raw keys, unfilled blanks and Chinese phrases.</summary>
internal sealed partial class Proofreader
{
    /// <summary>The only Chinese that the monkey types, so that its own words can be told from the game's.</summary>
    public const char TypedChinese = '龘';

    private readonly HashSet<string> read = [];

    public List<string> Findings { get; } = [];

    public void Read(List<SceneObject> shown)
    {
        foreach (var node in shown)
        {
            if (node.Get<Label>() is { Enabled: true } label && !read.Contains(label.DrawnText))
            {
                if (HitTest.VisibleArea(node) != null)
                    Check(label.DrawnText, node);
            }
        }
    }

    private void Check(string text, SceneObject node)
    {
        read.Add(text);
        var gamesOwn = Neighbours
            .Names.Append($"{TypedChinese}")
            .Aggregate(text, (rest, name) => rest.Replace(name, ""));
        if (Unfinished().IsMatch(gamesOwn))
            Findings.Add($"{node.Path} shows \"{text}\".");
    }

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}|\b[Ss]tring_\w+|\{\d\}")]
    private static partial Regex Unfinished();
}

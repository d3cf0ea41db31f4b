using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Plucky.Harness;

/// <summary>
/// Reads the screen, and notes raw keys and unfilled blanks, Chinese phrases in an English game, and characters that
/// no font can draw when it is told which ones a font has.
/// </summary>
public sealed partial class Proofreader(Func<int, bool>? canDraw = null)
{
    /// <summary>The only Chinese that the monkey types, so that its own words can be told from the game's.</summary>
    public const char TypedChinese = '龘';

    private readonly HashSet<string> read = [];
    private readonly List<string> outsideWords = [.. Neighbours.Names, $"{TypedChinese}"];

    public List<string> Findings { get; } = [];

    /// <summary>Words that players or other outsiders wrote, which the game shows as they are, in any language.</summary>
    public void Allow(string words) => outsideWords.Add(words);

    /// <summary>Reads every label that is switched on and not hidden.</summary>
    public void ReadScreen() => Read(Sight.Shown());

    internal void Read(List<SceneObject> shown)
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
        var gamesOwn = outsideWords.Aggregate(text, (rest, words) => rest.Replace(words, ""));
        var isUnfinished =
            Unfinished().IsMatch(gamesOwn)
            || Keys.Value.Contains(gamesOwn.Trim())
            || App.Language == Language.English && Chinese().IsMatch(gamesOwn);
        if (isUnfinished)
            Findings.Add($"{node.Path} shows \"{text}\".");

        var missing = string.Concat(
            text.EnumerateRunes().Where(rune => !Rune.IsWhiteSpace(rune) && canDraw?.Invoke(rune.Value) == false)
        );
        if (missing != "")
            Findings.Add($"{node.Path} has no glyph for \"{missing}\" in \"{text}\".");
    }

    [GeneratedRegex(@"\b[Ss]tring_\w+|\{\d\}")]
    private static partial Regex Unfinished();

    /// <summary>Every key of the dictionary, such as "iaperr_short_ok", in whichever language it is written.</summary>
    private static readonly Lazy<HashSet<string>> Keys = new(() =>
        [
            .. Sheet.LoadFolder("Localiza/Sheets").Select(row => row[0]),
            .. new[] { "ENG", "CHN-Simple", "CHN-Trad" }
                .SelectMany(folder => Resources.List($"Localiza/{folder}"))
                .SelectMany(path => XElement.Parse(Resources.LoadText(path)!).Elements())
                .Select(entry => entry.Name.LocalName),
        ]
    );

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Chinese();
}

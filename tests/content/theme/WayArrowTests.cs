using System.Globalization;
using System.Text.RegularExpressions;

namespace Plucky.Content.Tests;

public partial class WayArrowTests
{
    /// <summary>
    /// The arrow that shows a lesson's way, and the one under a lesson's tag, is a dart: narrow at its tip, its back cut
    /// deep. As a wide head with a shallow notch it was nearly a plain triangle, and turned up-left beside the chicken
    /// its flat back stood upright and its far corner pointed right, back at her, so it read as the way behind her.
    /// </summary>
    [Fact]
    public void The_way_arrow_reads_as_pointing_one_way_whichever_way_it_is_turned() =>
        Sandbox.Run(_ =>
        {
            var svg = Theme.Shape("way").Svg!;
            var outline = Outline(Path().Match(svg).Groups[1].Value);
            Assert.Equal(4, outline.Count);
            var (tip, right, notch, left) = (outline[0], outline[1], outline[2], outline[3]);
            var length = Vector2.Distance(tip, (right + left) / 2);
            var apex = MathF.Acos(Vector2.Dot(Vector2.Normalize(right - tip), Vector2.Normalize(left - tip)));
            // Well short of an even triangle's 60°, whose every corner looks as much like a tip as the others.
            Assert.True(apex * Maths.RadiansToDegrees <= 42, $"the tip is {apex * Maths.RadiansToDegrees:0}° wide");
            // The notch cut a third of the way in, so that its back corners read as barbs and not as a tip.
            var depth = Vector2.Distance(notch, (right + left) / 2);
            Assert.True(depth >= length / 3, $"the notch is {depth:0} deep in {length:0}");
        });

    /// <summary>The corners of an outline written as a move and relative lines, as the arrow's is.</summary>
    private static List<Vector2> Outline(string data)
    {
        var numbers = Numbers().Matches(data).Select(m => float.Parse(m.Value, CultureInfo.InvariantCulture)).ToList();
        var at = new Vector2(numbers[0], numbers[1]);
        List<Vector2> corners = [at];
        for (var i = 2; i + 1 < numbers.Count; i += 2)
            corners.Add(at += new Vector2(numbers[i], numbers[i + 1]));
        return corners;
    }

    [GeneratedRegex("<path d=\"(M[^\"]*)\" fill=\"#ffc933\"")]
    private static partial Regex Path();

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Numbers();
}

using Plucky.Game;

namespace Plucky.Desktop;

/// <summary>
/// A small line in a corner of the window, in every scene, saying that the launch plays with a throwaway profile: the
/// terminal says so too, but a player watches the window. It keeps clear of the scene's controls, and of whatever else
/// the interface draws, since a slot or a caption beside a button reads as part of it.
/// </summary>
public sealed class ThrowawayNote : Component
{
    private const int TextRow = 50;
    private const float FontSize = 22f;
    private const float EdgeMargin = 6f;

    /// <summary>
    /// Room kept between the note and a control: closer, its dark plate under the result list's button read as the
    /// button's own caption, or as covered by it.
    /// </summary>
    private const float ControlMargin = 24f;

    /// <summary>A control this large is a backdrop that catches taps, not something the note could keep off.</summary>
    private const float LargestControlShare = 0.25f;

    /// <summary>The interface moves seldom; the note looks this often whether its place is still clear.</summary>
    private const float PlaceSeconds = 0.25f;

    /// <summary>A wash of colour over this share of the window or more is a modal window's shade.</summary>
    private const float ShadeShare = 0.9f;

    /// <summary>How closely, in canvas units, the narrowest width that keeps the note on two lines is sought.</summary>
    private const float EvenPrecision = 2f;

    private static readonly Color Back = new(0.06f, 0.04f, 0.1f, 0.6f);
    private static readonly Color Ink = new(1f, 0.93f, 0.7f);

    private float sincePlaced;
    private (string Text, string Scene) placedFor = ("", "");
    private Placement placement;
    private Placement[] candidates = [];

    /// <summary>By candidate: how many of the looks since the scene began found something over it.</summary>
    private int[] timesCovered = [];

    /// <summary>The note's lines and where they are drawn, in canvas units from the top left corner.</summary>
    public readonly record struct Placement(string Shown, Rect Area);

    public static void Show() =>
        new SceneObject(nameof(ThrowawayNote)) { SurvivesSceneChange = true }.Add<ThrowawayNote>();

    /// <summary>The line in the player's language.</summary>
    public static string Text => DataLang.Instance.GetLangOne(LangGroup.publicT, TextRow);

    /// <summary>
    /// The first place clear of every control: at the window's foot on two lines, just left of its middle; then at the
    /// foot, in its middle, then its left and right corners, then at its top, in the middle and the two corners, each
    /// on one line and then on two; where none is clear, the one that covers controls least.
    /// </summary>
    public static Placement Place(string text, IReadOnlyList<Rect> controls) =>
        LeastCovered(Candidates(text), controls);

    /// <summary>The places that <see cref="Place"/> tries, in its order.</summary>
    public static Placement[] Candidates(string text)
    {
        var twoLines = OnTwoLines(text);
        return
        [
            new Placement(twoLines, BesideTheMiddle(twoLines)),
            .. new[] { text, twoLines }.SelectMany(shown => Spots(shown).Select(area => new Placement(shown, area))),
        ];
    }

    /// <summary>
    /// How far from the window's middle a screen's main button at its foot reaches, in canvas units: the results' Back
    /// button, which the note stood over in the middle and sent it to a corner.
    /// </summary>
    private const float MiddleButtonReach = 200;

    /// <summary>
    /// At the foot, right up to the room that a screen's main button takes in its middle: clear of a match's stick and
    /// skill buttons, which take the corners, and of its results' button, so that from play to the results the note
    /// stays where it is.
    /// </summary>
    private static Rect BesideTheMiddle(string shown)
    {
        var size = SizeAt(shown);
        var right = Canvas.Width / 2 - MiddleButtonReach - ControlMargin;
        return new Rect(right - size.X, Canvas.Height - size.Y - EdgeMargin, size.X, size.Y);
    }

    private static Vector2 SizeAt(string shown)
    {
        Overlay.FontSize = FontSize;
        var size = Overlay.SizeOf(shown);
        Overlay.FontSize = Overlay.DefaultFontSize;
        return size;
    }

    /// <summary>
    /// Where the note stands once something covers it: at the candidate clear now that has been covered least often
    /// since the scene began, else where it was. A heart that pulses in the middle of the foot and a figure that comes
    /// and goes in its corner would otherwise send it to and fro between the two; a place that has stayed clear is
    /// taken before one that was clear a moment ago, so it settles. It never stays over a control while a place is
    /// clear: the lobby's panels come and go in one scene, and each covers places that the next leaves open.
    /// </summary>
    /// <param name="timesCovered">By candidate, how many looks found it covered: updated with the controls given.</param>
    public static Placement Keep(
        Placement placed,
        ReadOnlySpan<Placement> candidates,
        Span<int> timesCovered,
        IReadOnlyList<Rect> controls
    )
    {
        var best = -1;
        for (var i = 0; i < candidates.Length; i++)
        {
            if (IsCovered(candidates[i].Area, controls))
                timesCovered[i]++;
            else if (best < 0 || timesCovered[i] < timesCovered[best])
                best = i;
        }
        if (!IsCovered(placed.Area, controls))
            return placed;
        if (best >= 0)
            return candidates[best];
        var least = LeastCovered(candidates, controls);
        return Covered(least.Area, controls) < Covered(placed.Area, controls) ? least : placed;
    }

    /// <summary>
    /// What the scene's interface shows, the controls and every picture and text besides them, in canvas units from
    /// the top left corner, with a margin. Backdrops as large as a good share of the window do not count.
    /// </summary>
    public static List<Rect> Controls()
    {
        var largest = Canvas.Width * Canvas.Height * LargestControlShare;
        List<Rect> found = [];
        foreach (var graphic in Scenes.FindAll<Graphic>())
        {
            // Each picture and text by what it draws itself, as every one is counted: the box round a part and its
            // children spanned the room between them. A stick's knob swings about inside its ring as the player walks,
            // and counted, it sent the note aside at the first step.
            if (
                StickKnobMark.IsOn(graphic.Object)
                || MarkerLayout.OwnDrawnBounds(graphic.Object) is not { } drawn
                || drawn.Width * drawn.Height >= largest
            )
                continue;
            found.Add(
                new Rect(
                    drawn.X - ControlMargin,
                    Canvas.Height - drawn.Max.Y - ControlMargin,
                    drawn.Width + ControlMargin * 2,
                    drawn.Height + ControlMargin * 2
                )
            );
        }
        return found;
    }

    protected override void OnUpdate()
    {
        sincePlaced += Time.Delta;
        var text = Text;
        if (placedFor != (text, Scenes.Current))
        {
            var controls = Controls();
            (placement, placedFor, sincePlaced) = (Place(text, controls), (text, Scenes.Current), 0);
            candidates = Candidates(text);
            timesCovered = new int[candidates.Length];
            _ = Keep(placement, candidates, timesCovered, controls);
        }
        else if (sincePlaced >= PlaceSeconds)
        {
            placement = Keep(placement, candidates, timesCovered, Controls());
            sincePlaced = 0;
        }
        var shade = Shade();
        Overlay.Box(placement.Area, Under(Back, shade));
        Overlay.FontSize = FontSize;
        Overlay.TextColor = Under(Ink, shade);
        Overlay.Label(placement.Area, placement.Shown);
        Overlay.TextColor = Color.White;
        Overlay.FontSize = Overlay.DefaultFontSize;
    }

    /// <summary>
    /// The shades that modal windows now lay over the whole window, as one colour and how much of what lies under it
    /// they hide: the note is drawn over every canvas, and bright over a question's dimmed scene it read as part of the
    /// question, or as more urgent than it.
    /// </summary>
    public static Color Shade()
    {
        var least = Canvas.Width * Canvas.Height * ShadeShare;
        // What of the scene still shows through, and the shades' own colour, weighted by how much of it shows.
        var (shows, red, green, blue) = (1f, 0f, 0f, 0f);
        foreach (var image in Scenes.FindAll<Image>())
        {
            if (image.Sprite is not null || MarkerLayout.DrawnBounds(image.Object) is not { } drawn)
                continue;
            var alpha = image.Color.A * FadeOf(image.Object);
            if (alpha is <= 0 or >= 1 || drawn.Width * drawn.Height < least)
                continue;
            var colour = image.Color;
            (red, green, blue) = (Over(red, colour.R), Over(green, colour.G), Over(blue, colour.B));
            shows *= 1 - alpha;

            float Over(float under, float over) => under * (1 - alpha) + over * alpha;
        }
        var hidden = 1 - shows;
        return hidden <= 0 ? Color.Clear : new Color(red / hidden, green / hidden, blue / hidden, hidden);
    }

    /// <summary>A colour of the note as it shows under the shade.</summary>
    public static Color Under(Color color, Color shade) =>
        new(
            color.R + (shade.R - color.R) * shade.A,
            color.G + (shade.G - color.G) * shade.A,
            color.B + (shade.B - color.B) * shade.A,
            color.A
        );

    private static float FadeOf(SceneObject part)
    {
        var fade = 1f;
        for (var above = part; above is not null; above = above.Parent)
            fade *= above.Get<CanvasGroup>()?.Alpha ?? 1;
        return fade;
    }

    private static IEnumerable<Rect> Spots(string shown)
    {
        var size = SizeAt(shown);
        var (middle, right) = ((Canvas.Width - size.X) / 2, Canvas.Width - size.X - EdgeMargin);
        var foot = Canvas.Height - size.Y - EdgeMargin;
        yield return new Rect(middle, foot, size.X, size.Y);
        yield return new Rect(EdgeMargin, foot, size.X, size.Y);
        yield return new Rect(right, foot, size.X, size.Y);
        yield return new Rect(middle, EdgeMargin, size.X, size.Y);
        yield return new Rect(EdgeMargin, EdgeMargin, size.X, size.Y);
        yield return new Rect(right, EdgeMargin, size.X, size.Y);
    }

    /// <summary>
    /// The text on two lines: after its first colon, a heading and its sentence, else where a label would break it at
    /// the narrowest width that still takes only two lines. Broken by width alone, the Chinese line split "在这里获得",
    /// a phrase, where the colon had room for the break.
    /// </summary>
    private static string OnTwoLines(string text)
    {
        Overlay.FontSize = FontSize;
        try
        {
            var colon = text.IndexOfAny([':', '：']);
            if (colon > 0 && colon < text.Length - 1)
                return text[..(colon + 1)] + "\n" + text[(colon + 1)..].TrimStart();
            var (tooNarrow, wide) = (0f, Overlay.SizeOf(text).X);
            if (Overlay.LinesOf(text, wide).Count > 1)
                return text;
            while (wide - tooNarrow > EvenPrecision)
            {
                var trying = (tooNarrow + wide) / 2;
                if (Overlay.LinesOf(text, trying).Count <= 2)
                    wide = trying;
                else
                    tooNarrow = trying;
            }
            var lines = Overlay.LinesOf(text, wide);
            return lines.Count == 2 ? string.Join("\n", lines.Select(line => line.Trim())) : text;
        }
        finally
        {
            Overlay.FontSize = Overlay.DefaultFontSize;
        }
    }

    private static Placement LeastCovered(ReadOnlySpan<Placement> candidates, IReadOnlyList<Rect> controls)
    {
        var best = default(Placement);
        var leastCovered = float.MaxValue;
        foreach (var candidate in candidates)
        {
            var covered = Covered(candidate.Area, controls);
            if (covered == 0)
                return candidate;
            if (covered < leastCovered)
                (best, leastCovered) = (candidate, covered);
        }
        return best;
    }

    private static float Covered(Rect area, IReadOnlyList<Rect> controls)
    {
        var covered = 0f;
        foreach (var control in controls)
            covered += Overlap(area, control);
        return covered;
    }

    private static bool IsCovered(Rect area, IReadOnlyList<Rect> controls)
    {
        foreach (var control in controls)
        {
            if (Overlap(area, control) > 0)
                return true;
        }
        return false;
    }

    private static float Overlap(Rect one, Rect other)
    {
        var width = MathF.Min(one.Max.X, other.Max.X) - MathF.Max(one.X, other.X);
        var height = MathF.Min(one.Max.Y, other.Max.Y) - MathF.Max(one.Y, other.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }
}

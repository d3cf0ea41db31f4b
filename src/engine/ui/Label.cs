using System.Diagnostics.CodeAnalysis;

namespace Plucky.Engine;

/// <summary>Shows a text in its rectangle.</summary>
public class Label : Graphic, IContentSize
{
    private readonly TextBlock drawn = new();
    private TextBlock? unwrapped;
    private TextBlock? wrapped;
    private Phrase phrase;

    public Label() => TakesPointer = false;

    [AllowNull]
    public virtual string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 32;

    /// <summary>The size down to which the text shrinks to fit before its end is cut off; 0 lets it overflow.</summary>
    public float SmallestFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    } = Alignment.Centre;
    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    } = true;
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>
    /// Whether a wrapped text whose last line would hold only a word or two, far short of the others, breaks its lines
    /// more evenly instead: a speech bubble's "…he will take you for" / "a box." reads better as two even lines.
    /// </summary>
    public bool EvensLines
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shows the text as it stands, without tags or the phrase book: for what players have typed.</summary>
    public bool Verbatim
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Room kept clear after the words, in the label's own units, for a mark that goes with them on their line, such
    /// as the key that presses a button: the words are set, and shrink if they must, in the width left before it.
    /// </summary>
    public float EndRoom
    {
        get;
        set => Change(ref field, MathF.Max(0, value));
    }

    /// <summary>How wide the words are drawn, after any shrinking to fit their room.</summary>
    public float DrawnWidth => Set().Extent.X;

    /// <summary>The size the words are drawn at, after any shrinking to fit their room.</summary>
    public float DrawnFontSize => FontSize * Set().Scale;

    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a copy of the outline is dropped below the text.</summary>
    public float Shadow { get; set; }

    /// <summary>The text after the phrase book has had its say.</summary>
    public string DrawnText => Verbatim ? Text : phrase.Of(Text);

    /// <summary>The width that the text needs without wrapping.</summary>
    public float PreferredWidth => Measure(wrap: false).X;

    /// <summary>The height that the text needs at the rectangle's present width.</summary>
    public float PreferredHeight => Measure(Wrap).Y;

    /// <summary>
    /// How many lines, the last aside, end where an English sentence or a Chinese clause does at the rectangle's
    /// present width.
    /// </summary>
    public int LinesEndingClauses
    {
        get
        {
            Measure(Wrap);
            return (Wrap ? wrapped : unwrapped)!.LinesEndingClauses;
        }
    }

    /// <summary>
    /// How many lines, the last aside, end between two Chinese characters that may belong to one word, at the
    /// rectangle's present width.
    /// </summary>
    public int LinesEndingInWords
    {
        get
        {
            Measure(Wrap);
            return (Wrap ? wrapped : unwrapped)!.LinesEndingInWords;
        }
    }

    /// <summary>
    /// The box round the letters as drawn on the canvas, from a little under their baseline to the top of a capital or
    /// a Chinese character, short of the room that the line and the rectangle keep above and below them; none where no
    /// letter shows.
    /// </summary>
    public Rect? LettersBounds
    {
        get
        {
            var block = Set();
            var (min, max, any) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
            foreach (var letter in block.Letters)
            {
                if (letter.CodePoint <= ' ')
                    continue;
                var size = letter.Size * block.Scale;
                var baseline = Corner + letter.Pen;
                min = Vector2.Min(min, new Vector2(baseline.X, baseline.Y - size * InkBelow));
                max = Vector2.Max(
                    max,
                    new Vector2(baseline.X + letter.Width * block.Scale, baseline.Y + size * InkAbove)
                );
                any = true;
            }
            return any ? Surface.BoundsOf(Plucky.Engine.Rect.FromCorners(min, max), UiRect.PlacementOf(Object)) : null;
        }
    }

    /// <summary>How far, as fractions of the font size, letters reach below their baseline and above it.</summary>
    private const float InkBelow = 0.15f,
        InkAbove = 0.85f;

    /// <summary>Whether the text does not fit even at its smallest size.</summary>
    public bool IsCutOff => Set().IsCutOff;

    private Vector2 Corner => new(Rect.Area.Min.X, Rect.Area.Max.Y);

    private TextFormat Format => new(FontSize, Alignment, Wrap, !Verbatim, SmallestFontSize, LineSpacing, EvensLines);

    // A row that lays the label out gives it the room it keeps after its words too, where the row has it.
    float IContentSize.Measure(Axis axis) => axis == Axis.Horizontal ? PreferredWidth + EndRoom : PreferredHeight;

    internal override void Paint(DrawList list, in Surface surface)
    {
        if (Text.Length > 0 && Color.A > 0)
            list.AddText(surface, Set(), Corner, new TextInk(Color, OutlineColor, Outline, Shadow));
    }

    /// <summary>The middle of the gap before a character, from the rectangle's top left corner.</summary>
    internal Vector2 GapAt(int index) => Set().GapAt(index, Format, WordsRoom);

    /// <summary>The index of the character whose gap is nearest to a point in the label's own space.</summary>
    internal int GapNearest(Vector2 local) =>
        Enumerable.Range(0, Set().Letters.Length + 1).MinBy(i => Vector2.Distance(Corner + GapAt(i), local));

    private TextBlock Set()
    {
        drawn.Set(DrawnText, Format, WordsRoom);
        return drawn;
    }

    /// <summary>The part of the rectangle the words are set in, short of the room kept at their end.</summary>
    private Vector2 WordsRoom => new(MathF.Max(0, Rect.Size.X - EndRoom), Rect.Size.Y);

    private Vector2 Measure(bool wrap)
    {
        var measured = wrap ? wrapped ??= new() : unwrapped ??= new();
        measured.Set(DrawnText, Format with { Wrap = wrap, SmallestSize = 0 }, new Vector2(wrap ? Rect.Size.X : 0, 0));
        return measured.Extent;
    }
}

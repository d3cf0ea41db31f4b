namespace Plucky.Content;

public static partial class Widgets
{
    /// <summary>Longer lines are hard to read.</summary>
    private const float LongestLine = 1000;

    /// <summary>As large as its text. Given a size, it wraps and shrinks to fit instead.</summary>
    public static Node Label(string name, string? key = null) => new Node(name).AsLabel(key).Fit().AtMost(LongestLine);

    /// <summary>A label that no code looks for.</summary>
    public static Node Text(string key) => Label("", key);

    public static Node Heading(string name, string? key = null) => Label(name, key).Font(TextSize.Title).OneLine();

    /// <summary>Small print.</summary>
    public static Node Hint(string name, string? key = null) => Label(name, key).Font(TextSize.Small).Muted();

    /// <summary>Running text from the top left, which grows downwards.</summary>
    public static Node Paragraph(string name, float width, string? key = null) =>
        Label(name, key).Width(width).Align(Alignment.TopLeft);

    /// <summary>A banner as wide as its label "Title".</summary>
    public static Node Ribbon(string name, string? key, Tone tone = Tone.Red) =>
        Row(name, 0, Heading("Title", key))
            .Showing(Theme.Shape("ribbon", tone))
            .OnPaper(false)
            .Padding((116, 0, 116, 26))
            .Height(120)
            .AtLeast(520);

    /// <summary>A small coloured tag, such as "NEW", as wide as its label "Text".</summary>
    public static Node Tag(string name, Tone tone, string? key = null) =>
        Row(name, 0, Label("Text", key).Font(TextSize.Small).OneLine())
            .Showing(Theme.Shape("tag", tone))
            .OnPaper(tone == Tone.Cream)
            .Padding((18, 0, 18, 3))
            .Height(48)
            .AtLeast(48);

    /// <summary>The key that does the same as a control.</summary>
    public static Node KeyCap(string legend, string name = "Key") =>
        Row(name, 0, Label("Text").Saying(legend).Font(TextSize.Tiny).Verbatim())
            .Showing(Theme.Shape("key"))
            .OnPaper()
            .Padding((13, 0, 13, 6))
            .Height(44)
            .AtLeast(44);

    /// <summary>A red dot on its parent's top right corner. The label "Text" can hold a count.</summary>
    public static Node Badge(string name, float size = 42) =>
        new Node(name)
            .Showing(Theme.Shape("badge"))
            .OnPaper(false)
            .Size(size)
            .CentredOn(Alignment.TopRight, -8, -8)
            .Loose()
            .Pulses(0.12f)
            .Holding(Label("Text").Font(size * 0.6f).OneLine().Fill(size * 0.1f));

    /// <summary>A dark capsule with the picture "Icon" over its left end and the label "Text": a purse or a timer.</summary>
    public static Node Pill(string name, string? icon = null, string? key = null) =>
        new Node(name)
            .Showing(Theme.Shape("pill"))
            .OnPaper(false)
            .Size(240, 64)
            .Holding(Label("Text", key).OneLine().Fill((icon == null ? 20 : 66, 4, 20, 4)))
            .Holding(icon == null ? [] : [Icon("Icon", icon, 80).CentredOn(Alignment.Left, 24)]);
}

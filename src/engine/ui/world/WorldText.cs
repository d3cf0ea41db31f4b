using System.Diagnostics.CodeAnalysis;

namespace Plucky.Engine;

/// <summary>An outlined text in the world, such as a name over a character.</summary>
public sealed class WorldText : WorldMark
{
    private const float FontSize = 32f;
    private const float Outline = 4f;

    private readonly TextBlock block = new();
    private Phrase phrase;

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The font size in world units.</summary>
    public float Size { get; set; } = 0.6f;

    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The point of the text that sits on the object.</summary>
    public Alignment Alignment { get; set; } = Alignment.Centre;

    /// <summary>Shows the text as it stands, without tags or the phrase book: for players' names.</summary>
    public bool Verbatim { get; set; }

    /// <summary>The text's width in world units.</summary>
    public float Width => Set().Extent.X / UnitsPerWorldUnit;

    private protected override float UnitsPerWorldUnit => FontSize / Size;

    private protected override void Paint(DrawList list, in Surface surface) =>
        list.AddText(surface, Set(), Vector2.Zero, new TextInk(Color, OutlineColor, Outline));

    private TextBlock Set()
    {
        block.Set(Verbatim ? Text : phrase.Of(Text), new TextFormat(FontSize, Alignment, Tags: !Verbatim), default);
        return block;
    }
}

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

    /// <summary>
    /// A solid ground drawn behind the text, transparent for none: a name lying across something it could not keep
    /// off reads as a tag over it rather than as letters printed on it.
    /// </summary>
    public Color Backing { get; set; } = Color.Clear;

    /// <summary>How far the backing reaches past the text's left end, in world units, to take in an icon there.</summary>
    public float BackingReach { get; set; }

    /// <summary>The share of its size at which the text is drawn, about its middle, while it is on its backing.</summary>
    public float BackedScale { get; set; } = 1;

    /// <summary>Shows the text as it stands, without tags or the phrase book: for players' names.</summary>
    public bool Verbatim { get; set; }

    /// <summary>The text's width in world units.</summary>
    public float Width => Set().Extent.X / UnitsPerWorldUnit;

    private protected override float UnitsPerWorldUnit => FontSize / Size;

    private protected override void Paint(DrawList list, in Surface surface)
    {
        var block = Set();
        if (Backing.A <= 0)
        {
            list.AddText(surface, block, Vector2.Zero, new TextInk(Color, OutlineColor, Outline));
            return;
        }
        var small = surface with { Matrix = Matrix3x2.CreateScale(BackedScale) * surface.Matrix };
        var half = block.Extent / 2;
        var (pad, reach) = (half.Y * BackingPadding, BackingReach * UnitsPerWorldUnit);
        var ground = Rect.FromCorners(
            new(-half.X - pad - reach, -half.Y - pad / 2),
            new(half.X + pad, half.Y + pad / 2)
        );
        list.AddQuads(small, QuadMesh.Begin(Backing).Whole(ground).Vertices);
        list.AddText(small, block, Vector2.Zero, new TextInk(Color, OutlineColor, Outline));
    }

    /// <summary>The backing's room at either end of the text, as a share of half its height.</summary>
    private const float BackingPadding = 0.5f;

    private TextBlock Set()
    {
        block.Set(Verbatim ? Text : phrase.Of(Text), new TextFormat(FontSize, Alignment, Tags: !Verbatim), default);
        return block;
    }
}

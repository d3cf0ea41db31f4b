/*
 * Turns a text and its look into a label on a scene object. AddLabel picks the label type, copies
 * the settings over, then derives the smallest size, colours, outline and shadow from Size and the
 * ground.
 */
namespace Plucky.Content;

/// <summary>The text of a label and how it is to look. Its colours follow from the ground it ends up on.</summary>
internal sealed record Words(string Text, bool IsLocalised)
{
    private const float SmallestShare = 0.55f;
    private const float SmallestSize = 16f;
    private const float OutlineShare = 0.09f;
    private const float ThinnestOutline = 3f;
    private const float ShadowShare = 0.06f;

    public float Size { get; init; } = TextSize.Body;
    public bool Wraps { get; init; } = true;
    public bool EvensLines { get; init; }
    public bool IsMuted { get; init; }
    public bool IsVerbatim { get; init; }
    public Color? Outlined { get; init; }

    public void AddLabel(SceneObject target, bool onPaper)
    {
        var label = target.Add(IsLocalised ? new TextLocaliza() : new Label());
        (label.Text, label.Wrap, label.Verbatim, label.EvensLines) = (Text, Wraps, IsVerbatim, EvensLines);
        label.FontSize = Size;
        // The floor of 16 holds until 55% of Size passes it: 20 gives 16, 40 gives 22.
        label.SmallestFontSize = MathF.Max(SmallestSize, Size * SmallestShare);
        // A colour in Outlined wins even on paper, and over IsMuted; plain words on paper return
        // here with no outline or shadow set.
        if (onPaper && Outlined == null)
        {
            label.Color = IsMuted ? Palette.Mocha : Palette.Cocoa;
            return;
        }

        label.Color = Outlined ?? (IsMuted ? Palette.Lilac : Color.White);
        label.OutlineColor = Palette.Ink;
        label.Outline = MathF.Max(ThinnestOutline, Size * OutlineShare);
        label.Shadow = Size >= TextSize.Body ? Size * ShadowShare : 0;
    }
}

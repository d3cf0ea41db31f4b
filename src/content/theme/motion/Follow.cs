namespace Plucky.Content;

/// <summary>Is drawn where a sibling is, and in proportion to it: a halo behind something that the game moves.</summary>
public sealed class Follow : Flourish
{
    public UiRect Leader { get; set; } = null!;

    protected override void OnDraw() =>
        (Offset, Scale) = (Leader.AnchoredPosition - Rect.AnchoredPosition, Leader.Size / Rect.Size);
}

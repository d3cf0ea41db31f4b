namespace Plucky.Content;

/// <summary>A thin bar at a list's edge that shows how much more there is, whatever moves the list.</summary>
public sealed class ScrollHint : Component
{
    private const float ShortestShare = 0.12f;

    /// <summary>Its parent is the window onto it.</summary>
    public UiRect Content { get; set; } = null!;

    public UiRect Thumb { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        var window = Content.Parent!.Height;
        var hidden = Content.Height - window;
        Thumb.Object.SetActive(hidden > 1);
        if (hidden <= 1)
            return;

        var share = MathF.Max(ShortestShare, window / Content.Height);
        var top = 1 - Maths.Clamp01(Content.AnchoredPosition.Y / hidden) * (1 - share);
        Thumb.SetAnchors(new Vector2(1, top - share), new Vector2(1, top));
    }
}

namespace Plucky.Content;

/// <summary>
/// Shades a sideways list's cut edge and sets an arrow on it for as long as more of the list lies past that edge,
/// whatever moves the list, so that a row cut at the window's side reads as one that goes on.
/// </summary>
public sealed class StripEdges : Component
{
    /// <summary>Its parent is the window onto it.</summary>
    public UiRect Content { get; set; } = null!;

    /// <summary>The sign on the left edge, for what has been scrolled past.</summary>
    public SceneObject Before { get; set; } = null!;

    /// <summary>The sign on the right edge, for what is still to come.</summary>
    public SceneObject After { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        var hidden = Content.Width - Content.Parent!.Width;
        var scrolled = -Content.AnchoredPosition.X;
        Before.SetActive(hidden > 1 && scrolled > 1);
        After.SetActive(hidden > 1 && hidden - scrolled > 1);
    }
}

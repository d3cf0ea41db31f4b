namespace Plucky.Game;

/// <summary>A bubble over the place that the player is to walk to.</summary>
public sealed class UI_WordRemind : Tutorial_UIRemind
{
    public Vector2 uiPos;

    public void SetPos(float x, float y) => parentRect.AnchoredPosition = new Vector2(x, y);

    /// <summary>Whether the bubble stands under its place, pointing up at it, rather than over it pointing down.</summary>
    public bool IsUnder { get; private set; }

    /// <summary>
    /// Puts the bubble under its point with its arrow above the words, turned up, or back over it with the arrow
    /// below them, turned down. Mirrored about its point, it takes the same room on the other side.
    /// </summary>
    public void StandUnder(bool under)
    {
        if (
            under == IsUnder
            || parentRect.Object.Children is not [var bubble]
            || bubble.Children is not [var first, var second]
            || bubble.Get<UiRect>() is not { } box
        )
            return;
        IsUnder = under;
        box.AnchoredPosition = box.AnchoredPosition with { Y = -box.AnchoredPosition.Y };
        // The arrow comes last in the column while the bubble stands over its point, and first while under it.
        var arrow = under ? second : first;
        arrow.SiblingIndex = under ? 0 : 1;
        arrow.LocalEulerAngles = under ? Vector3.Zero : new Vector3(0, 0, 180);
    }
}

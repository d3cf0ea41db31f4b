namespace Plucky.Game;

/// <summary>Points at a skill button.</summary>
public sealed class UI_UIRemind : Tutorial_UIRemind
{
    public Vector2 uiPos;

    public void SetPos(float x, float y) => parentRect.AnchoredPosition = new Vector2(x, y);

    /// <summary>Does nothing: the hint is anchored as the buttons are, and needs only their position.</summary>
    public void SetParent(SceneObject parent) { }
}

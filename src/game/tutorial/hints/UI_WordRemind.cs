namespace Plucky.Game;

/// <summary>A bubble over the place that the player is to walk to.</summary>
public sealed class UI_WordRemind : Tutorial_UIRemind
{
    public Vector2 uiPos;

    public void SetPos(float x, float y) => parentRect.AnchoredPosition = new Vector2(x, y);
}

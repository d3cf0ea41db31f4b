namespace Plucky.Game;

/// <summary>What the press button and the aimed button share: their events, and a sprite for each state.</summary>
public abstract class SkillWidget : UiComponent
{
    public Image buttonImage = null!;
    public Sprite? upSprite;
    public Sprite? pressSprite;
    public Sprite? noSprite;
    public bool isActive = true;
    public UiEvent OnButtonDown = new();
    public UiEvent OnButtonUp = new();

    /// <summary>Pressed, and the release has not been raised yet.</summary>
    public bool isPress { get; private set; }

    public abstract void SetActive(bool active);

    protected void SetPressed(bool pressed)
    {
        isPress = pressed;
        buttonImage.Sprite =
            !isActive ? noSprite
            : pressed ? pressSprite
            : upSprite;
    }
}

namespace Plucky.Engine;

/// <summary>Something the player operates. It knows its own state; how that looks is up to other components.</summary>
public abstract class Control : UiComponent, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private bool isHeld;

    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed => isHeld && IsHovered;

    /// <summary>Whether it reacts: it is interactable, and so is every canvas group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Object; node != null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && Enabled;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => (isHeld, IsHovered) = (IsUsable, true);

    public virtual void OnPointerUp(PointerEvent pointer) => isHeld = false;

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnDisable() => (isHeld, IsHovered) = (false, false);
}

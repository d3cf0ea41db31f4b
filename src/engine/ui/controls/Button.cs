namespace Plucky.Engine;

/// <summary>Raises an event when it is tapped.</summary>
public sealed class Button : Control, IPointerClick
{
    public UiEvent Clicked { get; set; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Invoke();
    }
}

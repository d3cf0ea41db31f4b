namespace Plucky.Engine;

/// <summary>Raises an event when it is tapped.</summary>
public sealed class Button : Control, IPointerClick
{
    public UiEvent Clicked { get; set; } = new();

    /// <summary>A tap while it does not react, for a screen that will take it once it is ready.</summary>
    public UiEvent ClickedTooSoon { get; set; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Invoke();
        else if (Enabled)
            ClickedTooSoon.Invoke();
    }
}

namespace Plucky.Engine;

/// <summary>Fades, tints or switches off an object and everything below it.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;
    public Color Tint { get; set; } = Color.White;

    /// <summary>Takes the colour out, as for something locked.</summary>
    public bool Grey { get; set; }

    /// <summary>When false the controls below do not react, but still stop pointers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false pointers pass through to whatever is behind.</summary>
    public bool TakesPointer { get; set; } = true;
}

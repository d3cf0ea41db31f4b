namespace Plucky.Engine;

/// <summary>Fades, tints or switches off an object and everything below it.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1;
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// When true the fade of <see cref="Alpha"/> and <see cref="Tint"/> falls on the object's own picture only, and what
    /// it holds is drawn whole: a button faded so that what lies under it shows through keeps its icon and key cap
    /// solid, and still reads as one that works.
    /// </summary>
    public bool FadesFaceOnly { get; set; }

    /// <summary>The tint that the group's fade lays over what it fades.</summary>
    internal Color Fade => Tint with { A = Tint.A * Alpha };

    /// <summary>Takes the colour out, as for something locked.</summary>
    public bool Grey { get; set; }

    /// <summary>When false the controls below do not react, but still stop pointers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false pointers pass through to whatever is behind.</summary>
    public bool TakesPointer { get; set; } = true;
}

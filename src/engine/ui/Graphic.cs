namespace Plucky.Engine;

/// <summary>Something that fills its rectangle on the canvas. An object has at most one.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Object?.MarkChanged();
        }
    } = Color.White;

    /// <summary>Whether it stops pointers, even when it is fully transparent.</summary>
    public bool TakesPointer { get; set; } = true;

    internal abstract void Paint(DrawList list, in Surface surface);
}

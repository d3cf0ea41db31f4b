namespace Plucky.Engine;

/// <summary>Sizes its rectangle to its content: the layout group, label or image on the same object.</summary>
public sealed class SizeFitter : UiComponent
{
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }
    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Smallest
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 Largest
    {
        get;
        set => Change(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>The length that a rectangle asks for: its content's when it is fitted, otherwise its own.</summary>
    internal static float Wanted(UiRect rect, Axis axis)
    {
        var i = (int)axis;
        var parts = rect.Parts;
        if (parts.Fitter is not { } fitter || !fitter.Fits(axis))
            return rect.Size[i];

        var content = parts.Content;
        return content == null
            ? rect.Size[i]
            : Math.Clamp(content.Measure(axis), fitter.Smallest[i], fitter.Largest[i]);
    }

    internal bool Fits(Axis axis) => Enabled && (axis == Axis.Horizontal ? FitWidth : FitHeight);
}

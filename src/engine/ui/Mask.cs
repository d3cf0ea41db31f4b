namespace Plucky.Engine;

/// <summary>Cuts its descendants to its rectangle, both for drawing and for pointers.</summary>
public sealed class Mask : UiComponent
{
    /// <summary>Half the side makes a square mask a circle.</summary>
    public float CornerRadius { get; set; }
}

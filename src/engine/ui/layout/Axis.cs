namespace Plucky.Engine;

/// <summary>A direction on the canvas. Its number is the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

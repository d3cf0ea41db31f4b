namespace Plucky.Engine;

/// <summary>A component that knows how much room its content needs.</summary>
internal interface IContentSize
{
    /// <summary>Widths are settled before heights are asked for.</summary>
    float Measure(Axis axis);
}

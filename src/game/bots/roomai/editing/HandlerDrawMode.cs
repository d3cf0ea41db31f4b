namespace Plucky.Game;

/// <summary>The shape of a marker's handle.</summary>
public enum HandlerDrawMode
{
    rectangle,
    cricle,
    anomalisti,
}

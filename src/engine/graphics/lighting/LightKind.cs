namespace Plucky.Engine;

/// <summary>The shape of a light.</summary>
public enum LightKind
{
    Directional,
    Point,
    Spot,
}

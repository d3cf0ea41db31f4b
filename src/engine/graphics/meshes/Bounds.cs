/*
 * Derives opposite corners from centre and size: centre 1 and size 4 span -1 to 3.
 */
namespace Plucky.Engine;

/// <summary>An upright box.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Min => Centre - Size / 2;
    public Vector3 Max => Centre + Size / 2;
}

namespace Plucky.Engine;

/// <summary>A line through given points.</summary>
public sealed class Line : Ribbon
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>The points are in the world; otherwise they move along with the object.</summary>
    public bool WorldSpace { get; set; } = true;

    protected override int PointCount => Points.Count;

    protected override Vector3 PointAt(int index) =>
        WorldSpace ? Points[index] : Vector3.Transform(Points[index], Object.WorldMatrix);
}

namespace Plucky.Content;

/// <summary>The usual regions to paint or cut a shape by. A region must be wider than the triangles that it crosses.</summary>
public static class Regions
{
    public static Region Above(float height) => point => point.Y - height;

    public static Region Below(float height) => point => height - point.Y;

    /// <summary>Everything farther than a distance in a direction.</summary>
    public static Region Beyond(Vector3 direction, float distance) =>
        point => Vector3.Dot(point, direction.Normalized) - distance;

    public static Region Within(Vector3 centre, float radius) => Within(centre, new Vector3(radius));

    public static Region Within(Vector3 centre, Vector3 radii) => point => 1 - ((point - centre) / radii).Length();
}

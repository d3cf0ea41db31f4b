namespace Plucky.Content;

public static partial class Shapes
{
    /// <summary>A straight bar with flat ends: a post, a rail, a handle.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), color, sides)
            .Turned(90, 0, 0)
            .Turned(Quaternion.Facing(to - from))
            .At(from);

    /// <summary>A tube of one radius with round ends.</summary>
    public static Shape Tube(Color color, float radius, params Vector3[] points) =>
        Tube(color, 6, [.. points.Select(point => (point, radius))]);

    /// <summary>A tube with round ends that swells and narrows from point to point: a limb, a branch, a horn.</summary>
    public static Shape Tube(Color color, int sides, params (Vector3 Point, float Radius)[] path) =>
        new(mesh =>
        {
            var first = mesh.Vertices.Length;
            var facets = Facets(sides, path.Max(point => point.Radius));
            var across = Quaternion.Facing(path[1].Point - path[0].Point) * Vector3.Right;
            for (var i = 0; i < path.Length; i++)
            {
                var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
                var along = (after.Point - before.Point).Normalized;
                across = (across - along * Vector3.Dot(across, along)).Normalized;
                float[] tilts =
                    i == 0 ? [-0.5f, -0.25f, 0]
                    : i == path.Length - 1 ? [0, 0.25f, 0.5f]
                    : [0];
                foreach (var (lean, width) in tilts.Select(float.SinCosPi))
                {
                    for (var side = 0; side < facets; side++)
                    {
                        var (sin, cos) = float.SinCosPi(2f * side / facets);
                        var normal = (across * cos + Vector3.Cross(across, along) * sin) * width + along * lean;
                        mesh.Add(new Vertex(path[i].Point + normal * path[i].Radius, normal, color));
                    }
                }
            }
            Skin(mesh, first, path.Length + 4, facets);
        });

    /// <summary>A tube that curves from one point to another, drawn towards a third on the way.</summary>
    public static Shape Bow(
        Vector3 start,
        Vector3 towards,
        Vector3 end,
        float startRadius,
        float endRadius,
        Color color,
        int sides = 6,
        int steps = 4
    ) =>
        Tube(
            color,
            sides,
            [
                .. from step in Enumerable.Range(0, steps + 1)
                let t = (float)step / steps
                select (
                    Vector3.Lerp(Vector3.Lerp(start, towards, t), Vector3.Lerp(towards, end, t), t),
                    float.Lerp(startRadius, endRadius, t)
                ),
            ]
        );
}

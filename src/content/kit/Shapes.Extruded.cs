namespace Plucky.Content;

public static partial class Shapes
{
    /// <summary>An outline in the xy plane, given a depth along z, half to each side. It may be concave and run either way round.</summary>
    public static Shape Extrusion(Color color, float depth, params (float X, float Y)[] outline) =>
        new(mesh =>
        {
            var points = Anticlockwise(outline);
            var rim = WithNormals(points, closed: true);
            var first = mesh.Vertices.Length;
            foreach (var z in new[] { depth / 2, -depth / 2 })
            {
                foreach (var (point, normal) in rim)
                    mesh.Add(new Vertex(new(point, z), new(normal, 0), color));
            }
            Skin(mesh, first, 2, rim.Count);
            AddFace(mesh, points, depth / 2, 1, color);
            AddFace(mesh, points, -depth / 2, -1, color);
        });

    /// <summary>One side of an outline in the xy plane, facing z and without ink: a mark to lay on something.</summary>
    public static Shape Decal(Color color, params (float X, float Y)[] outline) =>
        new Shape(mesh => AddFace(mesh, Anticlockwise(outline), 0, 1, color)).Ink(0);

    /// <summary>
    /// The band of a <see cref="Decal"/> between its outline stretched to two sizes, round the origin: what shows of a
    /// larger mark under a smaller one laid on it, without the larger's middle drawn and hidden. Without ink too.
    /// </summary>
    public static Shape DecalBand(Color color, Vector2 outer, Vector2 inner, params (float X, float Y)[] outline) =>
        new Shape(mesh =>
        {
            var points = Anticlockwise(outline);
            var first = mesh.Vertices.Length;
            foreach (var size in new[] { outer, inner })
            {
                foreach (var point in points)
                    mesh.Add(new Vertex(new(point * size, 0), Vector3.UnitZ, color));
            }
            var count = points.Length;
            for (var k = 0; k < count; k++)
            {
                var next = (k + 1) % count;
                mesh.AddTriangle(first + k, first + next, first + count + next);
                mesh.AddTriangle(first + k, first + count + next, first + count + k);
            }
        }).Ink(0);

    private static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        if (points.Select((point, i) => Turn(default, point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Fills an outline by clipping off one corner after another.</summary>
    private static void AddFace(MeshBuilder mesh, Vector2[] points, float z, int facing, Color color)
    {
        var first = mesh.Vertices.Length;
        foreach (var point in points)
            mesh.Add(new Vertex(new(point, z), Vector3.UnitZ * facing, color));
        var left = Enumerable.Range(0, points.Length).ToList();
        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsEar(int i)
        {
            var (before, corner, after) = CornerAt(i);
            var (a, b, c) = (points[before], points[corner], points[after]);
            return Turn(a, b, c) > 0
                && !left.Except([before, corner, after])
                    .Select(other => points[other])
                    .Any(other => Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 && Turn(c, a, other) >= 0);
        }

        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = CornerAt(ear);
            mesh.AddTriangle(first + b, first + (facing > 0 ? c : a), first + (facing > 0 ? a : c));
            left.RemoveAt(ear);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}

using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>Collects vertices and triangles.</summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// Growing a new builder for each mesh, or for each step of a shape that reads the step before, would make several
    /// times the mesh in garbage, most of it on the workers that build a level behind its loading screen.
    /// </summary>
    private static readonly ConcurrentBag<MeshBuilder> Spares = [];

    /// <summary>
    /// A level's load builds its meshes on every core at once, several builders deep each, and would leave dozens of
    /// spares behind for the whole match (about two megabytes of room on fifteen cores), where the match's own building
    /// needs a handful: those given back beyond this many are left to the collector.
    /// </summary>
    internal const int MostSpares = 8;

    private static int spareCount;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];

    /// <summary>An empty builder that keeps the room it grew to the last time; hand it back with <see cref="GiveBack"/>.</summary>
    public static MeshBuilder Lend()
    {
        if (!Spares.TryTake(out var spare))
            return new MeshBuilder();
        Interlocked.Decrement(ref spareCount);
        return spare;
    }

    /// <summary>How many builders wait to be lent.</summary>
    internal static int SpareCount => Volatile.Read(ref spareCount);

    /// <summary>Empties it for the next one to borrow. Nothing may read it afterwards.</summary>
    public void GiveBack()
    {
        Clear();
        if (Interlocked.Increment(ref spareCount) > MostSpares)
        {
            Interlocked.Decrement(ref spareCount);
            return;
        }
        Spares.Add(this);
    }

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(triangles);

    /// <summary>Adds a vertex and answers its index.</summary>
    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>The corners run clockwise, seen from the front.</summary>
    public void AddTriangle(int a, int b, int c) => triangles.AddRange(a, b, c);

    /// <summary>The corners run clockwise, seen from the front.</summary>
    public void AddQuad(int a, int b, int c, int d) => triangles.AddRange(a, b, c, a, c, d);

    /// <summary>A textured rectangle that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        var across = Vector3.Cross(up, right);
        var normal = across == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(across);
        AddQuad(
            Add(new Vertex(centre - right - up, normal, color, new Vector2(0, 0))),
            Add(new Vertex(centre - right + up, normal, color, new Vector2(0, 1))),
            Add(new Vertex(centre + right + up, normal, color, new Vector2(1, 1))),
            Add(new Vertex(centre + right - up, normal, color, new Vector2(1, 0)))
        );
    }

    public void AddBox(Vector3 centre, Vector3 size, Color color)
    {
        var (x, y, z) = (Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2);
        AddQuad(centre - z, x, y, color);
        AddQuad(centre + z, -x, y, color);
        AddQuad(centre + x, z, y, color);
        AddQuad(centre - x, -z, y, color);
        AddQuad(centre + y, x, z, color);
        AddQuad(centre - y, -x, z, color);
    }

    public void AddEllipsoid(Vector3 centre, Vector3 size, Color color, int segments = 16)
    {
        var rings = Math.Max(2, segments * 2 / 3);
        var first = vertices.Count;
        for (var ring = 0; ring <= rings; ring++)
        {
            var (radius, depth) = float.SinCosPi((float)ring / rings);
            for (var segment = 0; segment < segments; segment++)
            {
                var (sin, cos) = float.SinCosPi(2f * segment / segments);
                var direction = new Vector3(radius * cos, -depth, radius * sin);
                Add(new Vertex(centre + direction * size / 2, Vector3.Normalize(direction / size), color));
            }
        }
        JoinRings(first, rings + 1, segments);
    }

    /// <summary>Skins closed rings of vertices that were added bottom first, each running anticlockwise from above.</summary>
    public void JoinRings(int firstVertex, int rings, int segments)
    {
        for (var ring = 0; ring < rings - 1; ring++)
        {
            var row = firstVertex + ring * segments;
            for (var segment = 0; segment < segments; segment++)
            {
                var next = (segment + 1) % segments;
                AddQuad(row + segment, row + segments + segment, row + segments + next, row + next);
            }
        }
    }

    /// <summary>Adds a moved, and perhaps mirrored and tinted, copy of a mesh.</summary>
    public void Append(Mesh mesh, in Matrix4x4 placement, Color? tint = null) =>
        Append(mesh.Vertices, mesh.Triangles, placement, tint);

    /// <summary>Adds a moved, and perhaps mirrored and tinted, copy of what another builder holds.</summary>
    public void Append(MeshBuilder source, in Matrix4x4 placement, Color? tint = null) =>
        Append(source.Vertices, source.Triangles, placement, tint);

    private void Append(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> source, in Matrix4x4 placement, Color? tint)
    {
        var first = vertices.Count;
        vertices.EnsureCapacity(first + corners.Length);
        triangles.EnsureCapacity(triangles.Count + source.Length);
        var normals = placement.ForNormals();
        foreach (var vertex in corners)
        {
            vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)),
                    Color = tint is { } color ? vertex.Color * color : vertex.Color,
                }
            );
        }
        var (second, third) = placement.Mirrors() ? (2, 1) : (1, 2);
        for (var i = 0; i < source.Length; i += 3)
            AddTriangle(first + source[i], first + source[i + second], first + source[i + third]);
    }

    /// <summary>Makes room for so many vertices and their triangles, so that adding them allocates nothing.</summary>
    public void Reserve(int vertexCount)
    {
        const int IndicesPerVertex = 6;
        vertices.EnsureCapacity(vertexCount);
        triangles.EnsureCapacity(vertexCount * IndicesPerVertex);
    }

    public void Clear()
    {
        vertices.Clear();
        triangles.Clear();
    }

    public Mesh ToMesh() => new([.. vertices], [.. triangles]);
}

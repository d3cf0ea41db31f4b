using System.Collections.Concurrent;

namespace Plucky.Engine;

/// <summary>
/// Indexed triangles. A triangle faces the side from which its corners run clockwise, which is where
/// <c>Cross(b - a, c - a)</c> points. Texture coordinates start at the bottom left.
/// </summary>
public sealed class Mesh : IAsset
{
    /// <summary>Growing a new builder for each mesh would make several times the mesh in garbage.</summary>
    private static readonly ConcurrentBag<MeshBuilder> SpareBuilders = [];

    /// <summary>
    /// A mesh no longer than this across in the picture is drawn with its coarser copy, whose facets then stay within
    /// about two thirds of a pixel of the round shape. Close-ups are larger, and keep every facet.
    /// </summary>
    public const float MostCoarsePixels = 100;

    private readonly Lock building = new();
    private Action<MeshBuilder>? recipe;
    private Vertex[] vertices = [];
    private int[] triangles = [];
    private Bounds bounds;
    private Mesh? coarser;

    public Mesh(Vertex[] vertices, int[] triangles) => Set(vertices, triangles);

    /// <summary>A mesh that is only built when first looked at, so that a game without a window never pays for it.</summary>
    public Mesh(Action<MeshBuilder> recipe) => this.recipe = recipe;

    /// <summary>A unit square in the xy plane, facing a camera that looks along z.</summary>
    public static Mesh Quad { get; } =
        new(mesh => mesh.AddQuad(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitY / 2, Color.White));

    /// <summary>A unit square lying in the xz plane, facing up.</summary>
    public static Mesh Floor { get; } =
        new(mesh => mesh.AddQuad(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitZ / 2, Color.White));

    public static Mesh Cube { get; } = new(mesh => mesh.AddBox(Vector3.Zero, Vector3.One, Color.White));

    /// <summary>A ball one unit across.</summary>
    public static Mesh Sphere { get; } = new(mesh => mesh.AddEllipsoid(Vector3.Zero, Vector3.One, Color.White));

    /// <summary>
    /// The same solid with fewer facets, for when it is small in the picture. A mesh that is changed after it is made
    /// drops it, since the copy would not follow, and so does one whose copy turns out no smaller.
    /// </summary>
    public Mesh? Coarser
    {
        get
        {
            if (coarser is { } copy && copy.Triangles.Length >= Triangles.Length)
                coarser = null;
            return coarser;
        }
        init => coarser = value;
    }

    public ReadOnlySpan<Vertex> Vertices => Built().vertices;

    /// <summary>Three vertex indices for each triangle.</summary>
    public ReadOnlySpan<int> Triangles => Built().triangles;

    public Bounds Bounds => Built().bounds;

    /// <summary>Grows with each change, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Moves the vertices and keeps everything else.</summary>
    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        Built();
        for (var i = 0; i < positions.Length; i++)
            vertices[i].Position = positions[i];
        Set(vertices, triangles);
    }

    public void Set(Vertex[] newVertices, int[] newTriangles)
    {
        if (Version > 0)
            coarser = null;
        vertices = newVertices;
        triangles = newTriangles;
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        bounds = new Bounds((min + max) / 2, max - min);
        Version++;
        // Last, so that another thread that finds no recipe also finds what it made.
        Volatile.Write(ref recipe, null);
    }

    /// <summary>Builds the mesh now, on any thread, to spare the frame that first draws it.</summary>
    public void Prepare()
    {
        Built();
        _ = Coarser;
    }

    private Mesh Built()
    {
        if (Volatile.Read(ref recipe) is null)
            return this;
        lock (building)
        {
            if (recipe is not { } steps)
                return this;
            var builder = SpareBuilders.TryTake(out var spare) ? spare : new MeshBuilder();
            steps(builder);
            Set(builder.Vertices.ToArray(), builder.Triangles.ToArray());
            builder.Clear();
            SpareBuilders.Add(builder);
        }
        return this;
    }
}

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
    /// The coarse copy that play zoom draws is made for pictures of up to this many pixels for each unit of the mesh,
    /// where its facets stay within about two thirds of a pixel of the round shape. The match camera shows about 42 at
    /// 1280x720; close-ups and larger windows show more, and keep every facet.
    /// </summary>
    public const float PlayPixelsPerUnit = 48;

    /// <summary>The coarser copy after it, for the views from farther out: aiming, and the whole map.</summary>
    public const float FarPixelsPerUnit = 24;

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
    /// The same solid with fewer facets, for when it is small in the picture; it may have a coarser copy of its own. A
    /// mesh that is changed after it is made drops it, since the copy would not follow; a copy that turns out no smaller
    /// gives way to its own.
    /// </summary>
    public Mesh? Coarser
    {
        get
        {
            while (coarser is { } copy && copy.Triangles.Length >= Triangles.Length)
                coarser = copy.coarser;
            return coarser;
        }
        init => coarser = value;
    }

    /// <summary>
    /// The most pixels for each unit of the mesh that a picture of it may have, as a coarser copy of another, before a
    /// curve shows its facets. A mesh of its own holds at any size.
    /// </summary>
    public float MostPixelsPerUnit { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// The coarsest copy that still looks whole at this many pixels for each unit of the mesh. Copies that are too fine
    /// for the picture are not built by asking.
    /// </summary>
    public Mesh Detailed(float pixelsPerUnit)
    {
        var shape = this;
        while (shape.CoarserFor(pixelsPerUnit) is { } copy)
            shape = copy;
        return shape;
    }

    /// <summary>Like <see cref="Coarser"/>, but builds no copy that is too coarse for the picture.</summary>
    private Mesh? CoarserFor(float pixelsPerUnit)
    {
        while (coarser is { } copy && pixelsPerUnit <= copy.MostPixelsPerUnit)
        {
            if (copy.Triangles.Length < Triangles.Length)
                return copy;
            coarser = copy.coarser;
        }
        return null;
    }

    public ReadOnlySpan<Vertex> Vertices => Built().vertices;

    /// <summary>Three vertex indices for each triangle.</summary>
    public ReadOnlySpan<int> Triangles => Built().triangles;

    public Bounds Bounds => Built().bounds;

    /// <summary>Grows with each change, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Nothing reads it back once it is made, so the graphics card's copy is enough: a renderer lets go of its vertices
    /// and triangles once it has copied them, and only its <see cref="Bounds"/> and <see cref="HasTriangles"/> stay. A
    /// level's scenery chunks take some twenty megabytes, held twice otherwise. Without a window it keeps them.
    /// </summary>
    public bool IsLetGoOnceCopied { get; init; }

    /// <summary>Whether it has anything to draw, even once its triangles are let go of.</summary>
    public bool HasTriangles => Built().hasTriangles;

    private bool hasTriangles;

    /// <summary>For a renderer that has just copied the vertices and triangles of the mesh's latest version.</summary>
    public void Copied()
    {
        if (!IsLetGoOnceCopied)
            return;
        vertices = [];
        triangles = [];
    }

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
        hasTriangles = newTriangles.Length > 0;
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
        _ = Coarser?.Coarser;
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

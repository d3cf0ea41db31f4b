namespace Plucky.Engine;

/// <summary>
/// Indexed triangles. A triangle faces the side from which its corners run clockwise, which is where
/// <c>Cross(b - a, c - a)</c> points. Texture coordinates start at the bottom left.
/// </summary>
public sealed class Mesh : IAsset
{
    /// <summary>
    /// The coarse copy that play zoom draws is made for pictures of up to this many pixels for each unit of the mesh,
    /// where its facets stay within about two thirds of a pixel of the round shape. The match camera shows about 42 at
    /// 1280x720; close-ups and larger windows show more, and keep every facet.
    /// </summary>
    public const float PlayPixelsPerUnit = 48;

    /// <summary>
    /// The copy between the two, for the parts that play zoom shows smaller than their mesh (some 26-34 pixels a unit),
    /// where the play copy would keep facets that only 48 need.
    /// </summary>
    public const float SmallPixelsPerUnit = 34;

    /// <summary>The coarsest copy, for the views from farther out: aiming, and the whole map.</summary>
    public const float FarPixelsPerUnit = 24;

    private readonly Lock building = new();
    private Action<MeshBuilder>? recipe;

    /// <summary>The recipe that made what it holds, as long as nothing has changed that since.</summary>
    private Action<MeshBuilder>? madeBy;

    /// <summary>Null once let go of, until it is read again and made again from its recipe.</summary>
    private Held? held = Held.Nothing;

    /// <summary>Whether it is read again after the card has it, so that letting go would only make it again.</summary>
    private bool isKept;

    private Bounds bounds;
    private int triangleCount;
    private Mesh? coarser;

    public Mesh(Vertex[] vertices, int[] triangles) => Set(vertices, triangles);

    /// <summary>
    /// A mesh of at most 65,536 corners, whose indices are held in 16 bits until the card has them: for a level's
    /// scenery chunks, most of which wait out of view for a long time, if they are ever seen. Reading its
    /// <see cref="Triangles"/> widens them into a new array each time; a renderer reads <see cref="NarrowTriangles"/>.
    /// </summary>
    public Mesh(Vertex[] vertices, ushort[] triangles)
    {
        lock (building)
            Hold(new Held(vertices, [], triangles), madeFrom: null);
    }

    /// <summary>The same, with its corners packed too while they wait (<see cref="VerticesIn"/>).</summary>
    internal Mesh(PackedVertices vertices, ushort[] triangles)
    {
        lock (building)
            Hold(new Held([], [], triangles, vertices), madeFrom: null);
    }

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
            while (coarser is { } copy && copy.TriangleCount >= TriangleCount)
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
            if (copy.TriangleCount < TriangleCount)
                return copy;
            coarser = copy.coarser;
        }
        return null;
    }

    /// <summary>Corners held packed are unpacked into an array of their own here, which is then held instead.</summary>
    public ReadOnlySpan<Vertex> Vertices => Unpacked().Vertices;

    /// <summary>How many corners it holds packed (<see cref="VerticesIn"/>); 0 when they are held as they are.</summary>
    public int PackedVertexCount => Holding().Packed?.Count ?? 0;

    /// <summary>
    /// The vertices, unpacked into <paramref name="room"/> (of at least <see cref="PackedVertexCount"/>) if they are held
    /// packed: for a renderer copying them to the card, which would otherwise leave an array of them behind.
    /// </summary>
    public ReadOnlySpan<Vertex> VerticesIn(Span<Vertex> room) =>
        Holding() is var kept && kept.Packed is { } packed ? packed.Unpack(room) : kept.Vertices;

    /// <summary>Three vertex indices for each triangle.</summary>
    public ReadOnlySpan<int> Triangles =>
        Holding() is var kept && kept.Narrow is { } narrow ? Widened(narrow) : kept.Triangles;

    /// <summary>The same, as they are held when they fit in 16 bits; empty for a mesh whose indices are held wide.</summary>
    public ReadOnlySpan<ushort> NarrowTriangles => Holding().Narrow;

    /// <summary>The length of <see cref="Triangles"/>, even once they are let go of.</summary>
    private int TriangleCount => Built().triangleCount;

    public Bounds Bounds => Built().bounds;

    /// <summary>Grows with each change, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Nothing reads it back once it is made, so the graphics card's copy is enough: a renderer lets go of its vertices
    /// and triangles once it has copied them, and only its <see cref="Bounds"/> and <see cref="HasTriangles"/> stay. A
    /// level's scenery chunks take some twenty megabytes, held twice otherwise. Without a window it keeps them.
    /// </summary>
    /// <remarks>
    /// A mesh made from a recipe, and not changed since, lets go of them too, whatever this says: whoever reads them
    /// again (a portrait fitting its frame, a piece merged into scenery) has them made again from the recipe, the same
    /// as before. The characters, props and pieces of a level kept some four megabytes twice otherwise.
    /// </remarks>
    public bool IsLetGoOnceCopied { get; init; }

    /// <summary>Whether it has anything to draw, even once its triangles are let go of.</summary>
    public bool HasTriangles => Built().triangleCount > 0;

    /// <summary>For a mesh that is read on every frame, such as a particle's shape: it keeps its vertices once copied.</summary>
    public void KeepOnceCopied() => isKept = true;

    /// <summary>For a renderer that has just copied the vertices and triangles of the mesh's latest version.</summary>
    public void Copied()
    {
        lock (building)
        {
            if (isKept)
                return;
            if (madeBy is not null && recipe is null)
                Volatile.Write(ref held, null);
            else if (IsLetGoOnceCopied)
                held = Held.Nothing;
        }
    }

    /// <summary>Moves the vertices and keeps everything else.</summary>
    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        var kept = Unpacked();
        for (var i = 0; i < positions.Length; i++)
            kept.Vertices[i].Position = positions[i];
        lock (building)
            Hold(kept, madeFrom: null);
    }

    public void Set(Vertex[] newVertices, int[] newTriangles)
    {
        lock (building)
        {
            // Moving the vertices in place keeps the holder: a mesh moved every frame allocates nothing.
            var same = held is { } kept && kept.Vertices == newVertices && kept.Triangles == newTriangles;
            Hold(same ? held! : new Held(newVertices, newTriangles), madeFrom: null);
        }
    }

    private void Hold(Held made, Action<MeshBuilder>? madeFrom)
    {
        if (Version > 0)
            coarser = null;
        madeBy = madeFrom;
        held = made;
        var vertices = made.Vertices;
        triangleCount = made.Narrow is { } narrow ? narrow.Length : made.Triangles.Length;
        var (min, max) = (Vector3.Zero, Vector3.Zero);
        if (made.Packed is { Count: > 0 } packed)
        {
            min = max = packed.Position(0);
            for (var i = 1; i < packed.Count; i++)
                (min, max) = (Vector3.Min(min, packed.Position(i)), Vector3.Max(max, packed.Position(i)));
        }
        else if (vertices.Length > 0)
            min = max = vertices[0].Position;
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
        var copy = Coarser;
        while (copy is not null)
            copy = copy.Coarser;
    }

    private Mesh Built()
    {
        if (Volatile.Read(ref recipe) is null)
            return this;
        lock (building)
        {
            if (recipe is not { } steps)
                return this;
            var (vertices, triangles) = Make(steps);
            Hold(new Held(vertices, triangles), madeFrom: steps);
        }
        return this;
    }

    private Held Unpacked()
    {
        var kept = Holding();
        if (kept.Packed is not { } packed)
            return kept;
        lock (building)
        {
            if (ReferenceEquals(held, kept))
                held = kept = kept with { Vertices = packed.Unpack(new Vertex[packed.Count]).ToArray(), Packed = null };
            return held ?? Held.Nothing;
        }
    }

    /// <summary>What it holds, made again if it was let go of.</summary>
    private Held Holding()
    {
        if (Volatile.Read(ref Built().held) is { } kept)
            return kept;
        lock (building)
        {
            if (held is null && madeBy is { } steps)
            {
                var (vertices, triangles) = Make(steps);
                held = new Held(vertices, triangles);
                isKept = true;
            }
            return held ?? Held.Nothing;
        }
    }

    private static (Vertex[], int[]) Make(Action<MeshBuilder> steps)
    {
        var builder = MeshBuilder.Lend();
        steps(builder);
        var made = (builder.Vertices.ToArray(), builder.Triangles.ToArray());
        builder.GiveBack();
        return made;
    }

    private static int[] Widened(ushort[] narrow)
    {
        var wide = new int[narrow.Length];
        for (var i = 0; i < narrow.Length; i++)
            wide[i] = narrow[i];
        return wide;
    }

    /// <summary>
    /// The vertices and triangles, swapped as one, so that a reader on another thread never finds half. The triangles
    /// are either wide or <paramref name="Narrow"/>, never both.
    /// </summary>
    private sealed record Held(
        Vertex[] Vertices,
        int[] Triangles,
        ushort[]? Narrow = null,
        PackedVertices? Packed = null
    )
    {
        public static readonly Held Nothing = new([], []);
    }
}

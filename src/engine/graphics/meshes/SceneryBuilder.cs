namespace Plucky.Engine;

/// <summary>Sorts the pieces of a <see cref="Scenery"/> into square chunks, one mesh for each material in each.</summary>
public sealed class SceneryBuilder(Material usualMaterial)
{
    // Small enough that little is drawn beyond the screen's edge, large enough for a few dozen draw calls a view.
    private const float UsualChunkSize = 8;

    /// <summary>In the order they came, each with the chunk size that held for it: sorting needs their meshes built.</summary>
    private readonly List<(Piece Piece, float ChunkSize, Material Material)> pieces = [];
    private readonly List<Task> alongside = [];

    /// <summary>Holds for the pieces added from now on. Raise it for what is sparse, or only seen from afar.</summary>
    public float ChunkSize { get; set; } = UsualChunkSize;

    /// <summary>
    /// Which way is up on the picture of the camera that will look at the scenery. Where it is known, each corner of a
    /// piece learns how far above it the piece's highest point on that picture is drawn (<see cref="Vertex.DrawnTop"/>),
    /// and how tall the piece stands (<see cref="Vertex.Stature"/>).
    /// </summary>
    public Vector3? PictureUp { get; set; }

    public void Add(
        Mesh mesh,
        Vector3 position,
        float yawDegrees = 0,
        float scale = 1,
        Material? material = null,
        Color? tint = null
    ) =>
        Add(
            mesh,
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationY(float.DegreesToRadians(yawDegrees))
                * Matrix4x4.CreateTranslation(position),
            material,
            tint
        );

    /// <summary>
    /// A piece goes whole into the chunk under its centre, so cut long walls and wide ground into several. Its mesh is
    /// not built here, so that another thread may be building it meanwhile.
    /// </summary>
    public void Add(Mesh mesh, Matrix4x4 placement, Material? material = null, Color? tint = null) =>
        pieces.Add((new Piece(mesh, placement, tint), ChunkSize, material ?? usualMaterial));

    /// <summary>
    /// Work on other threads that the scenery needs before it is first drawn, such as a picture that its materials
    /// show: the chunks are merged meanwhile, and the merge waits for it at the end.
    /// </summary>
    public void FinishAlongside(Task work) => alongside.Add(work);

    /// <summary>Each chunk in one pass, straight into arrays of its final size.</summary>
    internal List<(Mesh Mesh, Material Material)> Merge()
    {
        var up = PictureUp;
        var packing = new Packing();
        List<(Mesh, Material)> merged =
        [
            .. Chunks().Select(chunk => (Merged(chunk.Value, up, packing), chunk.Key.Material)),
        ];
        Log.Guard(() => Task.WaitAll(alongside), "scenery");
        return merged;
    }

    /// <summary>The pieces of each chunk by their place in <see cref="pieces"/>, the chunks in the order they were begun.</summary>
    private Dictionary<(int X, int Z, float Size, Material Material), List<int>> Chunks()
    {
        var chunks = new Dictionary<(int X, int Z, float Size, Material Material), List<int>>();
        for (var i = 0; i < pieces.Count; i++)
        {
            var (piece, size, material) = pieces[i];
            var cell = Vector3.Transform(piece.Mesh.Bounds.Centre, piece.Placement) / size;
            var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), size, material);
            if (!chunks.TryGetValue(key, out var chunk))
                chunks[key] = chunk = [];
            chunk.Add(i);
        }
        return chunks;
    }

    /// <summary>What <see cref="MeshBuilder.Append"/> would make of the pieces one after another.</summary>
    private Mesh Merged(List<int> chunk, Vector3? pictureUp, Packing packing)
    {
        var (vertexCount, indexCount) = (0, 0);
        foreach (var index in chunk)
        {
            var mesh = pieces[index].Piece.Mesh;
            vertexCount += mesh.Vertices.Length;
            indexCount += mesh.Triangles.Length;
        }

        // Nearly every chunk has fewer corners than 16 bits can count, and its indices wait in those until it is seen.
        var isNarrow = vertexCount <= ushort.MaxValue + 1;
        // A narrow chunk's corners are merged into room kept for the next, and wait packed where that is smaller.
        var vertices = isNarrow ? packing.Room(vertexCount) : new Vertex[vertexCount];
        var (triangles, narrow) = isNarrow
            ? ([], new ushort[indexCount])
            : (new int[indexCount], Array.Empty<ushort>());
        var (firstVertex, firstIndex) = (0, 0);
        foreach (var index in chunk)
        {
            var (mesh, placement, tint) = pieces[index].Piece;
            var normals = placement.ForNormals();
            var source = mesh.Vertices;
            var target = vertices.AsSpan(firstVertex, source.Length);
            for (var i = 0; i < source.Length; i++)
            {
                ref var vertex = ref target[i];
                vertex = source[i];
                vertex.Position = Vector3.Transform(vertex.Position, placement);
                vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals));
                if (tint is { } color)
                    vertex.Color *= color;
            }

            if (pictureUp is { } up)
                LearnTheDrawnTop(target, up);

            var (second, third) = placement.Mirrors() ? (2, 1) : (1, 2);
            var corners = mesh.Triangles;
            if (isNarrow)
                Place(narrow.AsSpan(firstIndex, corners.Length), corners, firstVertex, second, third);
            else
                Place(triangles.AsSpan(firstIndex, corners.Length), corners, firstVertex, second, third);
            (firstVertex, firstIndex) = (firstVertex + source.Length, firstIndex + corners.Length);
        }
        if (!isNarrow)
            return new Mesh(vertices, triangles) { IsLetGoOnceCopied = true };
        var merged = vertices.AsSpan(0, vertexCount);
        return PackedVertices.Of(merged, packing.Numbering) is { } packed
            ? new Mesh(packed, narrow) { IsLetGoOnceCopied = true }
            : new Mesh(merged.ToArray(), narrow) { IsLetGoOnceCopied = true };
    }

    /// <summary>What merging the chunks one after another reuses: room for a chunk's corners, and their looks' numbers.</summary>
    private sealed class Packing
    {
        private Vertex[] room = [];

        public Dictionary<PackedVertices.Look, ushort> Numbering { get; } = [];

        public Vertex[] Room(int count)
        {
            if (room.Length < count)
                room = new Vertex[Math.Max(count, room.Length * 2)];
            return room;
        }
    }

    private static void Place<T>(Span<T> into, ReadOnlySpan<int> corners, int firstVertex, int second, int third)
        where T : IBinaryInteger<T>
    {
        for (var i = 0; i < corners.Length; i += 3)
        {
            into[i] = T.CreateTruncating(firstVertex + corners[i]);
            into[i + 1] = T.CreateTruncating(firstVertex + corners[i + second]);
            into[i + 2] = T.CreateTruncating(firstVertex + corners[i + third]);
        }
    }

    /// <summary>
    /// Tells each corner of a placed piece how far above it the piece's highest point on the picture lies, and how
    /// tall the piece stands.
    /// </summary>
    private static void LearnTheDrawnTop(Span<Vertex> corners, Vector3 pictureUp)
    {
        var (top, highest, lowest) = (float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity);
        foreach (ref readonly var corner in corners)
        {
            top = Math.Max(top, Vector3.Dot(corner.Position, pictureUp));
            (highest, lowest) = (Math.Max(highest, corner.Position.Y), Math.Min(lowest, corner.Position.Y));
        }
        foreach (ref var corner in corners)
        {
            corner.DrawnTop = top - Vector3.Dot(corner.Position, pictureUp);
            corner.Stature = highest - lowest;
        }
    }

    private readonly record struct Piece(Mesh Mesh, Matrix4x4 Placement, Color? Tint);
}

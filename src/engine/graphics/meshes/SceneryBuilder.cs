namespace Plucky.Engine;

/// <summary>Sorts the pieces of a <see cref="Scenery"/> into square chunks, one mesh for each material in each.</summary>
public sealed class SceneryBuilder(Material usualMaterial)
{
    // Small enough that little is drawn beyond the screen's edge, large enough for a few dozen draw calls a view.
    private const float UsualChunkSize = 8;

    private readonly Dictionary<(int X, int Z, float Size, Material Material), List<Piece>> chunks = [];

    /// <summary>Holds for the pieces added from now on. Raise it for what is sparse, or only seen from afar.</summary>
    public float ChunkSize { get; set; } = UsualChunkSize;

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

    /// <summary>A piece goes whole into the chunk under its centre, so cut long walls and wide ground into several.</summary>
    public void Add(Mesh mesh, Matrix4x4 placement, Material? material = null, Color? tint = null)
    {
        var cell = Vector3.Transform(mesh.Bounds.Centre, placement) / ChunkSize;
        var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), ChunkSize, material ?? usualMaterial);
        if (!chunks.TryGetValue(key, out var pieces))
            chunks[key] = pieces = [];
        pieces.Add(new Piece(mesh, placement, tint));
    }

    internal List<(Mesh Mesh, Material Material)> Merge()
    {
        var merged = new List<(Mesh, Material)>();
        var builder = new MeshBuilder();
        foreach (var (key, pieces) in chunks)
        {
            builder.Clear();
            foreach (var piece in pieces)
                builder.Append(piece.Mesh, piece.Placement, piece.Tint);
            merged.Add((builder.ToMesh(), key.Material));
        }
        return merged;
    }

    private readonly record struct Piece(Mesh Mesh, Matrix4x4 Placement, Color? Tint);
}

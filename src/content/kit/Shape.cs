namespace Plucky.Content;

/// <summary>
/// A coloured solid, described now and only built when it is drawn. Start from <see cref="Shapes"/>; each method gives
/// a changed copy, so the order of calls is the order of the changes.
/// </summary>
/// <example><c>Group(Ball(2, cream), Cone(0.2f, 0.5f, gold).Turned(90, 0, 0).At(0, 0, 1)).ToMesh()</c></example>
public sealed partial class Shape(Action<MeshBuilder> recipe) : IAsset
{
    /// <summary>
    /// For a shape made of level rings, as a lathe is: the same shape with rings of its own at these heights as well, so
    /// that a band or a stripe edged there leaves its triangles whole rather than cutting each that it crosses in three.
    /// </summary>
    private readonly Func<float[], Shape>? ringedAt;

    private Shape(Func<float[], Shape> ringedAt)
        : this(ringedAt([]).AddTo) => this.ringedAt = ringedAt;

    /// <summary>A shape of level rings, built with more of them at the heights asked for.</summary>
    internal static Shape Ringed(Func<float[], Action<MeshBuilder>> recipeWithRingsAt) =>
        new((Func<float[], Shape>)(heights => new Shape(recipeWithRingsAt(heights))));

    /// <summary>A step that leaves level rings level and at their heights, done to the shape with rings added too.</summary>
    private Shape KeepingRings(Func<Shape, Shape> step, Func<float[], float[]>? heightsBefore = null) =>
        ringedAt is { } ringed
            ? new((Func<float[], Shape>)(heights => step(ringed(heightsBefore?.Invoke(heights) ?? heights))))
            : step(this);

    public static Shape operator +(Shape first, Shape second) => Shapes.Group(first, second);

    /// <summary>Keep the mesh and share it: each call makes another.</summary>
    public Mesh ToMesh() =>
        new(recipe)
        {
            Coarser = CoarseCopy(
                Mesh.PlayPixelsPerUnit,
                CoarseCopy(Mesh.SmallPixelsPerUnit, CoarseCopy(Mesh.FarPixelsPerUnit, null))
            ),
        };

    public void AddTo(MeshBuilder mesh) => recipe(mesh);

    private Mesh CoarseCopy(float pixelsPerUnit, Mesh? coarser) =>
        new(mesh => Shapes.Coarsely(recipe, mesh, pixelsPerUnit))
        {
            MostPixelsPerUnit = pixelsPerUnit,
            Coarser = coarser,
        };

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin by Euler angles: x tips the top forwards, y turns right, z tips the top left.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.FromEuler(x, y, z));

    public Shape Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public Shape Placed(Matrix4x4 placement)
    {
        if (this == Shapes.Nothing)
            return this;
        // A level ring stays level if its height alone decides how high it is put.
        if (ringedAt is null || placement.M12 != 0 || placement.M32 != 0 || placement.M22 == 0)
            return PlacedOnly(this, placement);
        return KeepingRings(
            shape => PlacedOnly(shape, placement),
            heights => [.. heights.Select(height => (height - placement.M42) / placement.M22)]
        );
    }

    private static Shape PlacedOnly(Shape shape, Matrix4x4 placement) =>
        new(mesh =>
        {
            var scale = MathF.Max(
                placement.X.AsVector3().Length(),
                MathF.Max(placement.Y.AsVector3().Length(), placement.Z.AsVector3().Length())
            );
            Shapes.Enlarged(scale, () => shape.Read(built => mesh.Append(built, placement)));
        });

    /// <summary>
    /// Builds the shape into a spare builder, for a step that reads it whole and adds what it makes of it: a mesh made
    /// of it would be copied out of a builder only to be copied again and thrown away.
    /// </summary>
    private void Read(Action<MeshBuilder> use)
    {
        var built = MeshBuilder.Lend();
        try
        {
            recipe(built);
            use(built);
        }
        finally
        {
            built.GiveBack();
        }
    }

    /// <summary>The mirror image, left for right.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>The shape and its mirror image.</summary>
    public Shape Paired() => this + Flipped();

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, index => Turned(0, 360f * index / count, 0));

    /// <summary>Moves every point, to taper, bend or dent. Normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) =>
        ChangedOnly(vertex =>
        {
            const float Step = 0.01f;
            var point = warp(vertex.Position);
            Vector4 Slope(Vector3 axis) => new((warp(vertex.Position + axis * Step) - point) / Step, 0);
            var local = Matrix4x4.Create(
                Slope(Vector3.UnitX),
                Slope(Vector3.UnitY),
                Slope(Vector3.UnitZ),
                Vector4.UnitW
            );
            return vertex with
            {
                Position = point,
                Normal = Vector3.TransformNormal(vertex.Normal, local.ForNormals()).Normalized,
            };
        });

    /// <summary>Narrows by so much of its width for each unit of height: a ball becomes an egg.</summary>
    public Shape Tapered(float perUnit) => KeepingRings(shape => shape.TaperedOnly(perUnit));

    private Shape TaperedOnly(float perUnit) =>
        Warped(point => new(point.X * (1 - point.Y * perUnit), point.Y, point.Z * (1 - point.Y * perUnit)));

    /// <summary>Scales the outline. Give 0 to small details, whose outline would only speckle.</summary>
    public Shape Ink(float factor) => Changed(vertex => vertex with { Ink = factor });

    /// <summary>From 0, shaded, to 1, shining in its own colour.</summary>
    public Shape Glow(float glow = 1) => Changed(vertex => vertex with { Glow = glow });

    /// <summary>From 0, matt, to 1, polished.</summary>
    public Shape Gloss(float gloss = 1) => Changed(vertex => vertex with { Gloss = gloss });

    private Shape Changed(Func<Vertex, Vertex> change) => KeepingRings(shape => shape.ChangedOnly(change));

    private Shape ChangedOnly(Func<Vertex, Vertex> change) =>
        new(mesh =>
        {
            var first = mesh.Vertices.Length;
            recipe(mesh);
            foreach (ref var vertex in mesh.Vertices[first..])
                vertex = change(vertex);
        });
}

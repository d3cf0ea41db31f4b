namespace Plucky.Content;

/// <summary>
/// The solids that models are made of; import them with <c>using static</c>. Sizes are whole widths, not radii, unless
/// they say so. <c>sides</c> is the number of facets round a solid, and is what its triangles cost.
/// </summary>
public static partial class Shapes
{
    /// <summary>
    /// A round is thinned out only as far as its facets stay within this much of the true curve, at the largest size the
    /// coarse copy is ever drawn.
    /// </summary>
    private const float MostSagPixels = 2 / 3f;

    /// <summary>Fewer facets than this make a round look like a nut rather than a curve, however small.</summary>
    private const int LeastFacets = 6;

    /// <summary>The rings from pole to pole of a ball of the fewest facets.</summary>
    private const int LeastRings = (LeastFacets * 2 + 2) / 3;

    [ThreadStatic]
    private static bool coarsely;

    /// <summary>One pixel, in the units of the shape being built, at the largest its coarse copy is drawn.</summary>
    [ThreadStatic]
    private static float pixel;

    public static Shape Nothing { get; } = new(_ => { });

    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        Shape[] all = [.. shapes];
        return new(mesh => Array.ForEach(all, shape => shape.AddTo(mesh)));
    }

    public static Shape Many(int count, Func<int, Shape> shapeAt) => Group(Enumerable.Range(0, count).Select(shapeAt));

    /// <summary>A sharp box round the origin: 12 triangles.</summary>
    public static Shape Box(float x, float y, float z, Color color) =>
        new(mesh => mesh.AddBox(Vector3.Zero, new(x, y, z), color));

    /// <summary>A box round the origin whose edges are bevelled and shaded as if round: 44 triangles.</summary>
    public static Shape SoftBox(float x, float y, float z, Color color, float bevel = 0.1f) =>
        new(mesh =>
        {
            var half = new Vector3(x, y, z) / 2;
            var inner = Vector3.Max(half - new Vector3(bevel), half * 0.1f);
            var first = mesh.Vertices.Length;
            Vector2[] corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
            void Add(Vector2 corner, float level, Vector3 normal) =>
                mesh.Add(new Vertex(inner * corner.OnGround(level) + (half - inner) * normal, normal, color));

            foreach (var (level, isCap) in new[] { (-1, true), (-1, false), (1, false), (1, true) })
            {
                for (var i = 0; i < corners.Length; i++)
                {
                    var (alongX, alongZ) = (Vector3.UnitX * corners[i].X, Vector3.UnitZ * corners[i].Y);
                    Add(
                        corners[i],
                        level,
                        isCap ? Vector3.UnitY * level
                            : i % 2 == 0 ? alongX
                            : alongZ
                    );
                    Add(
                        corners[i],
                        level,
                        isCap ? Vector3.UnitY * level
                            : i % 2 == 0 ? alongZ
                            : alongX
                    );
                }
            }
            Skin(mesh, first, 4, 8);
            mesh.AddQuad(first, first + 2, first + 4, first + 6);
            mesh.AddQuad(first + 30, first + 28, first + 26, first + 24);
        });

    public static Shape Ball(float size, Color color, int sides = 10) => Ball(size, size, size, color, sides);

    /// <summary>An ellipsoid round the origin: about as many triangles as <c>sides</c> squared.</summary>
    public static Shape Ball(float x, float y, float z, Color color, int sides = 10) => Blob(x, y, z, color, 0, sides);

    /// <summary>A superellipsoid round the origin: a ball at a squareness of 0, a cushion at 0.5, nearly a box at 0.9.</summary>
    public static Shape Blob(float x, float y, float z, Color color, float squareness = 0.4f, int sides = 12) =>
        Shape.Ringed(heights =>
            mesh =>
            {
                var half = new Vector3(x, y, z) / 2;
                var reach = MathF.Max(half.X, MathF.Max(half.Y, half.Z));
                var facets = Facets(sides, reach);
                var rings = Math.Max(3, (facets * 2 + 2) / 3);
                // Pole to pole is half the way round, so half the facets make as fine steps; the whole mesh keeps more.
                rings = Math.Min(rings, Math.Max(LeastRings, (Needed(reach) + 1) / 2));
                Vertex Corner(int ring, int side)
                {
                    var (radius, depth) = float.SinCosPi((float)ring / rings);
                    var (sin, cos) = float.SinCosPi(2f * side / facets);
                    var direction = new Vector3(radius * cos, -depth, radius * sin);
                    var normal = Vector3.Normalize(Power(direction, 1 + squareness) / half);
                    return new Vertex(Power(direction, 1 - squareness) * half, normal, color);
                }

                var first = mesh.Vertices.Length;
                var made = 0;
                var shares = new List<float>();
                for (var ring = 0; ring <= rings; ring++, made++)
                {
                    for (var side = 0; side < facets; side++)
                        mesh.Add(Corner(ring, side));
                    if (ring == rings || heights.Length == 0)
                        continue;
                    // Each ring lies level, so rings between two of them lie where the meridians cross the heights.
                    var (low, high) = (Corner(ring, 0).Position.Y, Corner(ring + 1, 0).Position.Y);
                    shares.Clear();
                    foreach (var height in heights)
                    {
                        if (height > low && height < high)
                            shares.Add((height - low) / (high - low));
                    }
                    shares.Sort();
                    foreach (var share in shares)
                    {
                        for (var side = 0; side < facets; side++)
                        {
                            var (below, above) = (Corner(ring, side), Corner(ring + 1, side));
                            mesh.Add(
                                below with
                                {
                                    Position = Vector3.Lerp(below.Position, above.Position, share),
                                    Normal = Vector3.Lerp(below.Normal, above.Normal, share).Normalized,
                                }
                            );
                        }
                        made++;
                    }
                }
                Skin(mesh, first, made, facets);
            }
        );

    /// <summary>
    /// Builds a shape with fewer facets round its curves, for a coarser copy of its mesh, which is drawn with no more
    /// than so many pixels for each of its units.
    /// </summary>
    /// <summary>
    /// A shape built as a simpler one in a coarse copy whose pixels make it smaller than a size; the whole mesh, for the
    /// close-ups, always has it whole.
    /// </summary>
    public static Shape SmallCopy(Shape whole, Shape small, float size, float pixels) =>
        new(mesh => (OnePixel is { } onePixel && size / onePixel < pixels ? small : whole).AddTo(mesh));

    /// <summary>One pixel, in the units of the shape being built, while a coarse copy is built; none for the whole mesh.</summary>
    internal static float? OnePixel => coarsely && pixel > 0 ? pixel : null;

    internal static void Coarsely(Action<MeshBuilder> recipe, MeshBuilder mesh, float pixelsPerUnit)
    {
        var before = pixel;
        pixel = 1 / pixelsPerUnit;
        try
        {
            Building(true, () => recipe(mesh));
        }
        finally
        {
            pixel = before;
        }
    }

    /// <summary>Builds a part that is placed in its whole at this scale, so that a pixel spans less of it.</summary>
    internal static void Enlarged(float scale, Action build)
    {
        var before = pixel;
        pixel = scale > 0 ? before / scale : before;
        try
        {
            build();
        }
        finally
        {
            pixel = before;
        }
    }

    /// <summary>Builds with every facet even inside a coarser copy, for a shape whose look depends on them.</summary>
    internal static void Finely(Action build) => Building(false, build);

    private static void Building(bool coarse, Action build)
    {
        var before = coarsely;
        coarsely = coarse;
        try
        {
            build();
        }
        finally
        {
            coarsely = before;
        }
    }

    /// <summary>
    /// The facets round a curve of at most this radius that was drawn with <paramref name="sides"/>, in the mesh now
    /// being built: as few as its size in the picture allows.
    /// </summary>
    private static int Facets(int sides, float radius) =>
        sides <= LeastFacets ? sides : Math.Clamp(Needed(radius), LeastFacets, sides);

    /// <summary>The facets that a whole round of this radius needs in the mesh now being built: no limit but in a coarse copy.</summary>
    private static int Needed(float radius)
    {
        const int Unlimited = int.MaxValue / 2;
        if (!coarsely || pixel <= 0 || radius <= 0)
            return Unlimited;
        // A facet of a round of radius r cut into n strays r (1 - cos(pi / n)) from it.
        var reach = radius / pixel;
        return reach <= MostSagPixels
            ? LeastFacets
            : (int)MathF.Ceiling(MathF.PI / MathF.Acos(1 - MostSagPixels / reach));
    }

    private static Vector3 Power(Vector3 value, float exponent)
    {
        float Of(float part) => MathF.CopySign(MathF.Pow(MathF.Abs(part), exponent), part);
        return new(Of(value.X), Of(value.Y), Of(value.Z));
    }

    /// <summary>Like <see cref="MeshBuilder.JoinRings"/>, without the empty triangles where a ring shrinks to a point.</summary>
    private static void Skin(MeshBuilder mesh, int first, int rings, int sides)
    {
        for (var row = first; row < first + (rings - 1) * sides; row += sides)
        {
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                AddUnlessEmpty(mesh, row + side, row + sides + side, row + sides + next);
                AddUnlessEmpty(mesh, row + side, row + sides + next, row + next);
            }
        }
    }

    private static void AddUnlessEmpty(MeshBuilder mesh, int a, int b, int c)
    {
        const float LeastArea = 1e-7f;
        var corner = mesh.Vertices[a].Position;
        if (Vector3.Cross(mesh.Vertices[b].Position - corner, mesh.Vertices[c].Position - corner).Length() > LeastArea)
            mesh.AddTriangle(a, b, c);
    }
}

namespace Plucky.Content;

/// <summary>A level while it is being dressed: where its dressers stand things up, paint the ground and hang lamps.</summary>
internal sealed class Site
{
    /// <summary>The map view sees this far beyond the outer wall.</summary>
    public const float Margin = 56;

    /// <summary>Things darken towards the ground from this height, which seats them on it and sets tops off from sides.</summary>
    private const float FootHeight = 1.5f;
    private const float FootShade = 0.17f;

    private const float NearChunkSize = 10;

    /// <summary>What stands up opens round the player wherever it would hide them from the camera.</summary>
    internal static readonly Material Standing = new() { Outline = Material.UsualOutline, CutsAway = true };

    private readonly SceneryBuilder builder;
    private readonly GroundChart chart;
    private readonly Dictionary<(object Kind, int Variant), Mesh> models = [];
    private Task modelling = Task.CompletedTask;

    public Site(LevelLayout level, SceneryBuilder builder)
    {
        (Level, this.builder) = (level, builder);
        // The match camera looks north, down at its pitch.
        var pitch = G_CameraCtrl.Pitch * Maths.DegreesToRadians;
        builder.PictureUp = new Vector3(0, MathF.Cos(pitch), MathF.Sin(pitch));
        Look = ThemeLook.Of(level.Theme);
        Dice = new Dice((int)level.Theme);
        Props = new PropModels(Look, Dice);
        Extent = level.Bounds.Grown(Margin);
        chart = new GroundChart(Extent);
    }

    public LevelLayout Level { get; }
    public ThemeLook Look { get; }
    public Dice Dice { get; }
    public PropModels Props { get; }
    public GroundPaint Ground { get; } = new();

    /// <summary>All the land that a camera can see.</summary>
    public Footprint Extent { get; }

    /// <summary>One of so many takes on a kind of thing, each of which is only built once.</summary>
    public Mesh Model(object kind, Func<Shape> build, int variants = 1)
    {
        var key = (kind, Dice.Below(variants));
        if (!models.TryGetValue(key, out var mesh))
        {
            models[key] = mesh = Seated(build()).ToMesh();
            BuildAhead(mesh);
        }
        return mesh;
    }

    /// <summary>Stands something up, with its shadow.</summary>
    public void Stand(Mesh mesh, Vector2 place, float yaw = 0, float scale = 1) =>
        Stand(mesh, new Footprint(place, default, yaw).Placement(new Vector3(scale)));

    public void Stand(Mesh mesh, Matrix4x4 placement)
    {
        builder.ChunkSize = ChunkSizeAt(placement.Translation.XZ);
        builder.Add(mesh, placement, Standing);
        chart.CastShadow(mesh, placement);
    }

    public void Shine(Vector2 place, float radius, float strength = 1) => chart.Shine(place, radius, strength);

    /// <summary>The ground chart is finished on other threads while the chunks are merged.</summary>
    public void Finish()
    {
        var (material, painting) = chart.Finish();
        builder.FinishAlongside(painting);
        Ground.AddTo(builder, material, ChunkSizeAt);
    }

    /// <summary>
    /// One after another on another thread, which spares the dressing and keeps one spare builder: the shadows' thread
    /// and the merge find the meshes made, or wait for the one being made.
    /// </summary>
    private void BuildAhead(Mesh mesh) =>
        modelling = modelling.ContinueWith(
            _ => Log.Guard(() => Make(mesh), "scenery"),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default
        );

    private static void Make(Mesh mesh) => _ = mesh.Bounds;

    private static Shape Seated(Shape shape) =>
        new(mesh =>
        {
            shape.AddTo(mesh);
            foreach (ref var vertex in mesh.Vertices)
            {
                var lowness = Maths.Clamp01(1 - vertex.Position.Y / FootHeight);
                var sideways = 1 - Maths.Clamp01(vertex.Normal.Y);
                vertex.Color = vertex.Color.Darker(FootShade * sideways * (0.35f + lowness) * (1 - vertex.Glow));
            }
        });

    /// <summary>The far land is only seen in the map view, all at once, where draw calls count for more than culling.</summary>
    private float ChunkSizeAt(Vector2 place) =>
        Level.Bounds.Grown(Outskirts.NearDepth).Contains(place) ? NearChunkSize : Margin;
}

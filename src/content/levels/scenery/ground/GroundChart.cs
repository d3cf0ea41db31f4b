namespace Plucky.Content;

/// <summary>
/// One picture of a whole level from above, holding the shadows, lamplight and mottling that the "ground" shader lays
/// over every floor (<see cref="SightChart"/>). Baked once, they cost a single texture read, and overlapping shadows do
/// not add up.
/// </summary>
internal sealed class GroundChart
{
    private const float CellsPerUnit = 5;

    /// <summary>Only what reaches below this height darkens the ground round its foot.</summary>
    private const float ContactHeight = 0.8f;
    private const int ContactBlurCells = 3;

    /// <summary>How far a shadow falls for each unit of height: a little towards the camera, or its caster would hide it.</summary>
    private static readonly Vector2 ShadowFall = new(0.5f, -0.24f);

    /// <summary>Shadows are handed to another thread in batches of about this many things.</summary>
    private const int CastsABatch = 128;

    private readonly Footprint extent;
    private readonly int width;
    private readonly int height;
    private readonly ChartChannel shadow;
    private readonly ChartChannel contact;
    private readonly ChartChannel lamplight;
    private readonly Task<ChartChannel> mottling;
    private readonly List<(Vector2 Foot, Vector2 Shadow, bool IsLow)> corners = [];
    private List<(Mesh Mesh, Matrix4x4 Placement)> toCast = [];

    /// <summary>One after another, each batch after the last, so that only one thread at a time fills the channels.</summary>
    private Task casting = Task.CompletedTask;

    public GroundChart(Footprint extent)
    {
        this.extent = extent;
        (width, height) = ((int)(extent.Size.X * CellsPerUnit), (int)(extent.Size.Y * CellsPerUnit));
        (shadow, contact, lamplight) = (new(width, height), new(width, height), new(width, height));
        mottling = Task.Run(Mottled);
    }

    /// <summary>
    /// On another thread, since the shadows are the same whatever order they are cast in, and the caster's mesh is
    /// built there too if it is not yet.
    /// </summary>
    public void CastShadow(Mesh mesh, in Matrix4x4 placement)
    {
        toCast.Add((mesh, placement));
        if (toCast.Count >= CastsABatch)
            HandOverCasts();
    }

    public void Shine(Vector2 place, float radius, float strength) =>
        lamplight.AddGlow(CellAt(place), radius * CellsPerUnit, strength);

    /// <summary>
    /// The ground's material, which may be handed out at once: what is left to cast, and its picture, are finished on
    /// other threads, and it must not be drawn before they are. Call it once, when all is cast and lit.
    /// </summary>
    public (Material Material, Task Painting) Finish()
    {
        HandOverCasts();
        var cast = casting;
        var material = new Material { Shader = "ground", Order = 1 };
        material.SetVector("chartFrame", new Vector4(extent.Min, CellsPerUnit / width, CellsPerUnit / height));
        // The chart's one copy: a picture under sight lines lays the part under the view, and one without them reads
        // the whole, which goes to the card only then.
        var chart = new SightChart(extent.Min, CellsPerUnit, width, height);
        material.SightChart = chart;
        var painting = Task.Run(() =>
        {
            cast.Wait();
            Parallel.Invoke(() => Soften(shadow, 1), () => Soften(contact, ContactBlurCells));
            chart.Keep(shadow.Cells, contact.Cells, lamplight.Cells, mottling.Result.Cells);
        });
        return (material, painting);
    }

    private void HandOverCasts()
    {
        if (toCast.Count == 0)
            return;
        var batch = toCast;
        toCast = [];
        casting = casting.ContinueWith(
            _ =>
                Log.Guard(
                    () =>
                    {
                        foreach (var (mesh, placement) in batch)
                            Cast(mesh, placement);
                    },
                    "shadows"
                ),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default
        );
    }

    private void Cast(Mesh mesh, in Matrix4x4 placement)
    {
        corners.Clear();
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, placement);
            var foot = CellAt(point.XZ);
            corners.Add((foot, foot + ShadowFall * (point.Y * CellsPerUnit), point.Y < ContactHeight));
        }

        var triangles = mesh.Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]]);
            shadow.FillTriangle(a.Shadow, b.Shadow, c.Shadow);
            // Undersides, which run the other way round when seen from above.
            if (a.IsLow || b.IsLow || c.IsLow)
                contact.FillTriangle(a.Foot, c.Foot, b.Foot);
        }
    }

    /// <summary>Twice, since a single pass leaves square corners.</summary>
    private static void Soften(ChartChannel channel, int reach)
    {
        channel.Blur(reach);
        channel.Blur(reach);
    }

    private ChartChannel Mottled()
    {
        var channel = new ChartChannel(width, height);
        var dice = new Dice(1);
        channel.AddNoise(dice, wavelength: 29, strength: 0.62f);
        channel.AddNoise(dice, wavelength: 12, strength: 0.26f);
        channel.AddNoise(dice, wavelength: 5, strength: 0.11f);
        return channel;
    }

    /// <summary>Cells' centres lie at whole numbers.</summary>
    private Vector2 CellAt(Vector2 place) => (place - extent.Min) * CellsPerUnit - new Vector2(0.5f);
}

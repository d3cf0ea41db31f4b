namespace Plucky.Engine;

/// <summary>The outlines from which a scene's navigation meshes are made. Points are (x, z), in either winding.</summary>
public sealed class NavGround : IAsset
{
    private readonly Dictionary<float, GroundTriangles> baked = [];

    /// <summary>Obstacles and areas are cut into a mesh as a scene runs, so each is handed out only once.</summary>
    private CellMesh[]? ahead;

    /// <summary>A <see cref="Bake"/> under way on a worker, which the next surface to install this ground waits for.</summary>
    private Task? baking;

    /// <summary>Where there is ground. Outlines may overlap and need not be convex.</summary>
    public required IReadOnlyList<IReadOnlyList<Vector2>> Floors { get; init; }

    /// <summary>What stands on the ground for good. Anything that can move or break is a <see cref="NavObstacle"/>.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Blockers { get; init; } = [];

    /// <summary>Painted areas; where two overlap, the later one holds.</summary>
    public IReadOnlyList<NavPatch> Patches { get; init; } = [];

    /// <summary>One mesh is made for each radius, and an agent walks on the one nearest to its own.</summary>
    public IReadOnlyList<float> Radii { get; init; } = [0.2f, 1.5f];

    /// <summary>
    /// When set, the smaller agents lose every nook that is farther than this from where the largest can stand,
    /// so that no spot is out of the largest agent's reach.
    /// </summary>
    public float? Reach { get; init; }

    /// <summary>
    /// The resource that holds these meshes baked ahead of time (<see cref="BakedGround"/>). Without one, or when it is
    /// stale or damaged, they are baked from the outlines.
    /// </summary>
    public string? BakedPath { get; init; }

    /// <summary>A bare square around the origin.</summary>
    public static NavGround Square(float halfSize) =>
        new()
        {
            Floors =
            [
                [
                    new(-halfSize, -halfSize),
                    new(halfSize, -halfSize),
                    new(halfSize, halfSize),
                    new(-halfSize, halfSize),
                ],
            ],
        };

    /// <summary>Makes the meshes ahead of time, for the next scene that installs this ground. Safe on any thread.</summary>
    public void Bake()
    {
        // The first one reads or bakes the triangles of every radius, and the rest are cut side by side from them.
        TrianglesFor(Radii[0]);
        var made = new CellMesh[Radii.Count];
        Parallel.For(0, made.Length, index => made[index] = new CellMesh(this, Radii[index]));
        lock (baked)
            ahead = made;
    }

    /// <summary>
    /// Starts <see cref="Bake"/> on a worker and returns, so that a scene can be put together meanwhile: the surface
    /// that installs this ground waits for the meshes then, rather than making them a second time.
    /// </summary>
    public void BakeInBackground()
    {
        lock (baked)
            baking = Task.Run(() => Log.Guard(Bake, "navigation"));
    }

    /// <summary>Meshes that no scene has walked on yet: those made ahead, the first time, or new ones.</summary>
    internal CellMesh[] TakeMeshes()
    {
        Task? underWay;
        lock (baked)
            (underWay, baking) = (baking, null);
        underWay?.Wait();
        lock (baked)
        {
            if (ahead is { } made)
            {
                ahead = null;
                return made;
            }
        }
        return [.. Radii.Select(radius => new CellMesh(this, radius))];
    }

    /// <summary>Baked on first use and kept, so that playing a level again costs nothing.</summary>
    internal GroundTriangles TrianglesFor(float radius)
    {
        lock (baked)
        {
            if (baked.Count == 0)
            {
                var file = BakedPath is { } path ? Resources.LoadBytes(path) : null;
                var made = file is null ? null : BakedGround.Read(this, file, BakedPath!);
                foreach (var (size, triangles) in made ?? GroundBaker.Bake(this))
                    baked[size] = triangles;
            }
            return baked[radius];
        }
    }
}

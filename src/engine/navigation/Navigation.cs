namespace Plucky.Engine;

/// <summary>
/// The walkable ground of the running scene. A query looks at the narrowest mesh that fits the agent radius it is
/// given, by default the smallest; a character asks through its <see cref="NavAgent"/> instead. Heights are ignored.
/// </summary>
public static partial class Navigation
{
    private static readonly List<NavAgent> Agents = [];
    private static readonly List<NavObstacle> Obstacles = [];

    /// <summary>The path finder's answer before it is turned into positions. Queries come from the main thread alone.</summary>
    private static readonly List<NavSpot> Corners = [];
    private static NavSurface? surface;
    private static CellMesh[] meshes = [];
    private static bool obstaclesChanged;

    static Navigation() => GameLoop.Add(FramePhase.Navigation, () => Step(Time.Delta));

    /// <summary>Finds the nearest walkable point within <paramref name="maxDistance"/>.</summary>
    public static bool Sample(
        Vector3 position,
        float maxDistance,
        out NavHit hit,
        int areaMask = NavAreas.All,
        float radius = 0
    ) => Report(MeshFor(radius)?.Nearest(Point2.Of(position), maxDistance, areaMask), position, out hit);

    /// <summary>Finds the nearest point where the ground of the given areas ends, at a wall or at another area.</summary>
    public static bool FindClosestEdge(
        Vector3 position,
        out NavHit hit,
        int areaMask = NavAreas.All,
        float radius = 0
    ) => Report(MeshFor(radius)?.NearestEdge(Point2.Of(position), areaMask), position, out hit);

    /// <summary>Whether a straight walk is blocked; <paramref name="hit"/> is where it ends either way.</summary>
    public static bool Raycast(Vector3 from, Vector3 to, out NavHit hit, int areaMask = NavAreas.All, float radius = 0)
    {
        hit = new(from, 0, 0);
        if (
            MeshFor(radius) is not { } mesh
            || mesh.Nearest(Point2.Of(from), NavAgent.SnapReach, areaMask) is not { } start
        )
            return true;
        var isClear = mesh.Trace(start, Point2.Of(to), areaMask, out var end);
        Report(end, from, out hit);
        return !isClear;
    }

    /// <summary>The corners of a short walk between the walkable points nearest to the two; null if there is no way.</summary>
    public static List<Vector3>? FindPath(Vector3 from, Vector3 to, int areaMask = NavAreas.All, float radius = 0)
    {
        var path = new List<Vector3>();
        return FindPath(from, to, path, areaMask, radius) ? path : null;
    }

    /// <summary>
    /// Like <see cref="FindPath(Vector3, Vector3, int, float)"/>, into a list of the caller's, which is left empty
    /// when there is no way. Someone who asks every few steps need not make a new list each time.
    /// </summary>
    public static bool FindPath(
        Vector3 from,
        Vector3 to,
        List<Vector3> path,
        int areaMask = NavAreas.All,
        float radius = 0
    )
    {
        path.Clear();
        if (
            MeshFor(radius) is not { } mesh
            || mesh.Nearest(Point2.Of(from), NavAgent.SnapReach, areaMask) is not { } start
            || mesh.Nearest(Point2.Of(to), NavAgent.SnapReach, areaMask) is not { } goal
            || !mesh.Paths.Find(start, goal, areaMask, Corners)
        )
            return false;
        path.Add(start.Point.ToVector3());
        foreach (var corner in Corners)
            path.Add(corner.Point.ToVector3());
        return true;
    }

    /// <summary>The walkable ground as convex outlines, for maps and checks.</summary>
    public static IEnumerable<NavPatch> Outlines(float radius = 0) =>
        (MeshFor(radius)?.Cells ?? []).Select(cell => new NavPatch(
            BitOperations.TrailingZeroCount(cell.AreaBit),
            [.. cell.Corners.Select(corner => new Vector2((float)corner.X, (float)corner.Z))]
        ));

    internal static void Install(NavSurface newSurface)
    {
        if (surface == newSurface)
            return;
        surface = newSurface;
        meshes = newSurface.Ground.TakeMeshes();
        foreach (var obstacle in Obstacles)
            Carve(obstacle, obstacle.Footprint);
    }

    internal static void Uninstall(NavSurface oldSurface)
    {
        if (surface == oldSurface)
            (surface, meshes) = (null, []);
    }

    /// <summary>
    /// The narrowest mesh that keeps at least <paramref name="radius"/> clear of walls, or the widest if none does. A
    /// mesh may keep more room than its agents take, for bodies drawn wider than they jostle.
    /// </summary>
    internal static CellMesh? MeshFor(float radius)
    {
        if (obstaclesChanged)
            RefreshObstacles();
        CellMesh? narrowestFitting = null;
        CellMesh? widest = null;
        foreach (var mesh in meshes)
        {
            if (mesh.Radius >= radius - Fit && (narrowestFitting is null || mesh.Radius < narrowestFitting.Radius))
                narrowestFitting = mesh;
            if (widest is null || mesh.Radius > widest.Radius)
                widest = mesh;
        }
        var chosen = narrowestFitting ?? widest;
        chosen?.Refresh();
        return chosen;
    }

    /// <summary>The fewest changed triangles of a mesh that are worth cutting on another core.</summary>
    private const int SideBySideTriangles = 100;

    /// <summary>How much narrower than an agent a mesh may be and still count as fitting it: a rounding error.</summary>
    private const float Fit = 0.001f;

    internal static void Add(NavAgent agent) => Agents.Add(agent);

    internal static void Remove(NavAgent agent) => Agents.Remove(agent);

    internal static void Add(NavObstacle obstacle)
    {
        Obstacles.Add(obstacle);
        // Carved on the next query, not now: whoever switches an obstacle on usually moves it right after.
        obstaclesChanged = true;
    }

    internal static void Remove(NavObstacle obstacle)
    {
        Obstacles.Remove(obstacle);
        Carve(obstacle, null);
    }

    private static void Step(float seconds)
    {
        RefreshObstacles();
        RefreshSideBySide();
        foreach (var agent in Agents)
            agent.Advance(seconds);
        foreach (var agent in Agents)
            agent.GiveWay(Agents, seconds);
    }

    private static void RefreshObstacles()
    {
        obstaclesChanged = false;
        foreach (var obstacle in Obstacles)
        {
            if (obstacle.UpdateFootprint())
                Carve(obstacle, obstacle.Footprint);
        }
    }

    /// <summary>
    /// A level's first frame carves all of its obstacles into every mesh at once, and the first query of each would
    /// then cut its triangles anew, one mesh after another: changes as big as that are cut on several cores at once.
    /// Small ones are left for the first query, as ever, where they cost less than handing them out.
    /// </summary>
    private static void RefreshSideBySide()
    {
        var bigChanges = 0;
        foreach (var mesh in meshes)
        {
            if (mesh.StaleCount >= SideBySideTriangles)
                bigChanges++;
        }
        if (bigChanges > 1)
            Parallel.ForEach(meshes, static mesh => mesh.Refresh());
    }

    private static void Carve(NavObstacle obstacle, Point2[]? footprint)
    {
        foreach (var mesh in meshes)
        {
            var keepsOut = footprint is not null && mesh.Radius >= obstacle.MinRadius - Fit;
            mesh.SetObstacle(obstacle, keepsOut ? footprint : null, obstacle.Clearance ?? mesh.Radius);
        }
    }

    private static bool Report(NavSpot? spot, Vector3 asked, out NavHit hit)
    {
        hit = spot?.ToHit(spot.Value.Point.DistanceTo(Point2.Of(asked))) ?? new(asked, float.PositiveInfinity, 0);
        return spot is not null;
    }
}

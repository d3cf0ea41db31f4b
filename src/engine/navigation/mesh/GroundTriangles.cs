namespace Plucky.Engine;

/// <summary>The triangles that agents of one radius can stand on before any obstacle is placed. Never changes.</summary>
internal sealed class GroundTriangles
{
    private const double BucketSize = 4;

    private readonly List<int>?[] buckets;
    private readonly int columns;
    private readonly int rows;

    public GroundTriangles(Point2[][] corners)
    {
        Corners = corners;
        Neighbours = FindNeighbours(corners);
        Extent = ExtentOf(corners);
        columns = (int)((Extent.MaxX - Extent.MinX) / BucketSize) + 1;
        rows = (int)((Extent.MaxZ - Extent.MinZ) / BucketSize) + 1;
        buckets = new List<int>?[columns * rows];
        for (var triangle = 0; triangle < corners.Length; triangle++)
        {
            var bounds = Bounds2.Of(corners[triangle]);
            for (var row = Row(bounds.MinZ); row <= Row(bounds.MaxZ); row++)
            for (var column = Column(bounds.MinX); column <= Column(bounds.MaxX); column++)
                (buckets[row * columns + column] ??= []).Add(triangle);
        }
    }

    public Point2[][] Corners { get; }

    /// <summary>For each triangle, the triangles that share an edge with it.</summary>
    public List<int>[] Neighbours { get; }

    public Bounds2 Extent { get; }

    /// <summary>Fills <paramref name="found"/> with the triangles that may touch <paramref name="bounds"/>.</summary>
    public void FindNear(in Bounds2 bounds, HashSet<int> found)
    {
        found.Clear();
        for (var row = Row(bounds.MinZ); row <= Row(bounds.MaxZ); row++)
        for (var column = Column(bounds.MinX); column <= Column(bounds.MaxX); column++)
        {
            if (buckets[row * columns + column] is not { } bucket)
                continue;
            foreach (var triangle in bucket)
                found.Add(triangle);
        }
    }

    private int Column(double x) => (int)Math.Clamp((x - Extent.MinX) / BucketSize, 0, columns - 1);

    private int Row(double z) => (int)Math.Clamp((z - Extent.MinZ) / BucketSize, 0, rows - 1);

    private static Bounds2 ExtentOf(Point2[][] triangles)
    {
        var extent = Bounds2.Of(triangles.Length > 0 ? triangles[0] : []);
        foreach (var triangle in triangles)
        foreach (var corner in triangle)
            extent = extent.Including(corner);
        return extent;
    }

    private static List<int>[] FindNeighbours(Point2[][] triangles)
    {
        var neighbours = new List<int>[triangles.Length];
        // Every edge goes in once, so the table is sized for them all: grown as it filled, it threw away as much again.
        var edgeOwners = new Dictionary<(Point2, Point2), int>(triangles.Length * 3);
        for (var triangle = 0; triangle < triangles.Length; triangle++)
        {
            neighbours[triangle] = new(3);
            for (var i = 0; i < 3; i++)
            {
                var (a, b) = (triangles[triangle][i], triangles[triangle][(i + 1) % 3]);
                edgeOwners[(a, b)] = triangle;
                if (!edgeOwners.TryGetValue((b, a), out var other))
                    continue;
                neighbours[triangle].Add(other);
                neighbours[other].Add(triangle);
            }
        }
        return neighbours;
    }
}

namespace Plucky.Engine;

/// <summary>
/// The walkable ground for one agent radius, as joined convex cells. Areas and obstacles cut only the triangles they
/// touch, and always from the whole triangle, so a change is cheap and no error builds up over a match.
/// </summary>
internal sealed partial class CellMesh
{
    private readonly GroundTriangles triangles;
    private readonly NavCell[][] cells;
    private readonly List<Cut>?[] cuts;

    /// <summary>
    /// Each triangle's cells with no obstacle on it, kept once made: an obstacle that goes away, as a broken one does
    /// mid-match, gives its ground back without making those cells again.
    /// </summary>
    private readonly NavCell[]?[] unobstructed;
    private readonly Dictionary<object, Cut> obstacles = [];
    private static readonly List<Cut> NoCuts = [];

    private readonly SortedSet<int> stale = [];
    private readonly HashSet<int> nearby = [];
    private long visit;

    // Kept between changes, so that a change makes nothing but its new cells.
    private readonly HashSet<int> joining = [];
    private readonly List<NavCell> candidates = [];
    private readonly List<Point2[]> outside = [];
    private List<(Point2[] Corners, int Area)> pieces = [];
    private List<(Point2[] Corners, int Area)> uncut = [];

    public CellMesh(NavGround ground, float radius)
    {
        Radius = radius;
        Paths = new PathFinder(this);
        triangles = ground.TrianglesFor(radius);
        cells = new NavCell[triangles.Corners.Length][];
        cuts = new List<Cut>?[cells.Length];
        unobstructed = new NavCell[cells.Length][];
        foreach (var patch in ground.Patches)
            Add(new Cut(ConvexOutline.Anticlockwise([.. patch.Outline.Select(Point2.Of)]), patch.Area));
        stale.UnionWith(Enumerable.Range(0, cells.Length));
        Refresh();
        // A search or a flood can take in every cell: room for them all now, off the game's thread, spares the first
        // long way asked for in a match growing its lists there (some 10 kB).
        var count = cells.Sum(each => each?.Length ?? 0);
        frontier.Capacity = count;
        Paths.MakeRoom(count);
    }

    public float Radius { get; }
    public PathFinder Paths { get; }

    /// <summary>Goes up whenever cells are replaced. Spots and paths from an earlier version are void.</summary>
    public int Version { get; private set; }

    public IEnumerable<NavCell> Cells => cells.SelectMany(pieces => pieces);

    /// <summary>
    /// Puts an obstacle at a convex outline, which agents keep <paramref name="clearance"/> off, or takes it away.
    /// Takes effect at the next <see cref="Refresh"/>.
    /// </summary>
    public void SetObstacle(object obstacle, Point2[]? outline, double clearance)
    {
        if (obstacles.Remove(obstacle, out var old))
            Remove(old);
        if (outline is not null)
        {
            var kept = clearance > 0 ? ConvexOutline.Grow(outline, clearance) : outline;
            Add(obstacles[obstacle] = new Cut(kept, Area: null));
        }
    }

    /// <summary>The triangles that changes have touched since the last <see cref="Refresh"/>.</summary>
    public int StaleCount => stale.Count;

    public void Refresh()
    {
        if (stale.Count == 0)
            return;
        joining.Clear();
        foreach (var triangle in stale)
        {
            cells[triangle] = CutUp(triangle);
            joining.Add(triangle);
            foreach (var neighbour in triangles.Neighbours[triangle])
                joining.Add(neighbour);
        }
        foreach (var triangle in joining)
            JoinCells(triangle);
        stale.Clear();
        Version++;
    }

    /// <summary>A number that no cell is marked with yet, for a search to mark the cells it reaches.</summary>
    public long BeginVisit() => ++visit;

    private void Add(Cut cut)
    {
        var bounds = Bounds2.Of(cut.Outline);
        triangles.FindNear(bounds, nearby);
        foreach (var triangle in nearby)
        {
            if (!bounds.Touches(Bounds2.Of(triangles.Corners[triangle])))
                continue;
            (cuts[triangle] ??= []).Add(cut);
            if (cut.Area is not null)
                unobstructed[triangle] = null;
            stale.Add(triangle);
        }
    }

    private void Remove(Cut cut)
    {
        triangles.FindNear(Bounds2.Of(cut.Outline), nearby);
        foreach (var triangle in nearby)
        {
            if (cuts[triangle]?.Remove(cut) == true)
                stale.Add(triangle);
        }
    }

    private NavCell[] CutUp(int triangle)
    {
        var isObstructed = cuts[triangle]?.Exists(cut => cut.Area is null) == true;
        if (!isObstructed && unobstructed[triangle] is { } kept)
            return kept;
        var made = CutWhole(triangle);
        if (!isObstructed)
            unobstructed[triangle] = made;
        return made;
    }

    private NavCell[] CutWhole(int triangle)
    {
        pieces.Clear();
        pieces.Add((triangles.Corners[triangle], NavAreas.Walkable));
        foreach (var cut in cuts[triangle] ?? NoCuts)
        {
            (uncut, pieces) = (pieces, uncut);
            pieces.Clear();
            foreach (var (corners, area) in uncut)
            {
                outside.Clear();
                if (ConvexOutline.Cut(corners, cut.Outline, outside) is { } inside && cut.Area is { } painted)
                    pieces.Add((inside, painted));
                foreach (var rest in outside)
                    pieces.Add((rest, area));
            }
        }
        var made = new NavCell[pieces.Count];
        for (var i = 0; i < made.Length; i++)
            made[i] = new NavCell(pieces[i].Corners, pieces[i].Area);
        return made;
    }

    private void JoinCells(int triangle)
    {
        candidates.Clear();
        candidates.AddRange(cells[triangle]);
        foreach (var neighbour in triangles.Neighbours[triangle])
            candidates.AddRange(cells[neighbour]);
        foreach (var cell in cells[triangle])
            cell.Join(candidates);
    }

    /// <summary>A convex outline whose inside is painted with an area or, without one, taken away.</summary>
    private sealed record Cut(Point2[] Outline, int? Area);
}

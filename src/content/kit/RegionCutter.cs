using System.Buffers;

namespace Plucky.Content;

/// <summary>Copies a mesh with its triangles cut along the border of a region.</summary>
internal sealed class RegionCutter
{
    private const int BorderSearchSteps = 12;

    /// <summary>Corners in one place whose normals agree as closely as this are one smooth surface.</summary>
    private const float SameNormal = 0.999f;

    /// <summary>The table of the last cut on this thread, emptied, so that each cut does not grow one of its own.</summary>
    [ThreadStatic]
    private static Dictionary<(int From, int To, bool Inside), int>? spareCrossings;

    /// <summary>The tables of the last slide onto a border on this thread, emptied.</summary>
    [ThreadStatic]
    private static MoveTables? spareMoveTables;

    /// <summary>The copies of the points where an edge leaves the region, by its corners and the side copied.</summary>
    private readonly Dictionary<(int From, int To, bool Inside), int> crossings;
    private readonly MeshBuilder source;
    private readonly Region region;
    private readonly Color? paint;
    private readonly MeshBuilder target;
    private readonly bool[] isInside;

    /// <summary>The corners moved onto the border, which belong to both sides.</summary>
    private readonly bool[] isOnBorder;

    /// <summary>Each corner's copy, outside and inside, side by side; negative until it is made.</summary>
    private readonly int[] cornerCopies;

    private RegionCutter(MeshBuilder source, Region region, Color? paint, MeshBuilder target)
    {
        (this.source, this.region, this.paint, this.target) = (source, region, paint, target);
        var corners = source.Vertices;
        isInside = ArrayPool<bool>.Shared.Rent(corners.Length);
        for (var i = 0; i < corners.Length; i++)
            isInside[i] = region(corners[i].Position) > 0;
        isOnBorder = ArrayPool<bool>.Shared.Rent(corners.Length);
        isOnBorder.AsSpan(0, corners.Length).Clear();
        if (Shapes.OnePixel is { } pixel)
            MoveOntoBorder(pixel);
        cornerCopies = ArrayPool<int>.Shared.Rent(corners.Length * 2);
        cornerCopies.AsSpan(0, corners.Length * 2).Fill(-1);
        crossings = spareCrossings ?? [];
        spareCrossings = null;
    }

    /// <summary>Keeps both sides, and paints the inside if a colour is given.</summary>
    public static void Cut(MeshBuilder source, Region region, Color? paint, MeshBuilder target)
    {
        var cutter = new RegionCutter(source, region, paint, target);
        try
        {
            cutter.CopySide(inside: false);
            cutter.CopySide(inside: true);
        }
        finally
        {
            cutter.Done();
        }
    }

    public static void Remove(MeshBuilder source, Region region, MeshBuilder target)
    {
        var cutter = new RegionCutter(source, region, null, target);
        try
        {
            cutter.CopySide(inside: false);
        }
        finally
        {
            cutter.Done();
        }
    }

    private void Done()
    {
        ArrayPool<bool>.Shared.Return(isInside);
        ArrayPool<bool>.Shared.Return(isOnBorder);
        ArrayPool<int>.Shared.Return(cornerCopies);
        crossings.Clear();
        spareCrossings = crossings;
    }

    private void CopySide(bool inside)
    {
        var triangles = source.Triangles;
        Span<int> polygon = stackalloc int[4];
        for (var first = 0; first < triangles.Length; first += 3)
        {
            var (a, b, c) = (triangles[first], triangles[first + 1], triangles[first + 2]);
            // A triangle wholly on the border goes to the side that its middle lies on.
            if (isOnBorder[a] && isOnBorder[b] && isOnBorder[c])
            {
                var corners = source.Vertices;
                if (region((corners[a].Position + corners[b].Position + corners[c].Position) / 3) > 0 == inside)
                    target.AddTriangle(Copy(a, inside), Copy(b, inside), Copy(c, inside));
                continue;
            }
            var count = 0;
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = (triangles[first + edge], triangles[first + (edge + 1) % 3]);
                if (isOnBorder[from] || isInside[from] == inside)
                    polygon[count++] = Copy(from, inside);
                if (!isOnBorder[from] && !isOnBorder[to] && isInside[from] != isInside[to])
                    polygon[count++] = isInside[from] ? Copy(from, to, inside) : Copy(to, from, inside);
            }
            for (var corner = 2; corner < count; corner++)
                target.AddTriangle(polygon[0], polygon[corner - 1], polygon[corner]);
        }
    }

    /// <summary>
    /// For a coarse copy: slides a corner of each edge that the border crosses along that edge onto the border, where
    /// that bends the surface by less than a pixel, so that the triangles round it lie on one side whole rather than
    /// each being cut in three. The nearer corner goes, the nearest first; a corner shared by solids or faces that meet
    /// at an edge, or by paint of another colour, stays, and its triangles are cut as before.
    /// </summary>
    private void MoveOntoBorder(float pixel)
    {
        var corners = source.Vertices;
        var triangles = source.Triangles;
        if (!isInside.AsSpan(0, corners.Length).Contains(true) || !isInside.AsSpan(0, corners.Length).Contains(false))
            return;
        // The corners that lie in one place move together, or the surface would tear there: each place's first corner,
        // each corner's next in its place, and whether the place may move.
        var tables = spareMoveTables ?? new();
        spareMoveTables = null;
        var (places, firstOf, lastOf, movable, bends, moves, moved) = tables;
        var placeOf = ArrayPool<int>.Shared.Rent(corners.Length);
        var nextInPlace = ArrayPool<int>.Shared.Rent(corners.Length);
        try
        {
            for (var i = 0; i < corners.Length; i++)
            {
                nextInPlace[i] = -1;
                if (!places.TryGetValue(corners[i].Position, out var place))
                {
                    places[corners[i].Position] = placeOf[i] = lastOf.Count;
                    firstOf.Add(i);
                    lastOf.Add(i);
                    movable.Add(true);
                    continue;
                }
                placeOf[i] = place;
                var before = corners[lastOf[place]];
                if (Vector3.Dot(before.Normal, corners[i].Normal) < SameNormal || before.Color != corners[i].Color)
                    movable[place] = false;
                nextInPlace[lastOf[place]] = i;
                lastOf[place] = i;
            }
            // How far each place's surface turns towards its neighbours: sliding a corner by d bends its faces by
            // about d times that, halved.
            bends.AddRange(Enumerable.Repeat(0f, movable.Count));
            for (var i = 0; i < triangles.Length; i++)
            {
                var (from, to) = (triangles[i], triangles[i - i % 3 + (i + 1) % 3]);
                var bend = MathF.Acos(Math.Clamp(Vector3.Dot(corners[from].Normal, corners[to].Normal), -1, 1));
                bends[placeOf[from]] = MathF.Max(bends[placeOf[from]], bend);
                bends[placeOf[to]] = MathF.Max(bends[placeOf[to]], bend);
            }
            for (var i = 0; i < triangles.Length; i++)
            {
                var (inner, outer) = (triangles[i], triangles[i - i % 3 + (i + 1) % 3]);
                if (isInside[inner] == isInside[outer])
                    continue;
                if (!isInside[inner])
                    (inner, outer) = (outer, inner);
                // Each edge once, from the triangle that has it from inside to outside.
                if (inner != triangles[i])
                    continue;
                var (from, to) = (corners[inner].Position, corners[outer].Position);
                var whole = Vector3.Distance(from, to);
                var length = whole * BorderShare(from, to);
                if (movable[placeOf[inner]] && length * bends[placeOf[inner]] / 2 <= pixel)
                    moves.Add((length, inner, outer));
                if (movable[placeOf[outer]] && (whole - length) * bends[placeOf[outer]] / 2 <= pixel)
                    moves.Add((whole - length, outer, inner));
            }
            moves.Sort();
            foreach (var (_, corner, other) in moves)
            {
                if (moved.Contains(placeOf[corner]) || moved.Contains(placeOf[other]))
                    continue;
                moved.Add(placeOf[corner]);
                var (inner, outer) = isInside[corner] ? (corner, other) : (other, corner);
                var share = BorderShare(corners[inner].Position, corners[outer].Position);
                var onBorder = Vector3.Lerp(corners[inner].Position, corners[outer].Position, share);
                var (towards, along) = (corners[other].Normal, corner == inner ? share : 1 - share);
                for (var i = firstOf[placeOf[corner]]; i >= 0; i = nextInPlace[i])
                {
                    corners[i] = corners[i] with
                    {
                        Position = onBorder,
                        Normal = Vector3.Lerp(corners[i].Normal, towards, along).Normalized,
                    };
                    isOnBorder[i] = true;
                }
            }
        }
        finally
        {
            ArrayPool<int>.Shared.Return(placeOf);
            ArrayPool<int>.Shared.Return(nextInPlace);
            tables.Clear();
            spareMoveTables = tables;
        }
    }

    /// <summary>The copy of a corner on the side being copied.</summary>
    private int Copy(int corner, bool inside)
    {
        ref var copy = ref cornerCopies[corner * 2 + (inside ? 1 : 0)];
        if (copy < 0)
            copy = target.Add(Painted(source.Vertices[corner], inside));
        return copy;
    }

    /// <summary>The copy of the point where the edge between two corners leaves the region.</summary>
    private int Copy(int from, int to, bool inside)
    {
        if (crossings.TryGetValue((from, to, inside), out var copy))
            return copy;
        var vertex = OnBorder(source.Vertices[from], source.Vertices[to]);
        return crossings[(from, to, inside)] = target.Add(Painted(vertex, inside));
    }

    private Vertex Painted(Vertex vertex, bool inside)
    {
        if (inside && paint is { } color)
            vertex.Color = color;
        return vertex;
    }

    /// <summary>How far along from an inner point to an outer one the border lies.</summary>
    private float BorderShare(Vector3 inner, Vector3 outer)
    {
        var (share, step) = (0.5f, 0.25f);
        for (var i = 0; i < BorderSearchSteps; i++, step /= 2)
            share += region(Vector3.Lerp(inner, outer, share)) > 0 ? step : -step;
        return share;
    }

    private Vertex OnBorder(Vertex inner, Vertex outer)
    {
        var share = BorderShare(inner.Position, outer.Position);
        return inner with
        {
            Position = Vector3.Lerp(inner.Position, outer.Position, share),
            Normal = Vector3.Lerp(inner.Normal, outer.Normal, share).Normalized,
            Color = Color.Lerp(inner.Color, outer.Color, share),
        };
    }

    /// <summary>
    /// What a slide onto the border works with: the places by where they are, each place's first and last corner,
    /// whether it may move and how its surface turns, the moves that may be made, and the places moved.
    /// </summary>
    private sealed record MoveTables(
        Dictionary<Vector3, int> Places,
        List<int> FirstOf,
        List<int> LastOf,
        List<bool> Movable,
        List<float> Bends,
        List<(float Distance, int Corner, int Other)> Moves,
        HashSet<int> Moved
    )
    {
        public MoveTables()
            : this([], [], [], [], [], [], []) { }

        public void Clear()
        {
            Places.Clear();
            FirstOf.Clear();
            LastOf.Clear();
            Movable.Clear();
            Bends.Clear();
            Moves.Clear();
            Moved.Clear();
        }
    }
}

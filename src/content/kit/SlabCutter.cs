using System.Buffers;

namespace Plucky.Content;

/// <summary>
/// Copies a mesh with its triangles cut along a row of parallel planes, each triangle once against all of them, so that
/// a triangle crossing k planes becomes 2k + 1 triangles. Cutting plane after plane would cut the pieces the planes
/// before had left again, and a band's two edges or a stripe's many would slice a shape into slivers.
/// </summary>
internal sealed class SlabCutter
{
    /// <summary>The most corners a triangle's piece between two planes can have.</summary>
    private const int MostPieceCorners = 5;

    [ThreadStatic]
    private static Dictionary<(int Low, int High, int Plane), int>? spareCrossings;

    /// <summary>The copies of the points where an edge, by its corners in order, crosses a plane.</summary>
    private readonly Dictionary<(int Low, int High, int Plane), int> crossings;
    private readonly MeshBuilder source;
    private readonly MeshBuilder target;
    private readonly Vector3 axis;
    private readonly ReadOnlyMemory<float> distances;

    /// <summary>Each corner's copy; negative until it is made.</summary>
    private int[] copies = [];

    private SlabCutter(MeshBuilder source, Vector3 axis, ReadOnlyMemory<float> distances, MeshBuilder target)
    {
        (this.source, this.axis, this.distances, this.target) = (source, axis.Normalized, distances, target);
        crossings = spareCrossings ?? [];
        spareCrossings = null;
    }

    /// <summary>Cuts along the planes lying at the given distances along the axis from the origin, in rising order.</summary>
    public static void Cut(MeshBuilder source, Vector3 axis, ReadOnlyMemory<float> distances, MeshBuilder target)
    {
        var cutter = new SlabCutter(source, axis, distances, target);
        try
        {
            cutter.CutAll();
        }
        finally
        {
            cutter.crossings.Clear();
            spareCrossings = cutter.crossings;
        }
    }

    private void CutAll()
    {
        var corners = source.Vertices;
        var slabs = ArrayPool<int>.Shared.Rent(corners.Length);
        copies = ArrayPool<int>.Shared.Rent(corners.Length);
        try
        {
            for (var i = 0; i < corners.Length; i++)
                (slabs[i], copies[i]) = (SlabOf(Vector3.Dot(corners[i].Position, axis)), -1);
            CutTriangles(slabs);
        }
        finally
        {
            ArrayPool<int>.Shared.Return(slabs);
            ArrayPool<int>.Shared.Return(copies);
        }
    }

    private void CutTriangles(int[] slabs)
    {
        var triangles = source.Triangles;
        Span<int> piece = stackalloc int[MostPieceCorners];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (lowest, highest) = (
                Math.Min(slabs[a], Math.Min(slabs[b], slabs[c])),
                Math.Max(slabs[a], Math.Max(slabs[b], slabs[c]))
            );
            if (lowest == highest)
            {
                target.AddTriangle(Copy(a), Copy(b), Copy(c));
                continue;
            }
            for (var slab = lowest; slab <= highest; slab++)
            {
                var count = 0;
                AddEdge(a, b, slab, slabs, piece, ref count);
                AddEdge(b, c, slab, slabs, piece, ref count);
                AddEdge(c, a, slab, slabs, piece, ref count);
                for (var corner = 2; corner < count; corner++)
                    target.AddTriangle(piece[0], piece[corner - 1], piece[corner]);
            }
        }
    }

    /// <summary>
    /// Adds what of the edge from one corner to the next lies in a slab: its first corner if that lies in it, then
    /// where the edge enters and leaves it, in the order it goes.
    /// </summary>
    private void AddEdge(int from, int to, int slab, int[] slabs, Span<int> piece, ref int count)
    {
        var (start, end) = (slabs[from], slabs[to]);
        if (start == slab)
            piece[count++] = Copy(from);
        // Slab s lies between planes s - 1 and s; the edge crosses the planes between its corners' slabs.
        if (start < end)
        {
            if (start < slab && slab <= end)
                piece[count++] = Crossing(from, to, slab - 1);
            if (start <= slab && slab < end)
                piece[count++] = Crossing(from, to, slab);
        }
        else if (start > end)
        {
            if (end <= slab && slab < start)
                piece[count++] = Crossing(from, to, slab);
            if (end < slab && slab <= start)
                piece[count++] = Crossing(from, to, slab - 1);
        }
    }

    private int Copy(int corner)
    {
        ref var copy = ref copies[corner];
        if (copy < 0)
            copy = target.Add(source.Vertices[corner]);
        return copy;
    }

    /// <summary>The copy of the point where the edge between two corners crosses a plane, shared by both its sides.</summary>
    private int Crossing(int from, int to, int plane)
    {
        var (low, high) = from < to ? (from, to) : (to, from);
        if (crossings.TryGetValue((low, high, plane), out var copy))
            return copy;
        var (lower, upper) = (source.Vertices[low], source.Vertices[high]);
        var (near, far) = (Vector3.Dot(lower.Position, axis), Vector3.Dot(upper.Position, axis));
        var share = Math.Clamp((distances.Span[plane] - near) / (far - near), 0, 1);
        var vertex = lower with
        {
            Position = Vector3.Lerp(lower.Position, upper.Position, share),
            Normal = Vector3.Lerp(lower.Normal, upper.Normal, share).Normalized,
            Color = Color.Lerp(lower.Color, upper.Color, share),
        };
        return crossings[(low, high, plane)] = target.Add(vertex);
    }

    /// <summary>How many planes a point lies beyond: 0 below the first, the number of planes above the last.</summary>
    private int SlabOf(float along)
    {
        var planes = distances.Span;
        var slab = 0;
        while (slab < planes.Length && along - planes[slab] > 0)
            slab++;
        return slab;
    }
}

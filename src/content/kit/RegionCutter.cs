using System.Buffers;

namespace Plucky.Content;

/// <summary>Copies a mesh with its triangles cut along the border of a region.</summary>
internal sealed class RegionCutter
{
    private const int BorderSearchSteps = 12;

    /// <summary>The table of the last cut on this thread, emptied, so that each cut does not grow one of its own.</summary>
    [ThreadStatic]
    private static Dictionary<(int From, int To, bool Inside), int>? spareCrossings;

    /// <summary>The copies of the points where an edge leaves the region, by its corners and the side copied.</summary>
    private readonly Dictionary<(int From, int To, bool Inside), int> crossings;
    private readonly MeshBuilder source;
    private readonly Region region;
    private readonly Color? paint;
    private readonly MeshBuilder target;
    private readonly bool[] isInside;

    /// <summary>Each corner's copy, outside and inside, side by side; negative until it is made.</summary>
    private readonly int[] cornerCopies;

    private RegionCutter(MeshBuilder source, Region region, Color? paint, MeshBuilder target)
    {
        (this.source, this.region, this.paint, this.target) = (source, region, paint, target);
        var corners = source.Vertices;
        isInside = ArrayPool<bool>.Shared.Rent(corners.Length);
        for (var i = 0; i < corners.Length; i++)
            isInside[i] = region(corners[i].Position) > 0;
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
            var count = 0;
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = (triangles[first + edge], triangles[first + (edge + 1) % 3]);
                if (isInside[from] == inside)
                    polygon[count++] = Copy(from, inside);
                if (isInside[from] != isInside[to])
                    polygon[count++] = isInside[from] ? Copy(from, to, inside) : Copy(to, from, inside);
            }
            for (var corner = 2; corner < count; corner++)
                target.AddTriangle(polygon[0], polygon[corner - 1], polygon[corner]);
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

    private Vertex OnBorder(Vertex inner, Vertex outer)
    {
        var (share, step) = (0.5f, 0.25f);
        for (var i = 0; i < BorderSearchSteps; i++, step /= 2)
            share += region(Vector3.Lerp(inner.Position, outer.Position, share)) > 0 ? step : -step;
        return inner with
        {
            Position = Vector3.Lerp(inner.Position, outer.Position, share),
            Normal = Vector3.Lerp(inner.Normal, outer.Normal, share).Normalized,
            Color = Color.Lerp(inner.Color, outer.Color, share),
        };
    }
}

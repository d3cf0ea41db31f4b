namespace Plucky.Content;

/// <summary>Copies a mesh with its triangles cut along the border of a region.</summary>
internal sealed class RegionCutter
{
    private const int BorderSearchSteps = 12;

    private readonly Dictionary<(int From, int To, bool Inside), int> copies = [];
    private readonly Mesh source;
    private readonly Region region;
    private readonly Color? paint;
    private readonly MeshBuilder target;
    private readonly bool[] isInside;

    private RegionCutter(Mesh source, Region region, Color? paint, MeshBuilder target)
    {
        (this.source, this.region, this.paint, this.target) = (source, region, paint, target);
        isInside = Array.ConvertAll(source.Vertices.ToArray(), vertex => region(vertex.Position) > 0);
    }

    /// <summary>Keeps both sides, and paints the inside if a colour is given.</summary>
    public static void Cut(Mesh source, Region region, Color? paint, MeshBuilder target)
    {
        var cutter = new RegionCutter(source, region, paint, target);
        cutter.CopySide(inside: false);
        cutter.CopySide(inside: true);
    }

    public static void Remove(Mesh source, Region region, MeshBuilder target) =>
        new RegionCutter(source, region, null, target).CopySide(inside: false);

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
                    polygon[count++] = Copy(from, from, inside);
                if (isInside[from] != isInside[to])
                    polygon[count++] = isInside[from] ? Copy(from, to, inside) : Copy(to, from, inside);
            }
            for (var corner = 2; corner < count; corner++)
                target.AddTriangle(polygon[0], polygon[corner - 1], polygon[corner]);
        }
    }

    /// <summary>The copy of a corner, or of the point where the edge between two corners leaves the region.</summary>
    private int Copy(int from, int to, bool inside)
    {
        if (copies.TryGetValue((from, to, inside), out var copy))
            return copy;
        var vertex = from == to ? source.Vertices[from] : OnBorder(source.Vertices[from], source.Vertices[to]);
        if (inside && paint is { } color)
            vertex.Color = color;
        return copies[(from, to, inside)] = target.Add(vertex);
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

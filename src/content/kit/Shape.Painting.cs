using System.Buffers;

namespace Plucky.Content;

public sealed partial class Shape
{
    public Shape Painted(Color color) => Changed(vertex => vertex with { Color = color });

    /// <summary>Colours each corner by where it lies; the colours blend softly in between.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) =>
        Changed(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Paints a region with a crisp edge, by cutting the triangles along it.</summary>
    public Shape Painted(Color color, Region region) =>
        KeepingRings(shape => new(mesh => shape.Read(built => RegionCutter.Cut(built, region, color, mesh))));

    /// <summary>Paints the level band between two heights.</summary>
    public Shape Banded(Color color, float bottom, float top) =>
        PaintedBetween(Vector3.Up, [bottom, top], color, point => point.Y > bottom && point.Y < top);

    /// <summary>Paints everything below a height, as <see cref="Regions.Below"/> would, with rings there if the shape has them.</summary>
    public Shape PaintedBelow(Color color, float height) =>
        PaintedBetween(Vector3.Up, [height], color, point => point.Y < height);

    /// <summary>Paints everything above a height, as <see cref="Regions.Above"/> would, with rings there if the shape has them.</summary>
    public Shape PaintedAbove(Color color, float height) =>
        PaintedBetween(Vector3.Up, [height], color, point => point.Y > height);

    /// <summary>Paints every other slab of the given thickness along an axis, out to a distance from the origin.</summary>
    public Shape Striped(Color color, Vector3 axis, float thickness, float reach)
    {
        var edges = new List<float>();
        for (var edge = -(int)(reach / thickness); edge * thickness <= reach; edge++)
            edges.Add(edge * thickness);
        return PaintedBetween(
            axis,
            [.. edges],
            color,
            point => ((int)MathF.Floor(Vector3.Dot(point, axis.Normalized) / thickness) & 1) == 0
        );
    }

    /// <summary>
    /// Paints the triangles chosen between parallel planes, along an axis at rising distances from the origin. A shape of
    /// level rings gets rings of its own at level planes' heights; any other is cut along them.
    /// </summary>
    private Shape PaintedBetween(Vector3 axis, float[] edges, Color color, Func<Vector3, bool> chosen) =>
        ringedAt is { } ringed && axis.Normalized == Vector3.Up
            ? new((Func<float[], Shape>)(heights => ringed([.. edges, .. heights]).PaintedAcrossCuts(color, chosen)))
            : Sliced(axis, edges).PaintedAcrossCuts(color, chosen);

    /// <summary>Paints whole triangles, chosen by their centres: the gores of a tent or a beach ball.</summary>
    public Shape PaintedFaces(Color color, Func<Vector3, bool> chosen) => PaintedFaces(color, chosen, keepFacets: true);

    /// <summary>
    /// Paints whole triangles where the mesh was already cut along the pattern's every edge, so that the pattern lies
    /// the same whatever the facets, and a coarser copy may have fewer.
    /// </summary>
    private Shape PaintedAcrossCuts(Color color, Func<Vector3, bool> chosen) =>
        PaintedFaces(color, chosen, keepFacets: false);

    private Shape PaintedFaces(Color color, Func<Vector3, bool> chosen, bool keepFacets) =>
        new(mesh =>
        {
            var source = MeshBuilder.Lend();
            // Each corner's copy, plain and painted, side by side; none yet.
            int[]? copies = null;
            try
            {
                // A pattern that follows the facets would change if there were fewer.
                if (keepFacets)
                    Shapes.Finely(() => recipe(source));
                else
                    recipe(source);
                var corners = source.Vertices;
                var triangles = source.Triangles;
                copies = ArrayPool<int>.Shared.Rent(corners.Length * 2);
                copies.AsSpan(0, corners.Length * 2).Fill(-1);
                for (var i = 0; i < triangles.Length; i += 3)
                {
                    var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
                    var painted = chosen((corners[a].Position + corners[b].Position + corners[c].Position) / 3);
                    mesh.AddTriangle(Copy(a, painted), Copy(b, painted), Copy(c, painted));
                }
            }
            finally
            {
                if (copies is not null)
                    ArrayPool<int>.Shared.Return(copies);
                source.GiveBack();
            }

            int Copy(int corner, bool painted)
            {
                ref var copy = ref copies![corner * 2 + (painted ? 1 : 0)];
                if (copy < 0)
                {
                    var vertex = source.Vertices[corner];
                    copy = mesh.Add(painted ? vertex with { Color = color } : vertex);
                }
                return copy;
            }
        });

    /// <summary>Cuts a region away and leaves the cut open, so hide it against something.</summary>
    public Shape Without(Region region) => new(mesh => Read(built => RegionCutter.Remove(built, region, mesh)));

    /// <summary>Cuts the triangles along planes across an axis, at rising distances from the origin.</summary>
    private Shape Sliced(Vector3 axis, float[] distances) =>
        new(mesh => Read(built => SlabCutter.Cut(built, axis, distances, mesh)));
}

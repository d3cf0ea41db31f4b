using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;

namespace Plucky.Engine;

/// <summary>Turns a ground's outlines into triangles, shrunk by each agent radius.</summary>
internal static class GroundBaker
{
    /// <summary>Below this radius a rounded corner cannot be told from a sharp one, and only costs triangles.</summary>
    private const float RoundCornersFrom = 0.5f;

    /// <summary>Corners that stand out less than this are dropped, since they would make needle-thin triangles.</summary>
    private const double Smoothing = 0.01;

    private static readonly BufferParameters RoundCorners = new(quadrantSegments: 2);
    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.5 };

    /// <summary>Triangulating is the slowest step, so each radius begins it while the next one's outline is worked out.</summary>
    public static IEnumerable<(float Radius, GroundTriangles Triangles)> Bake(NavGround ground)
    {
        var jobs = Outlines(ground)
            .Select(outline => (outline.Radius, Work: Task.Run(() => Triangulate(outline.Shape))))
            .ToList();
        return jobs.Select(job => (job.Radius, job.Work.GetAwaiter().GetResult()));
    }

    private static IEnumerable<(float Radius, Geometry Shape)> Outlines(NavGround ground)
    {
        var open = Union(ground.Floors);
        if (ground.Blockers.Count > 0)
            open = OverlayNGRobust.Overlay(open, Union(ground.Blockers), OverlayNG.DIFFERENCE);

        Geometry? withinReach = null;
        foreach (var radius in ground.Radii.OrderDescending())
        {
            var standable = open.Buffer(-radius, radius < RoundCornersFrom ? SharpCorners : RoundCorners);
            if (withinReach is not null)
            {
                standable = LargestPiece(OverlayNGRobust.Overlay(standable, withinReach, OverlayNG.INTERSECTION));
            }
            else if (ground.Reach is { } reach)
            {
                standable = LargestPiece(standable);
                withinReach = standable.Buffer(reach, quadrantSegments: 4);
            }
            yield return (radius, TopologyPreservingSimplifier.Simplify(standable, Smoothing));
        }
    }

    private static Geometry Union(IEnumerable<IReadOnlyList<Vector2>> outlines) =>
        OverlayNGRobust.Union(outlines.Select(ToPolygon).ToList());

    private static Geometry ToPolygon(IReadOnlyList<Vector2> outline) =>
        GeometryFactory.Default.CreatePolygon([
            .. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y)),
        ]);

    private static Geometry LargestPiece(Geometry shape) => Pieces(shape).MaxBy(piece => piece.Area) ?? shape;

    private static IEnumerable<Geometry> Pieces(Geometry shape) =>
        Enumerable.Range(0, shape.NumGeometries).Select(shape.GetGeometryN).Where(piece => !piece.IsEmpty);

    private static GroundTriangles Triangulate(Geometry shape) =>
        new(shape.IsEmpty ? [] : [.. Pieces(ConstrainedDelaunayTriangulator.Triangulate(shape)).Select(CornersOf)]);

    private static Point2[] CornersOf(Geometry triangle) =>
        ConvexOutline.Anticlockwise([.. triangle.Coordinates.Take(3).Select(point => new Point2(point.X, point.Y))]);
}

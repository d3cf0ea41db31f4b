using NetTopologySuite.Algorithm;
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

    /// <summary>A corner that turns less than this (in radians) is left to the shrinking alone, which cuts it short by a hair.</summary>
    private const double MinTurn = 1e-3;

    /// <summary>How many straight pieces round a quarter turn of a corner.</summary>
    private const int QuadrantSegments = 2;

    private static readonly BufferParameters RoundCorners = new(QuadrantSegments);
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
            var standable =
                radius < RoundCornersFrom
                    ? open.Buffer(-radius, SharpCorners)
                    : OverlayNGRobust.Overlay(
                        open.Buffer(-radius, RoundCorners),
                        RoundedCorners(open, radius),
                        OverlayNG.DIFFERENCE
                    );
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

    /// <summary>
    /// What a body keeps off round each corner that juts into the open, as a polygon whose edges touch the circle of
    /// <paramref name="radius"/> round the corner. Shrinking the open ground rounds such a corner with pieces between
    /// points on that circle, whose middles a body could stand on nearer the corner than its radius (8% nearer, two
    /// pieces to a quarter turn), and so reach into a post's or a prop's corner; cut by this, none comes nearer.
    /// </summary>
    private static Geometry RoundedCorners(Geometry open, double radius)
    {
        var rounded = new List<Geometry>();
        var points = new List<Point2>();
        foreach (var piece in Pieces(open).OfType<Polygon>())
        foreach (var ring in piece.InteriorRings.Prepend(piece.ExteriorRing))
        {
            var corners = ring.Coordinates[..^1].Select(point => new Point2(point.X, point.Y)).ToArray();
            // Which side of the ring the open ground lies on, as its edges go round.
            var side = Orientation.IsCCW(ring.CoordinateSequence) == (ring == piece.ExteriorRing) ? 1 : -1;
            for (var i = 0; i < corners.Length; i++)
            {
                var corner = corners[i];
                var (before, after) = (
                    (corner - corners[(i + corners.Length - 1) % corners.Length]).Unit,
                    (corners[(i + 1) % corners.Length] - corner).Unit
                );
                var turn = Math.Atan2(before.Cross(after), before.Dot(after)) * side;
                if (turn > -MinTurn)
                    continue;
                // Into the open ground, square to each edge.
                var (from, to) = (before.Outward * -side, after.Outward * -side);
                points.Clear();
                points.Add(corner);
                points.Add(corner + from * radius);
                var pieces = (int)(-turn / (Math.PI / 2 / QuadrantSegments) + 0.5);
                ConvexOutline.AddRoundedCorner(points, corner, from, to, radius, pieces + 1);
                points.Add(corner + to * radius);
                points.Add(corner);
                rounded.Add(
                    GeometryFactory.Default.CreatePolygon([.. points.Select(point => new Coordinate(point.X, point.Z))])
                );
            }
        }
        return OverlayNGRobust.Union(rounded);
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

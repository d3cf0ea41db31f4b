namespace Plucky.Engine;

// Finding ground near a point that may be anywhere.
internal sealed partial class CellMesh
{
    /// <summary>Most points asked about are on the mesh or beside it, so a search starts small and widens.</summary>
    private const double FirstSearchReach = 0.25;
    private const double SearchGrowth = 4;

    /// <summary>An edge point is moved this far into its cell, so that whoever stands there is in the area.</summary>
    private const double EdgeInset = 0.05;

    public NavSpot? Nearest(Point2 point, double maxDistance, int areaMask) =>
        Search(point, maxDistance, areaMask, edgesOnly: false);

    /// <summary>The nearest point where the ground of the given areas ends, at a wall or at another area.</summary>
    public NavSpot? NearestEdge(Point2 point, int areaMask)
    {
        if (Search(point, double.PositiveInfinity, areaMask, edgesOnly: true) is not { } edge)
            return null;
        var inward = edge.Cell.Centre - edge.Point;
        return edge with { Point = edge.Point + inward * Math.Min(EdgeInset / inward.Length, 1) };
    }

    private NavSpot? Search(Point2 point, double maxDistance, int areaMask, bool edgesOnly)
    {
        if (!double.IsFinite(point.X + point.Z))
            return null;
        var extent = triangles.Extent;
        var wholeMesh =
            point.DistanceTo(new(extent.MinX, extent.MinZ)) + (extent.MaxX - extent.MinX) + (extent.MaxZ - extent.MinZ);
        var limit = Math.Min(maxDistance, wholeMesh);
        for (var reach = FirstSearchReach; reach < limit; reach *= SearchGrowth)
        {
            if (SearchWithin(point, reach, areaMask, edgesOnly) is { } found)
                return found;
        }
        return SearchWithin(point, limit, areaMask, edgesOnly);
    }

    private NavSpot? SearchWithin(Point2 point, double reach, int areaMask, bool edgesOnly)
    {
        NavSpot? best = null;
        var bestDistance = reach + NavCell.Tolerance;
        var bounds = Bounds2.Around(point, bestDistance);
        triangles.FindNear(bounds, nearby);
        foreach (var triangle in nearby)
        foreach (var cell in cells[triangle])
        {
            if (!cell.IsIn(areaMask) || !cell.Bounds.Touches(bounds))
                continue;
            if (!edgesOnly)
            {
                Consider(cell, cell.ClosestPoint(point));
                continue;
            }
            foreach (var side in cell.Sides)
            {
                if (!side.IsOpenTo(areaMask))
                    Consider(cell, point.ClosestOnSegment(side.A, side.B));
            }
        }
        return best;

        void Consider(NavCell cell, Point2 candidate)
        {
            var distance = point.DistanceTo(candidate);
            if (distance < bestDistance)
                (best, bestDistance) = (new NavSpot(cell, candidate), distance);
        }
    }
}

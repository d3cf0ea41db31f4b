namespace Plucky.Engine;

// Moving over the ground from cell to cell, which is why nothing can end up beyond a wall.
internal sealed partial class CellMesh
{
    /// <summary>A long move is made in strides this short, or it could slip round the end of a wall.</summary>
    private const double Stride = 0.5;

    private readonly List<NavCell> frontier = [];

    /// <summary>Moves by <paramref name="offset"/>, sliding along whatever is in the way.</summary>
    public NavSpot Slide(NavSpot from, Point2 offset, int areaMask)
    {
        var strides = (int)Math.Ceiling(offset.Length / Stride);
        for (var i = 0; i < strides; i++)
            from = SlideTowards(from, from.Point + offset * (1.0 / strides), areaMask);
        return from;
    }

    /// <summary>Walks straight to <paramref name="target"/>; false, with the spot where it stopped, if the way is blocked.</summary>
    public bool Trace(NavSpot from, Point2 target, int areaMask, out NavSpot reached)
    {
        reached = new(from.Cell, target);
        if (from.Cell.Contains(target))
            return true;

        reached = from;
        var length = from.Point.DistanceTo(target);
        if (length < NavCell.Tolerance)
            return true;
        var direction = (target - from.Point).Unit;
        var farthest = 0.0;

        // Every cell that the line touches is entered, so passing exactly through a corner needs no special case.
        var mark = BeginFlood(from.Cell);
        for (var next = 0; next < frontier.Count; next++)
        {
            var cell = frontier[next];
            if (cell.Contains(target))
            {
                reached = new(cell, target);
                return true;
            }
            foreach (ref readonly var side in cell.Sides.AsSpan())
            {
                if (Crossing(side, from.Point, direction, length) is not { } distance)
                    continue;
                if (distance > farthest)
                    (farthest, reached) = (distance, new(cell, from.Point + direction * distance));
                Enter(side, areaMask, mark);
            }
        }
        return false;
    }

    /// <summary>The point nearest to the target among the cells that can be reached without a detour.</summary>
    private NavSpot SlideTowards(NavSpot from, Point2 target, int areaMask)
    {
        var middle = (from.Point + target) * 0.5;
        var reach = from.Point.DistanceTo(middle) + NavCell.Tolerance;
        var best = from;
        var mark = BeginFlood(from.Cell);
        for (var next = 0; next < frontier.Count; next++)
        {
            var cell = frontier[next];
            if (cell.Contains(target))
                return new(cell, target);
            foreach (ref readonly var side in cell.Sides.AsSpan())
            {
                var closest = target.ClosestOnSegment(side.A, side.B);
                if ((closest - target).LengthSquared < (best.Point - target).LengthSquared)
                    best = new(cell, closest);
                if ((middle.ClosestOnSegment(side.A, side.B) - middle).LengthSquared <= reach * reach)
                    Enter(side, areaMask, mark);
            }
        }
        return best;
    }

    /// <summary>How far along a line it meets a side, if it does within its length.</summary>
    private static double? Crossing(in NavSide side, Point2 start, Point2 direction, double length)
    {
        const double tolerance = NavCell.Tolerance;
        var (a, b) = (side.A - start, side.B - start);
        var (leftA, leftB) = (direction.Cross(a), direction.Cross(b));
        if ((leftA > tolerance && leftB > tolerance) || (leftA < -tolerance && leftB < -tolerance))
            return null;

        var (first, last) = (direction.Dot(a), direction.Dot(b));
        var runsAlong = Math.Abs(leftA) <= tolerance && Math.Abs(leftB) <= tolerance;
        if (!runsAlong)
            first = last = first + (last - first) * Math.Clamp(leftA / (leftA - leftB), 0, 1);
        else if (first > last)
            (first, last) = (last, first);
        return last < -tolerance || first > length + tolerance ? null : Math.Min(last, length);
    }

    private long BeginFlood(NavCell start)
    {
        frontier.Clear();
        frontier.Add(start);
        return start.Visit = BeginVisit();
    }

    private void Enter(in NavSide side, int areaMask, long mark)
    {
        if (side.Beyond is not { } cell || cell.Visit == mark || !cell.IsIn(areaMask))
            return;
        cell.Visit = mark;
        frontier.Add(cell);
    }
}

namespace Plucky.Engine;

/// <summary>Finds short paths over a mesh: A* from cell to cell, then the string is pulled taut.</summary>
internal sealed class PathFinder(CellMesh mesh)
{
    /// <summary>Overrating the way still to go makes the search several times smaller and its paths barely longer.</summary>
    private const double Greed = 1.1;

    private readonly PriorityQueue<NavCell, double> open = new();
    private readonly List<(Point2 Left, Point2 Right, NavCell Cell)> gates = [];

    /// <summary>Makes the search's lists big enough for a mesh of this many cells.</summary>
    public void MakeRoom(int cells)
    {
        open.EnsureCapacity(cells);
        gates.Capacity = Math.Max(gates.Capacity, cells);
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the turning points after <paramref name="start"/>, the end included.
    /// Returns false when the goal is cut off; the path then ends as near to it as it can.
    /// </summary>
    public bool Find(NavSpot start, NavSpot goal, int areaMask, List<NavSpot> corners)
    {
        corners.Clear();
        if (mesh.Trace(start, goal.Point, areaMask, out _))
        {
            corners.Add(goal);
            return true;
        }

        var last = Search(start, goal, areaMask);
        CollectGates(new(last, last.ClosestPoint(goal.Point)));
        PullString(start.Point, corners);
        CutCorners(start, areaMask, corners);
        return last == goal.Cell;
    }

    /// <summary>Returns the goal's cell or, failing that, the reachable cell nearest to the goal.</summary>
    private NavCell Search(NavSpot start, NavSpot goal, int areaMask)
    {
        var mark = start.Cell.Visit = mesh.BeginVisit();
        start.Cell.Step = new(null, 0, start.Point, 0);
        open.Clear();
        open.Enqueue(start.Cell, 0);
        var (nearest, nearestDistance) = (start.Cell, double.MaxValue);

        while (open.TryDequeue(out var cell, out _))
        {
            if (cell == goal.Cell)
                return cell;
            if (cell.Step.IsSettled)
                continue;
            cell.Step.IsSettled = true;

            if (cell.Bounds.Touches(Bounds2.Around(goal.Point, nearestDistance)))
            {
                var distance = cell.ClosestPoint(goal.Point).DistanceTo(goal.Point);
                if (distance < nearestDistance)
                    (nearest, nearestDistance) = (cell, distance);
            }
            OpenNeighbours(cell, goal.Point, areaMask, mark);
        }
        return nearest;
    }

    private void OpenNeighbours(NavCell cell, Point2 goal, int areaMask, long mark)
    {
        for (var i = 0; i < cell.Sides.Length; i++)
        {
            ref readonly var side = ref cell.Sides[i];
            if (side.Beyond is not { } next || !next.IsIn(areaMask) || (next.Visit == mark && next.Step.IsSettled))
                continue;

            var entry = BestCrossing(side, cell.Step.Entry, goal);
            var cost = cell.Step.Cost + cell.Step.Entry.DistanceTo(entry);
            var toGo = entry.DistanceTo(goal);
            if (next.Visit == mark && cost + toGo >= next.Step.Cost + next.Step.Entry.DistanceTo(goal))
                continue;
            next.Visit = mark;
            next.Step = new(cell, i, entry, cost);
            open.Enqueue(next, cost + toGo * Greed);
        }
    }

    /// <summary>The point of a side that makes the way from one point, through it, to another shortest.</summary>
    private static Point2 BestCrossing(in NavSide side, Point2 from, Point2 to)
    {
        var along = side.B - side.A;
        var (offFrom, offTo) = (Math.Abs(along.Cross(from - side.A)), Math.Abs(along.Cross(to - side.A)));
        var share = offFrom + offTo > 0 ? offFrom / (offFrom + offTo) : 0;
        return (from + (to - from) * share).ClosestOnSegment(side.A, side.B);
    }

    private void CollectGates(NavSpot end)
    {
        gates.Clear();
        gates.Add((end.Point, end.Point, end.Cell));
        for (var cell = end.Cell; cell.Step.From is { } from; cell = from)
        {
            var side = from.Sides[cell.Step.Side];
            gates.Add((side.B, side.A, cell));
        }
        gates.Reverse();
    }

    /// <summary>Narrows a funnel through the gates; wherever one rim crosses the other, the path turns.</summary>
    private void PullString(Point2 apex, List<NavSpot> corners)
    {
        var first = 0;
        while (NextTurn(apex, first) is var (gate, turn))
        {
            corners.Add(new(gates[gate].Cell, turn));
            (apex, first) = (turn, gate + 1);
        }
        corners.Add(new(gates[^1].Cell, gates[^1].Left));
    }

    private (int Gate, Point2 Turn)? NextTurn(Point2 apex, int first)
    {
        // A gate that the apex stands in is already passed, and would open the funnel to a half circle.
        while (
            first < gates.Count
            && apex.ClosestOnSegment(gates[first].Left, gates[first].Right).DistanceTo(apex) < NavCell.Tolerance * 10
        )
            first++;

        var (left, right) = (first, first);
        for (var i = first + 1; i < gates.Count; i++)
        {
            var (leftRim, rightRim) = (gates[left].Left - apex, gates[right].Right - apex);
            var (newLeft, newRight) = (gates[i].Left - apex, gates[i].Right - apex);
            if (leftRim.Cross(newRight) > 0 && rightRim.Cross(newRight) >= 0)
                return (left, gates[left].Left);
            if (rightRim.Cross(newLeft) < 0 && leftRim.Cross(newLeft) <= 0)
                return (right, gates[right].Right);
            if (rightRim.Cross(newRight) >= 0)
                right = i;
            if (leftRim.Cross(newLeft) <= 0)
                left = i;
        }
        return null;
    }

    /// <summary>The search can pass on the wrong side of a mere seam between cells; such turns are dropped.</summary>
    private void CutCorners(NavSpot from, int areaMask, List<NavSpot> corners)
    {
        for (var i = 0; i < corners.Count - 1; )
        {
            if (mesh.Trace(from, corners[i + 1].Point, areaMask, out _))
                corners.RemoveAt(i);
            else
                from = corners[i++];
        }
    }
}

namespace Plucky.Engine;

/// <summary>An agent's way to its destination. It is planned only when needed, however often the destination is set.</summary>
internal sealed class NavRoute
{
    /// <summary>Every so many frames the walker looks whether it can already see past the next corner.</summary>
    private const int LookAheadFrames = 12;

    /// <summary>How much farther from a blocked goal the ground on the walker's own side may be and still be chosen.</summary>
    private const double OwnSideBias = 0.1;

    private readonly List<NavSpot> corners = [];
    private int next;
    private int framesWalked;
    private bool needsPlan;
    private bool wasDisplaced;

    public Point2? Goal { get; private set; }
    public bool IsFinished => next >= corners.Count;
    public Point2 NextCorner => corners[next].Point;

    public IEnumerable<Point2> CornersAhead => corners.Skip(next).Select(static corner => corner.Point);

    /// <summary>Whether the last plan reaches the goal; if not, it is tried again whenever the ground changes.</summary>
    private bool IsComplete { get; set; }

    public void HeadFor(Point2 goal)
    {
        needsPlan |= goal != Goal || (IsFinished && (wasDisplaced || IsComplete));
        Goal = goal;
    }

    public void Clear()
    {
        (Goal, needsPlan) = (null, false);
        Finish();
    }

    public void Finish() => next = corners.Count;

    /// <summary>The mesh has changed, and with it the cells that the corners lie in.</summary>
    public void Invalidate() => needsPlan |= Goal is not null && !(IsFinished && IsComplete);

    /// <summary>The walker has been moved off its line, perhaps to behind a corner.</summary>
    public void NoteDisplaced() => wasDisplaced = true;

    public void KeepValid(CellMesh mesh, NavSpot from, int areaMask)
    {
        if (wasDisplaced && !needsPlan && !IsFinished)
        {
            wasDisplaced = false;
            // Someone may be standing on the corner, so it is passed as soon as there is a view beyond it.
            needsPlan = !SkipCorner(mesh, from, areaMask) && !mesh.Trace(from, NextCorner, areaMask, out _);
        }
        if (needsPlan)
            Plan(mesh, from, areaMask);
    }

    public double LengthFrom(Point2 position)
    {
        var length = 0.0;
        for (var i = next; i < corners.Count; i++)
        {
            length += position.DistanceTo(corners[i].Point);
            position = corners[i].Point;
        }
        return length;
    }

    /// <summary>Walks <paramref name="distance"/> along the route.</summary>
    public NavSpot Follow(CellMesh mesh, NavSpot from, double distance, int areaMask)
    {
        if (++framesWalked % LookAheadFrames == 0)
            SkipCorner(mesh, from, areaMask);

        for (; !IsFinished; next++)
        {
            var leg = NextCorner - from.Point;
            if (leg.Length > distance + NavCell.Tolerance)
                return mesh.Slide(from, leg.Unit * distance, areaMask);
            distance = Math.Max(distance - leg.Length, 0);
            from = corners[next];
        }
        return from;
    }

    private void Plan(CellMesh mesh, NavSpot from, int areaMask)
    {
        (needsPlan, wasDisplaced, next) = (false, false, 0);
        corners.Clear();
        IsComplete = EndFor(mesh, from.Point, areaMask) is { } end && mesh.Paths.Find(from, end, areaMask, corners);
    }

    /// <summary>The goal itself or, if it lies in a wall, the ground beside it: on the walker's side, all else being equal.</summary>
    private NavSpot? EndFor(CellMesh mesh, Point2 walker, int areaMask)
    {
        var goal = Goal!.Value;
        var nearest = mesh.Nearest(goal, double.PositiveInfinity, areaMask);
        var lean = Math.Min((nearest?.Point.DistanceTo(goal) ?? 0) * OwnSideBias, goal.DistanceTo(walker));
        if (lean < NavCell.Tolerance)
            return nearest;

        var nearSide = mesh.Nearest(goal + (walker - goal).Unit * lean, double.PositiveInfinity, areaMask);
        return nearSide is { } spot ? spot with { Point = spot.Cell.ClosestPoint(goal) } : nearest;
    }

    private bool SkipCorner(CellMesh mesh, NavSpot from, int areaMask)
    {
        if (next + 1 >= corners.Count || !mesh.Trace(from, corners[next + 1].Point, areaMask, out _))
            return false;
        next++;
        return true;
    }
}

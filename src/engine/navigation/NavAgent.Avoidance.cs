namespace Plucky.Engine;

// Making room for other agents.
public sealed partial class NavAgent
{
    /// <summary>Slower than anyone runs, so that a crowd in a doorway can jostle but never jam.</summary>
    private const float GiveWaySpeed = 4f;

    /// <summary>An agent makes room for those with the same or a lower number, and ignores the rest.</summary>
    public int AvoidancePriority { get; set; } = 50;

    internal void GiveWay(List<NavAgent> agents, float seconds)
    {
        if (spot is not { } footing)
            return;

        Point2 push = default;
        foreach (var other in agents)
        {
            if (other == this || other.AvoidancePriority > AvoidancePriority || other.spot is not { } theirs)
                continue;
            var away = footing.Point - theirs.Point;
            var overlap = Radius + other.Radius - away.Length;
            if (overlap > 0)
                push += (away.Length > NavCell.Tolerance ? away.Unit : new Point2(1, 0)) * overlap;
        }
        if (push.Length <= NavCell.Tolerance)
            return;

        // A walker is slowed by half at most, so even a crawl gets past.
        var speed = pace > 0 ? Math.Min(GiveWaySpeed, pace / 2) : GiveWaySpeed;
        MoveTo(mesh!.Slide(footing, push.Unit * Math.Min(push.Length, speed * seconds), AreaMask));
        route.NoteDisplaced();
    }
}

namespace Plucky.Content;

/// <summary>Keeps track of a room's taken ground, so that whatever is added leaves the hunter a way round it.</summary>
internal sealed class GroundPlan(Footprint area)
{
    /// <summary>The narrowest way between two solid things. The hunter is 3 wide.</summary>
    public const float Passage = 3.8f;

    private const float PatchMargin = 0.4f;

    /// <summary>Whole-unit steps away from a wished-for place, the shortest first.</summary>
    public static readonly Vector2[] Shifts =
    [
        .. Enumerable
            .Range(-30, 61)
            .SelectMany(x => Enumerable.Range(-30, 61).Select(z => new Vector2(x, z)))
            .OrderBy(shift => shift.LengthSquared()),
    ];

    private readonly List<(Plot Plot, GroundUse Use)> taken = [];

    public void Take(Footprint footprint, GroundUse use) => taken.Add((new Plot(footprint), use));

    /// <summary>Takes the ground for a group of footprints that belong together, if it is free.</summary>
    public bool TryTake(IReadOnlyList<Footprint> group, GroundUse use)
    {
        if (!group.All(footprint => IsFree(footprint, use)))
            return false;
        foreach (var footprint in group)
            Take(footprint, use);
        return true;
    }

    /// <summary>Takes the nearest ground where a group fits and the walls keep their distance; returns the shift to it.</summary>
    public Vector2? TakeNear(IReadOnlyList<Footprint> group, GroundUse use, float reach = float.PositiveInfinity)
    {
        var corners = group.SelectMany(footprint => footprint.Outline()).ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        // A hedge reaches out of its wall, and the passage is kept from what it draws.
        var inset = new Vector2(
            LevelWall.Thickness / 2 + (use == GroundUse.Solid ? Passage + WallModels.WidestSideReach : PatchMargin)
        );

        // The group's plots are turned once and only moved from one try to the next.
        var shapes = group.Select(footprint => new PlotShape(footprint)).ToArray();
        var plots = Array.ConvertAll(shapes, shape => new Plot(shape));
        foreach (var shift in Shifts)
        {
            if (shift.Length() > reach)
                break;
            var isInside =
                Vector2.GreaterThanOrEqualAll(min + shift, area.Min + inset)
                && Vector2.LessThanOrEqualAll(max + shift, area.Max - inset);
            if (isInside && TryTakeAt(shapes, plots, shift, use))
                return shift;
        }
        return null;
    }

    private bool TryTakeAt(PlotShape[] shapes, Plot[] plots, Vector2 shift, GroundUse use)
    {
        for (var i = 0; i < plots.Length; i++)
        {
            plots[i].MoveTo(shapes[i], shapes[i].Center + shift);
            if (!IsFree(plots[i], use))
                return false;
        }
        foreach (var plot in plots)
            taken.Add((plot, use));
        return true;
    }

    private bool IsFree(Footprint footprint, GroundUse use) => IsFree(new Plot(footprint), use);

    private bool IsFree(Plot plot, GroundUse use)
    {
        foreach (var (other, otherUse) in taken)
        {
            var distance = (use, otherUse) switch
            {
                (GroundUse.Solid, GroundUse.Solid) => Passage,
                (_, GroundUse.Clearing) => 0,
                _ => PatchMargin,
            };
            if (plot.IsWithin(distance, other))
                return false;
        }
        return true;
    }
}

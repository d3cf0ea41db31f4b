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
        var inset = new Vector2(LevelWall.Thickness / 2 + (use == GroundUse.Solid ? Passage : PatchMargin));
        foreach (var shift in Shifts.TakeWhile(shift => shift.Length() <= reach))
        {
            var isInside =
                Vector2.GreaterThanOrEqualAll(min + shift, area.Min + inset)
                && Vector2.LessThanOrEqualAll(max + shift, area.Max - inset);
            if (isInside && TryTake([.. group.Select(footprint => footprint.Moved(shift))], use))
                return shift;
        }
        return null;
    }

    private bool IsFree(Footprint footprint, GroundUse use)
    {
        var plot = new Plot(footprint);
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

namespace Plucky.Game;

/// <summary>
/// Where a hooked chicken is put over the fire: the nearest place to where she was hooked where what stands south of
/// it is not drawn over her fire. The camera looks north and down at 45°, so a thing's top is drawn over the ground
/// as far north of it as the thing is high: a chicken downed working a gear machine from behind lay 1.35 north of it,
/// the least that her ground keeps her off things, and the machine, 2 high, covered her fire and her on the spit. The
/// lesson that teaches the hook also keeps her clear of the hunter who hooked her, as the player stays where he hooked
/// her from: his figure is drawn over whatever lies north of his feet within his width, as high up the picture as he
/// is tall; south of him the fire is drawn in front of him, clear of his boots.
/// </summary>
public static class SpitPlace
{
    /// <summary>Half the farmer's drawn width, his arms and belly, and half a chicken's over the fire.</summary>
    public const float CoveredHalfWidth = 3.2f;

    /// <summary>How far south of his middle the fire's middle is drawn clear of his boots, with its stones.</summary>
    public const float SouthOfBoots = 2.7f;

    /// <summary>She is moved no further than this, which keeps her in the room where she fell.</summary>
    public const float MostShift = 4;

    /// <summary>
    /// How far south of the fire her ground must go on, at its full width: her ground keeps her 1.35 off things, and
    /// the fire's stones reach 1.25 from its middle, so a gear machine, 2 high with its wheel half a unit over that,
    /// or anything no higher, stands far enough south of her that its top is drawn below her stones.
    /// </summary>
    public const float ClearSouth = 2.4f;

    /// <summary>
    /// How much wider than his figure the place is kept clear: she is set on the nearest ground, which may lie a little
    /// off the point chosen.
    /// </summary>
    private const float Slack = 0.5f;

    private const float ShiftStep = 0.25f;
    private const int Directions = 24;

    /// <param name="chicken">Where she was hooked.</param>
    /// <param name="isOpen">Whether she may lie at a point, and walk there straight from where she was hooked.</param>
    /// <param name="isClearInFront">Whether what stands south of a point leaves her fire there in sight.</param>
    /// <param name="hunter">In the lesson, where the hunter stands, whose figure must not cover her either.</param>
    public static Vector3 Beside(
        Vector3 chicken,
        Func<Vector3, bool> isOpen,
        Func<Vector3, bool> isClearInFront,
        Vector3? hunter = null
    )
    {
        if (hunter is not { } him)
            return Nearest(chicken, isClearInFront, isOpen, _ => 0) ?? chicken;
        bool IsClearOfHim(Vector3 spot) => !IsCovered(spot, him, Slack);
        // Of the places as near, the one furthest from him, so that she is not put against his side.
        float AwayFromHim(Vector3 spot) => GroundDistance(spot, him);
        return Nearest(chicken, spot => IsClearOfHim(spot) && isClearInFront(spot), isOpen, AwayFromHim)
            ?? Nearest(chicken, IsClearOfHim, isOpen, AwayFromHim)
            ?? chicken;
    }

    /// <summary>
    /// Whether she may be put over the fire at <paramref name="spot"/>: she walks there straight from where she was
    /// hooked, and so does he from where he stands, on his own ground. Her ground alone reaches through gaps that only
    /// chickens get through and onto the strip behind a wall that he keeps off, where the fire stood beyond the wall
    /// or under its top. Each walks the ground of its own width, since a way between two props that she slips through
    /// may be too narrow for him.
    /// </summary>
    public static bool IsOpen(
        Vector3 chicken,
        Vector3 hunter,
        Vector3 spot,
        (int Areas, float Radius) hers,
        (int Areas, float Radius) his
    ) =>
        !Navigation.Raycast(chicken, spot, out _, hers.Areas, hers.Radius)
        && !Navigation.Raycast(hunter, spot, out _, his.Areas, his.Radius);

    /// <summary>
    /// Whether her ground goes on <see cref="ClearSouth"/> south of <paramref name="spot"/>, the whole width it keeps
    /// her off things: nothing stands there whose top would be drawn over her fire.
    /// </summary>
    public static bool IsClearInFront(Vector3 spot, (int Areas, float Radius) hers) =>
        !Navigation.Raycast(spot, spot + Vector3.Back * ClearSouth, out _, hers.Areas, hers.Radius);

    public static bool IsCovered(Vector3 chicken, Vector3 hunter, float slack = 0) =>
        chicken.Z > hunter.Z - SouthOfBoots - slack && MathF.Abs(chicken.X - hunter.X) < CoveredHalfWidth + slack;

    /// <summary>Where she lay if it fits; else, of the nearest ring of places that fit, the one preferred; else none.</summary>
    private static Vector3? Nearest(
        Vector3 chicken,
        Func<Vector3, bool> fits,
        Func<Vector3, bool> isOpen,
        Func<Vector3, float> preference
    )
    {
        if (fits(chicken))
            return chicken;
        for (var shift = ShiftStep; shift <= MostShift + 0.001f; shift += ShiftStep)
        {
            var best = (Spot: (Vector3?)null, Preference: float.NegativeInfinity);
            for (var turn = 0; turn < Directions; turn++)
            {
                var angle = MathF.Tau * turn / Directions;
                var spot = chicken + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * shift;
                if (!fits(spot) || !isOpen(spot))
                    continue;
                var liked = preference(spot);
                if (best.Spot is null || liked > best.Preference)
                    best = (spot, liked);
            }
            if (best.Spot is { } found)
                return found;
        }
        return null;
    }

    private static float GroundDistance(Vector3 one, Vector3 other) => (one - other).WithY(0).Length();
}

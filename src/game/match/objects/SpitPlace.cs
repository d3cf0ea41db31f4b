namespace Plucky.Game;

/// <summary>
/// Where the lesson's chicken is put over the fire: the nearest place to where she was hooked that the hunter who hooked
/// her does not cover. The camera looks north and down, so his figure is drawn over whatever lies north of his feet
/// within his width, as high up the picture as he is tall; south of him the fire is drawn in front of him, clear of his
/// boots.
/// </summary>
public static class SpitPlace
{
    /// <summary>Half the farmer's drawn width, his arms and belly, and half a chicken's over the fire.</summary>
    public const float CoveredHalfWidth = 3.2f;

    /// <summary>How far south of his middle the fire's middle is drawn clear of his boots, with its stones.</summary>
    public const float SouthOfBoots = 2.7f;

    /// <summary>The lesson's chicken is moved no further than this, which keeps her in the room where she fell.</summary>
    public const float MostShift = 4;

    /// <summary>
    /// How much wider than his figure the place is kept clear: she is set on the nearest ground, which may lie a little
    /// off the point chosen.
    /// </summary>
    private const float Slack = 0.5f;

    private const float ShiftStep = 0.25f;
    private const int Directions = 24;

    /// <param name="chicken">Where she was hooked.</param>
    /// <param name="hunter">Where the hunter stands.</param>
    /// <param name="isOpen">Whether she may lie at a point, and walk there straight from where she was hooked.</param>
    public static Vector3 Beside(Vector3 chicken, Vector3 hunter, Func<Vector3, bool> isOpen)
    {
        if (!IsCovered(chicken, hunter, Slack))
            return chicken;
        for (var shift = ShiftStep; shift <= MostShift + 0.001f; shift += ShiftStep)
        {
            var best = (Vector3?)null;
            for (var turn = 0; turn < Directions; turn++)
            {
                var angle = MathF.Tau * turn / Directions;
                var spot = chicken + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * shift;
                // Of the spots as near, the one furthest from him, so that she is not put against his side.
                if (
                    !IsCovered(spot, hunter, Slack)
                    && isOpen(spot)
                    && (best is not { } other || GroundDistance(spot, hunter) > GroundDistance(other, hunter))
                )
                    best = spot;
            }
            if (best is { } found)
                return found;
        }
        return chicken;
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

    public static bool IsCovered(Vector3 chicken, Vector3 hunter, float slack = 0) =>
        chicken.Z > hunter.Z - SouthOfBoots - slack && MathF.Abs(chicken.X - hunter.X) < CoveredHalfWidth + slack;

    private static float GroundDistance(Vector3 one, Vector3 other) => (one - other).WithY(0).Length();
}

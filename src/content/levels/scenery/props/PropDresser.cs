namespace Plucky.Content;

/// <summary>Stands the level's props on their footprints, and tells the match where the tall ones stand.</summary>
internal sealed class PropDresser(Site site, TallScenery tall)
{
    private const int Variants = 4;

    public void Dress()
    {
        foreach (var (kind, place, _) in site.Level.Props)
        {
            site.Stand(site.Model(kind, () => site.Props.Of(kind), Variants), place.Center, place.Yaw);
            if (IsTall(kind))
                tall.Add(Figure(kind, place));
        }
        tall.Finish();
    }

    /// <summary>
    /// The things of about a body's size that stand alone, on which a name hanging by someone reads as their own label.
    /// Trees, bushes and the big rows and buildings are left out: their crowns and walls fill too much of the screen
    /// for a name to keep off, and it reads as nobody's there.
    /// </summary>
    private static bool IsTall(PropKind kind) =>
        kind
            is PropKind.Barrel
                or PropKind.Sacks
                or PropKind.Beehive
                or PropKind.HayBale
                or PropKind.LogPile
                or PropKind.Pumpkin
                or PropKind.Scarecrow
                or PropKind.Well
                or PropKind.Pallet
                or PropKind.Trolley
                or PropKind.Planter
                or PropKind.Bin
                or PropKind.VendingMachine;

    /// <summary>Its reach across the screen and towards the camera, turned as it stands, its arms or crown with it.</summary>
    private static TallScenery.Thing Figure(PropKind kind, Footprint place)
    {
        var shape = PropShape.Of(kind);
        var (right, forward, half) = (place.Right, place.Forward, place.Size / 2);
        var (across, ahead) = place.IsRound
            ? (half.X, half.Y)
            : (
                MathF.Abs(right.X) * half.X + MathF.Abs(forward.X) * half.Y,
                MathF.Abs(right.Y) * half.X + MathF.Abs(forward.Y) * half.Y
            );
        return new(kind.ToString(), place.Position, shape.Height, across + shape.Overhang, ahead);
    }
}

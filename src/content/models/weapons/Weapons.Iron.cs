/*
 * Builds the spanner, anchor and gun bodies, to which the designs add their ornaments. Gun draws
 * its stock as a side view and turns it by 90 degrees to lie along z, then hangs the barrel from
 * Muzzle, with the mouth at height 0 of the barrel's profile. Its mouthRadius sets the flare as
 * well as the opening: 0.24 gives 0.2 just behind the mouth, 0.55 gives 0.355.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

// Spanners and guns.
internal static partial class Weapons
{
    /// <summary>
    /// Middle of the barrel's mouth. The barrel runs 2 down from here, and the shooter's designs
    /// place what sticks out of the mouth relative to it, so moving it carries both along.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 2.1f, -0.18f);

    /// <summary>
    /// The half outline goes from the throat of the jaw at 2.05 over its tip and down to the
    /// handle; Symmetric makes the second jaw. The grip reaches up to 0.75 and so overlaps the
    /// metal, which ends at 0.3.
    /// </summary>
    public static Shape Spanner(Color metal, Color grip) =>
        Group(
            Extrusion(
                    metal,
                    0.3f,
                    Outlines.Symmetric(
                        (0, 2.05f),
                        (0.27f, 2.2f),
                        (0.3f, 2.85f),
                        (0.6f, 2.7f),
                        (0.76f, 2.35f),
                        (0.7f, 1.95f),
                        (0.45f, 1.65f),
                        (0.2f, 1.45f),
                        (0.17f, 0.3f)
                    )
                )
                .Gloss(),
            Tube(grip, 8, (new(0, -0.4f, 0), 0.22f), (new(0, 0.75f, 0), 0.23f))
        );

    private static Shape Anchor() =>
        Group(
                Tube(Iron, 0.17f, new(0, -0.4f, 0), new(0, 2.6f, 0)),
                Tube(Wood, 0.13f, new(-0.55f, 0.85f, 0), new(0.55f, 0.85f, 0)),
                Ring(0.24f, 0.13f, Brass, 10, 5).Turned(90, 0, 0).At(0, -0.72f, 0),
                Group(
                        Bow(new(0, 2.62f, 0), new(0.85f, 2.6f, 0), new(0.95f, 1.9f, 0), 0.2f, 0.13f, Iron),
                        Cone(0.3f, 0.5f, Steel, 4).Turned(180, 0, 0).At(0.95f, 1.95f, 0)
                    )
                    .Paired()
            )
            .Gloss();

    /// <summary>Levelled, its top is towards -z.</summary>
    private static Shape Gun(Color stock, Color barrel, float mouthRadius) =>
        Group(
            Extrusion(
                    stock,
                    0.26f,
                    (0.2f, 1.2f),
                    (0.02f, 1.2f),
                    (-0.1f, 0.3f),
                    (-0.12f, -0.15f),
                    (-0.42f, -0.8f),
                    (0.1f, -0.9f),
                    (0.14f, -0.2f),
                    (0.24f, 0.1f)
                )
                .Turned(0, 90, 0),
            Lathe(
                    barrel,
                    12,
                    (0, -2),
                    (0.16f, -2),
                    (0.15f, -0.55f),
                    (mouthRadius * 0.5f + 0.08f, -0.2f),
                    (mouthRadius, 0),
                    (mouthRadius * 0.8f, 0),
                    (0, -0.3f)
                )
                .Banded(Brass, -1.15f, -0.98f)
                .Gloss()
                .At(Muzzle),
            Ring(0.15f, 0.06f, Brass, 8, 4).Ink(0.5f).Turned(0, 0, 90).At(0, 0.3f, 0.16f)
        );

    /// <summary>
    /// Sits towards -z, on top of the barrel when the gun is levelled.
    /// </summary>
    private static Shape Tank(Color color) => Ball(0.55f, 0.8f, 0.55f, color).Gloss().At(0, 0.75f, -0.55f);
}

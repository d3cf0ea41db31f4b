/*
 * Models the farmer's tools along the y axis, with the grip at the origin and the working end near
 * height 2. Most start from Shaft and add a head that is painted, banded or bent round its own
 * centre before it is lifted into place. Pan and FriedEgg are separate, so that the pan can also
 * be had without the egg.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

// What the farmer swings.
internal static partial class Weapons
{
    /// <summary>
    /// Centre of the pan and of the egg in it. The royal pan's jewel repeats this 1.85 as a plain
    /// number in Designs, so change both.
    /// </summary>
    private const float PanHeight = 1.85f;

    private static Shape FriedEgg =>
        Group(
                Ball(0.95f, 0.8f, 0.12f, Snow).Ink(0),
                Ball(0.55f, 0.6f, 0.12f, Snow, 8).Ink(0).At(0.22f, -0.22f, 0),
                Faces.Lens(0.22f, 0.16f, Gold, 10).Gloss().At(0, 0, 0.03f)
            )
            .At(0, PanHeight, -0.02f);

    /// <summary>
    /// The profile runs along the underside, up to the rim at 0.14 and down to the inner floor at
    /// -0.04. It is painted while it lies flat, where height picks out the rim, and then turned so
    /// that the hollow faces z.
    /// </summary>
    private static Shape Pan(Color metal, Color handle) =>
        Group(
            Shaft(handle, 0.7f),
            Rod(new(0, 0.6f, 0), new(0, 1.1f, 0.05f), 0.08f, metal),
            Lathe(metal, 18, (0, -0.14f), (0.7f, -0.14f), (0.88f, 0.14f), (0.78f, 0.14f), (0.66f, -0.04f), (0, -0.04f))
                .PaintedAbove(metal.Lighter(), 0.12f)
                .Gloss(0.6f)
                .Turned(90, 0, 0)
                .At(0, PanHeight, 0)
        );

    /// <summary>
    /// The stalks turn through 62 to 118 degrees, centred on 90, so they lie across the tines.
    /// Lowering them by 0.55 first makes them cross near their middle.
    /// </summary>
    private static Shape HayFork() =>
        Group(
            Shaft(Wood, 1.6f),
            Group(
                    Tube(Steel, 7, (new(0, 1.5f, 0), 0.12f), (new(0, 2.85f, 0), 0.04f)),
                    Bow(new(0, 1.6f, 0), new(0.7f, 1.6f, 0), new(0.52f, 2.75f, 0), 0.11f, 0.04f, Steel).Paired()
                )
                .Gloss(),
            Many(5, stalk => Chicken.Feather(1.3f, 0.14f, Straw, 5).At(0, -0.55f, 0).Turned(0, 0, 62 + 14 * stalk))
                .Ink(0.5f)
                .At(0, 2.05f, 0.1f)
        );

    private static Shape Oar() =>
        Group(
            Shaft(Wood, 1.4f),
            Blob(0.95f, 1.7f, 0.22f, Wood, 0.35f).Tapered(-0.25f).Banded(Ruby, 0.42f, 0.66f).At(0, 2, 0),
            Trinkets.Skull.Scaled(0.75f).At(0, 1.95f, 0.1f)
        );

    /// <summary>
    /// The bend grows with the square of x: the blade's edges at 0.7 come forward by about 0.17 and
    /// the middle stays put. The paint leaves a steel edge 0.2 high.
    /// </summary>
    private static Shape SnowShovel() =>
        Group(
            Shaft(Wood, 1.5f),
            Ring(0.2f, 0.12f, Ruby, 10, 5).Turned(90, 0, 0).At(0, -0.72f, 0),
            Blob(1.4f, 1.3f, 0.18f, Ruby, 0.7f)
                .PaintedAbove(Steel, 0.45f)
                .Warped(point => point with { Z = point.Z + 0.35f * point.X * point.X })
                .At(0, 2, 0),
            Trinkets.Puff(Snow).Turned(0, 90, 0).Scaled(0.55f, 0.5f, 0.4f).At(0, 1.9f, 0.2f)
        );

    private static Shape Broom() =>
        Group(
            Tube(Leather, 0.11f, new(0.1f, -0.6f, 0), new(-0.04f, 0.1f, 0), new(0.1f, 0.8f, 0), new(0, 1.5f, 0)),
            Chicken.Feather(1.45f, 0.42f, Straw, 6).Ink(0.6f).Turned(15, 0, 0).At(0, 1.35f, 0.08f).Around(7),
            Ring(0.24f, 0.2f, Plum, 10, 5).At(0, 1.55f, 0)
        );
}

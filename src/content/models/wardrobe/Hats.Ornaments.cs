/*
 * Builds growths and hat add-ons in head coordinates, with y up and the face towards z. Repeated
 * pieces come from Many, whose index sets their angle, size or colour, and a piece meant for both
 * sides is placed at positive x and then mirrored by Paired. Turns act about the origin, so a
 * piece that is moved first swings round the head, while one that is turned first pivots at its
 * own root.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

// What grows on a head, and what is added to a hat.
internal static partial class Hats
{
    /// <summary>
    /// Yaw runs -84, -42, 0, 42, 84 for flowers 0 to 4, so the row is centred on the face and both
    /// its ends are Snow.
    /// </summary>
    public static Shape Blossoms =>
        Many(5, flower => Trinkets.Flower(flower % 2 == 0 ? Snow : Rose).OnFace(42 * (flower - 2), 40, 1.2f));

    public static Shape Bulb =>
        Cylinder(0.16f, 0.25f, Steel, 8).At(0, 1.2f, 0)
        + Ball(0.5f, Color.Hex(0xfff27a)).Glow().Ink(0.7f).At(0, 1.6f, 0);

    public static Shape Fuse =>
        Bow(new(0, 1, 0), new(0, 1.5f, 0), new(0.3f, 1.5f, 0), 0.06f, 0.05f, Straw, 5)
        + Extrusion(Gold, 0.08f, Outlines.Star(0.3f, 6)).Glow().Ink(0.4f).At(0.42f, 1.52f, 0);

    /// <summary>
    /// The outline starts at the wing's root, so the move puts the root at x 0.66 and the tip at
    /// 1.66. Paired comes after it, to mirror the wing where it stands.
    /// </summary>
    public static Shape BatWings =>
        Extrusion(
                Plum,
                0.08f,
                (0, 0),
                (0.3f, 0.45f),
                (1, 0.6f),
                (0.85f, 0.15f),
                (0.62f, 0.2f),
                (0.5f, -0.08f),
                (0.3f, 0.02f)
            )
            .Ink(0.7f)
            .At(0.66f, 1.1f, 0)
            .Paired();

    public static Shape Antlers =>
        Group(
                Bow(new(0.6f, 0.9f, 0), new(1.3f, 1.1f, 0), new(1.35f, 1.8f, 0), 0.12f, 0.07f, Straw),
                Tube(Straw, 0.07f, new(0.95f, 1.08f, 0), new(0.82f, 1.6f, 0)),
                Tube(Straw, 0.07f, new(1.22f, 1.32f, 0), new(1.68f, 1.45f, 0))
            )
            .Ink(0.7f)
            .Paired();

    /// <summary>
    /// Lobes 0 to 3 pitch by 33, 10, -13 and -36 degrees, and the middle two are taller. Lifting
    /// them to 1.18 before the turn fans them over the skull; turned first, they would stay in one
    /// spot.
    /// </summary>
    public static Shape Comb =>
        Many(
            4,
            lobe =>
                Ball(0.36f, lobe is 1 or 2 ? 0.95f : 0.78f, 0.5f, Ruby, 10)
                    .Tapered(-0.5f)
                    .Gloss(0.6f)
                    .Ink(0.8f)
                    .At(0, 1.18f, 0)
                    .Turned(33 - 23 * lobe, 0, 7 - 6 * lobe)
        );

    /// <summary>
    /// The plumes turn about their shared foot to -30, 0 and 30 degrees, and only then does the
    /// bundle move up to the head.
    /// </summary>
    public static Shape Quiff(Color color) =>
        Many(
                3,
                plume =>
                    (
                        Rod(default, new(0, 0.55f, 0), 0.04f, Soot, 4)
                        + Ball(0.32f, 0.42f, 0.2f, color, 8).At(0, 0.66f, 0)
                    )
                        .Ink(0.6f)
                        .Turned(10, 0, 30 * (plume - 1))
            )
            .At(0, 0.92f, 0.15f);

    public static Shape Tufts(Color color) =>
        Many(2, tuft => Chicken.Feather(0.95f - 0.25f * tuft, 0.42f, color).Turned(0, 0, -22 - 38 * tuft))
            .Ink(0.7f)
            .At(0.45f, 0.72f, 0.2f)
            .Paired();

    /// <summary>
    /// The pitch needs a turn of its own, before the roll: even strands lean -4 degrees and odd
    /// ones -38, then the second turn spreads both rows from -85 to 85 across the head.
    /// </summary>
    public static Shape WildHair(Color color) =>
        Many(
            11,
            strand =>
                Ball(0.62f, 1.15f, 0.6f, color, 7)
                    .Tapered(1)
                    .Gloss(0)
                    .Ink(0.7f)
                    .At(0, 1.08f, 0)
                    .Turned(strand % 2 == 0 ? -4 : -38, 0, 0)
                    .Turned(0, 0, 17 * (strand - 5))
        );

    public static Shape Horns(Color color) =>
        Bow(new(0.75f, 0.75f, 0.1f), new(1.5f, 0.85f, 0.15f), new(1.25f, 1.6f, 0.2f), 0.26f, 0.04f, color, 7)
            .Gloss()
            .Paired();

    /// <summary>
    /// Around repeats the leaf about the y axis, 30 degrees apart, so the 0.86 on z is the wreath's
    /// radius.
    /// </summary>
    public static Shape Wreath(Color leaves) =>
        Chicken.Feather(0.6f, 0.3f, leaves, 6).Ink(0.5f).Turned(15, 0, 55).At(0, 0.55f, 0.86f).Around(12);

    public static Shape Goggles(Color rim, Color glass) => Lamp(rim, glass, 0.33f).OnFace(24, 46, 1.14f).Paired();

    public static Shape Plume(Color color) =>
        Many(3, frond => Chicken.Feather(1.15f - 0.14f * frond, 0.42f, color).Turned(-15, 0, -10 - 30 * frond))
            .Ink(0.7f)
            .At(0.62f, 0.88f, 0.4f);

    /// <summary>A bird that sits on the left of a brim.</summary>
    public static Shape Perched(Color feathers, Color wings) =>
        Group(
                Ball(0.55f, 0.65f, 0.6f, feathers, 8).At(0, 0.3f, 0),
                Ball(0.48f, feathers, 8).At(0, 0.7f, 0.08f),
                Ball(0.16f, 0.46f, 0.4f, wings, 6).At(0.27f, 0.3f, -0.05f).Paired(),
                Chicken.Feather(0.6f, 0.22f, wings, 6).Turned(-115, 0, 0).At(0, 0.2f, -0.2f),
                Cone(0.1f, 0.26f, Gold, 5).Turned(100, 0, 0).At(0, 0.68f, 0.27f),
                (Faces.Lens(0.08f, 0.03f, Snow, 7) + Faces.Lens(0.04f, 0.05f, Palette.Ink, 6))
                    .OnFace(38, 15, 0.235f)
                    .Paired()
                    .At(0, 0.7f, 0.08f)
            )
            .Ink(0.6f)
            .At(-1.05f, 0.85f, 0.25f);
}

/*
 * Builds the fairground props and the roofs and trays they share. The carousel comes in two pieces
 * on one origin: Carousel is the part that stands still and Ride the public part that turns, so
 * their heights must agree. BigTop roofs both Ride and Tent, and Awning covers Stall. Brights is
 * read by index here, up to 6 in Stall, so it must hold at least seven colours.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PropModels
{
    /// <summary>The part of the carousel that turns.</summary>
    public static Shape Ride() =>
        Group(
            Cylinder(4.6f, 0.2f, Gold.Lighter(0.4f), 16).Gored(Terracotta, 16).Up(0.5f),
            Circle(
                6,
                3.7f,
                i =>
                    Cylinder(0.08f, 4.2f, Gold, 5)
                    + Duck(Brights[i]).Scaled(1.45f).Turned(0, 90, 0).Up(1 + i % 2 * 0.5f)
            ),
            BigTop(4.3f, 1.9f, Red).Up(4.7f)
        );

    /// <summary>A striped conical roof with a scalloped rim and a pennant.</summary>
    private static Shape BigTop(float radius, float rise, Color stripe) =>
        Group(
            Lathe(Cream, 16, (0, 0), (radius, 0), (radius * 0.45f, rise * 0.45f), (0, rise)).Gored(stripe, 16).Gloss(0),
            Circle(16, radius * 0.95f, i => Ball(radius * 0.4f, 0.7f, 0.2f, i % 2 == 0 ? Gold : stripe, 6).Up(-0.1f)),
            Block(0.1f, 1.1f, 0.1f, Bark).Up(rise - 0.1f),
            Extrusion(Gold, 0.06f, (0, 0), (-1, 0.28f), (0, 0.56f)).Up(rise + 0.45f)
        );

    /// <summary>It slopes down towards z.</summary>
    private static Shape Awning(float width, float depth, Color stripe)
    {
        // An odd count gives both end strips the stripe colour.
        const int Stripes = 7;
        var each = width / Stripes;
        // The hem hangs from the cloth's lower edge, and its offsets follow from the 12 degree
        // slope: half the depth times sin 12 is about 0.1 of the depth, and times cos 12 about
        // 0.49. A new angle needs new offsets.
        Shape Strip(Color cloth) =>
            Box(each, 0.1f, depth, cloth).Gloss(0).Turned(12, 0, 0)
            + Extrusion(cloth, 0.06f, Outlines.Symmetric((each / 2, 0), (each / 2, -0.2f), (each / 4, -0.38f)))
                .Ink(0.6f)
                .At(0, -depth * 0.1f, depth * 0.49f);
        return Row(Stripes, each, i => Strip(i % 2 == 0 ? stripe : Cream));
    }

    /// <summary>
    /// The base's top at 0.5 is where Ride's floor begins, and the 4.7 column ends where Ride's
    /// roof starts. The last lift applies to the ring of lamps alone.
    /// </summary>
    private Shape Carousel() =>
        Cylinder(5, 0.5f, look.Brand, 24)
        + Cylinder(1.1f, 4.7f, Teal, 12).Gored(Cream, 12)
        + Circle(16, 5, _ => Ball(0.28f, Lamplight, 5).Glow().Ink(0)).Up(0.3f);

    private Shape Tent()
    {
        var stripe = dice.Pick(look.Brand, Red, Teal);
        // The wall leans in by 0.4 over its height of 2.7, about 8 degrees, so the doorway is
        // tipped back by 8 to lie along it. The roof starts at 2.7 and overhangs the wall's top,
        // 3.55 against 3.1.
        return Group(
            Lathe(Cream, 16, (0, 0), (3.5f, 0), (3.1f, 2.7f)).Gored(stripe, 16).Gloss(0),
            BigTop(3.55f, 2.2f, stripe).Up(2.7f),
            Extrusion(Palette.Cocoa, 0.3f, (-1.1f, 0), (1.1f, 0), (0, 2.2f)).Turned(-8, 0, 0).At(0, 0, 3.42f)
        );
    }

    private Shape Stall()
    {
        var cloth = dice.Pick(Red, Teal, look.Brand, Blue);
        // Trays stand on the counter's top at 1, and each call picks its own fruit. Posts at z 0.2
        // and -1.3 are paired to make four.
        return Group(
            SoftBlock(5.3f, 1, 2.8f, Wood, 0.08f),
            Row(7, 0.7f, i => Decal(Brights[i], (-0.3f, 0), (0.3f, 0), (0, -0.55f))).At(0, 0.85f, 1.42f),
            Row(4, 1.2f, _ => FruitTray(1.1f, 1)).At(0, 1, 0.8f),
            Many(2, back => Block(0.18f, 2.9f, 0.18f, Bark).At(2.55f, 0, 0.2f - back * 1.5f)).Paired(),
            Awning(5.6f, 2, cloth).At(0, 2.95f, -0.55f)
        );
    }

    private Shape FruitTray(float width, float depth)
    {
        var fruit = dice.Pick(Red, Pumpkin, Lime, Gold, Grape);
        // Cut down to whole numbers: the stall's 1.1 by 1 tray gives 2 columns and 2 rows. A side
        // under 0.5 gives none.
        var (columns, rows) = ((int)(width / 0.5f), (int)(depth / 0.5f));
        // Dividing by 2f keeps the half, so two rows lie at -0.23 and 0.23, centred on the tray;
        // whole-number division would push them to one side.
        return Block(width, 0.22f, depth, Sawn)
            + Many(
                rows,
                row =>
                    Row(columns, 0.48f, _ => Ball(0.5f, dice.Vary(fruit), 5).Ink(0.5f))
                        .At(0, 0.32f, (row - (rows - 1) / 2f) * 0.46f)
            );
    }
}

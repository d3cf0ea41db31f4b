/*
 * Builds the fittings and goods of a shop from simple shapes. Tins, packets and cartons are the
 * small wares; Facing sets three alike side by side, Shelf fills its boards with facings, and Rack
 * and Pallet carry cartons. Colours, sizes and tilts are drawn from the dice while a shape is
 * being built, so where a draw stands decides what shares it: one made before a repeat is common
 * to all its copies, one made inside it differs from copy to copy. Flat labels and panels lie
 * slightly proud of the surface behind them, or the two would flicker through each other.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PropModels
{
    /// <summary>
    /// The profile starts at the rim and not at the axis, so a tin has no underside and must stand
    /// on something. Its lid floats 0.01 above the closed top.
    /// </summary>
    private static Shape Tin(float radius, float height, Color label) =>
        Lathe(label, 7, (radius, 0), (radius, height), (0, height)).Ink(0.6f)
        + Dot(radius * 0.85f, Steel.Lighter(), 7).LaidFlat().Up(height + 0.01f);

    /// <summary>
    /// The dice are drawn only when no colour is given. The label is on the front alone, at 0.26,
    /// just past half the fixed depth of 0.5.
    /// </summary>
    private Shape Packet(float width, float height, Color? color = null) =>
        Block(width, height, 0.5f, color ?? dice.Pick(Brights)).Ink(0.5f)
        + Patch(width * 0.6f, height * 0.36f, Cream).At(0, height * 0.55f, 0.26f);

    /// <summary>
    /// Cream is listed twice to make it the likelier label. The label's colour is drawn before it
    /// is put on both sides, so front and back agree.
    /// </summary>
    private Shape Carton(float x, float y, float z) =>
        Group(
            Block(x, y, z, dice.Vary(Cardboard, 0.18f)).Gloss(0),
            Patch(0.24f, z, Burlap).LaidFlat().Up(y + 0.01f),
            Patch(x * 0.32f, y * 0.26f, dice.Pick(Cream, Cream, Red, Blue))
                .At(x * 0.2f, y * 0.4f, z / 2 + 0.01f)
                .BothSides()
        );

    /// <summary>A few of the same thing side by side, as on a real shelf.</summary>
    private Shape Facing(float width)
    {
        // Drawn once, outside the row, so that the three wares match.
        var (color, height) = (dice.Pick(Brights), dice.Between(0.45f, 0.66f));
        // Both kinds fit the same pitch: at a width of 1.85 it is 0.62, a packet is 0.52 wide and
        // a tin is 0.52 across.
        var ware = dice.Chance(0.3f) ? Tin(0.26f, height, color) : Packet(width / 3 - 0.1f, height, color);
        return Row(3, width / 3, _ => ware);
    }

    /// <summary>It steps back as it rises, so that the goods show from above, whichever way it runs.</summary>
    private Shape Shelf()
    {
        // Tiers stand at 0.22 and 1.04. The tallest goods on the lower one reach 0.22 + 0.14 +
        // 0.66 = 1.02, so taller wares would push through the board above.
        Shape Tier(int tier) =>
            Group(
                    Block(9.7f, 0.14f, 0.7f, Cream),
                    Row(5, 1.9f, _ => Patch(0.4f, 0.12f, dice.Pick(Gold, Red))).At(0, 0.07f, 0.36f),
                    Row(5, 1.9f, _ => Facing(1.85f)).At(0, 0.14f, 0.04f)
                )
                .At(0, 0.22f + tier * 0.82f, 0.7f - tier * 0.2f);
        // A function and not a stored shape, so that each call draws its own goods and the two
        // sides of the shelf differ.
        Shape Side() => Many(2, Tier);
        return Group(
            Block(9.8f, 0.24f, 2, look.Brand.Darker()),
            Block(9.7f, 1.8f, 0.5f, Slate),
            Side(),
            Side().Turned(0, 180, 0),
            Block(9.7f, 0.14f, 0.85f, Cream).Up(1.8f),
            Row(5, 1.9f, _ => Facing(1.85f)).Up(1.94f),
            Extrusion(look.Brand, 0.22f, Outlines.Symmetric((1.05f, 0), (1.05f, 0.7f), (0.5f, 2.4f)))
                .Turned(0, 90, 0)
                .At(4.9f, 0, 0)
                .Paired()
        );
    }

    private Shape Rack()
    {
        // Each of the six slots draws its own load. The widest carton, 1.5 by 1.9, turned by 6
        // degrees spans about 1.69, which still fits the pitch of 1.75.
        Shape Load(float height) =>
            Row(
                6,
                1.75f,
                _ =>
                    dice.Chance(0.8f)
                        ? Carton(dice.Between(1.1f, 1.5f), height * dice.Between(0.7f, 1), 1.9f)
                            .Turned(0, dice.Spread(6), 0)
                        : Tin(0.6f, height, dice.Pick(Blue, Red))
            );
        // The decks start at 0.1 and 1.6. Goods on the lower one stand at 0.32 and are at most 1
        // high, so they end at 1.32, clear of the upper deck. Load is called once for each deck,
        // so their goods differ.
        return Group(
            Row(4, 3.58f, _ => Block(0.24f, 2.5f, 0.24f, Blue.Darker(0.2f))).At(0, 0, 1.18f).BothSides(),
            Many(
                2,
                deck =>
                    (
                        Block(10.9f, 0.22f, 2.5f, Pumpkin)
                        + Patch(10.6f, 2.1f, Slate).LaidFlat().Up(0.23f)
                        + Load(1).Up(0.22f)
                    ).Up(0.1f + deck * 1.5f)
            )
        );
    }

    /// <summary>
    /// The remainder and the whole-number division of i lay four cartons out two by two: i = 2
    /// gives x -0.62 and z 0.63. They stand at 0.32, on runners of 0.22 and slats of 0.1.
    /// </summary>
    private Shape Pallet() =>
        Group(
            Row(3, 1.2f, _ => Block(0.3f, 0.22f, 2.7f, Wood)),
            Row(5, 0.58f, _ => Block(0.46f, 0.1f, 2.8f, dice.Vary(Sawn)).Ink(0.6f)).Turned(0, 90, 0).Up(0.22f),
            Many(
                4,
                i =>
                    Carton(1.15f, dice.Between(0.7f, 0.95f), 1.15f)
                        .Turned(0, dice.Spread(6), 0)
                        .At(i % 2 * 1.25f - 0.62f, 0.32f, i / 2 * 1.25f - 0.62f)
            ),
            Carton(1.2f, 0.8f, 1.1f).Turned(0, dice.Spread(40), 0).At(dice.Spread(0.4f), 1.1f, -0.3f)
        );

    private Shape Freezer() =>
        Group(
            SoftBlock(6.5f, 1.25f, 2.6f, Cream, 0.18f),
            (
                Patch(6.1f, 0.36f, Blue)
                + Row(3, 2, _ => Decal(Color.White, Outlines.Star(0.3f, 6, 0.35f)).At(0, 0, 0.01f))
            )
                .At(0, 0.6f, 1.31f)
                .BothSides(),
            Row(3, 2.02f, _ => FreezerLid()).LaidFlat().Up(1.26f)
        );

    /// <summary>
    /// Built upright in thin layers whose z sets what covers what; Freezer lays it flat, which
    /// turns those steps into height. Keep each layer's z above the one it covers.
    /// </summary>
    private Shape FreezerLid()
    {
        // One draw for the lid, so its four tubs match, cooled by mixing in three tenths of the
        // ice colour.
        var tub = Color.Lerp(dice.Pick(Brights), Ice, 0.3f);
        return Group(
                Patch(1.92f, 2.1f, Blue.Darker(0.3f)),
                Patch(1.76f, 1.94f, Water.Lighter(0.3f)).At(0, 0, 0.005f),
                Many(
                    2,
                    row =>
                        Row(2, 0.8f, _ => Dot(0.33f, tub, 8) + Dot(0.16f, Cream, 6).At(0, 0, 0.004f))
                            .At(0, row * 0.85f - 0.42f, 0.01f)
                ),
                Patch(0.12f, 1.5f, Color.White).Turned(0, 0, 35).At(0.25f, 0.15f, 0.02f)
            )
            .Glow(0.5f);
    }

    /// <summary>
    /// The back trays rise by 0.35 and move back by 1.44, from 0.75 and 0.72 to 1.1 and -0.72,
    /// which is the top and the middle of the block behind.
    /// </summary>
    private Shape ProduceStand() =>
        Group(
            SoftBlock(6, 0.75f, 3, Wood, 0.08f),
            Block(5.8f, 1.1f, 1.4f, Wood.Darker(0.15f)).At(0, 0, -0.72f),
            Patch(5.8f, 0.3f, look.Brand).At(0, 0.45f, 1.51f),
            Many(2, back => Row(3, 1.92f, _ => FruitTray(1.8f, 1.3f)).At(0, 0.75f + back * 0.35f, 0.72f - back * 1.44f))
        );

    /// <summary>
    /// The counter's top is at 0.95 + 0.18 = 1.13; the belt and its packets start 0.01 above it,
    /// while the till stands right on it.
    /// </summary>
    private Shape Checkout() =>
        Group(
            SoftBlock(6, 1, 2.4f, look.Brand),
            SoftBlock(6.1f, 0.18f, 2.45f, Cream, 0.07f).Up(0.95f),
            (Patch(3.4f, 1.4f, Rubber) + Row(6, 0.55f, _ => Patch(0.06f, 1.4f, Slate).At(0, 0, 0.005f)))
                .LaidFlat()
                .At(-1.1f, 1.14f, 0),
            Row(3, 1, _ => Packet(0.5f, 0.55f).Turned(0, dice.Spread(50), 0)).At(-1.1f, 1.14f, 0),
            SoftBlock(1.2f, 0.45f, 1.2f, Steel).At(1.6f, 1.13f, 0),
            (Box(1, 0.7f, 0.16f, Slate) + Patch(0.8f, 0.5f, Lime).Glow().At(0, 0, 0.09f))
                .Turned(-30, 0, 0)
                .At(1.6f, 1.9f, -0.2f),
            (Block(0.1f, 1.4f, 0.1f, Steel) + Ball(0.6f, look.Trim, 8).Glow().Up(1.5f)).At(2.65f, 1.1f, -0.85f)
        );

    /// <summary>
    /// The tub's profile is closed at the top, so the dark disc just over it stands for the
    /// opening.
    /// </summary>
    private Shape BargainTub() =>
        Group(
            Lathe(look.Trim, 12, (0, 0), (1.05f, 0), (1.2f, 1), (0, 1)).Gored(Cream, 12),
            Dot(1.05f, Slate, 12).LaidFlat().Up(1.01f),
            Circle(5, 0.62f, _ => Ball(0.75f, dice.Pick(Brights), 7).Up(1.12f)),
            Block(0.08f, 1, 0.08f, Steel).Up(1),
            (
                Extrusion(Red, 0.08f, Outlines.Star(0.52f, 9, 0.75f))
                + Decal(Gold, Outlines.Star(0.3f)).At(0, 0, 0.05f).BothSides()
            )
                .Turned(-15, 0, 0)
                .Up(2.1f)
        );

    private Shape VendingMachine()
    {
        var paint = dice.Pick(Red, Blue, look.Brand);
        // The second bolt is placed on the front and then turned about the machine's middle, which
        // carries it to the back; turned first, it would stay in front. The last group is moved
        // out to 0.81 as a whole, so depths inside it count from the front face.
        return Group(
            SoftBlock(2.4f, 2.8f, 1.6f, paint),
            Decal(Cream, Outlines.Bolt(0.5f)).LaidFlat().Up(2.81f),
            Decal(Cream, Outlines.Bolt(0.8f)).At(0, 1.5f, 0.81f).Turned(0, 180, 0),
            Group(
                    Patch(1.45f, 1.7f, Ice).Glow().At(0.28f, 1.7f, 0),
                    Many(
                            3,
                            row =>
                                Row(4, 0.33f, _ => Patch(0.22f, 0.36f, dice.Pick(Brights)))
                                    .At(0.28f, 1.15f + row * 0.54f, 0.01f)
                        )
                        .Glow(),
                    Many(3, key => Dot(0.1f, Gold, 6).At(-0.78f, 1.5f + key * 0.35f, 0)),
                    Patch(1.45f, 0.34f, Palette.Ink).At(0.28f, 0.48f, 0)
                )
                .At(0, 0, 0.81f)
        );
    }

    private Shape Table()
    {
        var cloth = dice.Pick(Red, look.Brand, Blue);
        // Made once, so both settings on the table are alike.
        var place =
            Dot(0.3f, Cream, 8).LaidFlat().Up(1.27f)
            + Ball(0.34f, dice.Pick(Pink, Terracotta, Gold), 6).Ink(0.5f).Up(1.38f);
        return Group(
            Cylinder(0.2f, 1.1f, Steel, 6),
            Lathe(cloth.Lighter(0.5f), 12, (0, 0.9f), (1.25f, 0.9f), (1.15f, 1.25f), (0, 1.25f)).Gored(cloth, 12),
            Circle(2, 0.6f, _ => place).Turned(0, 90, 0),
            Circle(
                5,
                1.35f,
                _ => Lathe(cloth, 8, (0, 0), (0.25f, 0), (0.12f, 0.45f), (0.42f, 0.5f), (0.42f, 0.7f), (0, 0.72f))
            )
        );
    }

    private Shape ClothesRail()
    {
        // Half an outline, measured down from the neck at 0, so the shirt hangs from the height it
        // is raised to: at 2.02 its hem is at 0.72.
        var shirt = Outlines.Symmetric(
            (0.16f, 0),
            (0.45f, -0.06f),
            (0.75f, -0.45f),
            (0.55f, -0.6f),
            (0.42f, -0.45f),
            (0.46f, -1.3f)
        );
        // Shirts 1.5 wide hang only 0.7 apart. Turned by 42 degrees, their planes are about 0.47
        // apart, more than their thickness of 0.16, so they do not cut into each other.
        return Group(
            SoftBlock(5, 0.22f, 1.6f, Cream, 0.08f),
            Block(0.14f, 2.2f, 0.14f, Gold).At(2.35f, 0, 0).Paired(),
            Box(4.8f, 0.12f, 0.12f, Gold).Up(2.15f),
            Row(6, 0.7f, _ => Extrusion(dice.Pick(Brights), 0.16f, shirt).Turned(0, 42, 0).Up(2.02f))
        );
    }
}

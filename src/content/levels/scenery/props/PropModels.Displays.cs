/*
 * Builds the shop displays and showpieces, each a stack whose lifts are sums of the heights
 * beneath it. Flat details are laid about 0.01 in front of the face they decorate, so layers keep
 * their order instead of sharing a plane. Repeated pieces come from local functions, and those
 * that draw from the dice field come out different at each call. The giant cake, teddy and ice
 * cream are static and draw nothing, so they are the same whenever they are built. The kiosk
 * borrows Awning, which the fair's stall uses too.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PropModels
{
    /// <summary>
    /// The tiers table runs from bottom to top, and its last entry has radius 0, which puts the
    /// single can in the centre.
    /// </summary>
    private Shape CanPyramid()
    {
        (int Count, float Radius)[] tiers = [(11, 1.7f), (8, 1.2f), (5, 0.7f), (1, 0)];
        // Spacing round the rings stays near a can's width: about 0.97, 0.94 and 0.88. The dark
        // cylinder fills the hollow behind the cans, so no light shows through the gaps. The tier
        // number also picks the colour, so a longer table needs as many entries in Brights.
        Shape Tier(int tier) =>
            Circle(
                tiers[tier].Count,
                tiers[tier].Radius,
                _ => Tin(0.45f, 0.8f, Brights[tier]).Banded(Cream, 0.28f, 0.52f)
            ) + Cylinder(tiers[tier].Radius, 0.78f, Slate, 8).Ink(0);
        // Tiers rise by 0.8, the height of a can, from the plinth's top at 0.25: 0.25, 1.05, 1.85
        // and 2.65. The star is centred at 4, over the top can's end at 3.45.
        return Group(
            Cylinder(2.25f, 0.25f, look.Brand, 16),
            Many(tiers.Length, tier => Tier(tier).Up(0.25f + tier * 0.8f)),
            Extrusion(Gold, 0.2f, Outlines.Star(0.65f)).Glow(0.6f).Turned(-20, 0, 0).Up(4)
        );
    }

    /// <summary>
    /// The counter is 4.5 deep, so its front is at 2.25 and its stripe at 2.26; the hut's front is
    /// at 0.8 and its lit window at 0.81. Goods stand on the counter's top at 1.2. The giant cup is
    /// a group of its own, lifted to 3.45, where the roof ends (3.15 + 0.3), so a change to the
    /// roof must move it too.
    /// </summary>
    private Shape Kiosk() =>
        Group(
            SoftBlock(6, 1.2f, 4.5f, look.Brand),
            SoftBlock(5.8f, 3.2f, 3, Cream).At(0, 0, -0.7f),
            Patch(4.8f, 1.4f, Lamplight).Glow().At(0, 1.95f, 0.81f),
            Patch(5.6f, 0.2f, look.Trim).At(0, 0.7f, 2.26f),
            Row(3, 1.8f, _ => Facing(1.6f)).At(0, 1.2f, 1.7f),
            Awning(6.1f, 1.3f, look.Trim).At(0, 3.1f, 1.1f),
            SoftBlock(6.1f, 0.3f, 3.1f, look.Brand.Darker(0.15f)).At(0, 3.15f, -0.75f),
            Group(
                    Lathe(Cream, 10, (0.6f, 0), (0.85f, 1.3f), (0, 1.3f)).Banded(Red, 0.4f, 0.85f),
                    Dot(0.7f, Bark).LaidFlat().Up(1.31f),
                    Rod(new(0.1f, 1.2f, 0), new(0.45f, 2.1f, 0), 0.08f, Red, 5)
                )
                .At(0, 3.45f, -0.7f)
        );

    private static Shape GiantCake()
    {
        // The count of blobs is cut down to a whole number: 2.2 gives 13, 1.55 gives 9 and 0.9
        // gives 5. That keeps them about 1 apart at every size. They sit 0.12 inside the edge.
        Shape Tier(float radius, Color sponge) =>
            Group(
                Cylinder(radius, 0.95f, sponge, 16),
                Dot(radius, Cream, 16).LaidFlat().Up(0.96f),
                Circle((int)(radius * 6), radius - 0.12f, i => Ball(0.45f, i % 2 == 0 ? Cream : Red, 5).Ink(0.5f))
                    .Up(1.02f)
            );
        // Sponges are 0.95 high, so the lifts go 0.3, 1.25, 2.2 and then 3.15 for the candle. The
        // flame's lower end, 4.15 - 0.24 = 3.91, dips just under the candle's top at 3.95 so that
        // they join.
        return Group(
            Cylinder(2.5f, 0.3f, Steel, 18),
            Tier(2.2f, Pink).Up(0.3f),
            Tier(1.55f, Bark.Lighter(0.1f)).Up(1.25f),
            Tier(0.9f, Pink).Up(2.2f),
            Cylinder(0.13f, 0.8f, Blue, 6).Up(3.15f),
            Ball(0.3f, 0.48f, 0.3f, Gold, 6).Glow().Up(4.15f)
        );
    }

    private static Shape GiantTeddy()
    {
        var fur = Cardboard.Darker(0.08f);
        // Holds the parts that come in twos, described on the positive x side and mirrored by
        // Paired below. The bow's triangle has its point at x 0, so its two halves meet there as a
        // knot.
        var half = Group(
            Ball(1.3f, 1.2f, 2, fur).At(1.35f, 0.6f, 0.9f),
            Ball(0.8f, 0.8f, 0.3f, Sawn, 8).Ink(0).At(1.35f, 0.7f, 1.8f),
            Tube(fur, 0.48f, new(1.2f, 2.3f, 0), new(1.8f, 1.6f, 0.6f)),
            Ball(1, 1, 0.6f, fur, 8).At(1, 4.55f, -0.1f),
            Ball(0.55f, 0.55f, 0.3f, Pink, 6).Ink(0).At(1, 4.58f, 0.12f),
            Ball(0.28f, Palette.Ink, 6).Ink(0).At(0.48f, 4.02f, 0.94f),
            Extrusion(Red, 0.3f, (0, 0), (0.8f, 0.35f), (0.8f, -0.35f)).At(0, 2.6f, 1.15f)
        );
        // Parts on the centre line stay out of half, since pairing would lay them down twice.
        // Gloss comes last, on the whole group.
        return Group(
                Ball(3, 3, 2.7f, fur, 12).Up(1.5f),
                Ball(0.9f, Sawn, 8).At(0, 0.7f, -1.4f),
                Ball(1.8f, 1.8f, 0.8f, Sawn).Ink(0).At(0, 1.5f, 1.05f),
                Ball(2.5f, 2.2f, 2.2f, fur, 12).Up(3.65f),
                Ball(1.1f, 0.8f, 0.8f, Sawn, 8).At(0, 3.5f, 0.95f),
                Ball(0.4f, 0.28f, 0.3f, Palette.Ink, 6).Ink(0).At(0, 3.72f, 1.28f),
                half.Paired()
            )
            .Gloss(0.1f);
    }

    /// <summary>
    /// The cone has no bottom and starts at 0.5, sunk in the stand that ends at 0.6. The two lower
    /// scoops reach down to 2.45, under the rim at 2.9, so they look held by it.
    /// </summary>
    private static Shape GiantIceCream() =>
        Group(
            Lathe(Blue, 14, (0, 0), (1.5f, 0), (1.5f, 0.4f), (0.6f, 0.6f), (0, 0.6f)),
            Lathe(Cardboard, 12, (0.3f, 0.5f), (1.1f, 2.9f), (0, 2.9f)).Gored(Sawn, 12),
            Ball(1.7f, Lime.Lighter(0.4f)).At(-0.55f, 3.3f, 0.1f),
            Ball(1.7f, Bark.Lighter(0.15f)).At(0.55f, 3.3f, 0.1f),
            Ball(1.7f, Pink).Up(4.2f),
            Ball(0.5f, Red, 7).Gloss().Up(5.15f)
        );

    private Shape Aquarium()
    {
        // The outline is drawn nose up, so a quarter turn either way makes the fish swim left or
        // right, up to 15 degrees off level.
        Shape Fish() =>
            Group(
                    Decal(
                        dice.Pick(Pumpkin, Gold, Pink),
                        Outlines.Symmetric((0, 0.5f), (0.24f, 0.2f), (0.06f, -0.25f), (0.25f, -0.5f))
                    ),
                    Dot(0.05f, Palette.Ink, 4).At(0.06f, 0.27f, 0.005f)
                )
                .Turned(0, 0, dice.Pick(90, -90) + dice.Spread(15))
                .Glow();
        // The water is a solid block, so everything in it is laid on its faces. From the front at
        // z 1.65 come sand at 1.66, weed at 1.665 and fish at 1.675, an order that keeps fish
        // before weed. Four more fish lie on the top at 2.71, where their spread in height becomes
        // a spread in depth once they are laid flat.
        return Group(
            SoftBlock(8, 0.7f, 3.6f, Slate),
            Block(7.7f, 2, 3.3f, Water).Painted(point => Water.Lighter(point.Y * 0.14f)).Glow(0.7f).Up(0.7f),
            Row(2, 7.7f, _ => Block(0.22f, 2.8f, 0.22f, Steel)).At(0, 0, 1.65f).BothSides(),
            Box(7.9f, 0.16f, 0.22f, Steel).At(0, 2.72f, 1.65f).BothSides(),
            Patch(7.6f, 0.3f, Sawn).At(0, 0.85f, 1.66f),
            Row(9, 0.82f, _ => Decal(Leaf, Figures.Blade).Up(0.5f).Scaled(0.5f, dice.Between(0.5f, 1.1f), 1))
                .At(0, 0.9f, 1.665f),
            Row(5, 1.4f, _ => Fish().Up(dice.Spread(0.4f))).At(0, 1.9f, 1.675f),
            Row(4, 1.7f, _ => Fish().Up(dice.Spread(1))).LaidFlat().Up(2.71f)
        );
    }

    private Shape ScreenWall()
    {
        // The glow lies 0.01 in front of the case, whose front is at 0.35, and the picture 0.01 in
        // front of that. Glow, picture and its colour are picked per screen.
        Shape Screen() =>
            Group(
                SoftBox(2.5f, 1.4f, 0.7f, Rubber),
                Patch(2.2f, 1.12f, dice.Pick(Blue, Pink, Teal, Grape)).Glow().At(0, 0, 0.36f),
                Decal(
                        dice.Pick(Cream, Gold),
                        dice.Pick(Outlines.Star(0.45f), Outlines.Heart(0.42f), Outlines.Cog(0.42f))
                    )
                    .Glow()
                    .At(0, 0, 0.37f)
            );
        // Rows are centred at 1.27 and 2.7, a step of 1.43 for screens 1.4 high, which leaves a
        // thin gap. The upper row is set back by 0.3.
        return SoftBlock(8, 0.55f, 1.8f, look.Brand)
            + Many(2, row => Row(3, 2.6f, _ => Screen()).At(0, 1.27f + row * 1.43f, 0.2f - row * 0.3f));
    }
}

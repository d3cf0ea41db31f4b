/*
 * Builds the field and farmyard props, one method to a prop, by grouping simple solids and sizing
 * them in shared units with y up and z towards the viewer. The crop rows lay a bed with Mound and
 * stand plants on it from local functions such as Stalk, with Frond supplying leaves. Colours,
 * angles and sizes that vary come from the dice field, and some foliage colours from look. A local
 * function or lambda draws afresh at every call, while a shape held in a variable is drawn once
 * and repeated alike. Moves and turns apply in the order they are chained, so swapping them
 * changes where a part ends up.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PropModels
{
    /// <summary>
    /// The bed is 0.3 high whatever its size. Plants added to it start from y 0, not from its top,
    /// so their feet are sunk in the soil.
    /// </summary>
    private static Shape Mound(float width, float depth) => SoftBlock(width, 0.3f, depth, Loam, 0.25f).Gloss(0);

    /// <summary>A leaf that springs from the origin towards z, and shows from both sides.</summary>
    private static Shape Frond(float length, Color color, float lift) =>
        Ball(length * 0.32f, 0.08f, length, color, 4).Ink(0.6f).Gloss(0).At(0, 0, length / 2).Turned(-lift, 0, 0);

    /// <summary>
    /// Eight stalks 0.82 apart span 5.74, which leaves room for leaves at both ends of the 7 wide
    /// bed.
    /// </summary>
    private Shape CornRow()
    {
        // The five leaves climb from 0.5 to 1.7 in steps of 0.3, and 137 degrees between them
        // gives 0, 137, 274, 51 and 188, so none hangs straight over another. Each is widened
        // before it is turned, while its length still lies along z.
        Shape Stalk() =>
            Group(
                    Cone(0.14f, 2.6f, Lime.Darker(0.15f), 4),
                    Many(
                        5,
                        i =>
                            Frond(1.3f, dice.Pick(Lime.Darker(0.25f), Lime), 42)
                                .Scaled(1.5f, 1, 1)
                                .Turned(0, i * 137, 0)
                                .Up(0.5f + i * 0.3f)
                    ),
                    Ball(0.44f, 1, 0.44f, Gold, 5).Turned(20, 0, 0).At(0, 1.75f, 0.25f)
                )
                .Turned(0, dice.Spread(60), 0)
                .Scaled(dice.Between(0.9f, 1.08f));
        // The puffs stand along the middle as a leafy filling. The remainder is taken first, so
        // even stalks stand at z -0.35 and odd ones at 0.35, in a zigzag.
        return Mound(7, 1.8f)
            + Row(5, 1.3f, _ => Puff(1.5f, Leaf, 6).Up(0.75f))
            + Row(8, 0.82f, i => Stalk().At(0, 0, i % 2 * 0.7f - 0.35f));
    }

    private Shape VineRow()
    {
        // Built once and repeated five times below, so the bunches differ only in where they hang.
        var bunch = Ball(0.5f, 0.75f, 0.45f, Grape.Darker(0.15f), 6).Tapered(-0.9f);
        // The hedge colour is listed twice, to weight the pick towards it, and index 2 needs
        // look.Foliage to hold at least three colours. The foliage is 1.55 * 0.8 = 1.24 deep and
        // so reaches z 0.62; bunches centred at 0.5 reach 0.725 and show in front of it.
        return Group(
            Mound(6.5f, 1.4f),
            Row(3, 3, _ => Block(0.24f, 2.3f, 0.24f, Wood)),
            Row(4, 1.5f, _ => Block(0.16f, 1.2f, 0.16f, Bark).Turned(0, 0, dice.Spread(12))),
            Row(
                5,
                1.2f,
                _ =>
                    Puff(1.55f, dice.Pick(look.Hedge, look.Hedge, look.Foliage[2]), 7)
                        .Scaled(1, 1, 0.8f)
                        .Up(1.55f + dice.Spread(0.12f))
            ),
            Row(5, 1.15f, _ => bunch.At(dice.Spread(0.2f), 1.1f + dice.Spread(0.2f), 0.5f))
        );
    }

    private Shape SunflowerRow()
    {
        // Leaves turn to 60, 180 and 300 degrees, which keeps the front clear below the flower.
        // The head is tilted back by 32 degrees as one group, so its dark middle stays 0.06 in
        // front of the petals.
        Shape Sunflower() =>
            Group(
                    Block(0.12f, 2, 0.12f, Leaf).Ink(0.6f),
                    Many(3, i => Frond(0.95f, Leaf, 25).Turned(0, i * 120 + 60, 0).Up(0.6f + i * 0.3f)),
                    Group(
                            Extrusion(Gold, 0.08f, Outlines.Star(0.62f, 9, 0.66f)).Ink(0.6f).Glow(0.3f),
                            Dot(0.3f, Bark, 8).At(0, 0, 0.06f)
                        )
                        .Turned(-32, dice.Spread(18), 0)
                        .At(0, 2.1f, 0.12f)
                )
                .Scaled(dice.Between(0.85f, 1.05f));
        // Odd flowers are scaled to 0.84 and stand in front at z 0.35, so the full-sized even ones
        // behind still show. Scaling comes before the move, or the offset would shrink too.
        return Mound(6, 1.6f)
            + Row(4, 1.35f, _ => Puff(1.45f, look.Hedge, 6).Up(0.75f))
            + Row(7, 0.8f, i => Sunflower().Scaled(1 - i % 2 * 0.16f).At(0, 0, i % 2 * 0.7f - 0.35f));
    }

    private Shape VegetableBed()
    {
        // Picked once, so a bed grows one kind of crop. All three candidates are built before the
        // pick, as they are plain arguments.
        var crop = dice.Pick(
            Ball(0.7f, 0.6f, 0.7f, Lime, 7).Up(0.25f) + Frond(0.62f, Leaf, 22).Around(4),
            Ball(0.42f, Pumpkin, 6).Up(0.05f) + Frond(0.7f, Leaf, 60).Around(3).Up(0.15f),
            Ball(0.62f, Grape, 7).Up(0.15f) + Frond(0.55f, Lime, 55).Around(3).Up(0.4f)
        );
        // The soil lies at 0.51, just clear of the frame's top at 0.5, so the two faces don't
        // coincide. The rows fall at z -0.55 and 0.55.
        return Group(
            SoftBlock(5.5f, 0.5f, 2.6f, Wood, 0.08f),
            Patch(5.1f, 2.2f, Loam).LaidFlat().Up(0.51f),
            Many(2, row => Row(5, 1, _ => crop.Turned(0, dice.Angle, 0)).At(0, 0.5f, row * 1.1f - 0.55f))
        );
    }

    private Shape HayBale()
    {
        // Varied once and shared, so the loose stalks are a darker shade of this very bale.
        var hay = dice.Vary(Straw, 0.1f);
        // A function rather than a variable, so the top and the long faces get different scatters.
        Shape Stalks() => Many(7, _ => Patch(0.5f, 0.05f, hay.Darker(0.22f)).At(dice.Spread(1), dice.Spread(0.5f), 0));
        return Group(
            SoftBlock(3, 1.55f, 2, hay, 0.3f).Gloss(0),
            // The twine runs the bale's length, over its top and round its ends, as a baler ties it: bands round its
            // middle, across the long face that the camera sees, read as the planks and hinges of a gate where a bale
            // stands in the dusk against a wall.
            Extrusion(BarnRed, 0.12f, Outlines.Symmetric((1.53f, 0.2f), (1.53f, 1.27f), (1.22f, 1.58f)))
                .Ink(0)
                .At(0, 0, 0.5f)
                .BothSides(),
            Stalks().LaidFlat().Up(1.56f),
            Stalks().At(0, 0.78f, 1.01f).BothSides()
        );
    }

    private Shape Haystack()
    {
        // The outline's points are shares of radius and height, so every tier has the same bulging
        // profile. The 18 gores match the lathe's 18 sides.
        Shape Tier(float radius, float height, Color hay) =>
            Lathe(
                    hay,
                    18,
                    (0, 0),
                    (radius, 0),
                    (radius * 0.88f, height * 0.45f),
                    (radius * 0.55f, height * 0.85f),
                    (0, height)
                )
                .Gored(hay.Darker(0.07f), 18)
                .Gloss(0);
        // Tiers overlap in height. The second starts at 1.3, where the first has narrowed to about
        // 2.41, so its 2.55 radius juts out as a ledge. The ladder is leaned, moved out to z 3.45
        // and only then turned 25 degrees, which swings it round the stack instead of on its own
        // foot.
        return Group(
            Tier(3, 2.4f, Straw.Darker(0.1f)),
            Tier(2.55f, 2, Straw).Turned(0, 20, 0).Up(1.3f),
            Tier(1.7f, 1.5f, Straw.Lighter(0.2f)).Up(2.55f),
            Block(0.16f, 1, 0.16f, Bark).Up(3.8f),
            Ladder(3.4f).Turned(-33, 0, 0).At(0, 0, 3.45f).Turned(0, 25, 0)
        );
    }

    /// <summary>
    /// Paired repeats a part on the other side of x 0, so one arm and one eye are described. The
    /// patch sits at z 0.56 because the coat, narrowing from 0.7 to 0.45, is about 0.54 in radius
    /// at that height. The nose's quarter turn points the cone along z.
    /// </summary>
    private Shape Scarecrow() =>
        Group(
            Dome(0.85f, 0.5f, Straw, 9),
            Block(0.22f, 2.6f, 0.22f, Bark),
            Lathe(Blue, 8, (0, 1.1f), (0.7f, 1.1f), (0.45f, 2.45f), (0, 2.5f)).Banded(Straw, 1.55f, 1.7f),
            Patch(0.3f, 0.3f, Gold).Turned(-10, 0, 15).At(0.15f, 1.95f, 0.56f),
            (
                Tube(Red, 0.22f, new(0.3f, 2.25f, 0), new(1.2f, 2.3f, 0))
                + Extrusion(Straw, 0.1f, Outlines.Star(0.32f, 6)).At(1.5f, 2.3f, 0)
            ).Paired(),
            Ball(1.1f, Burlap).Up(2.95f),
            Ball(0.16f, Palette.Ink, 5).Ink(0).At(0.2f, 3.08f, 0.48f).Paired(),
            Cone(0.1f, 0.4f, Pumpkin, 5).Turned(90, 0, 0).At(0, 2.92f, 0.5f),
            Lathe(Slate, 10, (0, 0), (0.85f, 0), (0.42f, 0.14f), (0, 0.85f)).Turned(-28, 0, 8).At(0, 3.3f, -0.15f)
        );
}

/*
 * Builds the trees, plants, rocks and water props, and the leafy pieces that other props borrow,
 * such as Puff and Duck. A tree is a Trunk with a Crown lifted over its open top, and Crown is
 * made of Puffs with marks laid on by Studs. Studs turns its copies evenly about the upright axis,
 * then raises each by 12 to 70 degrees, so marks keep to the upper half. Callers squash that round
 * spread to suit the ball beneath it. Variation comes from the dice field, and colours such as
 * Foliage, Hedge and Stone from look.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PropModels
{
    /// <summary>
    /// The crown's middle puff ends near 2.65, just above the trunk's top at 2.6; the side puffs
    /// can hang down to about 2.14 and hide the join.
    /// </summary>
    public Shape Tree() => Trunk(0.95f, 2.6f) + Crown(dice.Pick(look.Foliage), 1).Up(3.5f);

    public Shape Bush()
    {
        // One shade is drawn for the whole bush, so its puffs match. Foliage is picked from only
        // when the even chance goes against the hedge, so the number of draws differs from bush to
        // bush.
        var leaves = dice.Vary(dice.Chance(0.5f) ? look.Hedge : dice.Pick(look.Foliage));
        // The flowers' radius of 1 is half the puff's size of 2, and 0.86 is the squash Puff gives
        // its own height, so they sit on its surface. Their colour is picked once for all nine.
        return Group(
            Puff(2, leaves, 9).Up(0.95f),
            Circle(3, 0.7f, _ => Puff(1.35f, leaves.Darker(0.12f), 7).Up(0.5f)).Turned(0, dice.Angle, 0),
            Studs(9, 1, Dot(0.14f, dice.Pick(look.Petals), 5)).Scaled(1, 0.86f, 1).Up(0.95f)
        );
    }

    /// <summary>
    /// Both blobs reach below y 0, the large one to about -0.35 before its tilt, so the rock looks
    /// bedded in the ground.
    /// </summary>
    public Shape Rock() =>
        Group(
                Blob(2, 1.7f, 1.7f, dice.Vary(look.Stone), 0.25f, 7)
                    .Tapered(0.2f)
                    .Turned(8, dice.Angle, 0)
                    .At(-0.15f, 0.5f, 0),
                Blob(1, 0.8f, 0.9f, look.Stone.Darker(0.12f), 0.25f, 6).At(0.75f, 0.25f, 0.45f)
            )
            .Gloss(0.15f);

    /// <summary>
    /// Flares at the foot, is narrowest at 0.6 of the height and widens again under the crown. The
    /// flare ends at a fixed 0.45, so height must stay above 0.75 to keep the points in rising
    /// order. The outline stops short of the axis and leaves the top open, for the crown to cover.
    /// </summary>
    private static Shape Trunk(float radius, float height) =>
        Lathe(
                Bark,
                8,
                (0, 0),
                (radius, 0),
                (radius * 0.6f, 0.45f),
                (radius * 0.45f, height * 0.6f),
                (radius * 0.55f, height)
            )
            .Gloss(0);

    /// <summary>A ball of leaves, paler on top.</summary>
    public static Shape Puff(float size, Color leaves, int sides) =>
        Ball(size, size * 0.86f, size, leaves, sides)
            .Painted(point =>
                point.Y > 0 ? leaves.Lighter(point.Y / size * 0.3f) : leaves.Darker(-point.Y / size * 0.5f)
            )
            .Gloss(0);

    /// <summary>
    /// Drawn 1 wide and then scaled, so size is the finished width and the stalk grows with it.
    /// </summary>
    private static Shape Gourd(float size, Color color) =>
        Group(
                Ball(1, 0.72f, 1, color, 12).Gored(color.Darker(0.14f), 12).Up(0.34f),
                Rod(new(0, 0.62f, 0), new(0.06f, 0.84f, 0), 0.06f, Leaf, 5)
            )
            .Scaled(size);

    /// <summary>
    /// Leaf marks lie at 1.46, just outside the middle puff's radius of 1.45, with nearly the same
    /// squash and lift. Scaling is done here, so a caller's own lift isn't scaled.
    /// </summary>
    private Shape Crown(Color leaves, float scale) =>
        Group(
                Puff(2.9f, leaves, 10).Up(0.4f),
                Circle(
                    5,
                    1.05f,
                    _ => Puff(dice.Between(1.6f, 2), leaves.Darker(0.1f), 8).Up(dice.Between(-0.5f, -0.2f))
                ),
                Studs(9, 1.46f, Decal(leaves.Lighter(0.35f), Figures.Blade).Scaled(0.42f)).Scaled(1, 0.87f, 1).Up(0.4f)
            )
            .Turned(0, dice.Angle, 0)
            .Scaled(scale);

    /// <summary>Copies of a mark, spread over the top half of a ball.</summary>
    private Shape Studs(int count, float radius, Shape stud) =>
        Circle(count, 0, _ => stud.Turned(0, 0, dice.Angle).At(0, 0, radius).Turned(-dice.Between(12, 70), 0, 0));

    /// <summary>
    /// The apples' radius of 1.5 is more than the scaled middle puff's 1.33, so they stand out from
    /// the leaves. One more lies on the ground.
    /// </summary>
    private Shape AppleTree() =>
        Group(
            Trunk(0.9f, 2.3f),
            Crown(Color.Lerp(look.Hedge, Lime, 0.35f), 0.92f).Up(3.1f),
            Studs(8, 1.5f, Ball(0.44f, Red, 6).Ink(0.6f)).Scaled(1, 0.9f, 1).Up(3.3f),
            Ball(0.42f, Red, 6).At(0.7f, 0.2f, 0.75f)
        );

    /// <summary>
    /// Needs at least three colours in look.Foliage. The side crown is made once and paired, so
    /// both sides are alike. The eyes at z 1.11 lie just before the hollow, whose front is at 1.1.
    /// The last two parts are a swing, its ropes at x 2.05 and 2.95 over a seat centred at 2.5.
    /// </summary>
    private Shape OldOak() =>
        Group(
            Trunk(2, 4),
            Circle(5, 1.3f, _ => Ball(0.9f, 1.1f, 1.5f, Bark, 6).Gloss(0)),
            Ball(0.8f, 1.1f, 0.4f, Palette.Cocoa, 8).At(0, 1.35f, 0.9f),
            Dot(0.11f, Gold, 6).Glow().At(0.15f, 1.45f, 1.11f).Paired(),
            Crown(look.Foliage[0], 1.45f).Up(5.4f),
            Crown(look.Foliage[2], 0.85f).At(1.7f, 4.3f, 0.2f).Paired(),
            Row(2, 0.9f, _ => Block(0.06f, 2.6f, 0.06f, Burlap).Ink(0.5f)).At(2.5f, 1, 0.9f),
            Block(1.2f, 0.14f, 0.5f, Red).At(2.5f, 0.9f, 0.9f)
        );

    /// <summary>
    /// Nothing stands in when the chance fails, so the group has the same number of arguments
    /// either way.
    /// </summary>
    private Shape Stump() =>
        Group(
            Lathe(Bark, 9, (0, 0), (0.95f, 0), (0.74f, 0.3f), (0.7f, 0.85f), (0, 0.85f)).Gloss(0),
            Rings(0.6f).LaidFlat().Up(0.86f),
            dice.Chance(0.4f)
                ? (Block(0.12f, 1.2f, 0.12f, Wood) + Box(0.55f, 0.34f, 0.1f, Steel).Up(0.1f)).Turned(0, 0, 35).Up(0.9f)
                : Nothing
        );

    /// <summary>
    /// Radii shrink to 1, 0.7 and 0.4 of the first, and the middle disc is darker. Each lies 0.004
    /// in front of the last, which becomes height once the caller lays them flat.
    /// </summary>
    private static Shape Rings(float radius) =>
        Many(3, ring => Dot(radius * (1 - ring * 0.3f), Sawn.Darker(ring % 2 * 0.2f), 9).At(0, 0, ring * 0.004f));

    /// <summary>
    /// The plain colour is listed twice among four, to favour it. Leaves are added outside Gourd,
    /// so they keep their size whatever the pumpkin's.
    /// </summary>
    private Shape PrizePumpkin() =>
        Gourd(
            dice.Between(1.75f, 2),
            dice.Pick(Pumpkin, Pumpkin, Pumpkin.Darker(0.1f), Color.Lerp(Pumpkin, Gold, 0.6f))
        ) + Circle(3, 0.95f, _ => Decal(Leaf, Figures.Blade).Scaled(1.3f, 0.9f, 1).Turned(-70, 0, 0).Up(0.2f));

    /// <summary>How far a band of the pond's water reaches under the sheet above it.</summary>
    private const float PondTuck = 0.05f;

    private Shape Pond()
    {
        // One outline is drawn and shared by every sheet and band; a second draw would give shores
        // that don't follow each other.
        var shore = Figures.Blot(dice, 0.025f, 36);
        // Scales the outline to a share of the pond's full 14 by 10, the same figures Size uses,
        // so the two must change together.
        Shape Sheet(float share, Color color, float height) =>
            Decal(color, shore).Scaled(14 * share, 10 * share, 1).LaidFlat().Gloss(0).Up(height);
        // The two lower sheets show only round the sheet above each, so each is laid as the band between their edges,
        // reaching a little under the upper one's: they lie at different heights, so one outline falls a little apart
        // in the picture. Laid whole, the lower two were drawn over the pond's middle and then drawn over again.
        Shape Band(float share, float upper, Color color, float height) =>
            DecalBand(color, Size(share), Size(upper) - new Vector2(2 * PondTuck), shore)
                .LaidFlat()
                .Gloss(0)
                .Up(height);
        // For example, the outer band's inner edge is Size(0.88), 12.32 by 8.8, less 0.1 each way,
        // which tucks it 0.05 under on every side.
        static Vector2 Size(float share) => new(14 * share, 10 * share);
        // The rim's stones, the largest of them turned any way, keep within the pond's reach at their ring's share of 1.
        Shape At(Shape shape, float turn, float share) =>
            shape.At(float.SinPi(turn) * 6.55f * share, 0, float.CosPi(turn) * 4.55f * share);
        // Lies above both the water at 0.06 and the ripples at 0.08, so a ripple that lands on a
        // pad goes under it.
        var pad = Dot(0.5f, Lime.Darker(0.15f), 9).LaidFlat().Up(0.09f);
        var ripple = Patch(1.1f, 0.1f, Ice).LaidFlat().Up(0.08f);
        // At counts turns in half circles, with 0 at the front, so 26 stones at i / 13f go once
        // round; the f keeps the fraction. Reeds run from 0.62 to 1.43, where the cosine is
        // negative, so they stay at the back and don't hide the ducks. Even pads carry a flower.
        return Group(
            Band(0.98f, 0.88f, Water.Lighter(0.45f), 0.04f),
            Band(0.88f, 0.6f, Water, 0.05f),
            Sheet(0.6f, Water.Darker(0.14f), 0.06f),
            Many(
                26,
                i =>
                    At(
                        Blob(1.3f, 0.7f, 1, dice.Vary(look.Stone, 0.2f), 0.3f, 6)
                            .Scaled(dice.Between(0.7f, 1.15f))
                            .Turned(0, dice.Angle, 0)
                            .Up(0.1f),
                        i / 13f,
                        1
                    )
            ),
            Many(9, _ => At(ripple, dice.Angle, dice.Between(0.1f, 0.7f))),
            Many(6, i => At(i % 2 == 0 ? pad + Ball(0.4f, 0.3f, 0.4f, Pink, 6).Up(0.2f) : pad, 0.2f + i * 0.36f, 0.7f)),
            Many(4, i => At(Reeds(), 0.62f + i * 0.27f, 0.86f)),
            Duck(Cream).Turned(0, 70, 0).At(1.2f, 0, 0.3f),
            Row(2, 1.1f, _ => Duck(Gold).Scaled(0.55f).Turned(0, 75, 0)).At(-0.9f, 0, -0.2f)
        );
    }

    /// <summary>
    /// Leans of 10, 0 and -10 degrees fan the reeds outwards from the middle one.
    /// </summary>
    private Shape Reeds() =>
        Row(
            3,
            0.3f,
            i =>
                (Block(0.07f, 1.5f, 0.07f, Leaf).Ink(0.5f) + Ball(0.22f, 0.6f, 0.22f, Bark, 5).Up(1.6f))
                    .Scaled(dice.Between(0.8f, 1.15f))
                    .Turned(0, 0, (1 - i) * 10)
        );

    /// <summary>
    /// Faces z, with its body reaching 0.1 below its origin, so a duck put at water level looks
    /// afloat.
    /// </summary>
    private static Shape Duck(Color down) =>
        Group(
            Ball(0.9f, 0.7f, 1.25f, down, 8).Up(0.25f),
            Ball(0.58f, down, 8).At(0, 0.8f, 0.4f),
            Ball(0.3f, 0.12f, 0.4f, Pumpkin, 6).At(0, 0.76f, 0.74f),
            Ball(0.09f, Palette.Ink, 4).Ink(0).At(0.24f, 0.9f, 0.52f).Paired()
        );
}

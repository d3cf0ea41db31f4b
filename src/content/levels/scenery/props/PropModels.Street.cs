/*
 * Builds the vehicles and street furniture from blocks, lathes and flat patches. Car is public and
 * static and takes its paint and type from the caller, while the props that vary draw from the
 * dice and look fields. Car lies along z, but Lorry, Forklift and Trolley lie along x, which
 * decides the side their markings and wheels go on. Wheels are centred at the height of their own
 * radius so that they touch the ground. Drumstick is the emblem shared by Billboard and Lorry,
 * flattened by each for its sign.
 */
using static Plucky.Content.Carpentry;
using static Plucky.Content.Finishes;
using static Plucky.Content.Shapes;
using static Plucky.Content.YardColours;

namespace Plucky.Content;

internal sealed partial class PropModels
{
    /// <summary>Its bonnet points along z.</summary>
    public static Shape Car(Color paint, bool isPickup)
    {
        // The cab's length and its centre along z. A pickup's runs from -0.45 to 1.45, which
        // clears the rear for a load; a car's runs from -1.95 to 1.15.
        var (cabLength, cabAt) = isPickup ? (1.9f, 0.5f) : (3.1f, -0.4f);
        // Built for either type but added only to a pickup. The dark patch at 1.41 lies just over
        // the body's top at 1.4 and reads as the open bed, from z -2.5 to -0.6, behind the cab.
        var load =
            Patch(2.3f, 1.9f, paint.Darker(0.5f)).LaidFlat().At(0, 1.41f, -1.55f)
            + SoftBlock(1.6f, 0.7f, 1.3f, Straw, 0.2f).Gloss(0).Turned(0, 12, 0).At(0, 1.4f, -1.55f);
        // Wheels are set out along x and shifted to z 1.3, then turned a quarter so the row runs
        // along the car at x 1.3, and paired for the other side. The turn must follow the shift.
        // Head and tail lamps share one pair, as they differ from front to back, whereas the
        // bumper is simply repeated.
        return Group(
            SoftBlock(2.8f, 1, 5.4f, paint, 0.32f).Gloss().Up(0.4f),
            SoftBlock(2.5f, 1, cabLength, Ice.Darker(0.12f), 0.15f).Tapered(0.16f).Gloss().At(0, 1.25f, cabAt),
            SoftBlock(2.3f, 0.22f, cabLength * 0.88f, paint.Lighter(0.25f), 0.1f).At(0, 2.12f, cabAt),
            Patch(0.16f, 1.1f, Cream).LaidFlat().At(0.22f, 1.41f, 1.85f).Paired(),
            SoftBlock(2.9f, 0.32f, 0.35f, Steel).At(0, 0.35f, 2.65f).BothSides(),
            Patch(0.9f, 0.3f, Rubber).At(0, 0.92f, 2.71f),
            (
                Ball(0.55f, 0.48f, 0.3f, Lamplight, 6).Glow().At(0.9f, 1, 2.62f)
                + Box(0.5f, 0.24f, 0.2f, Red).At(0.9f, 1, -2.66f)
            ).Paired(),
            Row(2, 3.3f, _ => Wheel(0.56f, 0.45f, Rubber, Cream)).At(0, 0.56f, 1.3f).Turned(0, 90, 0).Paired(),
            isPickup ? load : Nothing
        );
    }

    /// <summary>
    /// The cone starts at 0.1, a little inside the base that ends at 0.14, so its open foot is
    /// hidden.
    /// </summary>
    private static Shape TrafficCone() =>
        SoftBlock(1.1f, 0.14f, 1.1f, Pumpkin.Darker(0.2f), 0.06f)
        + Lathe(Pumpkin, 9, (0.42f, 0.1f), (0.1f, 1.2f), (0, 1.2f)).Banded(Cream, 0.55f, 0.82f);

    /// <summary>
    /// Seat slats are 0.12 thick and centred at 0.66, so they rest on the legs' tops at 0.6. Slats
    /// vary in shade one by one, as boards do.
    /// </summary>
    private Shape Bench() =>
        Group(
            Row(2, 2.9f, _ => Block(0.22f, 0.6f, 1.2f, Slate) + Block(0.22f, 1.35f, 0.2f, Slate).At(0, 0, -0.55f)),
            Many(3, slat => Box(3.6f, 0.12f, 0.3f, dice.Vary(Wood.Lighter(0.15f))).At(0, 0.66f, 0.45f - slat * 0.38f)),
            Many(2, slat => Box(3.6f, 0.24f, 0.12f, dice.Vary(Wood.Lighter(0.15f))).At(0, 0.98f + slat * 0.3f, -0.42f))
        );

    private Shape Bin()
    {
        var paint = dice.Pick(look.Brand, Blue, Steel);
        // The lid's radius of 0.78 overhangs the open rim's 0.72 and closes it. The handle is
        // centred at 1.66, just above the lid's top at 1.61.
        return Group(
            Lathe(paint, 12, (0, 0), (0.6f, 0), (0.72f, 1.25f)).Gored(paint.Darker(0.14f), 12),
            Dome(0.78f, 0.36f, paint.Lighter(0.25f), 12).Up(1.25f),
            Box(0.45f, 0.14f, 0.14f, Slate).Up(1.66f)
        );
    }

    private Shape Planter()
    {
        // Terracotta is listed twice, which makes it the likelier pot.
        var pot = dice.Pick(Terracotta, Terracotta, Cream);
        // Holds either a flowering shrub or a fern. The fern's leaves steepen from 28 to 73
        // degrees as i goes from 0 to 9, so the first spread low and the last stand upright, and
        // 137 degrees between them keeps them from lining up. Only the leaves are lifted by that
        // last 1, to the pot's rim.
        return Group(
            Lathe(pot, 10, (0, 0), (0.8f, 0), (1, 0.75f), (1.1f, 0.75f), (1.1f, 1), (0, 1)),
            Dot(0.92f, Loam).LaidFlat().Up(1.01f),
            dice.Chance(0.5f)
                ? Puff(1.7f, look.Hedge, 9).Up(1.65f)
                    + Studs(8, 0.84f, Dot(0.14f, dice.Pick(look.Petals), 5)).Scaled(1, 0.88f, 1).Up(1.65f)
                : Many(10, i => Frond(1.6f, dice.Vary(look.Hedge, 0.25f), 28 + i * 5).Turned(0, i * 137, 0)).Up(1)
        );
    }

    private Shape Trolley()
    {
        // Built about its own origin, so it can be moved as one piece. It is solid: the dark
        // patches just off its sides and top make it look like an open wire cage.
        var basket =
            Block(1.9f, 0.8f, 1.35f, Steel)
            + Row(6, 0.3f, _ => Patch(0.16f, 0.5f, Slate)).At(0, 0.38f, 0.685f).BothSides()
            + Patch(1.7f, 1.15f, Slate).LaidFlat().Up(0.81f);
        // The rods start at x -0.8, the basket's rear edge (0.15 - 0.95), and end where the red
        // handle is centred, so these figures move together. Adding 1 to the draw means the
        // trolley has at least one packet.
        return Group(
            Row(2, 1.5f, _ => Ball(0.36f, 0.36f, 0.16f, Rubber, 6) + Block(0.1f, 0.5f, 0.1f, Steel))
                .At(0, 0.18f, 0.55f)
                .BothSides(),
            basket.At(0.15f, 0.6f, 0),
            Many(
                2,
                side =>
                    Rod(new(-0.8f, 1.3f, side * 1.2f - 0.6f), new(-1.15f, 1.65f, side * 1.2f - 0.6f), 0.05f, Steel, 4)
            ),
            Box(0.18f, 0.18f, 1.45f, Red).At(-1.15f, 1.65f, 0),
            Row(dice.Below(3) + 1, 0.5f, _ => Packet(0.45f, 0.7f).Turned(dice.Spread(15), dice.Spread(30), 0))
                .At(0.15f, 1.15f, 0)
        );
    }

    /// <summary>
    /// The sign is laid out about its own centre, then tipped back by 10 degrees and lifted, so the
    /// tilt doesn't shift it. Its front is at z 0.2, the cream sheet at 0.21 and the marks at 0.22.
    /// Lines of 2.7, 2.2 and 1.7 move right by 0.25, half of what each loses, so their right ends
    /// line up at -0.05.
    /// </summary>
    private Shape Billboard() =>
        Group(
            SoftBlock(7, 0.6f, 1.4f, look.Stone),
            Row(2, 4.6f, _ => Block(0.35f, 2, 0.35f, Slate)),
            Group(
                    SoftBox(7, 3.5f, 0.4f, look.Brand),
                    Patch(6.4f, 2.9f, Cream).Glow(0.6f).At(0, 0, 0.21f),
                    Decal(Gold, Outlines.Star(1.4f, 12, 0.75f)).Glow(0.6f).At(1.6f, 0, 0.22f),
                    Drumstick().Scaled(1, 1, 0.3f).Turned(0, 0, -35).At(1.6f, 0, 0.35f),
                    Many(
                        3,
                        line =>
                            Patch(2.7f - line * 0.5f, 0.42f, line == 0 ? Red : Slate)
                                .At(-1.4f + line * 0.25f, 0.8f - line * 0.8f, 0.22f)
                    ),
                    Row(7, 0.95f, _ => Ball(0.3f, Lamplight, 5).Glow()).At(0, 1.75f, 0.2f)
                )
                .Turned(-10, 0, 0)
                .Up(3.3f)
        );

    /// <summary>
    /// Spans about -1.18 to 1.1 in height, so it turns near its middle when the signs tilt it.
    /// </summary>
    private static Shape Drumstick() =>
        Group(
            Ball(1.2f, 1.5f, 1.2f, Terracotta).Tapered(-0.3f).Up(0.35f),
            Block(0.26f, 0.7f, 0.26f, Cream).Up(-0.95f),
            Ball(0.36f, Cream, 6).At(0.14f, -1, 0).Paired()
        );

    private Shape Fountain()
    {
        // Kept as one base colour for the kerb, whose blocks vary from it, and the plain
        // centrepiece.
        var marble = look.Stone.Lighter(0.35f);
        // The 14 kerb blocks are 1.75 long but only about 1.62 apart, so they overlap and leave no
        // gaps. The eight jets come down at z 2.3, the radius of the eight pale ripples, and just
        // above them at 0.6; changing one count or radius means changing the other. The upper
        // water at 2.31 lies just over the bowl's top.
        return Group(
            Circle(14, 3.6f, _ => SoftBlock(1.75f, 0.85f, 0.75f, dice.Vary(marble))),
            Dot(3.5f, Water, 20).Gloss(0).LaidFlat().Up(0.55f),
            Circle(8, 2.3f, _ => Dot(0.42f, Ice, 8).LaidFlat()).Up(0.57f),
            Lathe(marble, 12, (0.9f, 0.5f), (0.45f, 1.1f), (0.55f, 1.7f), (1.6f, 2.1f), (1.6f, 2.3f), (0, 2.3f)),
            Dot(1.35f, Water, 12).Gloss(0).LaidFlat().Up(2.31f),
            Bow(new(0, 2.3f, 1.4f), new(0, 2.5f, 2.2f), new(0, 0.6f, 2.3f), 0.08f, 0.15f, Ice, 4)
                .Ink(0)
                .Glow(0.6f)
                .Around(8),
            Duck(Gold).Scaled(1.4f).Turned(0, 40, 0).Up(2.35f)
        );
    }

    /// <summary>
    /// The trailer is centred at x -1.6 and 4.2 deep, so its sign is grouped there at z 2.11, just
    /// off the near side. A wheel shape 4.4 long reaches across the whole body and shows at both
    /// sides, so one serves an axle; the axles are uneven, hence the list.
    /// </summary>
    private Shape Lorry() =>
        Group(
            Block(11.6f, 0.6f, 3.6f, Rubber).Up(0.5f),
            SoftBlock(8.6f, 3, 4.2f, Cream, 0.18f).At(-1.6f, 1.05f, 0),
            Row(7, 1.15f, _ => Patch(0.1f, 3.7f, Cream.Darker(0.2f)).LaidFlat()).At(-1.6f, 4.06f, 0),
            Group(
                    Patch(8.2f, 0.8f, look.Brand).Up(1.75f),
                    Patch(8.2f, 0.2f, look.Trim).Up(2.3f),
                    Decal(Gold, Outlines.Star(1.1f, 12, 0.75f)).At(0, 2.7f, 0.01f)
                )
                .At(-1.6f, 0, 2.11f),
            Drumstick().Scaled(0.7f, 0.7f, 0.2f).Turned(0, 0, -35).At(-1.6f, 2.7f, 2.2f),
            SoftBlock(3, 2.7f, 3.9f, look.Brand, 0.45f).Gloss().At(4.4f, 0.8f, 0),
            SoftBlock(1.9f, 1, 4, Ice).At(5.02f, 2.05f, 0),
            Row(3, 0.6f, _ => Ball(0.3f, Pumpkin, 5).Glow()).Turned(0, 90, 0).At(5, 3.55f, 0),
            Group(new[] { -4.4f, -2.5f, 4.3f }.Select(axle => Wheel(0.85f, 4.4f, Rubber, Steel).At(axle, 0.85f, 0)))
        );

    /// <summary>
    /// Forks point along x. Posts and mast are repeated front and back about the origin first and
    /// moved along x afterwards, so both copies shift the same way. The pallet runs from 0.3 to
    /// 0.5, and the carton stands on its top.
    /// </summary>
    private Shape Forklift() =>
        Group(
            SoftBlock(3, 1.2f, 2.4f, Gold, 0.3f).At(-0.9f, 0.35f, 0),
            Row(3, 0.4f, _ => Decal(Rubber, Figures.Slash).Scaled(0.45f)).At(-0.9f, 1.05f, 1.21f),
            SoftBlock(0.5f, 0.8f, 1.1f, Rubber).At(-1.4f, 1.5f, 0),
            Row(2, 1.8f, _ => Block(0.14f, 1.5f, 0.14f, Slate)).At(0, 1.5f, 0.95f).BothSides().At(-0.8f, 0, 0),
            SoftBlock(2.2f, 0.18f, 2.2f, Gold, 0.08f).At(-0.8f, 2.95f, 0),
            Ball(0.4f, Pumpkin, 6).Glow().At(-0.8f, 3.2f, 0),
            Row(2, 2, _ => Wheel(0.55f, 2.8f, Rubber, Steel)).At(-0.9f, 0.55f, 0),
            Block(0.22f, 3.1f, 0.22f, Slate).At(0, 0, 0.7f).BothSides().At(0.75f, 0, 0),
            Block(1.7f, 0.2f, 2.3f, Sawn).At(1.65f, 0.3f, 0),
            Carton(1.45f, 1.3f, 1.8f).At(1.68f, 0.5f, 0)
        );
}

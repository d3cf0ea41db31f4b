/*
 * Builds headgear in the units of a skull of radius 1 centred on the origin, which is why most
 * pieces are modelled round their own base and lifted by about 0.7 at the end. The order of calls
 * matters: a turn after a move swings a part round the head, while one before it only tilts the
 * part in place. Figure.Dress hangs an outfit's hat on the hat bone, which adds a backward tilt of
 * its own.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

// Crowns, helmets and things that were never meant to be hats.
internal static partial class Hats
{
    /// <summary>
    /// The cosine cuts twelve teeth round the rim, between heights 0.51 and 0.73, and removes what
    /// lies below. The warp narrows the shell towards the rim; its factor is exactly 1 at height
    /// 0.8, where it stops, so a change to one of those numbers alone leaves a step. The tuft sits
    /// at X = 0.18 because the shell's top, 1.3 up, moves that far when it leans 8 degrees.
    /// </summary>
    public static Shape Eggshell =>
        Ball(2.2f, 2.6f, 2.2f, Snow, 24)
            .Without(point => 0.62f + 0.11f * MathF.Cos(12 * MathF.Atan2(point.Z, point.X)) - point.Y)
            .Warped(point => point.Y < 0.8f ? (point.XZ * (0.93f + 0.0875f * point.Y)).OnGround(point.Y) : point)
            .Gloss(0.6f)
            .Ink(0.6f)
            .Turned(-6, 0, -8)
        + Many(3, tuft => Chicken.Feather(0.6f, 0.24f, Gold, 7).Turned(0, 0, 35 * (tuft - 1) - 8))
            .Ink(0.6f)
            .At(0.18f, 1.22f, 0);

    /// <summary>
    /// Seven shards stand 38 degrees apart, from -114 to 114, which leaves the back open. Their
    /// size falls from 1.05 in front to 0.63 at the ends.
    /// </summary>
    public static Shape Icicles =>
        Many(
            7,
            shard =>
                Trinkets
                    .Shard(1.05f - 0.14f * Math.Abs(shard - 3))
                    .Turned(16, 0, 0)
                    .At(0, 0.66f, 0.6f)
                    .Turned(0, 38 * (shard - 3), 0)
        ) + Ring(0.74f, 0.22f, Sky, Sides, 5).At(0, 0.7f, 0);

    public static Shape Sunburst =>
        Extrusion(Gold, 0.14f, Outlines.Star(1.7f, 12, 0.74f)).Glow(0.5f).At(0, 0.2f, -0.35f) + Tiara(Gold, Ruby);

    /// <summary>
    /// The coils of 1.2, 0.82 and 0.44 across rise by 0.17, half their height, so each sinks into
    /// the one below.
    /// </summary>
    public static Shape Cocoa =>
        Group(
                Lathe(Ruby, 14, (0, 0), (0.56f, 0), (0.68f, 0.62f), (0, 0.62f)).Banded(Snow, 0.22f, 0.38f).Gloss(),
                Ring(0.22f, 0.13f, Ruby, 10, 5).Turned(90, 0, 0).At(0.76f, 0.32f, 0),
                Many(
                    3,
                    coil =>
                        Ball(1.2f - 0.38f * coil, 0.34f, 1.2f - 0.38f * coil, Bone, 10)
                            .Ink(0.5f)
                            .At(0, 0.64f + 0.17f * coil, 0)
                )
            )
            .At(0, 0.76f, 0);

    public static Shape Cauldron =>
        Group(
                Ball(1.7f, 1.05f, 1.7f, Soot, 14).Gloss(),
                Ring(0.62f, 0.2f, Iron, 14, 5).At(0, 0.42f, 0),
                Group(
                        Dome(0.58f, 0.16f, Slime),
                        Ball(0.32f, Slime, 7).At(0.2f, 0.24f, 0.1f),
                        Ball(0.2f, Slime, 6).At(-0.25f, 0.36f, 0)
                    )
                    .Glow()
                    .Ink(0.4f)
                    .At(0, 0.45f, 0)
            )
            .At(0, 0.95f, 0);

    /// <summary>
    /// The eye is drawn for the right side and mirrored by Paired; the mouth lists only its right
    /// half, which Symmetric completes.
    /// </summary>
    public static Shape PumpkinHelm =>
        Trinkets.Gourd().Scaled(2.25f, 1.3f, 2.25f).At(0, 0.98f, -0.05f)
        + Group(
                Decal(Gold, (0.15f, 0.05f), (0.5f, 0.05f), (0.34f, 0.3f)).Paired(),
                Decal(
                    Gold,
                    Outlines.Symmetric((0, -0.06f), (0.12f, -0.14f), (0.42f, -0.05f), (0.2f, -0.28f), (0, -0.22f))
                )
            )
            .Glow()
            .At(0, 0.98f, 1.14f);

    /// <summary>
    /// The sail starts 0.15 below the hull's upper corners and is thinner than the hull, so its
    /// foot is hidden.
    /// </summary>
    public static Shape PaperBoat =>
        Group(
                Extrusion(Snow, 0.7f, Outlines.Symmetric((1.4f, 0.55f), (0.85f, 0))).Banded(Sky, 0.3f, 0.42f),
                Extrusion(Bone, 0.3f, (-0.7f, 0.4f), (0.7f, 0.4f), (0, 1.15f))
            )
            .At(0, 0.68f, 0);

    /// <summary>
    /// The cones hang point down from 0.72 to 0.4, past the block's lower edge at 0.55, as a jagged
    /// hairline.
    /// </summary>
    public static Shape FlatTop =>
        Group(
                Lathe(Soot, 12, (0.92f, 0.55f), (0.96f, 1.3f), (0, 1.32f)),
                Cone(0.22f, 0.32f, Soot, 4).Turned(180, 0, 0).At(0, 0.72f, 0.82f).Around(12)
            )
            .Gloss(0);

    public static Shape Helmet(Color metal) =>
        Group(Dome(0.97f, 0.75f, metal, Sides), Ring(0.95f, 0.2f, metal.Darker(), Sides, 4).Ink(0.6f))
            .Gloss()
            .At(0, 0.5f, 0);

    /// <summary>
    /// The points lean out by 14 degrees to follow the band, which widens by 0.1 over a height of
    /// 0.38, and start just below its top so that no gap shows. Points and gems both go round six
    /// times, which keeps a gem under each point.
    /// </summary>
    public static Shape Crown(Color metal, Color gems, Color velvet) =>
        Group(
                Dome(0.68f, 0.7f, velvet).Gloss(0),
                Lathe(metal, 12, (0.7f, 0), (0.8f, 0.38f), (0.7f, 0.38f)).Gloss(),
                Group(Cone(0.3f, 0.5f, metal, 4).Scaled(1, 1, 0.35f), Ball(0.2f, metal, 6).At(0, 0.52f, 0))
                    .Gloss()
                    .Ink(0.7f)
                    .Turned(14, 0, 0)
                    .At(0, 0.32f, 0.72f)
                    .Around(6),
                Trinkets.Gem(gems).Scaled(0.34f).At(0, 0.23f, 0.77f).Around(6)
            )
            .At(0, 0.68f, 0);

    /// <summary>
    /// Five points stand 30 degrees apart, with heights of 0.41, 0.58, 0.75, 0.58 and 0.41. Each is
    /// flattened before it moves out to the ring, since scaling afterwards would also halve its
    /// distance from the middle.
    /// </summary>
    public static Shape Tiara(Color metal, Color gem) =>
        Group(
                Ring(0.76f, 0.18f, metal, Sides, 4),
                Many(
                    5,
                    point =>
                        Cone(0.2f, 0.75f - 0.17f * Math.Abs(point - 2), metal, 4)
                            .Scaled(1, 1, 0.5f)
                            .At(0, 0, 0.76f)
                            .Turned(0, 30 * (point - 2), 0)
                ),
                Trinkets.Gem(gem).Scaled(0.55f).At(0, 0.26f, 0.86f)
            )
            .Gloss()
            .Ink(0.6f)
            .At(0, 0.66f, 0);

    /// <summary>
    /// A bell is lifted to 1.15 and then turned about the head's centre, which carries it to about
    /// X = 0.68, Y = 0.93, still square to the skull; Paired adds the left one. The stalk and its
    /// ball stay outside the pair, being in the middle already.
    /// </summary>
    public static Shape Bells(Color metal) =>
        Group(
                Group(
                        Dome(0.55f, 0.48f, metal),
                        Ball(0.2f, metal, 6).At(0, 0.52f, 0),
                        Rod(default, new(0, -0.25f, 0), 0.08f, Iron)
                    )
                    .At(0, 1.15f, 0)
                    .Turned(0, 0, -36)
                    .Paired(),
                Rod(new(0, 0.9f, 0), new(0, 1.5f, 0), 0.05f, Iron),
                Ball(0.3f, Ruby, 7).At(0, 1.58f, 0)
            )
            .Gloss()
            .Turned(12, 0, 0);
}

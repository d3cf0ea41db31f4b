/*
 * Builds soft headgear by layering domes, rings, blobs and tubes directly in head coordinates, so
 * heights are measured from the middle of a head of radius 1. Headband and Bandana share Knot,
 * Bandana also stands on Skullcap, and Beret borrows Plume from the ornaments. Paint, bands and
 * cuts are given before the move to the head, in the piece's own coordinates.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

// Caps and hoods of cloth, wool and fur.
internal static partial class Hats
{
    /// <summary>
    /// The wall leans out by 0.14 * 0.8 over a height of 0.55, about 11.5 degrees, so the cross is
    /// turned by 12 to lie flat on it.
    /// </summary>
    public static Shape NurseCap =>
        Group(
                Lathe(Snow, 14, (0, 0), (0.66f, 0), (0.8f, 0.55f), (0.55f, 0.7f), (0, 0.72f)).Scaled(1, 1, 0.8f),
                Extrusion(Color.Hex(0x36b874), 0.1f, Outlines.Cross(0.25f))
                    .Ink(0)
                    .Glow(0.4f)
                    .Turned(12, 0, 0)
                    .At(0, 0.32f, 0.58f)
            )
            .At(0, 0.72f, 0.1f);

    /// <summary>
    /// The tail is 2 long, and lowering it by 0.85 leaves its top 0.15 above the origin. The turn
    /// therefore swings it from its root, and the last move hangs that root at the back of the cap.
    /// </summary>
    public static Shape Coonskin =>
        Group(
                Blob(2.1f, 0.95f, 2.1f, Wood.Darker(0.15f), 0.35f, 16).At(0, 0.88f, 0),
                Ball(0.45f, 0.5f, 0.25f, Soot, 7).At(0.62f, 1.38f, 0.5f).Paired(),
                Ball(1.6f, 2f, 0.66f, Straw, 10)
                    .Scaled(0.42f, 1, 1)
                    .Striped(Soot, Vector3.Up, 0.3f, 1)
                    .At(0, -0.85f, 0)
                    .Turned(12, 0, 24)
                    .At(0.75f, 0.9f, -0.75f)
            )
            .Gloss(0);

    public static Shape Headband(Color cloth) =>
        Ring(0.86f, 0.2f, cloth, Sides, 4).Scaled(1, 1.5f, 1).Ink(0.5f).At(0, 0.55f, 0) + Knot(cloth);

    /// <summary>
    /// Nine dots at 40 degrees close the circle. Their height alternates with the index, so dots 8
    /// and 0, both even, are neighbours in the lower row. The 1.07 sinks them slightly into the
    /// cap, whose radius is 1.08.
    /// </summary>
    public static Shape Bandana(Color cloth, Color dots) =>
        Group(
            Skullcap(cloth),
            Many(9, dot => Faces.Lens(0.11f, 0.03f, dots, 7).OnFace(40 * dot, dot % 2 == 0 ? 42 : 62, 1.07f)),
            Knot(cloth)
        );

    public static Shape Beanie(Color wool, Color trim) =>
        Group(
                Dome(0.92f, 0.85f, wool, Sides).Banded(trim, 0.42f, 0.54f).At(0, 0.55f, 0),
                Ring(0.88f, 0.34f, trim, Sides).At(0, 0.6f, 0),
                Trinkets.Puff(trim).Scaled(0.4f).At(0, 1.55f, 0)
            )
            .Gloss(0);

    public static Shape Nightcap(Color cloth, Color stripes) =>
        Group(
                Tube(
                        cloth,
                        10,
                        (new(0, 0.6f, 0), 0.8f),
                        (new(0.15f, 1.15f, 0), 0.56f),
                        (new(0.65f, 1.45f, 0), 0.34f),
                        (new(1.15f, 1.2f, 0), 0.2f),
                        (new(1.35f, 0.8f, 0), 0.1f)
                    )
                    .Striped(stripes, Vector3.Right, 0.32f, 1.5f),
                Ring(0.84f, 0.3f, stripes, Sides).At(0, 0.6f, 0),
                Ball(0.45f, Gold, 8).At(1.38f, 0.6f, 0)
            )
            .Gloss(0);

    public static Shape Ushanka(Color cloth, Color fur) =>
        Group(
                Dome(0.98f, 0.85f, cloth, Sides).At(0, 0.48f, 0),
                Blob(1.4f, 0.6f, 0.4f, fur, 0.4f).At(0, 0.78f, 0.8f),
                Blob(0.4f, 1.25f, 0.85f, fur, 0.3f, 10).Turned(0, 0, 10).At(1.05f, 0.12f, -0.1f).Paired(),
                Extrusion(Gold, 0.08f, Outlines.Star(0.2f)).Ink(0.3f).At(0, 0.8f, 1.01f)
            )
            .Gloss(0);

    /// <summary>
    /// Cutting a ball of radius 1.18 at z 0.5 leaves an opening of radius 1.07. The lining is
    /// spread round the y axis at 1.03, stood up by the 90 degree turn and pushed to that same 0.5,
    /// so it covers the cut edge. Change these numbers together.
    /// </summary>
    public static Shape Hood(Color cloth, Color lining) =>
        Group(
                Ball(2.36f, cloth, Sides).Without(Regions.Beyond(Vector3.Forward, 0.5f)),
                Ball(0.52f, 0.4f, 0.42f, lining, 7).Ink(0.6f).At(0, 0, 1.03f).Around(14).Turned(90, 0, 0).At(0, 0, 0.5f)
            )
            .Gloss(0)
            .Turned(6, 0, 0);

    /// <summary>
    /// The pompom is added after the tilt and is not turned with the cap. Its place is worked out
    /// by hand: the top at height 1.28, tipped by 10 degrees, lands near (0.22, 1.26).
    /// </summary>
    public static Shape Sailor(Color cloth, Color band) =>
        Lathe(cloth, Sides, (0, 0), (0.72f, 0), (0.76f, 0.25f), (1.02f, 0.38f), (1, 0.52f), (0, 0.62f))
            .PaintedBelow(band, 0.24f)
            .At(0, 0.66f, 0)
            .Turned(0, 0, -10) + Ball(0.32f, Ruby, 7).At(0.23f, 1.34f, 0);

    public static Shape Beret(Color cloth, Color plume) =>
        Group(
                Ball(2.15f, 0.7f, 2, cloth, 16).Gloss(0).At(-0.15f, 1, 0),
                Ring(0.78f, 0.2f, Gold, Sides, 4).Ink(0.5f).At(0, 0.68f, 0)
            )
            .Turned(0, 0, 10) + Plume(plume);

    public static Shape Jester(Color left, Color right)
    {
        // Models the right-hand point only, with its bell at the drooping end.
        static Shape Point(Color cloth) =>
            Bow(new(0.25f, 0.7f, 0), new(0.9f, 1.9f, 0), new(1.45f, 1.1f, 0), 0.52f, 0.07f, cloth, 8, 5)
            + Ball(0.36f, Gold, 7).Gloss().At(1.5f, 0.9f, 0);
        // The sides differ in colour, so Flipped mirrors the second point here where Paired would
        // repeat the first one's cloth.
        return Group(Point(right), Point(left).Flipped(), Ring(0.84f, 0.26f, Gold, Sides, 5).At(0, 0.58f, 0));
    }

    /// <summary>
    /// The ring hides the cut edge, which has a radius of about 0.96 at height 0.5.
    /// </summary>
    private static Shape Skullcap(Color color) =>
        Ball(2.16f, color, Sides).Without(Regions.Below(0.5f))
        + Ring(0.93f, 0.16f, color, Sides, 4).Ink(0.6f).At(0, 0.52f, 0);

    private static Shape Knot(Color cloth) =>
        Many(2, end => Chicken.Feather(0.75f, 0.32f, cloth, 6).Turned(0, 0, -70 - 50 * end))
            .Ink(0.7f)
            .At(0.9f, 0.55f, 0)
            .Turned(0, 40, 0);
}

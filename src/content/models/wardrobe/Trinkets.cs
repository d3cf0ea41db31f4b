/*
 * Supplies small props modelled round the origin, which callers scale, turn and move into place.
 * The flat ones, such as Skull and Flower, face z, so a caller turns them before moving them onto
 * a surface. Nothing is kept between calls: the properties build their shape anew at every read.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Small things that several outfits, weapons and figures use. Each is about one unit across, round the origin.</summary>
internal static class Trinkets
{
    /// <summary>
    /// The strips cross at 35 and -45 degrees. The second is 0.02 further forward, so the two faces
    /// don't share a plane and flicker.
    /// </summary>
    public static Shape Plaster =>
        Many(
            2,
            strip =>
                SoftBox(0.62f, 0.19f, 0.07f, strip == 0 ? Straw : Bone, 0.03f)
                    .Ink(0.5f)
                    .Turned(0, 0, 35 - 80 * strip)
                    .At(0, 0, 0.02f * strip)
        );

    public static Shape Apple =>
        Group(
                Ball(0.9f, 0.8f, 0.9f, Ruby).Gloss(),
                Ball(0.4f, 0.1f, 0.22f, Leaf, 6).Turned(0, 0, 30).At(0.18f, 0.48f, 0)
            )
            .Ink(0.7f);

    /// <summary>A skull and crossbones that faces z.</summary>
    public static Shape Skull =>
        Group(
                Tube(Bone, 0.06f, new(-0.42f, -0.32f, 0), new(0.42f, 0.2f, 0)).Paired(),
                Ball(0.56f, 0.5f, 0.25f, Bone, 8).At(0, 0.04f, 0.03f),
                Box(0.28f, 0.2f, 0.16f, Bone).At(0, -0.2f, 0.04f),
                Ball(0.15f, Palette.Ink, 6).At(0.11f, 0.02f, 0.1f).Paired()
            )
            .Ink(0);

    /// <summary>
    /// The lobes are balls 0.5 wide on a circle of radius 0.22. With 8 of them neighbours are about
    /// 0.17 apart, so they merge into one ribbed body; fewer lobes give deeper grooves.
    /// </summary>
    public static Shape Gourd(int lobes = 8) =>
        Ball(0.5f, 0.8f, 0.62f, Pumpkin, 7).At(0, 0, 0.22f).Around(lobes).Ink(0.6f)
        + Bow(new(0, 0.3f, 0), new(0, 0.55f, 0), new(0.14f, 0.6f, 0), 0.08f, 0.05f, Leaf.Darker(), 5, 2);

    /// <summary>
    /// The five small balls reach 0.75 from the middle, past the big one's 0.55, and so make the
    /// outline bumpy.
    /// </summary>
    public static Shape Puff(Color color) =>
        (Ball(1.1f, color, 8) + Ball(0.7f, color, 7).At(0, 0, 0.4f).Around(5).Turned(0, 0, 75)).Gloss(0).Ink(0.7f);

    /// <summary>
    /// The taper works along the height, so the loop is shaped upright and then laid on its side.
    /// Its inner end lands at x 0.02, inside the knot.
    /// </summary>
    public static Shape Ribbon(Color color) =>
        (
            Ball(0.24f, color, 6)
            + Ball(0.4f, 0.5f, 0.18f, color, 7).Tapered(-2.2f).Turned(0, 0, -90).At(0.27f, 0, 0).Paired()
        ).Ink(0.6f);

    /// <summary>Faces z.</summary>
    public static Shape Flower(Color petals) =>
        Extrusion(petals, 0.08f, Outlines.Cog(0.34f, 5, 0.5f)).Ink(0.4f) + Ball(0.24f, Gold, 6).Ink(0).At(0, 0, 0.03f);

    public static Shape Gem(Color color) =>
        Lathe(color, 5, (0, -0.5f), (0.42f, 0.1f), (0.26f, 0.36f), (0, 0.36f)).Glow(0.45f).Gloss().Ink(0.5f);

    /// <summary>A crystal that grows up from the origin.</summary>
    public static Shape Shard(float length) =>
        Lathe(Ice, 5, (0.12f, 0), (0.2f, length * 0.6f), (0, length)).Glow(0.35f).Gloss().Ink(0.7f);
}

/*
 * Builds neckwear from primitive shapes that are coloured, moved and joined. Figure.Dress scales
 * an outfit's collar by the frame's NeckRadius and moves it to the neck, so the collars here keep
 * to a neck of radius 1 round the Y axis, with the front at positive Z. The cape takes real
 * measurements instead and is only moved.
 */
using static Plucky.Content.Paints;
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>What is worn round a neck of radius 1.</summary>
internal static class Collars
{
    public static Shape Pearls =>
        Ball(0.34f, Snow, 6).Gloss().Ink(0.4f).At(0, 0, 1.12f).Around(16).Turned(14, 0, 0).At(0, -0.1f, 0);

    public static Shape Bolts =>
        Group(Rod(default, new(1.4f, 0, 0), 0.14f, Steel), Rod(new(1.3f, 0, 0), new(1.55f, 0, 0), 0.3f, Steel))
            .Ink(0.7f)
            .At(0, 0.45f, 0)
            .Paired();

    public static Shape Feathers(Color color) =>
        Chicken.Feather(0.85f, 0.62f, color, 6).Ink(0.55f).Turned(132, 0, 0).At(0, 0.14f, 0.68f).Around(10);

    public static Shape Fur(Color color) =>
        Ball(0.78f, 0.6f, 0.66f, color, 7).Gloss(0).Ink(0.6f).At(0, -0.05f, 0.92f).Around(10);

    public static Shape Ruff(Color color) =>
        Ball(0.36f, 0.42f, 0.95f, color, 6).Gloss(0).Ink(0.5f).At(0, 0, 1).Around(16);

    public static Shape BowTie(Color color) =>
        Ring(0.92f, 0.22f, Snow, 14, 4).Ink(0.5f) + Trinkets.Ribbon(color).Scaled(1.4f).At(0, -0.12f, 1.2f);

    public static Shape Neckerchief(Color color) =>
        Group(
                Ring(0.92f, 0.36f, color, 14, 5),
                Extrusion(color, 0.12f, (-0.62f, 0), (0.62f, 0), (0, -0.8f)).Turned(-28, 0, 0).At(0, 0, 0.98f),
                Trinkets.Ribbon(color).At(0, 0, -1.12f)
            )
            .Gloss(0)
            .Ink(0.6f);

    /// <summary>
    /// The sine is positive in four arcs of 45 degrees, which gives four stripes round the ring.
    /// The loose end is lowered before it is tilted, so that it swings forwards from near its top,
    /// and only then goes out to the ring and 35 degrees round it.
    /// </summary>
    public static Shape Scarf(Color color, Color stripes) =>
        Group(
                Ring(0.95f, 0.55f, color, 16)
                    .PaintedFaces(stripes, point => MathF.Sin(4 * MathF.Atan2(point.Z, point.X)) > 0),
                SoftBox(0.5f, 1.15f, 0.2f, color, 0.08f)
                    .Striped(stripes, Vector3.Up, 0.28f, 0.6f)
                    .At(0, -0.5f, 0)
                    .Turned(-20, 0, 0)
                    .At(0, 0, 1.12f)
                    .Turned(0, -35, 0)
            )
            .Gloss(0)
            .Ink(0.7f);

    /// <summary>
    /// Both rings hold ten copies, so each tuft gets one spot. The fur reaches out to 0.92 + 0.33 =
    /// 1.25 and the spots to 1.27, so they just show.
    /// </summary>
    public static Shape Ermine => Fur(Snow) + Ball(0.12f, 0.2f, 0.12f, Soot, 4).Ink(0).At(0, 0.08f, 1.21f).Around(10);

    public static Shape Clasp(Color cord, Color brooch) =>
        Group(Ring(0.95f, 0.3f, cord, 14, 5), Ball(0.4f, brooch, 8).Gloss().At(0, -0.08f, 1.12f)).Ink(0.7f);

    /// <summary>Unlike the collars, it is cut to measure: from a neck's radius out to the hem's.</summary>
    public static Shape Cape(Color cloth, Color hem, float neck, float girth, float length)
    {
        const float Thickness = 0.08f;
        (float Radius, float Height)[] outside =
        [
            (girth * 1.06f, -length),
            (girth, -length * 0.55f),
            (girth * 0.85f, -length * 0.17f),
            (neck, 0.1f),
        ];
        // Reversed, so that the profile runs up the outside and back down the lining; repeating
        // the first point closes it at the hem. The neck must be wider than Thickness to keep the
        // radii above 0.
        var inside = outside.Reverse().Select(point => (point.Radius - Thickness, point.Height - Thickness));
        // The cut takes away the front, from Z = -0.1 at neck height and from -0.3 one unit lower,
        // so the cape opens wider downwards.
        return Lathe(cloth, 16, [.. outside, .. inside, outside[0]])
            .PaintedBelow(hem, -length * 0.84f)
            .Without(point => point.Z + 0.1f - 0.2f * point.Y)
            .Gloss(0)
            .Ink(0.6f)
            .At(0, 0, -0.15f);
    }
}

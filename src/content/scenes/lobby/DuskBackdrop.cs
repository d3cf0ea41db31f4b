/*
 * Paints the distance as flat shapes that face the yard, each at its own depth: hills at 34, 46
 * and 58, then clouds, sun, halo, stars and, at 70, the sky. Painting groups them nearest first,
 * and Farmyard merges the result into its unlit mesh. Flat turns every outline to face the viewer;
 * the other helpers shape and place what it returns.
 */
using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>The flat, painted distance behind the farmyard: sky, sun, stars, clouds and ranges of hills.</summary>
internal static class DuskBackdrop
{
    private const float HalfWidth = 70;
    private const float SkyZ = 70;

    /// <summary>
    /// Edges between bands, from the bottom up. Painting pairs each with the next, so six entries
    /// make five bands, and the heights must keep rising.
    /// </summary>
    private static readonly (float Height, uint Colour)[] SkyBands =
    [
        (-4, 0xffd98a),
        (5, 0xffbd7a),
        (9, 0xf58b7e),
        (14, 0xa8609c),
        (19, 0x594596),
        (27, 0x2c2260),
    ];

    /// <summary>For an unlit material.</summary>
    public static Shape Painting() =>
        Group(
            Hills(z: 34, top: 0.8f, swell: 1, phase: 0.6f, Color.Hex(0x47805f)),
            Hills(z: 46, top: 2.2f, swell: 1.5f, phase: 3.4f, Color.Hex(0x5b6486)),
            Hills(z: 58, top: 3.6f, swell: 2, phase: 1.7f, Color.Hex(0x93699b)),
            Cloud(-33, 14.5f, 1.2f, Color.Hex(0xc678a4)),
            Cloud(-19, 12, 0.9f, Color.Hex(0xffc0a0)),
            Cloud(9, 15.5f, 1, Color.Hex(0xb672a8)),
            Cloud(42, 11, 1.3f, Color.Hex(0xf5a49c)),
            Flat(Color.Hex(0xfff2c4), Outlines.Circle(4.2f, 32)).At(-13, 5.4f, SkyZ - 2),
            Flat(Color.Hex(0xffd694), Outlines.Circle(5.3f, 32)).At(-13, 5.4f, SkyZ - 1),
            Stars(),
            Many(SkyBands.Length - 1, band => SkyBand(SkyBands[band], SkyBands[band + 1]))
        );

    /// <summary>
    /// A decal faces +Z and the viewer is on the other side, hence the half turn. It also mirrors
    /// the outline: a point at x = 10 ends up at -10.
    /// </summary>
    private static Shape Flat(Color colour, params (float X, float Y)[] outline) =>
        Decal(colour, outline).Turned(0, 180, 0);

    /// <summary>
    /// Corners lie only at the two heights, so comparing with the middle tells them apart without
    /// testing floats for equality. Between 5 and 9, those at 5 fall below 7 and take the low
    /// colour. Neighbouring bands thus share a colour along their common edge.
    /// </summary>
    private static Shape SkyBand((float Height, uint Colour) low, (float Height, uint Colour) high) =>
        Flat(
                Color.White,
                (-HalfWidth, low.Height),
                (HalfWidth, low.Height),
                (HalfWidth, high.Height),
                (-HalfWidth, high.Height)
            )
            .Painted(point => Color.Hex(point.Y < (low.Height + high.Height) / 2 ? low.Colour : high.Colour))
            .At(0, 0, SkyZ);

    /// <summary>
    /// The sines' weights add up to 1, so the ridge stays within swell of top: from -0.2 to 1.8 for
    /// the nearest range. Seventy steps over a width of 140 put a point every 2 units.
    /// </summary>
    private static Shape Hills(float z, float top, float swell, float phase, Color colour)
    {
        const int Steps = 70;
        var ridge = Enumerable
            .Range(0, Steps + 1)
            .Select(step => HalfWidth * (2f * step / Steps - 1))
            .Select(x =>
                (x, top + swell * (0.7f * MathF.Sin(x * 0.13f + phase) + 0.3f * MathF.Sin(x * 0.31f + phase * 2)))
            );
        return Flat(colour, [(-HalfWidth, -5), .. ridge, (HalfWidth, -5)]).At(0, 0, z);
    }

    private static Shape Cloud(float x, float y, float size, Color colour)
    {
        var puff = Flat(colour, Outlines.Circle(1, 20));
        return Group(
                puff.Scaled(6, 0.75f, 1),
                puff.Scaled(2.3f, 1.4f, 1).At(-1.4f, 0.8f, 0),
                puff.Scaled(1.9f, 1, 1).At(1.7f, 0.6f, 0)
            )
            .Scaled(size)
            .At(x, y, SkyZ - 3);
    }

    private static Shape Stars()
    {
        // The fixed seed gives the same sky each time. Every star takes its size, x and y from
        // these dice in turn, so one more throw would move the stars after it.
        var dice = new Random(7);
        Shape Star(int _) =>
            Flat(Palette.Cream, Outlines.Star(0.14f + 0.22f * dice.NextSingle(), 4, 0.35f))
                .At((dice.NextSingle() - 0.5f) * 116, 15.5f + dice.NextSingle() * 7, SkyZ - 0.5f);
        return Many(46, Star);
    }
}

/*
 * Paints one farm scene in three versions for the title and loading screens. Each version lists
 * its runners with a place across the screen and a height, and all of them stand on the same path.
 * Size alone tells whose side a picture takes, since shadow, dust and hop are worked out from the
 * height.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The pictures behind the title and the loading screens: a chase across the farm at dusk.</summary>
internal static class TitleArt
{
    /// <summary>The height, over the bottom of the screen, of the path that everyone runs on.</summary>
    private const float PathY = 222;

    public static Node Chase() =>
        Farm(
            Color.White,
            Hunter(x: -560, height: 450),
            Hen("brown", x: -130, height: 220),
            Hen("nurse", x: 120, height: 235),
            Hen("gold", x: 365, height: 215),
            Hen("white", x: 640, height: 290)
        );

    /// <summary>
    /// The hunter is 590 high here against 450 in the chase, and no hen is over 230. He comes last
    /// in the list, after the hens he looms over.
    /// </summary>
    public static Node HunterSide() =>
        Farm(
            Color.Hex(0xffb0a4),
            Hen("white", x: 720, height: 170),
            Hen("nurse", x: 520, height: 190),
            Hen("brown", x: 290, height: 230),
            Hunter(x: -270, height: 590)
        );

    /// <summary>
    /// The hens grow from 290 to 500 towards the front of the flight, while the hunter shrinks to
    /// 320 and falls back to the far left.
    /// </summary>
    public static Node ChickenSide() =>
        Farm(
            Color.Hex(0xf2e8ff),
            Hunter(x: -750, height: 320),
            Hen("brown", x: -410, height: 290),
            Hen("gold", x: -110, height: 330),
            Hen("nurse", x: 220, height: 380),
            Hen("white", x: 600, height: 500)
        );

    public static Node Logo() => Picture("", Art("logo")).Size(1032, 384).At(Alignment.Top, 0, -36).Pulses(0.015f);

    public static Node Tagline() => Text("string_title_tagline").Font(TextSize.Large).Outlined(Palette.Cream).At(0, 92);

    private static Sprite Art(string name) => Sprite.Load($"pictures/title/{name}");

    /// <summary>
    /// The light is set on the backdrop and on the turning sails one by one, and the runners are
    /// given none, so they keep their own colours.
    /// </summary>
    private static Node Farm(Color light, params IEnumerable<Node> runners) =>
        Group("", Picture("", Art("sails")).Tint(light).Size(330).At(760, 100).Spins(12))
            .Showing(Art("dusk"))
            .Tint(light)
            .Holding(runners);

    private static Node Hunter(float x, float height) => Runner("hunter", x, height, hopsPerSecond: 2.4f);

    private static Node Hen(string kind, float x, float height) =>
        Runner($"hen_{kind}", x, height, hopsPerSecond: 3.6f);

    /// <summary>
    /// Only the picture hops; shadow and dust belong to the box and stay on the ground. A hunter
    /// 450 high gets a shadow of 279 by 45, dust of 180 and a hop of 31.5. The lead comes from x,
    /// about 0.7 at 120 and 2.1 at 365, which keeps neighbours out of step. The disc's size of 0 is
    /// replaced at once, as the shadow is wider than it is high.
    /// </summary>
    private static Node Runner(string picture, float x, float height, float hopsPerSecond) =>
        Box(
                "",
                height,
                height,
                Disc("", Palette.Ink.WithAlpha(0.25f), 0)
                    .Size(height * 0.62f, height * 0.1f)
                    .CentredOn(Alignment.Bottom),
                Picture("", Art("dust"))
                    .Size(height * 0.4f)
                    .CentredOn(Alignment.BottomLeft, 0, height * 0.08f)
                    .Pulses(0.15f),
                Picture("", Art(picture))
                    .Fill()
                    .With<Hop>(hop =>
                        (hop.Height, hop.HopsPerSecond, hop.Lead) = (height * 0.07f, hopsPerSecond, x / 170)
                    )
            )
            .At(Alignment.Bottom, x, PathY);
}

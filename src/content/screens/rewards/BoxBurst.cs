/*
 * Builds the picture of a bursting box and the animation that drives it. Tree lays out the parts
 * and gives its ClipPlayer the clip it is passed, while Clip makes the matching clip, with Shake
 * supplying the box's turns and Throw the flight of each scrap. The two halves meet only through
 * part names such as "Shut" and "Scraps/3", so a part renamed in Tree must be renamed in the clip
 * too.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>A box that drops in, shakes and bursts. It shows the picture "Shut" first, and then "Image".</summary>
internal static class BoxBurst
{
    /// <summary>The moment at which the lid flies open.</summary>
    public const float BurstSeconds = 0.7f;

    /// <summary>
    /// The scraps' last keys count back from this end, while the light settles at a fixed 1.3
    /// seconds, so a much shorter clip would put keys out of order or past the end.
    /// </summary>
    private const float LengthSeconds = 1.7f;
    /// <summary>
    /// The drop ends here in a squash, and the shaking starts at the same moment.
    /// </summary>
    private const float LandedSeconds = 0.14f;
    private const float ShutSize = 440;
    public const float OpenSize = 340;
    private const float FarthestThrow = 820;
    private const int Shakes = 10;
    private const int Scraps = 28;

    private static readonly string[] ScrapIcons = ["star", "coin", "feather", "star", "ruby", "feather", "egg"];

    /// <summary>
    /// Changes only the alpha of a part's Image and keeps its colour; the part must have an Image.
    /// The wave uses it to fade as it spreads.
    /// </summary>
    private static readonly AnimatedProperty Opacity = AnimatedProperty.Number(
        part => part.Require<Image>().Color.A,
        (part, alpha) => part.Require<Image>().Color = part.Require<Image>().Color.WithAlpha(alpha)
    );

    /// <param name="clip">A <see cref="Clip"/>, with whatever else its screen needs.</param>
    public static Node Tree(string name, AnimationClip clip) =>
        Box(
                name,
                OpenSize,
                OpenSize,
                Glow("Charge", Palette.Gold, 800),
                Group("Light", Rays("", Palette.Gold.WithAlpha(0.45f), 1300), Glow("", Palette.Gold, 760)),
                Ring("Wave", Palette.Cream, 400),
                Picture("Shut").Size(ShutSize),
                Picture("Image").Size(OpenSize),
                Glow("Flash", Color.White, 900),
                Group("Scraps", Enumerable.Range(0, Scraps).Select(Scrap))
            )
            .With<ClipPlayer>(player => player.Clips = [clip]);

    /// <summary>
    /// The shut box is hidden at 0.7 seconds, just as the open one springs from nothing to a
    /// stretched shape, and the flash peaks 0.02 later to cover the swap.
    /// </summary>
    public static AnimationClip Clip()
    {
        const float Burst = BurstSeconds;
        var clip = new AnimationClip("Burst", LengthSeconds)
            .Show("Shut", (0, true), (Burst, false))
            .Scale(
                "Shut",
                (0, new Vector3(0.2f)),
                (LandedSeconds, new(1.15f, 0.9f, 1)),
                (0.26f, Vector3.One),
                (Burst - 0.14f, new(1.1f)),
                (Burst, new(1.3f, 0.75f, 1))
            )
            .Rotate("Shut", [.. Enumerable.Range(0, Shakes + 1).Select(Shake)])
            .Scale("Charge", (0, 0), (Burst, 1.2f), (Burst + 0.1f, 0))
            .Scale(
                "Image",
                (Burst - 0.01f, Vector3.Zero),
                (Burst, new(1.2f, 1.7f, 1)),
                (Burst + 0.14f, new(1.45f, 1.25f, 1)),
                (Burst + 0.3f, Vector3.One)
            )
            .Scale("Light", (Burst, 0), (Burst + 0.15f, 1.25f), (Burst + 0.6f, 1))
            .Scale("Flash", (Burst - 0.03f, 0), (Burst + 0.02f, 2.2f), (Burst + 0.16f, 0))
            .Animate("Wave", Opacity, Ease.Out, (Burst - 0.01f, 0), (Burst, 0.8f), (Burst + 0.3f, 0))
            .Scale("Wave", (Burst, 0.5f), (Burst + 0.3f, 6));
        // Adds tracks for the same indexes that Tree uses to name its scraps.
        for (var i = 0; i < Scraps; i++)
            Throw(clip, i);
        return clip;
    }

    /// <summary>
    /// The size cycles through 56, 74 and 92 while the icons repeat every seven, so the same icon
    /// comes back in another size.
    /// </summary>
    private static Node Scrap(int index) =>
        Icon($"{index}", ScrapIcons[index % ScrapIcons.Length], 56 + index % 3 * 18);

    /// <summary>Left and right, ever harder, and upright at both ends.</summary>
    private static (float, Vector3) Shake(int turn)
    {
        // Odd turns lean negative and even ones positive: turn 1 gives -4.3 degrees, turn 8 gives
        // 13.4 and turn 9 gives -14.7.
        var degrees = turn is 0 or Shakes ? 0 : (turn % 2 == 0 ? 1 : -1) * (3 + 1.3f * turn);
        // Spreads the turns evenly from 0.14 to 0.66 seconds, so turn 5 falls at 0.4 and the box
        // is upright just before it bursts.
        return (float.Lerp(LandedSeconds, BurstSeconds - 0.04f, turn / (float)Shakes), new Vector3(0, 0, degrees));
    }

    private static void Throw(AnimationClip clip, int index)
    {
        // Fans the scraps from -25 to 205 degrees, so most fly upwards and the outermost a little
        // down on either side.
        var (path, angle) = ($"Scraps/{index}", float.DegreesToRadians(-25 + 230f * index / (Scraps - 1)));
        // Multiplying by 7 modulo 11 scatters the reach between neighbours: index 0 gets 0.45 of
        // the farthest throw, 369, and index 3 all of it, 820.
        var reach = FarthestThrow * (0.45f + 0.55f * (index * 7 % 11) / 10);
        var landing = new Vector3(MathF.Cos(angle) * 1.2f, MathF.Sin(angle), 0) * reach;
        // The chain's result is dropped, so this relies on each call changing the clip in place. A
        // scrap stops moving at 1.4 seconds but turns and shrinks until 1.7.
        clip.Animate(
                path,
                AnimatedProperty.Position,
                Ease.Out,
                (BurstSeconds, Vector3.Zero),
                (LengthSeconds - 0.3f, landing)
            )
            .Rotate(path, (BurstSeconds, Vector3.Zero), (LengthSeconds, new(0, 0, index % 2 == 0 ? 170 : -170)))
            .Scale(
                path,
                (BurstSeconds, 0),
                (BurstSeconds + 0.08f, 1.2f),
                (LengthSeconds - 0.5f, 1),
                (LengthSeconds, 0)
            );
    }
}

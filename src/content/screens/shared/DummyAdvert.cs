/*
 * Registers a factory for a short animated commercial under the ad provider's film path. The tree
 * gives names to the nodes that move, and the film finds them by those names, so "Sack", "Flock",
 * "Brand", "Slogan", "Boast" and "Progress" have to match in both places. The clip player on the
 * root is given the film and told to play it once enabled, so showing the advert is enough to
 * start it.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>What the simulated ad network plays: a commercial for chicken feed.</summary>
internal static class DummyAdvert
{
    /// <summary>
    /// Taken from the provider, so that the progress bar is full just when the provider's video
    /// time is up.
    /// </summary>
    private const float Seconds = QOR.DummyAdProvider.VideoSeconds;
    private const float GroundY = 150;

    /// <summary>
    /// Lets a clip drive an image's fill as a plain number, by a getter and a setter; the animated
    /// node must carry an Image.
    /// </summary>
    private static readonly AnimatedProperty Progress = AnimatedProperty.Number(
        bar => bar.Require<Image>().FillAmount,
        (bar, share) => bar.Require<Image>().FillAmount = share
    );

    /// <summary>
    /// Keys are pairs of seconds and value. The sack lands at 0.25, is squashed to 1.18 by 0.8 at
    /// 0.3 and is itself again at 0.45; the slogan starts to grow at 0.6, just as the brand
    /// settles. These times are fixed, while the bar's last key follows the video's length.
    /// </summary>
    private static readonly AnimationClip Film = new AnimationClip("Film", Seconds)
        .Animate("Progress/Fill", Progress, Ease.Linear, (0, 0), (Seconds, 1))
        .Move("Sack", (0, new(0, 900, 0)), (0.25f, Vector3.Zero))
        .Scale("Sack", (0.2f, Vector3.One), (0.3f, new(1.18f, 0.8f, 1)), (0.45f, Vector3.One))
        .Animate("Flock", AnimatedProperty.Position, Ease.Out, (0.1f, new Vector3(-1200, 0, 0)), (0.9f, Vector3.Zero))
        .Scale("Brand", (0.2f, 0), (0.45f, 1.12f), (0.6f, 1))
        .Scale("Slogan", (0.6f, 0), (0.8f, 1.1f), (0.9f, 1))
        .Scale("Boast", (1.1f, 0), (1.3f, 1.25f), (1.45f, 1));

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register() => Resources.RegisterTemplate(QOR.DummyAdProvider.FilmPath, () => Tree().Build());

    private static Node Tree() =>
        ScreenRoot(
                "DummyAdvert",
                Wash("", Color.Hex(0x7fd4ff)).TakesPointer(),
                Rays("", Palette.Cream.WithAlpha(0.85f), 3400).At(440, -60),
                Glow("", Palette.Gold, 1400).At(440, -60),
                Picture("", Art("advert/meadow")).Size(1920, 420).At(Alignment.Bottom),
                Picture("Sack", Art("advert/sack")).Size(620).At(Alignment.Bottom, 440, GroundY - 30),
                Group(
                    "Flock",
                    Hen("brown", -780, 230),
                    Hen("nurse", -560, 260),
                    Hen("gold", -320, 280),
                    Hen("white", -40, 360)
                ),
                Ribbon("Brand", "string_advert_brand").Scaled(1.6f).Turned(4).At(-330, 330),
                Label("Slogan", "string_advert_slogan").Font(TextSize.Title).Size(1000, 150).At(-330, 130),
                Icon("Boast", "star", 420)
                    .Turned(-12)
                    .At(720, 290)
                    .Pulses()
                    .Holding(Label("", "string_advert_boast").Size(190, 150).At(0, -16)),
                Tag("Caption", Tone.Night).Saying(QOR.DummyAdProvider.Caption).At(Alignment.TopLeft, 24, -20),
                Hint("", "string_advert_print").Outlined().At(Alignment.Bottom, 0, 68),
                Bar("Progress", Tone.Gold).Dock(Alignment.Bottom, 32, (40, 0, 40, 24))
            )
            .Floating(SortOrders.Advert)
            .With<ClipPlayer>(player => (player.Clips, player.PlayOnEnable) = ([Film], true));

    /// <summary>
    /// The folder is part of the name, so the hens can come from the title pictures and the rest
    /// from the advert's own.
    /// </summary>
    private static Sprite Art(string name) => Sprite.Load($"pictures/{name}");

    /// <summary>
    /// The hop grows with the hen: one 360 high rises 57.6. The lead comes from x, about -4.6 at
    /// -780 and -0.2 at -40, so that the flock does not hop in step.
    /// </summary>
    private static Node Hen(string kind, float x, float height) =>
        Picture("", Art($"title/hen_{kind}"))
            .Size(height)
            .At(Alignment.Bottom, x, GroundY)
            .With<Hop>(hop => (hop.Height, hop.HopsPerSecond, hop.Lead) = (height * 0.16f, 3.2f, x / 170));
}

/*
 * Builds the two loading scenes from one caption and one progress bar, each scene driven by the
 * component on its root. The caption and the empty track are public because the login screen makes
 * its own bar from them.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The screens with a progress bar: into the lobby, and into a level.</summary>
internal static class LoadingScreens
{
    /// <summary>
    /// The rim left free round the fill: a track of 1200 by 48 holds a fill of 1188 by 36.
    /// </summary>
    public const float TrackRim = 6;

    public static Node EnteringLobby() =>
        SceneCanvas("Canvas", TitleArt.Chase(), TitleArt.Logo(), TitleArt.Tagline(), Caption("Text"), ProgressBar())
            .With<UIToSele>();

    /// <summary>
    /// Both sides' pictures are built at once, with the hunter's hidden, so the chicken's is what
    /// shows unless the two are switched.
    /// </summary>
    public static Node LoadingLevel() =>
        SceneCanvas(
                "Canvas",
                Group("BackLM", TitleArt.HunterSide(), Goal("string_loading_hunter", Tone.Red)).Hidden(),
                Group("BackCK", TitleArt.ChickenSide(), Goal("string_loading_chicken", Tone.Blue)),
                Caption("Text").Outlined(Palette.Gold),
                ProgressBar()
            )
            .With<UILoading>();

    /// <summary>The line above the bar.</summary>
    public static Node Caption(string name) => Label(name).Font(38).Size(1600, 64).At(Alignment.Bottom, 0, 104);

    public static Node Track(string name) =>
        Box(name, 1200, 48).Showing(Theme.Shape("track")).At(Alignment.Bottom, 0, 50);

    /// <summary>
    /// The chicken hangs on the fill, not on the track, so its place is reckoned from the fill's
    /// left edge.
    /// </summary>
    private static Node ProgressBar() =>
        Track("Bar")
            .Holding(
                BarFill("Image", Tone.Gold)
                    .Fill(TrackRim)
                    .Holding(Icon("Light", "chicken", 84).CentredOn(Alignment.Left).Pulses(0.1f))
            )
            .With<UILoadingBar>();

    private static Node Goal(string key, Tone tone) => Ribbon("", key, tone).At(Alignment.Top, 0, -70).Scaled(1.3f);
}

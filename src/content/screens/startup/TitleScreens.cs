/*
 * Builds two plain pages from the shared title art, each run by the component on its root: a first
 * page with a start button, and a local start page.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>The pages that only show the title.</summary>
internal static class TitleScreens
{
    public static Node FirstRun() =>
        SceneCanvas(
                "Canvas",
                TitleArt.Chase(),
                TitleArt.Logo(),
                TitleArt.Tagline(),
                Button("Btn_Start", Tone.Gold, "string_title_start")
                    .Size(460, 136)
                    .Part("Text", text => text.Font(64))
                    .At(Alignment.Bottom, 0, 52)
                    .Calls<UIFrist>(page => page.Btn_Start())
                    .PressedByEnter()
            )
            .With<UIFrist>();

    /// <summary>
    /// Has neither tagline nor button, so this tree gives the player nothing to press.
    /// </summary>
    public static Node LocalStart() => SceneCanvas("Canvas", TitleArt.Chase(), TitleArt.Logo()).With<LocalLoading>();
}

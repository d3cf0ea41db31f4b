using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>Pieces that the harness scenes share.</summary>
internal static class HarnessParts
{
    public const float ReportFontSize = 24;

    /// <summary>A scene's canvas over the dusk wash, with its controls strip.</summary>
    public static SceneObject Canvas(string name, Action<HarnessControls> controls, params IEnumerable<Node> children)
    {
        var root = ScreenRoot(name, [Wash("Back", Palette.Night), .. children]).Build();
        controls(root.Add<HarnessControls>());
        return root;
    }

    /// <summary>A dark board with a caption and a text that a harness writes to, at a place under the controls.</summary>
    public static Node Report(string name, string caption, float x, float width, float height) =>
        DarkPanel(
                name,
                Label("Caption")
                    .Saying(caption)
                    .Verbatim()
                    .Font(TextSize.Title)
                    .OneLine()
                    .At(Alignment.TopLeft, 28, -20),
                Label("Text").Verbatim().Font(ReportFontSize).Align(Alignment.TopLeft).Fill((28, 84, 28, 24))
            )
            .Size(width, height)
            .At(Alignment.TopLeft, x, -HarnessControls.ContentTop);
}

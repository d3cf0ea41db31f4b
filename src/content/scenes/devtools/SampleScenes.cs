using QOR;
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>What the SDK framework's sample scenes share: a plain backdrop, their name, and a view of the log.</summary>
internal static class SampleScenes
{
    private const float LogWidth = 900;
    private const float LogHeight = 430;
    private const float Margin = 24;

    /// <summary>A sample scene: the backdrop, the scene's name in the bottom left corner, and the children.</summary>
    public static Node Screen(string name, params IEnumerable<Node> children) =>
        SceneCanvas(
                "Canvas",
                [Wallpaper(), Tag("SceneName", Tone.Night).Saying(name).At(Alignment.BottomLeft, 32, 32), .. children]
            )
            .With<SaveScreen>();

    /// <summary>A sample that draws only on the overlay, in the top left corner, and reports to the log.</summary>
    public static Node OverlayScreen<T>(string name)
        where T : Component => Screen(name, LogPanel()).With<T>();

    /// <summary>The latest log lines, in the bottom right corner.</summary>
    public static Node LogPanel(float width = LogWidth, float height = LogHeight) =>
        DarkPanel(
                "Log",
                Hint("Heading")
                    .Saying("Log")
                    .Align(Alignment.Left)
                    .OneLine()
                    .Size(200, 40)
                    .At(Alignment.TopLeft, 28, -14),
                Label("Text").Verbatim().Font(TextSize.Tiny).Align(Alignment.TopLeft).Fill((28, 58, 28, 24))
            )
            .Size(width, height)
            .At(Alignment.BottomRight, -Margin, Margin)
            .With<SampleLogView>((view, self) => view.text = self.Child<Label>("Text"));

    /// <summary>A button with a literal caption.</summary>
    public static Node Press(string name, Tone tone, string caption, float width = 360) =>
        Button(name, tone).Saying(caption).Width(width);

    /// <summary>A component of that type on the object of that name, anywhere below the root.</summary>
    public static T Part<T>(SceneObject root, string name)
        where T : Component =>
        root.Subtree().Find(found => found.Name == name)?.Require<T>()
        ?? throw new InvalidOperationException($"The scene has no \"{name}\".");
}

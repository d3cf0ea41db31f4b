namespace Plucky.Content;

public static partial class Widgets
{
    /// <summary>A window that scrolls a column, a grid or a paragraph up and down by itself.</summary>
    /// <param name="emptyKey">What it says while the content has no active child.</param>
    public static Node ScrollList(string name, Node content, string? emptyKey = null) =>
        DragList(name, content, emptyKey).With<ScrollView>((view, self) => view.Content = ContentOf(self));

    /// <summary>The same window without a mover, for the game's own drag components. Its content hangs from the top.</summary>
    public static Node DragList(string name, Node content, string? emptyKey = null) =>
        ListWindow(name, content.Dock(Alignment.Top, 0).Fit(width: false), emptyKey)
            .Holding(Plate("Thumb", Palette.Violet.WithAlpha(0.55f)).Dock(Alignment.Right, 8, (0, 6, 2, 6)).Hidden())
            .With<ScrollHint>(
                (hint, self) => (hint.Content, hint.Thumb) = (ContentOf(self), self.Child<UiRect>("Thumb"))
            );

    /// <summary>A window that scrolls a row or a shelf sideways by itself.</summary>
    public static Node ScrollStrip(string name, Node content, string? emptyKey = null) =>
        DragStrip(name, content, emptyKey)
            .With<ScrollView>((view, self) => (view.Content, view.Axis) = (ContentOf(self), Axis.Horizontal));

    /// <summary>
    /// The same window without a mover. Its content starts at the left, and an edge past which more of it lies is
    /// shaded and shows an arrow.
    /// </summary>
    public static Node DragStrip(string name, Node content, string? emptyKey = null) =>
        ListWindow(name, content.Dock(Alignment.Left, 0).Fit(height: false), emptyKey)
            .Holding(StripEdge("MoreBefore", Alignment.Left), StripEdge("MoreAfter", Alignment.Right))
            .With<StripEdges>(
                (edges, self) =>
                    (edges.Content, edges.Before, edges.After) = (
                        ContentOf(self),
                        self.Child("MoreBefore"),
                        self.Child("MoreAfter")
                    )
            );

    /// <summary>A shade along one side of a strip's window, darkest at the edge, with an arrow pointing past it.</summary>
    private static Node StripEdge(string name, Alignment side)
    {
        var isLeft = side == Alignment.Left;
        return new Node(name)
            .Showing(Theme.Shape(isLeft ? "fade_left" : "fade_right"))
            .Dock(side, StripEdgeWidth)
            .Holding(
                new Node("Arrow")
                    .Showing(Theme.Shape("round", Tone.Cream))
                    .Size(StripArrowSize)
                    .CentredOn(side, isLeft ? StripArrowSize / 2 + 10 : -StripArrowSize / 2 - 10, 0)
                    .Holding(Icon("", isLeft ? "arrow_left" : "arrow_right", StripArrowSize * 0.6f))
            )
            .Hidden();
    }

    private const float StripEdgeWidth = 96;
    private const float StripArrowSize = 64;

    /// <summary>An empty nest over the label "Text", which toasts keep clear of.</summary>
    public static Node EmptyState(string name, string? key) =>
        Column(name, 8, Icon("Icon", "nest", 160), Label("Text", key).Muted().AtMost(560)).With<ToastsKeepClear>();

    private static Node ListWindow(string name, Node content, string? emptyKey)
    {
        var window = TouchArea(name, content).Masked();
        return emptyKey == null
            ? window
            : window
                .Holding(EmptyState("Empty", emptyKey))
                .With<EmptyNotice>((empty, self) => (empty.Rows, empty.Notice) = (self.Children[0], self.Children[1]));
    }

    private static UiRect ContentOf(SceneObject window) => window.Children[0].Require<UiRect>();
}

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

    /// <summary>The same window without a mover. Its content starts at the left.</summary>
    public static Node DragStrip(string name, Node content, string? emptyKey = null) =>
        ListWindow(name, content.Dock(Alignment.Left, 0).Fit(height: false), emptyKey);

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

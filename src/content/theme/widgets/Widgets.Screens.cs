namespace Plucky.Content;

public static partial class Widgets
{
    /// <summary>The canvas at the root of a scene's interface.</summary>
    public static Node ScreenRoot(string name, params IEnumerable<Node> children) =>
        new Node(name).With<Canvas>().Size(Canvas.Width, Canvas.Height).Holding(children);

    /// <summary>A full-screen module: a <typeparamref name="T"/> whose children are under "Show".</summary>
    public static Node Module<T>(string name, params IEnumerable<Node> children)
        where T : Component => Group(name, Group("Show", children)).With<T>();

    /// <summary>A closed pop-up: a <typeparamref name="T"/> with the shade "Back", and its children under "Show".</summary>
    public static Node Popup<T>(string name, params IEnumerable<Node> children)
        where T : Component => Group(name, Shade("Back").Hidden(), Group("Show", children).PopsIn().Hidden()).With<T>();

    /// <summary>
    /// Lets Enter tap what says "click or press Enter" to go on: a lesson's words, a celebration's backdrop. The key
    /// taps its middle, so whatever covers that stops it as it would stop a click.
    /// </summary>
    public static Node TakesEnter(this Node goesOn) => goesOn.With<KeyButton>(touch => touch.key = Key.Enter);

    /// <summary>A pop-up that is one <see cref="Window"/>. Its children's paths are "Show/NAME".</summary>
    public static Node Dialog<T>(string name, string? title, params IEnumerable<Node> children)
        where T : Component => Popup<T>(name, Window("", title, children));

    /// <summary>A panel that fits the column of its children, under a ribbon with the label "Title".</summary>
    /// <param name="title">A key; "" for a ribbon that the game fills in; null for no ribbon.</param>
    public static Node Window(string name, string? title, params IEnumerable<Node> children) =>
        Panel(name)
            .AsColumn(28)
            .Padding((56, title == null ? 60 : 96, 56, 60))
            .Fit()
            .AtLeast(760, 320)
            .Holding(
                title == null ? [] : [Ribbon("", title).CentredOn(Alignment.Top, 0, -6).Loose().With<ToastsKeepClear>()]
            )
            .Holding(children);

    /// <summary>Dims and blocks everything behind it.</summary>
    public static Node Shade(string name) => Wash(name, Palette.Shade).TakesPointer().FadesIn();

    /// <summary>The label "Title" of a full-screen page, beside its back button. Toasts keep off it.</summary>
    public static Node PageTitle(string? key) =>
        Heading("Title", key)
            .Align(Alignment.Left)
            .Size(560, 88)
            .At(Alignment.TopLeft, 188, -24)
            .With<ToastsKeepClear>();
}

namespace Plucky.Content;

public static partial class Widgets
{
    /// <summary>A cream board in a wooden frame.</summary>
    public static Node Panel(string name, params IEnumerable<Node> children) =>
        Ground(name, Theme.Shape("panel"), paper: true, children).TakesPointer();

    /// <summary>A dark, slightly clear board, for over the world or the wallpaper.</summary>
    public static Node DarkPanel(string name, params IEnumerable<Node> children) =>
        Ground(name, Theme.Shape("panel_dark"), paper: false, children).TakesPointer();

    /// <summary>A hollow in a cream panel, to hold a list or a group of figures.</summary>
    public static Node Well(string name, params IEnumerable<Node> children) =>
        Ground(name, Theme.Shape("well"), paper: true, children);

    /// <summary>A raised tile: a reward, a character, an offer.</summary>
    public static Node Card(string name, Tone tone, params IEnumerable<Node> children) =>
        Ground(name, Theme.Shape("card", tone), tone == Tone.Cream, children).Size(220, 260);

    /// <summary>The dashed outline of a place with nothing in it yet.</summary>
    public static Node Slot(string name, params IEnumerable<Node> children) =>
        new Node(name).Showing(Theme.Shape("slot")).Size(180).Holding(children);

    /// <summary>A strip of a list, as wide as its column, that lines its children up from the left.</summary>
    public static Node ListRow(string name, params IEnumerable<Node> children) =>
        Ground(name, Theme.Shape("row"), paper: true, children)
            .AsRow(20)
            .Align(Alignment.Left)
            .Padding((24, 8, 20, 14))
            .Size(800, 120)
            .Stretch();

    /// <summary>A speech bubble that fits its children, with its tail at the bottom left.</summary>
    public static Node Bubble(string name, params IEnumerable<Node> children) =>
        Ground(name, Theme.Shape("bubble"), paper: true, children)
            .AsColumn(8)
            .Padding((32, 20, 32, 44))
            .Fit()
            .AtLeast(140, 110);

    private static Node Ground(string name, Sprite sprite, bool paper, IEnumerable<Node> children) =>
        new Node(name).Showing(sprite).OnPaper(paper).Holding(children);
}

namespace Plucky.Content;

public static partial class Widgets
{
    /// <summary>A sprite, undistorted. Without one it shows nothing until the game gives it one.</summary>
    public static Node Picture(string name, Sprite? sprite = null) =>
        new Node(name).Showing(sprite).With<Image>(image => (image.KeepAspect, image.HideWhenEmpty) = (true, true));

    public static Node Icon(string name, string icon, float size = 64) => Picture(name, Theme.Icon(icon)).Size(size);

    /// <summary>A flat colour with square corners that covers its parent.</summary>
    public static Node Wash(string name, Color color) => new Node(name).Showing(null).Tint(color).Fill();

    /// <summary>A flat colour with round corners.</summary>
    public static Node Plate(string name, Color color, params IEnumerable<Node> children) =>
        new Node(name).Showing(Theme.Shape("plate")).Tint(color).Holding(children);

    public static Node Disc(string name, Color color, float size) =>
        new Node(name).Showing(Theme.Shape("disc")).Tint(color).Size(size);

    public static Node Ring(string name, Color color, float size) =>
        new Node(name).Showing(Theme.Shape("ring")).Tint(color).Size(size);

    public static Node Glow(string name, Color color, float size) =>
        new Node(name).Showing(Theme.Shape("glow")).Tint(color).Size(size);

    /// <summary>Slowly turning beams, to put behind a prize.</summary>
    public static Node Rays(string name, Color color, float size) =>
        new Node(name).Showing(Theme.Shape("rays")).Tint(color).Size(size).Spins(14);

    /// <summary>The gold frame round whatever is chosen. It covers its parent.</summary>
    public static Node Highlight(string name) => new Node(name).Showing(Theme.Shape("highlight")).Fill(-10).Loose();

    /// <summary>A line across a column.</summary>
    public static Node Divider() => Plate("", Palette.Path.WithAlpha(0.6f)).Height(4).Stretch();

    /// <summary>Twelve spokes. Add <c>Spins</c>, unless the game turns it.</summary>
    public static Node Spinner(string name, float size = 120) => Picture(name, Theme.Shape("spinner")).Size(size);

    /// <summary>A track with the image "Fill", whose fill amount is the progress, and the label "Text" over it.</summary>
    public static Node Bar(string name, Tone tone = Tone.Green, float amount = 0) =>
        new Node(name)
            .Showing(Theme.Shape("track"))
            .OnPaper(false)
            .Size(360, 40)
            .Holding(BarFill("Fill", tone, amount).Fill(5), Label("Text").Font(TextSize.Tiny).OneLine().Fill((12, 0)));

    /// <summary>The moving part of a bar on its own.</summary>
    public static Node BarFill(string name, Tone tone, float amount = 0) =>
        new Node(name).Showing(Theme.Shape("bar", tone)).Filled(FillMode.FromLeft, amount);

    /// <summary>A round frame whose picture "Image" is cut to the circle.</summary>
    public static Node Portrait(string name, float size, Tone tone = Tone.Blue) =>
        new Node(name)
            .Showing(Theme.Shape("round", tone))
            .Size(size)
            .Holding(Group("", Picture("Image").Fill()).Fill(size * 0.07f).Masked(size * 0.43f));

    /// <summary>The dusky ground of a full-screen page. It stops pointers.</summary>
    public static Node Wallpaper(string name = "") => Group(name).Showing(Theme.Shape("wallpaper")).TakesPointer();
}

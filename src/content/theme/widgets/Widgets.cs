namespace Plucky.Content;

/// <summary>
/// The pieces from which every screen is composed; see docs/screens.md. A key is a key of the localisation dictionary,
/// and an icon is a name under assets/icons.
/// </summary>
public static partial class Widgets
{
    /// <summary>An empty node that covers its parent.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Fill().Holding(children);

    /// <summary>An empty node of a fixed size.</summary>
    public static Node Box(string name, float width, float height, params IEnumerable<Node> children) =>
        new Node(name).Size(width, height).Holding(children);

    /// <summary>As large as its children, unless it is given a size.</summary>
    public static Node Row(float gap, params IEnumerable<Node> children) => Row("", gap, children);

    public static Node Row(string name, float gap, params IEnumerable<Node> children) =>
        new Node(name).AsRow(gap).Fit().Holding(children);

    /// <summary>As large as its children, unless it is given a size.</summary>
    public static Node Column(float gap, params IEnumerable<Node> children) => Column("", gap, children);

    public static Node Column(string name, float gap, params IEnumerable<Node> children) =>
        new Node(name).AsColumn(gap).Fit().Holding(children);

    /// <summary>Fills row after row.</summary>
    public static Node Grid(string name, int columns, Vector2 cell, float gap, params IEnumerable<Node> children) =>
        new Node(name)
            .With<GridLayout>(grid => (grid.FixedCount, grid.CellSize, grid.Spacing) = (columns, cell, new(gap)))
            .Fit()
            .Holding(children);

    /// <summary>Fills column after column, for a list that slides sideways.</summary>
    public static Node Shelf(string name, int rows, Vector2 cell, float gap, params IEnumerable<Node> children) =>
        Grid(name, rows, cell, gap, children).With<GridLayout>(grid => grid.Flow = Axis.Vertical);

    /// <summary>Pushes its neighbours apart in a row or column of fixed length.</summary>
    public static Node Spacer() => new Node().Size(0).Grow();

    /// <summary>Invisible, covers its parent and stops pointers.</summary>
    public static Node TouchArea(string name, params IEnumerable<Node> children) =>
        Group(name, children).TakesPointer();
}

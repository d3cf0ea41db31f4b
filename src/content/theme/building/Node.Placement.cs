namespace Plucky.Content;

// Canvas units, x to the right and y up. A node starts in the middle of its parent.
public sealed partial class Node
{
    public Node Size(float side) => Size(side, side);

    public Node Size(float width, float height) => Width(width).Height(height);

    /// <summary>A label that is given only a width wraps, and grows in height.</summary>
    public Node Width(float width) => Length(Axis.Horizontal, width);

    public Node Height(float height) => Length(Axis.Vertical, height);

    /// <summary>Pins the node's own corner, edge or middle to the same place of its parent, then moves it.</summary>
    public Node At(Alignment place, float x = 0, float y = 0) =>
        Placing(rect =>
        {
            var size = rect.Size;
            rect.AnchorAt(place.Point());
            (rect.Pivot, rect.Size, rect.AnchoredPosition) = (place.Point(), size, new Vector2(x, y));
        });

    /// <summary>Moves it from its anchors.</summary>
    public Node At(float x, float y) => Placing(rect => rect.AnchoredPosition = new Vector2(x, y));

    /// <summary>Puts the node's middle on a corner or edge of its parent, then moves it.</summary>
    public Node CentredOn(Alignment place, float x = 0, float y = 0) => At(place, x, y).Pivot(Alignment.Centre);

    public Node Pivot(Alignment place) => Placing(rect => rect.Pivot = place.Point());

    /// <summary>Covers its parent, less margins: <c>12</c>, <c>(sides, ends)</c> or <c>(left, top, right, bottom)</c>.</summary>
    public Node Fill(Insets margins = default) =>
        Fit(width: false, height: false).Placing(rect => rect.Stretch(margins));

    /// <summary>A strip along the parent's top, bottom, left or right edge.</summary>
    public Node Dock(Alignment edge, float thickness, Insets margins = default) =>
        Fit(width: false, height: false)
            .Placing(rect =>
            {
                var point = rect.Pivot = edge.Point();
                var along = edge is Alignment.Top or Alignment.Bottom ? Vector2.UnitX : Vector2.UnitY;
                var across = Vector2.One - along;
                rect.Stretch(margins);
                rect.SetAnchors(point * across, point * across + along);
                rect.ExtraSize = across * thickness - along * margins.Total;
            });

    /// <summary>Says in which directions a label, row, column or grid takes the size of its content.</summary>
    public Node Fit(bool width = true, bool height = true) =>
        Do(self =>
        {
            var fitter = width || height ? self.GetOrAdd<SizeFitter>() : self.Get<SizeFitter>();
            fitter?.FitWidth = width;
            fitter?.FitHeight = height;
        });

    /// <summary>The least size of a node that fits its content.</summary>
    public Node AtLeast(float width, float height = 0) =>
        With<SizeFitter>(fitter => fitter.Smallest = new(width, height));

    /// <summary>The greatest size of a node that fits its content. A label wraps there, then shrinks.</summary>
    public Node AtMost(float width, float height = float.PositiveInfinity) =>
        With<SizeFitter>(fitter => fitter.Largest = new(width, height));

    /// <summary>In a row or column of fixed length, takes a share of the room that is left.</summary>
    public Node Grow(float share = 1) => With<LayoutItem>(item => item.Grow = share);

    /// <summary>Fills the height of its row or the width of its column.</summary>
    public Node Stretch() => With<LayoutItem>(item => item.Stretch = true);

    /// <summary>Stays where it is put, though its parent is a row, column or grid.</summary>
    public Node Loose() => With<LayoutItem>(item => item.Ignored = true);

    public Node Padding(Insets padding) => Do(self => self.Require<LayoutGroup>().Padding = padding);

    /// <summary>Where a label's text, or the children of a row, column or grid, sit.</summary>
    public Node Align(Alignment alignment) =>
        Do(self =>
        {
            self.Get<LayoutGroup>()?.Alignment = alignment;
            self.Get<Label>()?.Alignment = alignment;
        });

    /// <summary>Makes any node line its children up from left to right.</summary>
    public Node AsRow(float gap) => With<RowLayout>(row => (row.Spacing, row.Alignment) = (gap, Alignment.Centre));

    public Node AsColumn(float gap) =>
        With<ColumnLayout>(column => (column.Spacing, column.Alignment) = (gap, Alignment.Centre));

    public Node Scaled(float scale) => Do(self => self.LocalScale = new Vector3(scale));

    /// <summary>Anticlockwise.</summary>
    public Node Turned(float degrees) => Do(self => self.LocalEulerAngles = new Vector3(0, 0, degrees));

    private Node Placing(Action<UiRect> place) => Do(self => place(self.Require<UiRect>()));

    private Node Length(Axis axis, float length) =>
        Placing(rect =>
        {
            var fitter = rect.Object.Get<SizeFitter>();
            if (axis == Axis.Horizontal)
                fitter?.FitWidth = false;
            else
                fitter?.FitHeight = false;

            // A node that stretched stops doing so, or it would change again with its parent.
            var (min, max) = (rect.AnchorMin, rect.AnchorMax);
            min[(int)axis] = max[(int)axis] = (min + max)[(int)axis] / 2;
            rect.SetAnchors(min, max);
            rect.SetLength(axis, length);
        });
}

namespace Plucky.Engine;

/// <summary>Places its active children, which it anchors to its top left corner.</summary>
public abstract class LayoutGroup : UiComponent, IContentSize
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the group.</summary>
    public Alignment Alignment { get; set; } = Alignment.TopLeft;

    float IContentSize.Measure(Axis axis) => Measure(Items(), axis) + Padding.Total[(int)axis];

    internal void Arrange(Axis axis) => Arrange(Items(), axis, Rect.Size[(int)axis] - Padding.Total[(int)axis]);

    internal static bool Places(UiRect rect) =>
        rect.Object.Parent?.Get<LayoutGroup>() is { Enabled: true } && !IsIgnored(rect.Object);

    private protected abstract float Measure(List<UiRect> items, Axis axis);

    private protected abstract void Arrange(List<UiRect> items, Axis axis, float room);

    /// <summary>How far from the left or the top the content starts when it leaves some room spare.</summary>
    private protected float Lead(Axis axis, float spare) =>
        spare * (axis == Axis.Horizontal ? Alignment.Point().X : 1 - Alignment.Point().Y);

    /// <param name="offset">From the left or the top, inside the padding.</param>
    private protected void Put(UiRect item, Axis axis, float offset, float length)
    {
        item.AnchorAt(Vector2.UnitY);
        item.SetLength(axis, length);
        item.AnchoredPosition =
            axis == Axis.Horizontal
                ? item.AnchoredPosition with
                {
                    X = Padding.Left + offset + length * item.Pivot.X,
                }
                : item.AnchoredPosition with
                {
                    Y = -Padding.Top - offset - length * (1 - item.Pivot.Y),
                };
    }

    private static bool IsIgnored(SceneObject child) => child.Get<LayoutItem>() is { Ignored: true };

    private List<UiRect> Items()
    {
        items.Clear();
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive && !IsIgnored(children[i]) && children[i].Get<UiRect>() is { } rect)
                items.Add(rect);
        }
        return items;
    }
}

namespace Plucky.Engine;

/// <summary>Places its active children, which it anchors to its top left corner.</summary>
public abstract class LayoutGroup : UiComponent, IContentSize
{
    private readonly List<UiRect> items = [];
    private readonly List<UiRect> candidates = [];
    private int? candidatesAt;

    /// <summary>The layout that the items were last found in; see <see cref="Layout.Pass"/>.</summary>
    private int itemsIn;

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children sit when they do not fill the group.</summary>
    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    } = Alignment.TopLeft;

    float IContentSize.Measure(Axis axis) => Measure(Items(), axis) + Padding.Total[(int)axis];

    internal void Arrange(Axis axis) => Arrange(Items(), axis, Rect.Size[(int)axis] - Padding.Total[(int)axis]);

    internal static bool Places(UiRect rect) =>
        rect.Parts is { ParentGroup.Enabled: true } parts && parts.Item is not { Ignored: true };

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

    private List<UiRect> Items()
    {
        // The children with a rectangle change only with the tree; whether one is active or ignored, at any time.
        if (candidatesAt != SceneObject.TreeVersion)
        {
            candidates.Clear();
            var children = Object.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].Get<UiRect>() is { } rect)
                    candidates.Add(rect);
            }
            candidatesAt = SceneObject.TreeVersion;
            itemsIn = 0;
        }
        else if (Layout.Pass != 0 && itemsIn == Layout.Pass)
            return items;
        itemsIn = Layout.Pass;
        items.Clear();
        foreach (var rect in candidates)
        {
            if (rect.Object.IsActive && rect.Parts.Item is not { Ignored: true })
                items.Add(rect);
        }
        return items;
    }
}

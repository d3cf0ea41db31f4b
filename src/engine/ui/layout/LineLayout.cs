/*
 * Sizes and places a group's items in a line whose axis the subclass names. Along that axis, fixed
 * items keep their wanted lengths and items with a positive Grow share what is left; across it,
 * each item is placed on its own. ArrangeAlong starts from Measure, so both must agree on which
 * items grow and how gaps count.
 */
namespace Plucky.Engine;

/// <summary>Lines its children up one after another.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Every child fills a row's height or a column's width.</summary>
    public bool Stretch
    {
        get;
        set => Change(ref field, value);
    }

    private protected abstract Axis Direction { get; }

    private protected override float Measure(List<UiRect> items, Axis axis)
    {
        var length = axis == Direction ? Spacing * Math.Max(0, items.Count - 1) : 0;
        foreach (var item in items)
        {
            if (axis != Direction)
                length = MathF.Max(length, SizeFitter.Wanted(item, axis));
            else if (GrowOf(item) <= 0)
                length += SizeFitter.Wanted(item, axis);
        }
        return length;
    }

    private protected override void Arrange(List<UiRect> items, Axis axis, float room)
    {
        if (axis == Direction)
            ArrangeAlong(items, room);
        else
            ArrangeAcross(items, axis, room);
    }

    private static float GrowOf(UiRect item) => item.Parts.Item?.Grow ?? 0;

    private void ArrangeAlong(List<UiRect> items, float room)
    {
        var spare = room - Measure(items, Direction);
        var shares = 0f;
        foreach (var item in items)
            shares += GrowOf(item);

        // Growers use up the spare room, so alignment matters only without them.
        var offset = shares > 0 ? 0 : Lead(Direction, spare);
        foreach (var item in items)
        {
            var grow = GrowOf(item);
            // With room 300, spacing 10, one item wanting 100 and two growing by 1 and 3, Measure
            // gives 120, so the spare 180 splits into 45 and 135. When the fixed items overflow,
            // growers get 0.
            var length = grow > 0 ? MathF.Max(0, spare) * grow / shares : SizeFitter.Wanted(item, Direction);
            Put(item, Direction, offset, length);
            offset += length + Spacing;
        }
    }

    private void ArrangeAcross(List<UiRect> items, Axis axis, float room)
    {
        foreach (var item in items)
        {
            var fills = Stretch || item.Parts.Item is { Stretch: true };
            var length = fills ? room : SizeFitter.Wanted(item, axis);
            Put(item, axis, Lead(axis, room - length), length);
        }
    }
}

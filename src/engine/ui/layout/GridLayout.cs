namespace Plucky.Engine;

/// <summary>Puts its children into cells of one size.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Horizontal fills row after row, vertical column after column.</summary>
    public Axis Flow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The cells in a row, or in a column when the flow is vertical; 0 for as many as fit.</summary>
    public int FixedCount
    {
        get;
        set => Change(ref field, value);
    }

    private int CellsInLine
    {
        get
        {
            var fitting = (Rect.Size - Padding.Total + Spacing + Vector2.One) / (CellSize + Spacing);
            return FixedCount > 0 ? FixedCount : Math.Max(1, (int)fitting[(int)Flow]);
        }
    }

    private protected override float Measure(List<UiRect> items, Axis axis)
    {
        var inLine = CellsInLine;
        var cells = axis == Flow ? Math.Min(inLine, items.Count) : (items.Count + inLine - 1) / inLine;
        return MathF.Max(0, cells * (CellSize + Spacing)[(int)axis] - Spacing[(int)axis]);
    }

    private protected override void Arrange(List<UiRect> items, Axis axis, float room)
    {
        var inLine = CellsInLine;
        var lead = Lead(axis, room - Measure(items, axis));
        for (var i = 0; i < items.Count; i++)
        {
            var cell = axis == Flow ? i % inLine : i / inLine;
            Put(items[i], axis, lead + cell * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }
}

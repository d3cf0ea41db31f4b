namespace Plucky.Game;

/// <summary>Scrolls a grid or a column of generated rows. Nothing moves until <see cref="Init"/> has said how many there are.</summary>
public sealed class UILayoutDrag : InertialDrag
{
    public LayoutGroup group = null!;

    /// <summary>From one item to the next.</summary>
    private float oneNum;

    /// <summary>The length of the view.</summary>
    private float show;
    private float? groupToPos;

    protected override UiRect Content => group.Rect;

    /// <summary>Sets the list up for so many items, and puts it back at its start.</summary>
    /// <param name="size">The view's length for the types that do not move; the others measure it.</param>
    /// <param name="childY">The height of a row of a column. A grid knows its own.</param>
    public void Init(int num, float size, float childY)
    {
        show = dragType is DragType.down or DragType.left ? Rect.Size[Along] : size;
        switch (dragType, group)
        {
            case (DragType.down, GridLayout grid):
                dis = (0, MeasureGrid(grid, num, grid.Padding.Top));
                break;
            case (DragType.down, ColumnLayout column):
                oneNum = column.Spacing + childY;
                dis = (0, Overflow(num));
                break;
            case (DragType.left, GridLayout grid):
                dis = (-MeasureGrid(grid, num, grid.Padding.Left), 0);
                break;
        }

        Content.AnchoredPosition = Vector2.Zero;
        (speed, isInit) = (0, true);
    }

    /// <summary>Centres an item in the next frame. A vertical list counts from 1, a horizontal one from 0.</summary>
    public void SetToNum(int num)
    {
        if (!CanMove)
            return;

        var target = dragType == DragType.down ? (num - 0.5f) * oneNum - show / 2 : show / 2 - (num + 0.5f) * oneNum;
        groupToPos = Math.Clamp(target, dis.Low, dis.High);
    }

    protected override void OnUpdate()
    {
        if (!CanMove)
            return;

        Glide();
        if (groupToPos is { } target)
            Content.AnchoredPosition = Vector2.Zero.WithElement(Along, target);
        groupToPos = null;
    }

    private int MeasureGrid(GridLayout grid, int items, float inset)
    {
        var lines = Math.Max(1, Maths.CeilToInt(items / (float)Math.Max(1, grid.FixedCount)));
        oneNum = (grid.CellSize + grid.Spacing)[Along] + (int)inset / lines;
        return Overflow(lines);
    }

    private int Overflow(int lines) => (int)MathF.Max(0, lines * oneNum - show);
}

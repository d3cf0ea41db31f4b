/*
 * Works out where the next control goes by keeping a stack of flows, each with its start, width,
 * window and the extent used so far. The Begin methods push a flow and End, EndArea or EndScroll
 * pops it, so the calls must pair up in nested order. Reserve and Space advance the top flow; End
 * and EndScroll advance the parent by what the group took up, whereas an area leaves it alone. Y
 * grows downwards.
 */
namespace Plucky.Engine;

// Controls without a rectangle follow one another down the screen, or along a row.
public static partial class Overlay
{
    private const float Gap = 6f;
    private const float ScrollBarWidth = 10f;

    private static readonly Rect WholeScreen = new(0, 0, Canvas.Width, Canvas.Height);
    private static readonly List<Flow> Flows = [new(Vector2.Zero, Canvas.Width, WholeScreen)];

    private static Flow Current
    {
        get => Flows[^1];
        set => Flows[^1] = value;
    }

    public static void BeginRow() => Flows.Add(new Flow(Current.Next, Current.Room, Current.Open, IsRow: true));

    public static void BeginColumn(float width = 0) =>
        Flows.Add(new Flow(Current.Next, width > 0 ? width : Current.Room, Current.Open));

    /// <summary>Ends a row or a column.</summary>
    public static void End() => Advance(Pop().Used);

    /// <summary>Starts a column at a place of its own, outside the flow.</summary>
    public static void BeginArea(Rect area) => Flows.Add(new Flow(area.Min, area.Width, area));

    public static void EndArea() => Pop();

    /// <summary>Starts a column inside a window of the given size, moved up by <paramref name="offset"/>.</summary>
    public static void BeginScroll(float offset, float width, float height)
    {
        var window = new Rect(Current.Next.X, Current.Next.Y, width, height);
        Add(window, null, FieldColor with { A = 0.3f }, takesPointer: true);
        Flows.Add(new Flow(window.Min - Vector2.UnitY * offset, width - ScrollBarWidth, window));
    }

    /// <returns>The offset for the next frame, after this frame's dragging and wheel.</returns>
    public static float EndScroll()
    {
        var content = Pop();
        var window = content.Open;
        // At least the window's height, so the clamp's upper bound cannot fall below 0 and the bar
        // is never longer than the window.
        var length = MathF.Max(content.Used.Y, window.Height);
        // The flow started that far above the window, so window.Y - content.Start.Y gives this
        // frame's offset back. With a window 200 high and content of 800 the result lies between 0
        // and 600; at 600 the bar is 50 long and starts 150 down.
        var offset = Math.Clamp(window.Y - content.Start.Y + ScrollOver(Flip(window)), 0, length - window.Height);
        var shown = window.Height / length;
        Box(
            new Rect(window.Max.X - ScrollBarWidth, window.Y + offset * shown, ScrollBarWidth, window.Height * shown),
            ButtonColor
        );
        Advance(window.Size);
        return offset;
    }

    public static void Space(float length) => Advance(Current.IsRow ? new Vector2(length, 0) : new Vector2(0, length));

    private static Rect Reserve(string? text, float width, float height)
    {
        var margins = new Vector2(TextMargin * 2, TextMargin);
        var room = (width > 0 ? width : Current.Room) - margins.X;
        Block.Set(string.IsNullOrEmpty(text) ? " " : text, new TextFormat(FontSize, Wrap: true), new Vector2(room, 0));
        var needed = Block.Extent + margins;
        var area = new Rect(
            Current.Next.X,
            Current.Next.Y,
            width > 0 ? width : needed.X,
            height > 0 ? height : needed.Y
        );
        Advance(area.Size);
        return area;
    }

    /// <summary>
    /// Keeps the larger extent on each axis: after an 80 by 20 control in a column, one of 50 by 30
    /// starts 26 down and makes Used 80 by 56.
    /// </summary>
    private static void Advance(Vector2 size) =>
        Current = Current with { Used = Vector2.Max(Current.Used, Current.Next - Current.Start + size) };

    private static Flow Pop()
    {
        // The bottom flow has to stay, since Current reads the last entry and would fail on an
        // empty list.
        if (Flows.Count == 1)
            throw new InvalidOperationException("An overlay group was ended that had not been begun.");
        var flow = Current;
        Flows.RemoveAt(Flows.Count - 1);
        return flow;
    }

    private readonly record struct Flow(
        Vector2 Start,
        float Width,
        Rect Open,
        bool IsRow = false,
        Vector2 Used = default
    )
    {
        public Vector2 Next =>
            Used == Vector2.Zero
                ? Start
                : Start + (IsRow ? new Vector2(Used.X + Gap, 0) : new Vector2(0, Used.Y + Gap));

        public float Room => Width - (Next.X - Start.X);
    }
}

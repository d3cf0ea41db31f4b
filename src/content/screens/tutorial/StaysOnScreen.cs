namespace Plucky.Content;

/// <summary>
/// Places a guide's bubble, which hangs at a corner of its pointer, where it is whole on the screen and leaves in view
/// the pointer and what the step talks about. It tries its own corner, then the other side of the pointer, then beside
/// the pointer at its height on either side. From each of these that leaves the pointer clear it may also move the
/// least way off what the step talks about, sideways, up or down, as long as it still hangs over, under or beside the
/// pointer. It takes the first place that hides neither; failing that, the first that leaves the pointer clear, and
/// failing that, its own corner.
/// </summary>
public sealed class StaysOnScreen : Flourish
{
    private const float Margin = 24;

    /// <summary>Between a bubble and what it moves beside or off.</summary>
    private const float SideGap = 16;

    private const int Places = 4;

    /// <summary>
    /// How much of the pointer a bubble leaves clear, as a share of the pointer's width: the hand and the middle of
    /// the lit hole. The hole's soft rim may go under a bubble.
    /// </summary>
    private const float ClearShare = 0.4f;

    private GuideItem? guide;

    protected override void OnDraw()
    {
        guide ??= Object.GetInParents<GuideItem>();
        Offset = ShiftFor(Rect.Bounds, Rect.Parent!.Bounds, guide is null ? default : guide.KeptInView);
    }

    /// <param name="bounds">The bubble where its corner puts it.</param>
    /// <param name="pointer">The pointer's box, which the bubble hangs from.</param>
    /// <param name="keep">What the step talks about.</param>
    internal static Vector2 ShiftFor(Rect bounds, Rect pointer, ReadOnlySpan<Rect> keep)
    {
        var bubbleIsRight = bounds.Centre.X >= pointer.Centre.X;
        var besideHeight = pointer.Centre.Y - bounds.Centre.Y;
        Span<Vector2> places = stackalloc Vector2[Places];
        places[0] = IntoScreen(bounds, Vector2.Zero);
        places[1] = IntoScreen(bounds, new Vector2(0, 2 * besideHeight));
        places[2] = IntoScreen(bounds, new Vector2(Beside(bounds, pointer, bubbleIsRight), besideHeight));
        places[3] = IntoScreen(bounds, new Vector2(Beside(bounds, pointer, !bubbleIsRight), besideHeight));

        for (var i = 0; i < Places; i++)
        {
            var placed = Moved(bounds, places[i]);
            if (!Covers(placed, pointer, keep, keep.Length))
                return places[i];
            // A place that the screen's edge pushes over the pointer is no place to slide from.
            if (!Covers(placed, pointer, keep, 0) && SlidOff(bounds, places[i], pointer, keep) is { } slid)
                return slid;
        }
        foreach (var place in places)
        {
            if (!Covers(Moved(bounds, place), pointer, keep, 0))
                return place;
        }
        return places[0];
    }

    /// <summary>
    /// The place moved the least way off one of the things to keep in view, sideways, up or down, with the bubble
    /// still over, under or beside the pointer.
    /// </summary>
    private static Vector2? SlidOff(Rect bounds, Vector2 place, Rect pointer, ReadOnlySpan<Rect> keep)
    {
        var placed = Moved(bounds, place);
        var best = (Vector2?)null;
        for (var i = 0; i < keep.Length; i++)
        {
            var other = keep[i];
            if (!Overlap(placed, other))
                continue;
            for (var way = 0; way < 4; way++)
            {
                var slide = way switch
                {
                    0 => new Vector2(other.Max.X + SideGap - placed.X, 0),
                    1 => new Vector2(other.X - SideGap - placed.Max.X, 0),
                    2 => new Vector2(0, other.Max.Y + SideGap - placed.Y),
                    _ => new Vector2(0, other.Y - SideGap - placed.Max.Y),
                };
                var slid = IntoScreen(bounds, place + slide);
                var moved = Moved(bounds, slid);
                var hangs =
                    (moved.X < pointer.Max.X && pointer.X < moved.Max.X)
                    || (moved.Y < pointer.Max.Y && pointer.Y < moved.Max.Y);
                var nearer = best is null || (slid - place).LengthSquared() < (best.Value - place).LengthSquared();
                if (hangs && nearer && !Covers(moved, pointer, keep, keep.Length))
                    best = slid;
            }
        }
        return best;
    }

    /// <summary>How far the bubble moves sideways to sit next to the pointer, on its right or its left.</summary>
    private static float Beside(Rect bounds, Rect pointer, bool onRight) =>
        onRight ? pointer.Max.X + SideGap - bounds.X : pointer.X - SideGap - bounds.Max.X;

    /// <summary>The shift, changed as little as keeps the whole bubble on the screen.</summary>
    private static Vector2 IntoScreen(Rect bounds, Vector2 shift)
    {
        var left = Math.Clamp(bounds.X + shift.X, Margin, Canvas.Width - Margin - bounds.Width);
        var bottom = Math.Clamp(bounds.Y + shift.Y, Margin, Canvas.Height - Margin - bounds.Height);
        return new Vector2(left - bounds.X, bottom - bounds.Y);
    }

    private static bool Covers(Rect bubble, Rect pointer, ReadOnlySpan<Rect> keep, int count)
    {
        var nearest = Vector2.Clamp(pointer.Centre, bubble.Min, bubble.Max);
        if (Vector2.Distance(nearest, pointer.Centre) < ClearShare * pointer.Width)
            return true;
        for (var i = 0; i < count; i++)
        {
            if (Overlap(bubble, keep[i]))
                return true;
        }
        return false;
    }

    private static Rect Moved(Rect box, Vector2 shift) => new(box.X + shift.X, box.Y + shift.Y, box.Width, box.Height);

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
}

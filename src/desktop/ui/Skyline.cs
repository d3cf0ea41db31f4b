using System.Runtime.InteropServices;

namespace Plucky.Desktop;

/// <summary>
/// Packs rectangles into a page by keeping the outline of what is already placed, seen from above, and putting each
/// where its top ends lowest. Rows of equal height would leave most of a wide row empty beside a tall picture.
/// </summary>
internal sealed class Skyline
{
    private readonly List<Segment> segments = [];
    private int width;
    private int height;

    public Skyline(int width, int height) => Reset(width, height);

    /// <summary>Empties the page.</summary>
    public void Reset(int pageWidth, int pageHeight)
    {
        (width, height) = (pageWidth, pageHeight);
        segments.Clear();
        segments.Add(new Segment(0, 0, width));
    }

    /// <summary>Finds room for a rectangle and takes it; false when the page has none.</summary>
    public bool TryPlace(int rectangleWidth, int rectangleHeight, out int x, out int y)
    {
        (x, y) = (0, 0);
        var (bestTop, bestIndex) = (int.MaxValue, -1);
        var outline = CollectionsMarshal.AsSpan(segments);
        for (var i = 0; i < outline.Length && outline[i].X + rectangleWidth <= width; i++)
        {
            var floor = FloorUnder(outline, i, rectangleWidth);
            if (floor + rectangleHeight <= height && floor + rectangleHeight < bestTop)
                (bestTop, bestIndex, x, y) = (floor + rectangleHeight, i, outline[i].X, floor);
        }
        if (bestIndex < 0)
            return false;
        Raise(bestIndex, x, rectangleWidth, bestTop);
        return true;
    }

    /// <summary>The highest point of the outline under a rectangle that starts where segment <paramref name="first"/> does.</summary>
    private static int FloorUnder(ReadOnlySpan<Segment> outline, int first, int rectangleWidth)
    {
        var (floor, end) = (0, outline[first].X + rectangleWidth);
        for (var i = first; i < outline.Length && outline[i].X < end; i++)
            floor = Math.Max(floor, outline[i].Top);
        return floor;
    }

    /// <summary>Lays the rectangle's top over the segments that it covers, from segment <paramref name="first"/> on.</summary>
    private void Raise(int first, int x, int rectangleWidth, int top)
    {
        var end = x + rectangleWidth;
        var last = first;
        while (last < segments.Count && segments[last].X + segments[last].Width <= end)
            last++;
        // A segment that reaches beyond the rectangle keeps its part on the far side.
        if (last < segments.Count && segments[last].X < end)
        {
            var cut = segments[last];
            segments[last] = new Segment(end, cut.Top, cut.X + cut.Width - end);
        }
        segments.RemoveRange(first, last - first);
        segments.Insert(first, new Segment(x, top, rectangleWidth));
        MergeLevelNeighbours(first);
    }

    private void MergeLevelNeighbours(int index)
    {
        if (index + 1 < segments.Count && segments[index + 1].Top == segments[index].Top)
        {
            segments[index] = segments[index] with { Width = segments[index].Width + segments[index + 1].Width };
            segments.RemoveAt(index + 1);
        }
        if (index > 0 && segments[index - 1].Top == segments[index].Top)
        {
            segments[index - 1] = segments[index - 1] with
            {
                Width = segments[index - 1].Width + segments[index].Width,
            };
            segments.RemoveAt(index);
        }
    }

    private readonly record struct Segment(int X, int Top, int Width);
}

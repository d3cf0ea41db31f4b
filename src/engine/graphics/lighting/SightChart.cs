namespace Plucky.Engine;

/// <summary>
/// A ground chart's values kept for laying the sight mask beside them, so that a pixel of the ground reads both in one
/// texture rather than one each. The chart has four channels in use, shadow, contact shade, lamplight and mottling,
/// and a texel holds no more than four: the contact shade and the lamplight share one, as a signed amount of light,
/// which changes the ground only where the two overlap, and there only by what the one takes off the other.
/// </summary>
/// <remarks>
/// Each frame the chart's texels under the view are copied out on the chart's own grid, so the shadows' and the
/// mottling's cut edges come out where they did, and the mask, which is coarse and blurred, is sampled at each texel's
/// centre.
/// </remarks>
public sealed class SightChart(Vector2 origin, float cellsPerUnit, int width, int height)
{
    /// <summary>The lowest byte of the shared channel, which stands for neither shade nor light.</summary>
    public const int Neutral = 128;

    private const int Steps = 127;

    /// <summary>Where a frame's mask goes in each texel.</summary>
    private const int SightShift = 16;

    // Until the chart's channels are kept, the ground reads as a chart of nothing would: no shadow, no mottling, and
    // the shared channel at neither shade nor light rather than at its lowest byte, which is the darkest shade.
    private readonly uint[] cells = Enumerable.Repeat((uint)Neutral << 8, width * height).ToArray();
    private int[] columns = [];
    private int[] rows = [];

    public int Width => width;
    public int Height => height;

    /// <summary>
    /// Takes the chart's channels: cast shadow, contact shade, lamplight and mottling, each a byte a cell, in rows
    /// along x. The caller keeps them from being laid while it does.
    /// </summary>
    public void Keep(
        ReadOnlySpan<byte> shadow,
        ReadOnlySpan<byte> contact,
        ReadOnlySpan<byte> light,
        ReadOnlySpan<byte> mottling
    )
    {
        for (var i = 0; i < cells.Length; i++)
            cells[i] = shadow[i] | (uint)Shared(contact[i], light[i]) << 8 | (uint)mottling[i] << 24;
    }

    /// <summary>The shared channel's byte for a contact shade and a lamplight, each from 0 to 255.</summary>
    public static int Shared(int contact, int light) =>
        Neutral + (int)MathF.Round((light - contact) * (float)Steps / byte.MaxValue);

    /// <summary>
    /// Lays the chart's texels under a mask's ground into <paramref name="texels"/>, rows of <paramref name="stride"/>,
    /// with the mask's brightness in each texel's third byte.
    /// </summary>
    /// <returns>
    /// Where the copy lies: the world x and z of its first texel's corner and one over the size of the texture of that
    /// stride and <paramref name="rowsThere"/> rows; nothing if the copy would not fit.
    /// </returns>
    public Vector4? Lay(SightMask mask, Span<uint> texels, int stride, int rowsThere)
    {
        var (first, end) = Under(mask);
        var (across, down) = (end.X - first.X, end.Y - first.Y);
        if (across <= 0 || down <= 0 || across > stride || down > rowsThere || texels.Length < stride * rowsThere)
            return null;
        var cellSize = mask.Size / new Vector2(SightMask.Columns, SightMask.Rows);
        Place(ref columns, across, first.X, origin.X, mask.Origin.X, cellSize.X, SightMask.Columns);
        Place(ref rows, down, first.Y, origin.Y, mask.Origin.Y, cellSize.Y, SightMask.Rows);
        var seen = mask.Cells;
        for (var y = 0; y < down; y++)
        {
            var (above, below, share) = Split(rows[y]);
            var upper = seen.Slice(above * SightMask.Columns, SightMask.Columns);
            var lower = seen.Slice(below * SightMask.Columns, SightMask.Columns);
            var from = cells.AsSpan((first.Y + y) * width + first.X, across);
            var to = texels.Slice(y * stride, across);
            for (var x = 0; x < across; x++)
            {
                var (left, right, part) = Split(columns[x]);
                var top = upper[left] * (256 - part) + upper[right] * part;
                var bottom = lower[left] * (256 - part) + lower[right] * part;
                var level = (uint)((top * (256 - share) + bottom * share + (1 << 15)) >> 16);
                to[x] = from[x] | level << SightShift;
            }
            // The texture's texels past the copy repeat its edge, as a texture's edge does where it is clamped.
            texels.Slice(y * stride + across, stride - across).Fill(to[across - 1]);
        }
        for (var y = down; y < rowsThere; y++)
            texels.Slice((down - 1) * stride, stride).CopyTo(texels.Slice(y * stride, stride));
        var corner = origin + new Vector2(first.X, first.Y) / cellsPerUnit;
        return new Vector4(corner, cellsPerUnit / stride, cellsPerUnit / rowsThere);
    }

    /// <summary>The chart's cells that the mask's ground reaches, with one more on each side for the filter.</summary>
    public ((int X, int Y) First, (int X, int Y) End) Under(SightMask mask)
    {
        var low = (mask.Origin - origin) * cellsPerUnit - new Vector2(1.5f);
        var high = (mask.Origin + mask.Size - origin) * cellsPerUnit + new Vector2(1.5f);
        var first = (Math.Clamp((int)MathF.Floor(low.X), 0, width), Math.Clamp((int)MathF.Floor(low.Y), 0, height));
        var end = (Math.Clamp((int)MathF.Ceiling(high.X), 0, width), Math.Clamp((int)MathF.Ceiling(high.Y), 0, height));
        return (first, end);
    }

    /// <summary>For each texel along one axis, the mask's cell before its centre, in the high bits, and how far past it.</summary>
    private void Place(
        ref int[] places,
        int count,
        int first,
        float chartStart,
        float maskStart,
        float cell,
        int cellCount
    )
    {
        if (places.Length < count)
            places = new int[count];
        for (var i = 0; i < count; i++)
        {
            var centre = chartStart + (first + i + 0.5f) / cellsPerUnit;
            var along = (centre - maskStart) / cell - 0.5f;
            var before = (int)MathF.Floor(along);
            var part = (int)MathF.Round((along - before) * 256);
            if (part == 256)
                (before, part) = (before + 1, 0);
            if (before < 0)
                (before, part) = (0, 0);
            else if (before >= cellCount - 1)
                (before, part) = (cellCount - 1, 0);
            places[i] = before << 9 | part;
        }
    }

    private static (int Before, int After, int Part) Split(int place)
    {
        var before = place >> 9;
        var part = place & 511;
        return (before, part == 0 ? before : before + 1, part);
    }
}

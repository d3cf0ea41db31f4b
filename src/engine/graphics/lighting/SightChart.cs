using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>
/// A level's ground chart, held once for every picture that draws the ground: its four channels, shadow, contact
/// shade, lamplight and mottling, a byte each in a cell, as the ground's picture lays them out. Under sight lines the
/// ground reads the chart and the sight mask in one texture rather than one each: a texel holds no more than four
/// values, so there the contact shade and the lamplight share one, as a signed amount of light, which changes the
/// ground only where the two overlap, and there only by what the one takes off the other.
/// </summary>
/// <remarks>
/// Each frame the chart's texels under the view are copied out on the chart's own grid, so the shadows' and the
/// mottling's cut edges come out where they did, and the mask, which is coarse and blurred, is sampled at each texel's
/// centre. A picture without sight lines reads the whole chart as it stands (<see cref="Whole"/>), which goes to the
/// graphics card only when such a picture draws the ground (a match's first, before its lamp is lit), and leaves it
/// again once the pictures under sight lines have gone on without it for a while: a match holds the chart in memory
/// alone, not on the card as well.
/// </remarks>
public sealed class SightChart(Vector2 origin, float cellsPerUnit, int width, int height)
{
    /// <summary>The lowest byte of the shared channel, which stands for neither shade nor light.</summary>
    public const int Neutral = 128;

    private const int Steps = 127;

    /// <summary>Where a frame's mask goes in each texel.</summary>
    private const int SightShift = 16;

    /// <summary>The shared channel's byte for each lamplight less contact shade, from -255 up.</summary>
    private static readonly byte[] Shares = [.. Enumerable.Range(-byte.MaxValue, 2 * byte.MaxValue + 1).Select(Share)];

    // Until the chart's channels are kept, the ground reads as a chart of nothing: no shadow, no contact shade, no
    // lamplight and no mottling, so the shared channel stands at neither shade nor light.
    private readonly byte[] pixels = new byte[width * height * Picture.BytesPerPixel];
    private Picture? whole;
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
        var cells = Cells;
        for (var i = 0; i < cells.Length; i++)
            cells[i] = shadow[i] | (uint)contact[i] << 8 | (uint)light[i] << 16 | (uint)mottling[i] << 24;
        whole = null;
    }

    /// <summary>
    /// The whole chart as a picture of its four channels, for a picture drawn without sight lines. Made when first
    /// asked for, after the channels are kept, on the kept cells themselves, so that copying it to the card holds
    /// them only twice, not three times, for that moment.
    /// </summary>
    public Picture Whole()
    {
        if (whole is not null)
            return whole;
        var picture = new Picture(width, height, pixels) { IsLetGoOnceCopied = true };
        picture.Changed();
        return whole = picture;
    }

    /// <summary>Each cell's four channels as one value, the first in its lowest byte.</summary>
    private Span<uint> Cells => MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());

    /// <summary>
    /// Forgets the whole chart's picture, for a renderer that has let go of its copy, and returns it; nothing if there
    /// is none. A picture without sight lines asks for it again.
    /// </summary>
    public Picture? LetGoOfWhole()
    {
        var picture = whole;
        whole = null;
        return picture;
    }

    /// <summary>The shared channel's byte for a contact shade and a lamplight, each from 0 to 255.</summary>
    public static int Shared(int contact, int light) => Shares[light - contact + byte.MaxValue];

    private static byte Share(int lightLessShade) =>
        (byte)(Neutral + (int)MathF.Round(lightLessShade * (float)Steps / byte.MaxValue));

    /// <summary>
    /// Lays the chart's texels under a mask's ground into <paramref name="texels"/>, rows of <paramref name="stride"/>,
    /// with the contact shade and the lamplight sharing its second byte and the mask's brightness in its third.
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
        var cells = Cells;
        for (var y = 0; y < down; y++)
        {
            var (above, below, share) = Split(rows[y]);
            var upper = seen.Slice(above * SightMask.Columns, SightMask.Columns);
            var lower = seen.Slice(below * SightMask.Columns, SightMask.Columns);
            var from = cells.Slice((first.Y + y) * width + first.X, across);
            var to = texels.Slice(y * stride, across);
            for (var x = 0; x < across; x++)
            {
                var (left, right, part) = Split(columns[x]);
                var top = upper[left] * (256 - part) + upper[right] * part;
                var bottom = lower[left] * (256 - part) + lower[right] * part;
                var level = (uint)((top * (256 - share) + bottom * share + (1 << 15)) >> 16);
                var cell = from[x];
                var shared = Shares[(int)(cell >> 16 & 0xFF) - (int)(cell >> 8 & 0xFF) + byte.MaxValue];
                to[x] = (cell & 0xFF0000FF) | (uint)shared << 8 | level << SightShift;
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

using System.Runtime.CompilerServices;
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
/// centre. A picture without sight lines reads the whole chart as it stands (<see cref="CopyWhole"/>), which goes to
/// the graphics card only when such a picture draws the ground (a match's first, before its lamp is lit), and leaves it
/// again once the pictures under sight lines have gone on without it for a while: a match holds the chart in memory
/// alone, not on the card as well. In memory a cell holds three bytes, the shadow, the contact shade and the mottling;
/// the lamplight, which lies only round the lamps, is held only in the squares of cells that it reaches.
/// </remarks>
public sealed class SightChart(Vector2 origin, float cellsPerUnit, int width, int height)
{
    /// <summary>The lowest byte of the shared channel, which stands for neither shade nor light.</summary>
    public const int Neutral = 128;

    private const int Steps = 127;

    /// <summary>Where a frame's mask goes in each texel.</summary>
    private const int SightShift = 16;

    /// <summary>Shadow, contact shade and mottling.</summary>
    private const int BytesPerCell = 3;

    /// <summary>The lamplight is held in squares of this many cells a side (a power of two: 1 shifted by this).</summary>
    private const int SquareShift = 4;
    private const int SquareSide = 1 << SquareShift;
    private const int SquareCells = SquareSide * SquareSide;

    /// <summary>How many bands of rows a laying is shared out in.</summary>
    private const int LayingBands = 4;

    /// <summary>The shared channel's byte for each lamplight less contact shade, from -255 up.</summary>
    private static readonly byte[] Shares = [.. Enumerable.Range(-byte.MaxValue, 2 * byte.MaxValue + 1).Select(Share)];

    // Until the chart's channels are kept, the ground reads as a chart of nothing: no shadow, no contact shade, no
    // lamplight and no mottling, so the shared channel stands at neither shade nor light.
    private readonly byte[] cells = new byte[width * height * BytesPerCell];
    private readonly int squaresAcross = (width + SquareSide - 1) >> SquareShift;

    /// <summary>For each square of cells, where its lamplight lies in <see cref="lamplight"/>, plus one; 0 if unlit.</summary>
    private int[] litSquares = new int[
        ((width + SquareSide - 1) >> SquareShift) * ((height + SquareSide - 1) >> SquareShift)
    ];

    /// <summary>The lit squares' lamplight, a square after another, each in rows along x.</summary>
    private byte[] lamplight = [];

    private int[] columns = [];
    private int[] rows = [];
    private Laying? laying;
    private Bands? layingBands;

    public int Width => width;
    public int Height => height;

    /// <summary>Grows each time the channels are kept, so that a copy of the whole knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Whether a renderer holds the whole chart on the graphics card, for pictures without sight lines. The renderer
    /// that copies it there says so, and says when it lets go of it.
    /// </summary>
    public bool IsWholeOnCard { get; set; }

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
        for (var i = 0; i < width * height; i++)
            (cells[i * 3], cells[i * 3 + 1], cells[i * 3 + 2]) = (shadow[i], contact[i], mottling[i]);
        var lit = new int[litSquares.Length];
        var count = 0;
        for (var square = 0; square < lit.Length; square++)
        {
            if (!Square(square, out var first, out var across, out var down))
                continue;
            for (var y = 0; y < down && lit[square] == 0; y++)
            {
                if (light.Slice(first + y * width, across).ContainsAnyExcept((byte)0))
                    lit[square] = ++count;
            }
        }
        var held = new byte[count * SquareCells];
        for (var square = 0; square < lit.Length; square++)
        {
            if (lit[square] == 0 || !Square(square, out var first, out var across, out var down))
                continue;
            for (var y = 0; y < down; y++)
                light
                    .Slice(first + y * width, across)
                    .CopyTo(held.AsSpan((lit[square] - 1) * SquareCells + y * SquareSide));
        }
        (litSquares, lamplight) = (lit, held);
        Version++;
    }

    /// <summary>
    /// Writes rows of the whole chart from <paramref name="firstRow"/> into <paramref name="pixels"/>, as many as fill
    /// it, each cell's four channels apart as the ground's picture lays them out, for a picture drawn without sight
    /// lines. Written a few rows at a time, the whole goes to the card without a copy of it all in memory beside it.
    /// </summary>
    public void CopyWhole(int firstRow, Span<byte> pixels)
    {
        var count = pixels.Length / (width * Picture.BytesPerPixel);
        for (var y = firstRow; y < firstRow + count; y++)
        {
            ref var from = ref cells[y * width * BytesPerCell];
            var to = MemoryMarshal.Cast<byte, uint>(
                pixels.Slice((y - firstRow) * width * Picture.BytesPerPixel, width * Picture.BytesPerPixel)
            );
            for (var x = 0; x < to.Length; x++)
            {
                ref var cell = ref Unsafe.Add(ref from, x * BytesPerCell);
                to[x] = cell | (uint)Unsafe.Add(ref cell, 1) << 8 | (uint)Unsafe.Add(ref cell, 2) << 24;
            }
            var lightRow = (y & (SquareSide - 1)) * SquareSide;
            for (var across = 0; across < squaresAcross; across++)
            {
                if (litSquares[(y >> SquareShift) * squaresAcross + across] is var lit && lit == 0)
                    continue;
                var light = lamplight.AsSpan((lit - 1) * SquareCells + lightRow, SquareSide);
                var end = Math.Min(width, (across + 1) << SquareShift);
                for (var x = across << SquareShift; x < end; x++)
                    to[x] |= (uint)light[x & (SquareSide - 1)] << 16;
            }
        }
    }

    /// <summary>Where a square of cells starts in a channel, and how many of its cells lie in the chart each way.</summary>
    private bool Square(int square, out int first, out int across, out int down)
    {
        var (x, y) = (square % squaresAcross << SquareShift, square / squaresAcross << SquareShift);
        (first, across, down) = (y * width + x, Math.Min(SquareSide, width - x), Math.Min(SquareSide, height - y));
        return across > 0 && down > 0;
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
    public Vector4? Lay(SightMask mask, uint[] texels, int stride, int rowsThere)
    {
        var frame = StartLaying(mask, texels, stride, rowsThere, helpers: 0);
        FinishLaying();
        return frame;
    }

    /// <summary>
    /// Sets <see cref="Lay"/> going in bands of rows on up to <paramref name="helpers"/> helpers on the thread pool,
    /// for the caller to go on with other work; <see cref="FinishLaying"/> takes what they have not, and waits for the
    /// rest. Until then the mask and the chart must stay as they are, and the texels must not be read.
    /// </summary>
    /// <returns>Where the copy will lie, as <see cref="Lay"/> says; nothing, and nothing laid, if it would not fit.</returns>
    public Vector4? StartLaying(SightMask mask, uint[] texels, int stride, int rowsThere, int helpers)
    {
        FinishLaying();
        var (first, end) = Under(mask);
        var (across, down) = (end.X - first.X, end.Y - first.Y);
        if (across <= 0 || down <= 0 || across > stride || down > rowsThere || texels.Length < stride * rowsThere)
            return null;
        var cellSize = mask.Size / new Vector2(SightMask.Columns, SightMask.Rows);
        Place(ref columns, across, first.X, origin.X, mask.Origin.X, cellSize.X, SightMask.Columns);
        Place(ref rows, down, first.Y, origin.Y, mask.Origin.Y, cellSize.Y, SightMask.Rows);
        laying = new Laying(mask, texels, stride, rowsThere, first, across, down);
        layingBands ??= new Bands(LayingBands, LayBand);
        layingBands.Start(helpers);
        var corner = origin + new Vector2(first.X, first.Y) / cellsPerUnit;
        return new Vector4(corner, cellsPerUnit / stride, cellsPerUnit / rowsThere);
    }

    /// <summary>Ends the laying under way, if any, once every band of it is laid.</summary>
    public void FinishLaying()
    {
        if (laying is not { } laid)
            return;
        layingBands!.Finish();
        laying = null;
        // Past its last row the texture repeats it, as a texture's edge does where it is clamped.
        var (texels, stride) = (laid.Texels, laid.Stride);
        for (var y = laid.Down; y < laid.RowsThere; y++)
            texels.AsSpan((laid.Down - 1) * stride, stride).CopyTo(texels.AsSpan(y * stride, stride));
    }

    private void LayBand(int band)
    {
        var laid = laying!.Value;
        var (first, across, stride) = (laid.First, laid.Across, laid.Stride);
        var texels = laid.Texels.AsSpan();
        var seen = laid.Mask.Cells;
        for (var y = band * laid.Down / LayingBands; y < (band + 1) * laid.Down / LayingBands; y++)
        {
            var (above, below, share) = Split(rows[y]);
            var upper = seen.Slice(above * SightMask.Columns, SightMask.Columns);
            var lower = seen.Slice(below * SightMask.Columns, SightMask.Columns);
            var row = first.Y + y;
            var from = cells.AsSpan((row * width + first.X) * BytesPerCell, across * BytesPerCell);
            var to = texels.Slice(y * stride, across);
            var (squares, lightRow) = ((row >> SquareShift) * squaresAcross, (row & (SquareSide - 1)) * SquareSide);
            // A square of cells at a time, each of which holds its lamplight or none.
            for (var x = 0; x < across; )
            {
                var square = first.X + x >> SquareShift;
                var lit = litSquares[squares + square];
                var light = lit == 0 ? default : lamplight.AsSpan((lit - 1) * SquareCells + lightRow, SquareSide);
                for (var last = Math.Min(across, (square + 1 << SquareShift) - first.X); x < last; x++)
                {
                    var (left, right, part) = Split(columns[x]);
                    var top = upper[left] * (256 - part) + upper[right] * part;
                    var bottom = lower[left] * (256 - part) + lower[right] * part;
                    var level = (uint)((top * (256 - share) + bottom * share + (1 << 15)) >> 16);
                    var (shadow, contact, mottling) = (from[x * 3], from[x * 3 + 1], from[x * 3 + 2]);
                    var lamp = lit == 0 ? 0 : light[first.X + x & (SquareSide - 1)];
                    var shared = Shares[lamp - contact + byte.MaxValue];
                    to[x] = shadow | (uint)shared << 8 | level << SightShift | (uint)mottling << 24;
                }
            }
            // The texture's texels past the copy repeat its edge, as a texture's edge does where it is clamped.
            texels.Slice(y * stride + across, stride - across).Fill(to[across - 1]);
        }
    }

    /// <summary>What the bands of a laying under way share: the texels' rows from the chart's cell (First.X, First.Y).</summary>
    private readonly record struct Laying(
        SightMask Mask,
        uint[] Texels,
        int Stride,
        int RowsThere,
        (int X, int Y) First,
        int Across,
        int Down
    );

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

    // Left to itself the compiler calls this for each texel laid, rather than take it in.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Before, int After, int Part) Split(int place)
    {
        var before = place >> 9;
        var part = place & 511;
        return (before, part == 0 ? before : before + 1, part);
    }
}

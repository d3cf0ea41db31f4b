/*
 * Holds one byte per cell and the ways to change them: filling triangles, adding spots or noise,
 * and blurring. GroundChart fills its shadow channels triangle by triangle and blurs them only
 * after the last cast, since a later triangle would leave a hard edge. Nothing here locks, so
 * callers must keep two threads from changing one channel at once.
 */
namespace Plucky.Content;

/// <summary>One channel of a <see cref="GroundChart"/>: a grid of bytes, addressed in cells.</summary>
internal sealed class ChartChannel(int width, int height)
{
    public byte[] Cells { get; } = new byte[width * height];

    /// <summary>Sets the cells whose centres lie in a triangle that runs clockwise.</summary>
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c)
    {
        // Triangles that run anticlockwise or have no area leave no mark, so a caller picks which
        // side of a mesh counts by the order of the corners.
        if (Vector2.Cross(b - a, c - a) >= 0)
            return;
        var (left, bottom, right, top) = Clipped(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (var y = bottom; y <= top; y++)
        for (var x = left; x <= right; x++)
        {
            var cell = new Vector2(x, y);
            // Edges count as inside, so triangles that share one leave no gap. Cells are set and
            // not added to, so overlaps stay at 255.
            if (
                Vector2.Cross(b - a, cell - a) <= 0
                && Vector2.Cross(c - b, cell - b) <= 0
                && Vector2.Cross(a - c, cell - c) <= 0
            )
                Cells[y * width + x] = byte.MaxValue;
        }
    }

    /// <summary>Adds a spot that fades towards its rim.</summary>
    public void AddGlow(Vector2 centre, float radius, float strength)
    {
        var (left, bottom, right, top) = Clipped(centre - new Vector2(radius), centre + new Vector2(radius));
        for (var y = bottom; y <= top; y++)
        for (var x = left; x <= right; x++)
        {
            var glow = Maths.SmoothStep(Maths.Clamp01(1 - Vector2.Distance(new(x, y), centre) / radius)) * strength;
            ref var cell = ref Cells[y * width + x];
            // Overlapping spots stop at 255 instead of wrapping round to dark.
            cell = (byte)Math.Min(byte.MaxValue, cell + glow * byte.MaxValue);
        }
    }

    /// <summary>Adds smooth noise with hills about so many cells apart, and up to so high.</summary>
    public void AddNoise(Dice dice, int wavelength, float strength)
    {
        // Each cell also reads the knot after its own, hence the 2: 100 cells at wavelength 29 get
        // knots 0 to 4, and cell 99 lies between 3 and 4.
        var columns = width / wavelength + 2;
        var knots = new float[columns * (height / wavelength + 2)];
        foreach (ref var knot in knots.AsSpan())
            knot = dice.Between(0, strength * byte.MaxValue);
        var eased = Enumerable.Range(0, wavelength).Select(i => Maths.SmoothStep((float)i / wavelength)).ToArray();
        var line = new float[columns];
        for (var y = 0; y < height; y++)
        {
            var row = y / wavelength * columns;
            for (var i = 0; i < columns; i++)
                line[i] = float.Lerp(knots[row + i], knots[row + columns + i], eased[y % wavelength]);
            for (var x = 0; x < width; x++)
            {
                var (knot, step) = Math.DivRem(x, wavelength);
                // Nothing caps this sum, so the strengths added to one channel must total no more
                // than 1. GroundChart's 0.62, 0.26 and 0.11 peak at about 252.
                Cells[y * width + x] += (byte)(line[knot] + (line[knot + 1] - line[knot]) * eased[step]);
            }
        }
    }

    /// <summary>Averages each cell with those up to so many cells away.</summary>
    public void Blur(int reach)
    {
        var line = new byte[Math.Max(width, height)];
        for (var y = 0; y < height; y++)
            BlurLine(y * width, 1, width, reach, line);
        for (var x = 0; x < width; x++)
            BlurLine(x, width, height, reach, line);
    }

    private void BlurLine(int first, int stride, int count, int reach, byte[] before)
    {
        // The running sum makes the cost independent of the reach. Old values are kept in the
        // buffer because their cells are overwritten before they leave the window. With reach 1, a
        // lone 255 becomes 85 in three cells.
        var (cells, window, sum) = (Cells, reach * 2 + 1, 0);
        for (var i = 0; i < count; i++)
        {
            sum += before[i] = cells[first + i * stride];
            if (i >= window)
                sum -= before[i - window];
            if (i >= reach)
                cells[first + (i - reach) * stride] = (byte)(sum / window);
        }
    }

    /// <summary>
    /// Both ends are inclusive. An area wholly off the grid gives a first cell past the last, so
    /// the callers' loops do nothing.
    /// </summary>
    private (int Left, int Bottom, int Right, int Top) Clipped(Vector2 min, Vector2 max) =>
        (
            Math.Max(0, Maths.CeilToInt(min.X)),
            Math.Max(0, Maths.CeilToInt(min.Y)),
            Math.Min(width - 1, Maths.FloorToInt(max.X)),
            Math.Min(height - 1, Maths.FloorToInt(max.Y))
        );
}

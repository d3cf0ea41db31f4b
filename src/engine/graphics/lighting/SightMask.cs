using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Plucky.Engine;

/// <summary>
/// On a camera's object: dims whatever an eye on the ground cannot see. It is a small picture of the ground in view
/// that every world shader samples, so it takes no pass of its own. <see cref="SightBlocker"/>s cast its shadows, and
/// meshes with <see cref="Material.Reveal"/> on the camera's layers clear it.
/// </summary>
public sealed class SightMask : Component
{
    public const int Columns = 192;
    public const int Rows = 160;

    private const float TallestThing = 7;
    private const float FarthestGround = 300;
    private const float FadingShareOfRange = 0.3f;
    private const float FadingShareOfReveal = 0.25f;

    private readonly SightLines lines = new();
    private readonly byte[] cells = new byte[Columns * Rows];
    private readonly byte[] scratch = new byte[Columns * Rows];
    private (Vector2 First, Vector2 Cell, float Range, float RangeSharpness) look;

    /// <summary>The object that looks; its height does not matter. Without one, only revealed places are bright.</summary>
    public SceneObject? Eye { get; set; }

    public float Range { get; set; } = 70;

    /// <summary>The layers whose blockers count.</summary>
    public int BlockerMask { get; set; } = ~0;

    /// <summary>Multiplies what is out of sight.</summary>
    public Color Dim { get; set; } = new(0.32f, 0.4f, 0.72f, 1);

    /// <summary>From 0, no dimming, to 1.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>Blurs the edges of the shadows further.</summary>
    public bool ExtraSoft { get; set; }

    /// <summary>The world x and z of the mask's first corner.</summary>
    public Vector2 Origin { get; private set; }

    /// <summary>How much ground the mask covers.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>From 0, out of sight, to 255, in rows along x.</summary>
    public ReadOnlySpan<byte> Cells => cells;

    private Vector2 CellSize => Size / new Vector2(Columns, Rows);

    /// <summary>Works the mask out for the ground that a queue shows.</summary>
    public void Refresh(DrawQueue queue)
    {
        Cover(queue.View);
        if (Eye.Exists())
            LookFrom(Eye.Position.XZ);
        else
            cells.AsSpan().Clear();
        foreach (var reveal in queue.Reveals)
            Reveal(reveal.Centre.XZ, reveal.Size.X / 2);
        for (var pass = 0; pass < (ExtraSoft ? 3 : 1); pass++)
        {
            Blur(cells, scratch, 1);
            Blur(scratch, cells, Columns);
        }
    }

    /// <summary>From 0, out of sight, to 1, as of the last refresh.</summary>
    public float BrightnessAt(Vector3 point)
    {
        var (column, row) = CellAt(point.XZ);
        return cells[row * Columns + column] / 255f;
    }

    private static void Blur(ReadOnlySpan<byte> source, Span<byte> target, int step)
    {
        source.CopyTo(target);
        var i = step;
        for (; i + Vector128<byte>.Count <= source.Length - step; i += Vector128<byte>.Count)
        {
            var (lower, upper) = Vector128.Widen(Vector128.Create(source.Slice(i - step, Vector128<byte>.Count)));
            var (lowerHere, upperHere) = Vector128.Widen(Vector128.Create(source.Slice(i, Vector128<byte>.Count)));
            var (lowerNext, upperNext) = Vector128.Widen(
                Vector128.Create(source.Slice(i + step, Vector128<byte>.Count))
            );
            var thirds = Vector128.Narrow(Third(lower + lowerHere + lowerNext), Third(upper + upperHere + upperNext));
            thirds.CopyTo(target.Slice(i, Vector128<byte>.Count));
        }
        for (; i < source.Length - step; i++)
            target[i] = (byte)((source[i - step] + source[i] + source[i + step]) / 3);
    }

    /// <summary>A sum of three bytes divided by three, rounded down as integer division does: exact up to 3 × 255.</summary>
    private static Vector128<ushort> Third(Vector128<ushort> sums)
    {
        const uint OneThirdIn16Bits = 21846;
        var (lower, upper) = Vector128.Widen(sums);
        return Vector128.Narrow((lower * OneThirdIn16Bits) >> 16, (upper * OneThirdIn16Bits) >> 16);
    }

    // Left to itself the compiler calls this for each of the mask's cells, rather than take it in.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte Level(float brightness) =>
        (byte)float.ConvertToIntegerNative<int>(float.ClampNative(brightness, 0, 1) * 255);

    private (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = Vector2.Clamp((point - Origin) / CellSize, Vector2.Zero, new Vector2(Columns - 1, Rows - 1));
        return ((int)cell.X, (int)cell.Y);
    }

    private void Cover(in Viewpoint view)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var start = view.ViewportToWorld(new Vector3(corner & 1, (corner >> 1) & 1, 0));
            var along = view.ViewportToWorld(new Vector3(corner & 1, (corner >> 1) & 1, 1)) - start;
            var height = corner < 4 ? 0 : TallestThing;
            var distance =
                along.Y < 0
                    ? Math.Clamp((height - start.Y) / along.Y, -FarthestGround, FarthestGround)
                    : FarthestGround;
            var point = start + along * distance;
            (min, max) = (Vector2.Min(min, point.XZ), Vector2.Max(max, point.XZ));
        }
        // Whole cells in a steady size keep the edges from crawling as the camera moves. The border hides the blur's wrap.
        var border = Vector2.Max(Vector2.One, (max - min) * 0.03f);
        Size = Vector2.Round(max - min + 2 * border + new Vector2(0.37f));
        Origin = Vector2.Round((min - border) / CellSize) * CellSize;
    }

    private void LookFrom(Vector2 eye)
    {
        var farthestCorner = Vector2.Max(Vector2.Abs(Origin - eye), Vector2.Abs(Origin + Size - eye)).Length();
        lines.Cast(eye, Math.Min(Range, farthestCorner), BlockerMask);
        var cell = CellSize;
        look = (Origin + cell / 2 - eye, cell, Range, 1 / (Range * FadingShareOfRange));

        // On this thread alone. Shared out in bands on the thread pool, the frame waited whenever a helper that had
        // taken a band lost its core, which at the frame's start the fill threads hold, finishing the last picture.
        LookAlong(0, Rows);
    }

    private void LookAlong(int firstRow, int endRow)
    {
        var (first, cell, range, rangeSharpness) = look;
        for (var row = firstRow; row < endRow; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var offset = first + cell * new Vector2(column, row);
                var distance = offset.Length();
                var seen = lines.ShareSeen(offset, distance, cell.X);
                cells[row * Columns + column] = Level(float.MinNative(seen, (range - distance) * rangeSharpness));
            }
        }
    }

    private void Reveal(Vector2 centre, float radius)
    {
        if (radius <= 0)
            return;
        var (from, to, cell) = (CellAt(centre - new Vector2(radius)), CellAt(centre + new Vector2(radius)), CellSize);
        for (var row = from.Row; row <= to.Row; row++)
        {
            for (var column = from.Column; column <= to.Column; column++)
            {
                var distance = Vector2.Distance(centre, Origin + cell * new Vector2(column + 0.5f, row + 0.5f));
                ref var level = ref cells[row * Columns + column];
                level = Math.Max(level, Level((1 - distance / radius) / FadingShareOfReveal));
            }
        }
    }
}

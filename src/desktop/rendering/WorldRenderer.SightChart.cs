using System.Runtime.InteropServices;
using Raylib_cs;
using Material = Plucky.Engine.Material;

namespace Plucky.Desktop;

internal sealed partial class WorldRenderer
{
    private const int SightChartSlot = 2;

    /// <summary>How many texels the copy's texture grows by at a time, so that a camera moving in and out makes few.</summary>
    private const int SightChartStep = 64;

    // Like the mask, the copy takes turns between two textures, so that the next frame can be laid while the last draws.
    private readonly GpuTexture?[] sightCharts = new GpuTexture?[2];
    private uint[] sightChartTexels = [];
    private (int Width, int Height) sightChartSize;

    /// <summary>
    /// How many frames a chart is laid under the view without a picture that reads it whole before the card lets go
    /// of the whole: two, so that a screen that draws both kinds of picture does not copy it again every frame, and no
    /// more, as a match's first frames, when its whole scene comes into view, are when it holds the most.
    /// </summary>
    private const int FramesBeforeLettingGoOfWhole = 2;

    /// <summary>How many of the whole chart's rows go to the card at a time.</summary>
    private const int WholeChartRows = 32;

    /// <summary>
    /// The ground chart whose whole the card holds, the version of it that it holds, and the frame it was last drawn
    /// with.
    /// </summary>
    private (SightChart Chart, int Version, int Frame)? wholeChart;

    private GpuTexture? wholeChartTexture;

    /// <summary>The chart laid with this frame's mask, and where its copy lies; nothing while none is.</summary>
    private (SightChart Chart, Vector4 Frame)? laidChart;

    /// <summary>The chart being laid with this frame's mask beside the drawing, and where its copy will lie.</summary>
    private (SightChart Chart, Vector4 Frame)? layingChart;

    /// <summary>
    /// How many helpers on the thread pool lay the chart while this thread draws the solid surfaces that come before
    /// the ground, which alone reads it.
    /// </summary>
    private const int SightChartHelpers = 2;

    // A rehearsal ahead lays nothing, and only needs the shader that the chart will be drawn with.
    private bool ReadsSightChart(Material surface) =>
        pass.Sight is not null && surface.SightChart is { } chart && (isDrawingAhead || laidChart?.Chart == chart);

    /// <summary>
    /// Sets the first ground chart in the queue being laid with the mask under the view, on other threads: the ground
    /// is drawn after the solid surfaces that stand on it, and <see cref="FinishLayingSightChart"/> copies it to the
    /// card just before.
    /// </summary>
    private void StartLayingSightChart(DrawQueue queue, SightMask sight)
    {
        FinishLayingSightChart();
        laidChart = null;
        SightChart? chart = null;
        foreach (ref readonly var call in queue.Items)
        {
            if ((chart = call.Material.SightChart) is not null)
                break;
        }
        if (chart is null)
            return;
        var (first, end) = chart.Under(sight);
        var (width, height) = (Math.Max(end.X - first.X, 1), Math.Max(end.Y - first.Y, 1));
        if (width > sightChartSize.Width || height > sightChartSize.Height)
            GrowSightCharts(width, height);
        var (helpers, size) = (FrameRenderer.IsDriverThreaded ? 0 : SightChartHelpers, sightChartSize);
        if (chart.StartLaying(sight, sightChartTexels, size.Width, size.Height, helpers) is { } frame)
            layingChart = (chart, frame);
    }

    /// <summary>Waits for the chart being laid, if one is, and copies it to the card.</summary>
    private void FinishLayingSightChart()
    {
        if (layingChart is not { } laying)
            return;
        layingChart = null;
        var chart = laying.Chart;
        chart.FinishLaying();
        var texture = sightCharts[sightTurn]!;
        texture.Write(MemoryMarshal.AsBytes(sightChartTexels.AsSpan()));
        laidChart = laying;
        if (wholeChart is { } whole && whole.Chart == chart && Time.Frame - whole.Frame > FramesBeforeLettingGoOfWhole)
            LetGoOfWholeChart();
    }

    /// <summary>
    /// The whole chart, on the card, for a ground drawn without a copy laid under the view. It is written there a few
    /// rows at a time, from memory outside the collector's heap that goes back at once, so that the chart is held in
    /// memory and on the card, and not a third time for the copy.
    /// </summary>
    private unsafe Texture2D WholeChart(SightChart chart)
    {
        if (wholeChart is { } whole && whole.Chart == chart && whole.Version == chart.Version)
        {
            wholeChart = whole with { Frame = Time.Frame };
            return wholeChartTexture!.Handle;
        }
        if (wholeChart is { } other && other.Chart != chart)
            LetGoOfWholeChart();
        wholeChartTexture ??= new GpuTexture(chart.Width, chart.Height);
        var rowBytes = chart.Width * Picture.BytesPerPixel;
        var band = (byte*)NativeMemory.Alloc((nuint)(rowBytes * WholeChartRows));
        try
        {
            for (var row = 0; row < chart.Height; row += WholeChartRows)
            {
                var rows = Math.Min(WholeChartRows, chart.Height - row);
                var pixels = new Span<byte>(band, rowBytes * rows);
                chart.CopyWhole(row, pixels);
                wholeChartTexture.Write(0, row, chart.Width, rows, pixels);
            }
        }
        finally
        {
            NativeMemory.Free(band);
        }
        DrawTally.Copied((long)rowBytes * chart.Height);
        chart.IsWholeOnCard = true;
        wholeChart = (chart, chart.Version, Time.Frame);
        return wholeChartTexture.Handle;
    }

    private void LetGoOfWholeChart()
    {
        if (wholeChart is { } whole)
            whole.Chart.IsWholeOnCard = false;
        wholeChart = null;
        wholeChartTexture?.Dispose();
        wholeChartTexture = null;
    }

    private void GrowSightCharts(int width, int height)
    {
        var size = (Rounded(Math.Max(width, sightChartSize.Width)), Rounded(Math.Max(height, sightChartSize.Height)));
        for (var i = 0; i < sightCharts.Length; i++)
        {
            sightCharts[i]?.Dispose();
            sightCharts[i] = new GpuTexture(size.Item1, size.Item2);
        }
        sightChartSize = size;
        sightChartTexels = new uint[size.Item1 * size.Item2];

        static int Rounded(int count) => (count + SightChartStep - 1) / SightChartStep * SightChartStep;
    }

    private void SetSightChart(GpuProgram shader)
    {
        if (laidChart is not { } laid || sightCharts[sightTurn] is not { } texture)
            return;
        shader.Set("sightChart", texture.Handle, SightChartSlot);
        shader.Set("sightChartFrame", laid.Frame);
    }
}

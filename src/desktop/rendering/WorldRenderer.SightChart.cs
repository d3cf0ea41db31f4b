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

    /// <summary>The ground chart whose whole the card holds, and the frame it was last drawn with.</summary>
    private (SightChart Chart, int Frame)? wholeChart;

    /// <summary>The chart laid with this frame's mask, and where its copy lies; nothing while none is.</summary>
    private (SightChart Chart, Vector4 Frame)? laidChart;

    // A rehearsal ahead lays nothing, and only needs the shader that the chart will be drawn with.
    private bool ReadsSightChart(Material surface) =>
        pass.Sight is not null && surface.SightChart is { } chart && (isDrawingAhead || laidChart?.Chart == chart);

    /// <summary>The first ground chart in the queue, laid with the mask under the view.</summary>
    private void LaySightChart(DrawQueue queue, SightMask sight)
    {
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
        if (chart.Lay(sight, sightChartTexels, sightChartSize.Width, sightChartSize.Height) is not { } frame)
            return;
        var texture = sightCharts[sightTurn]!;
        texture.Write(MemoryMarshal.AsBytes(sightChartTexels.AsSpan()));
        laidChart = (chart, frame);
        if (wholeChart is { } whole && whole.Chart == chart && Time.Frame - whole.Frame > FramesBeforeLettingGoOfWhole)
        {
            wholeChart = null;
            if (chart.LetGoOfWhole() is { } picture)
                Textures.Free(picture);
        }
    }

    /// <summary>The whole chart, on the card, for a ground drawn without a copy laid under the view.</summary>
    private Texture2D WholeChart(SightChart chart)
    {
        wholeChart = (chart, Time.Frame);
        return Textures.Get(chart.Whole());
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

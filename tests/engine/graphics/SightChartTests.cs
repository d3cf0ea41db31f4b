namespace Plucky.Engine.Tests;

public class SightChartTests
{
    private const int Width = 200;
    private const int Height = 160;
    private const float CellsPerUnit = 5;
    private static readonly Vector2 ChartOrigin = new(-20, -16);

    [Theory]
    [InlineData(0, 0, SightChart.Neutral)]
    [InlineData(255, 0, 1)]
    [InlineData(0, 255, 255)]
    [InlineData(100, 100, SightChart.Neutral)]
    [InlineData(200, 50, 53)]
    public void Contact_shade_and_lamplight_share_a_channel_as_a_signed_light(int contact, int light, int shared) =>
        Assert.Equal(shared, SightChart.Shared(contact, light));

    [Fact]
    public void The_chart_under_the_view_is_copied_on_its_own_grid_with_the_mask_beside_it() =>
        Sandbox.Run(_ =>
        {
            var (chart, mask) = (Chart(), Mask());
            const int Stride = 192;
            var texels = new uint[Stride * Stride];

            var frame = Assert.NotNull(chart.Lay(mask, texels, Stride, Stride));

            var (first, end) = chart.Under(mask);
            Assert.True(end.X - first.X < Width && end.Y - first.Y < Height, "only the part under the view");
            // Texel (x, y) of the copy lies where cell (first + x, first + y) of the chart does.
            Assert.Equal(ChartOrigin + new Vector2(first.X, first.Y) / CellsPerUnit, new Vector2(frame.X, frame.Y));
            Assert.Equal(new Vector2(CellsPerUnit / Stride), new Vector2(frame.Z, frame.W));
            for (var y = 0; y < end.Y - first.Y; y++)
            {
                for (var x = 0; x < end.X - first.X; x++)
                {
                    var (cell, texel) = ((first.Y + y) * Width + first.X + x, texels[y * Stride + x]);
                    Assert.Equal(Shadow(cell), (byte)texel);
                    Assert.Equal(SightChart.Shared(Contact(cell), Light(cell)), (byte)(texel >> 8));
                    Assert.Equal(Mottling(cell), (byte)(texel >> 24));
                }
            }

            // Beside the eye all is seen, behind the wall nothing is.
            Assert.Equal(255, Seen(0, -2));
            Assert.Equal(0, Seen(0, 7));

            // Past the copy the texture repeats its edge, as a clamped texture does past its own.
            var (across, down) = (end.X - first.X, end.Y - first.Y);
            Assert.Equal(texels[across - 1], texels[Stride - 1]);
            Assert.Equal(texels[(down - 1) * Stride + 3], texels[(Stride - 1) * Stride + 3]);

            Assert.Null(chart.Lay(mask, new uint[16 * 16], 16, 16));

            int Seen(float x, float z)
            {
                var texel = (new Vector2(x, z) - new Vector2(frame.X, frame.Y)) * CellsPerUnit;
                return (byte)(texels[(int)texel.Y * Stride + (int)texel.X] >> 16);
            }
        });

    /// <summary>
    /// Laid in bands on other threads while the caller goes on, the copy comes out as laid on one, its rows past the
    /// copy too, whatever the texels held before; and a chart that is laid again first finishes the laying before.
    /// </summary>
    [Fact]
    public void A_chart_laid_beside_other_work_comes_out_as_laid_on_one_thread() =>
        Sandbox.Run(_ =>
        {
            var (chart, mask) = (Chart(), Mask());
            const int Stride = 192;
            var alone = new uint[Stride * Stride];
            var alongside = new uint[Stride * Stride];
            Array.Fill(alongside, 0xDEADBEEF);

            var frame = chart.Lay(mask, alone, Stride, Stride);
            for (var round = 0; round < 3; round++)
            {
                Assert.Equal(frame, chart.StartLaying(mask, alongside, Stride, Stride, helpers: 3));
                chart.FinishLaying();
                Assert.Equal(alone, alongside);
                Array.Fill(alongside, 0xDEADBEEF);
            }

            chart.StartLaying(mask, alongside, Stride, Stride, helpers: 3);
            chart.StartLaying(mask, alone, Stride, Stride, helpers: 3);
            chart.FinishLaying();
            Assert.Equal(alone, alongside);
            chart.FinishLaying();
        });

    /// <summary>
    /// A chart laid before its channels are kept, as while they are painted or where painting them failed, reads as a
    /// bare chart: its shared channel at neither shade nor light, not at the darkest shade its lowest byte stands for.
    /// </summary>
    [Fact]
    public void A_chart_not_yet_kept_is_laid_as_bare_ground() =>
        Sandbox.Run(_ =>
        {
            var (chart, mask) = (new SightChart(ChartOrigin, CellsPerUnit, Width, Height), Mask());
            const int Stride = 192;
            var texels = new uint[Stride * Stride];
            Assert.NotNull(chart.Lay(mask, texels, Stride, Stride));
            Assert.All(texels, texel => Assert.Equal(0x80u, texel >> 8 & 0xFFu));
            Assert.All(texels, texel => Assert.Equal(0u, texel & 0xFF0000FFu));
        });

    /// <summary>
    /// A picture without sight lines reads the whole chart from the card, with the contact shade and the lamplight
    /// apart: the copy kept gives them back as they were kept, in bands of rows, whether the lamplight is everywhere,
    /// nowhere or only in a few cells, one of them in a square cut short by the chart's edge.
    /// </summary>
    [Fact]
    public void The_whole_chart_holds_each_channel_as_it_was_kept() =>
        Sandbox.Run(_ =>
        {
            var chart = Chart();
            Assert.Equal(Enumerable.Range(0, Width * Height).SelectMany(Channels), Whole(chart));

            var bytes = new byte[Width * Height];
            var version = chart.Version;
            chart.Keep(bytes, bytes, bytes, bytes);
            Assert.NotEqual(version, chart.Version);
            Assert.All(Whole(chart), value => Assert.Equal(0, value));

            var light = new byte[Width * Height];
            var lit = new[] { 0, 17 * Width + 33, Width * Height - 1, (Height - 1) * Width + 5 };
            foreach (var cell in lit)
                light[cell] = (byte)(cell % 200 + 1);
            var cells = Enumerable.Range(0, Width * Height).ToArray();
            var contact = cells.Select(Contact).ToArray();
            chart.Keep(bytes, contact, light, bytes);
            var whole = Whole(chart);
            foreach (var cell in cells)
            {
                Assert.Equal(contact[cell], whole[cell * 4 + 1]);
                Assert.Equal(light[cell], whole[cell * 4 + 2]);
            }
        });

    private static byte[] Whole(SightChart chart)
    {
        // Bands of seven rows, which do not divide the chart's height, as the card takes them.
        var whole = new byte[Width * Height * Picture.BytesPerPixel];
        const int Band = 7;
        for (var row = 0; row < Height; row += Band)
        {
            var rows = Math.Min(Band, Height - row);
            chart.CopyWhole(row, whole.AsSpan(row * Width * 4, rows * Width * 4));
        }
        return whole;
    }

    private static byte[] Channels(int cell) => [Shadow(cell), Contact(cell), Light(cell), Mottling(cell)];

    private static byte Shadow(int cell) => (byte)(cell * 7);

    private static byte Contact(int cell) => (byte)(cell * 13 + 5);

    private static byte Light(int cell) => (byte)(cell * 5 + 2);

    private static byte Mottling(int cell) => (byte)(cell * 3 + 1);

    private static SightChart Chart()
    {
        var chart = new SightChart(ChartOrigin, CellsPerUnit, Width, Height);
        var cells = Enumerable.Range(0, Width * Height).ToArray();
        chart.Keep(
            cells.Select(Shadow).ToArray(),
            cells.Select(Contact).ToArray(),
            cells.Select(Light).ToArray(),
            cells.Select(Mottling).ToArray()
        );
        return chart;
    }

    /// <summary>Looking straight down on the eye, with a wall four units ahead of it.</summary>
    private static SightMask Mask()
    {
        var camera = new SceneObject { Position = new(0, 20, 0), EulerAngles = new(90, 0, 0) }.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 8,
                Near = -99,
            }
        );
        var eye = new SceneObject();
        var mask = camera.Object.Add(new SightMask { Eye = eye });
        new SceneObject("Wall", eye).Add(new SightBlocker { Outline = SightBlocker.Box(new(4, 2), new(0, 4)) });
        var queue = new DrawQueue();
        queue.Collect(camera.Viewpoint, camera.CullingMask);
        mask.Refresh(queue);
        return mask;
    }
}

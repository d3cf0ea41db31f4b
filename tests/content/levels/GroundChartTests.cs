namespace Plucky.Content.Tests;

public class GroundChartTests
{
    /// <summary>
    /// Shadows are cast on another thread, in batches, while the level is still being dressed: every thing cast before
    /// the chart is finished must be in its picture, and the order in which they came must not show.
    /// </summary>
    [Fact]
    public void Finished_picture_holds_every_cast_shadow_whatever_their_order()
    {
        var extent = new Footprint(Vector2.Zero, new Vector2(80, 60));
        var places = Enumerable.Range(0, 700).Select(i => new Vector2(i % 35 * 2 - 34, i / 35 * 2.5f - 24)).ToArray();

        var forward = Chart(extent, places);
        var backward = Chart(extent, [.. places.Reverse()]);

        Assert.Equal(forward.Pixels.ToArray(), backward.Pixels.ToArray());
        var missing = places.Where(place => ContactAt(forward, extent, place) == 0).ToArray();
        Assert.Empty(missing);
    }

    private static Picture Chart(Footprint extent, Vector2[] places)
    {
        var chart = new GroundChart(extent);
        foreach (var place in places)
            chart.CastShadow(Mesh.Cube, Matrix4x4.CreateTranslation(place.OnGround(0.5f)));
        var (material, painting) = chart.Finish();
        Assert.True(painting.Wait(TimeSpan.FromSeconds(30)));
        var sight = material.SightChart!;
        var picture = new Picture(sight.Width, sight.Height);
        sight.CopyWhole(0, picture.Pixels);
        return picture;
    }

    /// <summary>The darkening round a thing's foot, which only what stands low casts.</summary>
    private static byte ContactAt(Picture chart, Footprint extent, Vector2 place)
    {
        var cell = (place - extent.Min) * chart.Width / extent.Size.X;
        return chart.Pixels[((int)cell.Y * chart.Width + (int)cell.X) * Picture.BytesPerPixel + 1];
    }
}

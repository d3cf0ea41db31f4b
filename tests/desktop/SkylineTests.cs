/*
 * Checks how pictures of different sizes are packed into one page: first a short sequence with
 * known places, then sizes that cannot fit, then a long random run. The random run compares each
 * new place with all earlier ones, so it holds for any packing order.
 */
namespace Plucky.Desktop.Tests;

public class SkylineTests
{
    [Fact]
    public void A_short_picture_goes_beside_a_tall_one_and_then_on_the_lowest_top()
    {
        var page = new Skyline(100, 100);
        Assert.Equal((0, 0), Place(page, 40, 80));
        Assert.Equal((40, 0), Place(page, 60, 10));
        // The first picture leaves a top of 80 over x 0 to 40, the second one of 10 over x 40 to
        // 100, so this one starts at 10.
        Assert.Equal((40, 10), Place(page, 60, 10));
        // Wider than the room beside the tall one: it goes over both, on the higher top.
        Assert.Equal((0, 80), Place(page, 70, 20));
    }

    [Theory]
    [InlineData(101, 1)]
    [InlineData(1, 101)]
    public void What_is_larger_than_the_page_finds_no_room(int width, int height) =>
        Assert.False(new Skyline(100, 100).TryPlace(width, height, out _, out _));

    [Fact]
    public void Pictures_never_overlap_nor_leave_the_page_and_fill_it_closely()
    {
        var page = new Skyline(256, 256);
        // The fixed seed gives the same sizes on each run, so a failure can be repeated.
        var dice = new Random(7);
        var placed = new List<(int X, int Y, int Width, int Height)>();
        while (placed.Count < 10_000)
        {
            var (width, height) = (dice.Next(4, 40), dice.Next(4, 40));
            if (!page.TryPlace(width, height, out var x, out var y))
                break;
            Assert.True(x >= 0 && y >= 0 && x + width <= 256 && y + height <= 256);
            // The comparisons are strict, so pictures may share an edge.
            Assert.DoesNotContain(
                placed,
                other =>
                    x < other.X + other.Width
                    && other.X < x + width
                    && y < other.Y + other.Height
                    && other.Y < y + height
            );
            placed.Add((x, y, width, height));
        }
        Assert.True(placed.Sum(each => each.Width * each.Height) > 0.7 * 256 * 256);

        // A picture as large as the page fits only if the reset has forgotten all the others.
        page.Reset(256, 256);
        Assert.Equal((0, 0), Place(page, 256, 256));
    }

    private static (int X, int Y) Place(Skyline page, int width, int height)
    {
        Assert.True(page.TryPlace(width, height, out var x, out var y));
        return (x, y);
    }
}

namespace Plucky.Content.Tests;

public class GuideBubbleTests
{
    private const float Height = 210;

    /// <summary>The guide's pointer, with its bubble hanging below it when the bubble starts at the given height.</summary>
    private static Rect PointerOver(float bubbleBottom) => new(400, bubbleBottom + Height + 30, 270, 270);

    [Theory]
    [InlineData(400, 500, 0, 0)]
    [InlineData(400, -10, 0, 34)]
    [InlineData(1300, 500, -164, 0)]
    [InlineData(-30, 1080 - 24 - Height + 40, 54, -40)]
    public void A_bubble_that_sticks_out_a_little_is_nudged_in(float x, float y, float right, float up) =>
        Assert.Equal(new Vector2(right, up), StaysOnScreen.ShiftFor(new Rect(x, y, 760, Height), PointerOver(y)));

    [Fact]
    public void A_bubble_that_sticks_out_far_goes_to_the_other_side_of_the_pointer()
    {
        var bubble = new Rect(400, -150, 760, Height);
        var pointer = PointerOver(bubble.Y);
        var shifted = bubble.Centre.Y + StaysOnScreen.ShiftFor(bubble, pointer).Y;
        Assert.Equal(pointer.Centre.Y - bubble.Centre.Y, shifted - pointer.Centre.Y, 3);
    }
}

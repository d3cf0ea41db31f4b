namespace Plucky.Content.Tests;

public class GuideBubbleTests
{
    private const float Width = 760,
        Height = 210;

    /// <summary>A pointer at the given place, and its bubble hanging at the top right corner, as the overlay hangs it.</summary>
    private static (Rect Bubble, Rect Pointer) TopRightOf(float x, float y) =>
        (new Rect(x - 40, y + 165, Width, Height), new Rect(x - 135, y - 135, 270, 270));

    [Theory]
    // Room above: it stays.
    [InlineData(500, 400, 0, 0)]
    // At the right edge it moves left, still above.
    [InlineData(1700, 400, -524, 0)]
    // At the top it goes below the pointer, the same distance away.
    [InlineData(500, 900, 0, -540)]
    public void A_bubble_stays_whole_on_the_screen_and_off_its_pointer(float x, float y, float right, float up)
    {
        var (bubble, pointer) = TopRightOf(x, y);
        var shift = StaysOnScreen.ShiftFor(bubble, pointer, []);
        Assert.Equal(new Vector2(right, up), shift);
        Assert.False(Overlap(Moved(bubble, shift), Middle(pointer)));
    }

    [Fact]
    public void A_bubble_leaves_what_the_step_talks_about_in_view_by_going_beside_the_pointer()
    {
        // A box low on the screen, and the cards that it gave above it, up to the currency bar.
        var (bubble, pointer) = TopRightOf(960, 240);
        var cards = new Rect(600, 520, 700, 420);
        var shift = StaysOnScreen.ShiftFor(bubble, pointer, [cards]);

        var placed = Moved(bubble, shift);
        Assert.False(Overlap(placed, cards), $"{placed} hides the cards");
        Assert.False(Overlap(placed, Middle(pointer)), $"{placed} hides the pointer");
        Assert.True(placed.X >= pointer.Max.X, "It should sit on its own side, to the right");
        Assert.Equal(pointer.Centre.Y, placed.Centre.Y, 3);
    }

    [Fact]
    public void A_bubble_slides_off_a_button_beside_the_one_pointed_at_and_still_hangs_from_its_pointer()
    {
        // A pointer at the top left, its bubble hanging below to the right, over a button under the pointer's edge.
        var pointer = new Rect(160, 840, 270, 270);
        var bubble = new Rect(255, 510, Width, Height);
        var button = new Rect(210, 560, 130, 130);
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, [button]));

        Assert.Equal(bubble.Y, placed.Y);
        Assert.False(Overlap(placed, button), $"{placed} hides the button");
        Assert.True(placed.X < pointer.Max.X, "It should still hang from its pointer");
    }

    [Fact]
    public void A_bubble_over_its_pointer_rises_above_what_it_would_hide_if_there_is_room()
    {
        // Ready at the bottom right, and just above it the two things that the hunter carries.
        var pointer = new Rect(1520, 30, 270, 270);
        var bubble = new Rect(1000, 330, Width, Height);
        var carried = new Rect(1380, 300, 480, 120);
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, [carried]));

        Assert.Equal(bubble.X, placed.X);
        Assert.True(placed.Y >= carried.Max.Y, $"{placed} should sit above {carried}");
    }

    [Fact]
    public void With_no_place_that_leaves_everything_in_view_the_control_still_shows()
    {
        var (bubble, pointer) = TopRightOf(960, 540);
        var everywhere = new Rect(0, 0, 1920, 1080);
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, [everywhere]));
        Assert.False(Overlap(placed, Middle(pointer)));
    }

    /// <summary>The hand and the middle of the lit hole, which a bubble must leave clear.</summary>
    private static Rect Middle(Rect pointer) => new(pointer.Centre.X - 75, pointer.Centre.Y - 75, 150, 150);

    private static Rect Moved(Rect box, Vector2 shift) => new(box.X + shift.X, box.Y + shift.Y, box.Width, box.Height);

    [Theory]
    // Nothing beside the control: full size.
    [InlineData(-400, 1f)]
    // A card's name 96 below the middle: it shrinks until ring and hand clear it.
    [InlineData(96, 0.55f)]
    // Slots just over a low button: it goes no smaller than half, however close.
    [InlineData(-30, 0.5f)]
    public void The_ring_and_hand_shrink_to_leave_what_the_step_talks_about_clear(float nameBelow, float expected)
    {
        // The overlay's ring, which reaches further than the hand below and to the right of the middle.
        var reach = Rect.FromCorners(new(-155, -155), new(155, 155));
        var centre = new Vector2(600, 600);
        // Below the middle for a card's name; above it for the slots over a button (a negative distance).
        var kept =
            nameBelow > 0
                ? new Rect(420, centre.Y - nameBelow - 180, 360, 180)
                : new Rect(420, centre.Y - nameBelow, 360, 120);
        Assert.Equal(expected, GuideItem.AimScale(centre, reach, [kept]), 3);
    }

    [Fact]
    public void What_the_pointer_lies_on_does_not_shrink_the_ring()
    {
        var reach = Rect.FromCorners(new(-155, -155), new(155, 155));
        var portrait = new Rect(400, 400, 400, 400);
        Assert.Equal(1f, GuideItem.AimScale(new Vector2(600, 600), reach, [portrait]));
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
}

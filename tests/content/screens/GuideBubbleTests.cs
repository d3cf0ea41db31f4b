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
    public void A_bubble_on_a_tab_over_cards_goes_beside_the_tab_rather_than_over_the_cards_or_far_away()
    {
        // A tab near the top left, its bubble hanging below to the left, the first two cards under the tab and the
        // side's tab at the left edge.
        var pointer = new Rect(381, 769, 270, 270);
        var bubble = new Rect(-204, 529, Width, Height);
        Rect[] kept = [new(360, 90, 338, 712), new(714, 82, 344, 720), new(36, 274, 252, 280)];
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, kept));

        Assert.All(kept, card => Assert.False(Overlap(placed, card), $"{placed} hides {card}"));
        Assert.False(Overlap(placed, Middle(pointer)), $"{placed} hides the pointer");
        Assert.InRange(placed.X, pointer.Max.X, pointer.Max.X + 40);
        Assert.InRange(placed.Y, 802, pointer.Centre.Y);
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

    /// <summary>The overlay's ring, which reaches further than the hand below and to the right of the middle.</summary>
    private static readonly GuideItem.AimShape Shape = new(
        Rect.FromCorners(new(-155, -155), new(155, 155)),
        Rect.FromCorners(new(4, -146), new(120, -14)),
        155
    );

    private static readonly Vector2 Centre = new(600, 600);

    [Theory]
    // Nothing beside the control: full size.
    [InlineData(400, 1f)]
    // A card's name 96 below the middle: it shrinks until ring and hand clear it.
    [InlineData(96, 0.55f)]
    // Names just below and just above, which neither ring nor hand can clear: it goes no smaller than half.
    [InlineData(30, 0.5f)]
    public void The_ring_and_hand_shrink_to_leave_what_the_step_talks_about_clear(float nameBelow, float expected)
    {
        Rect[] kept =
        [
            new(420, Centre.Y - nameBelow - 180, 360, 180),
            .. nameBelow < 50 ? [new Rect(420, Centre.Y + nameBelow, 360, 180)] : Array.Empty<Rect>(),
        ];
        Assert.Equal(expected, GuideItem.Aim(Centre, Shape, kept, caption: null).Scale, 3);
    }

    [Fact]
    public void What_the_pointer_lies_on_does_not_shrink_the_ring()
    {
        var portrait = new Rect(400, 400, 400, 400);
        Assert.Equal(new(1f, false), GuideItem.Aim(Centre, Shape, [portrait], caption: null));
    }

    [Fact]
    public void A_caption_across_the_middle_stays_whole_inside_the_ring_though_that_runs_over_the_slots_above()
    {
        // "Ready", 200 wide, and the slots close above it, which would have the ring at half size through the word.
        var caption = new Rect(Centre.X - 100, Centre.Y - 30, 200, 60);
        var slots = new Rect(420, Centre.Y + 90, 360, 120);
        var pose = GuideItem.Aim(Centre, Shape, [slots], caption);

        var inner = 0.85f * Shape.Ring * pose.Scale;
        Assert.True(Vector2.Distance(Centre, caption.Max) <= inner, $"The ring at {pose.Scale} cuts the caption");
        Assert.False(pose.HandAbove, "The hand should stay below, off the slots");
    }

    [Theory]
    // A caption below the middle, as on a box slot or a side's tab: the hand goes above and the ring stays whole.
    [InlineData(-70, true)]
    // One above the middle leaves the hand where it is.
    [InlineData(40, false)]
    public void The_hand_turns_over_rather_than_hide_a_caption_below_the_middle(float captionAt, bool above)
    {
        var caption = new Rect(Centre.X - 60, Centre.Y + captionAt - 20, 120, 40);
        Assert.Equal(new(1f, above), GuideItem.Aim(Centre, Shape, [], caption));
    }

    [Fact]
    public void The_hand_keeps_off_a_button_beside_the_control_when_the_ring_cannot()
    {
        // The slot's Unlock button just under the box, too near for any ring to clear.
        var unlock = new Rect(Centre.X - 70, Centre.Y - 100, 140, 50);
        var pose = GuideItem.Aim(Centre, Shape, [unlock], caption: null);
        Assert.True(pose.HandAbove);
        Assert.Equal(1f, pose.Scale);
    }

    [Fact]
    public void A_caption_too_long_for_the_ring_keeps_the_ring_whole_and_turns_the_hand_over()
    {
        // "Characters" across a tab, and the first card close below it.
        var caption = new Rect(Centre.X - 55, Centre.Y - 22, 183, 44);
        var card = new Rect(420, Centre.Y - 102 - 700, 340, 700);
        Assert.Equal(new(1f, true), GuideItem.Aim(Centre, Shape, [card], caption));
    }

    [Theory]
    // Room for the ring once it stands a little below the button's middle: it clears the one above.
    [InlineData(90, true)]
    // None: the ring covers the least of it that keeps the caption whole.
    [InlineData(40, false)]
    public void A_ring_between_stacked_buttons_keeps_its_caption_whole_and_off_the_one_above_if_it_can(
        float gapAbove,
        bool clears
    )
    {
        // A button with its caption at its foot, and the one stacked just above it.
        var caption = new Rect(Centre.X - 45, Centre.Y - 68, 90, 40);
        var above = new Rect(Centre.X - 78, Centre.Y + gapAbove, 156, 136);
        var pose = GuideItem.Aim(Centre, Shape, [above], caption);

        var middle = Centre + new Vector2(0, pose.Lift);
        var far = Vector2.Max(Vector2.Abs(caption.Min - middle), Vector2.Abs(caption.Max - middle)).Length();
        Assert.True(far <= 0.85f * Shape.Ring * pose.Scale, $"The ring at {pose} cuts the caption");
        Assert.True(pose.HandAbove, "The hand should stay off the caption");
        Assert.Equal(clears, middle.Y + Shape.Ring * pose.Scale <= above.Y);
        if (!clears)
            Assert.Equal(new GuideItem.AimPose(0.7f, true), pose with { Scale = MathF.Round(pose.Scale, 2) });
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
}

namespace Plucky.Content.Tests;

public class GuideBubbleTests
{
    private const float Width = 760,
        Height = 210;

    /// <summary>A ring about the given place, and its bubble hanging at the top right corner, as the overlay hangs it.</summary>
    private static (Rect Bubble, Rect Pointer) TopRightOf(float x, float y) =>
        (new Rect(x - 40, y + 165, Width, Height), new Rect(x - 135, y - 135, 270, 270));

    /// <summary>A panel's rim as four strips of the given thickness, one along each side.</summary>
    private static Rect[] RimOf(Rect panel, float rim) =>
        [
            panel with
            {
                Width = rim,
            },
            panel with
            {
                X = panel.Max.X - rim,
                Width = rim,
            },
            panel with
            {
                Height = rim,
            },
            panel with
            {
                Y = panel.Max.Y - rim,
                Height = rim,
            },
        ];

    [Theory]
    // Room above: it hangs just over the ring.
    [InlineData(500, 400, 460, 551)]
    // At the right edge it moves left, still above.
    [InlineData(1700, 400, 1136, 551)]
    // At the top, clear of the page's title and counters, it goes below the ring.
    [InlineData(500, 900, 460, 539)]
    public void A_bubble_stays_whole_on_the_screen_and_off_its_ring(float x, float y, float left, float bottom)
    {
        var (bubble, pointer) = TopRightOf(x, y);
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, [], []));
        Assert.Equal(new Vector2(left, bottom), placed.Min);
        Assert.False(Overlap(placed, pointer));
    }

    /// <summary>
    /// The places beside the ring are taken, and the nearest ones left lie a few units from its side or foot on the
    /// search's steps: the bubble keeps as far off the ring's line as a place beside it does.
    /// </summary>
    [Fact]
    public void A_bubble_sought_over_the_screen_keeps_off_the_ring_s_line()
    {
        var pointer = new Rect(200, 400, 400, 500);
        var bubble = new Rect(200, 900, 500, 150);
        ReadOnlySpan<Rect> taken =
        [
            new Rect(0, 900, 1920, 180),
            new Rect(600, 500, 1320, 580),
            new Rect(0, 0, 300, 400),
        ];
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, taken, []));

        var roomy = new Rect(pointer.X - 15.9f, pointer.Y - 15.9f, pointer.Width + 31.8f, pointer.Height + 31.8f);
        Assert.False(Overlap(placed, roomy), $"{placed} comes within 16 of the ring {pointer}");
        foreach (var box in taken)
            Assert.False(Overlap(placed, box), $"{placed} lies on {box}");
    }

    [Fact]
    public void A_bubble_leaves_what_the_step_talks_about_in_view_by_going_beside_the_ring()
    {
        // A box low on the screen, and the cards that it gave above it, up to the currency bar.
        var (bubble, pointer) = TopRightOf(960, 240);
        var cards = new Rect(600, 520, 700, 420);
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, [cards], []));

        Assert.False(Overlap(placed, cards), $"{placed} hides the cards");
        Assert.False(Overlap(placed, pointer), $"{placed} hides the ring");
        Assert.True(placed.X >= pointer.Max.X, "It should sit on its own side, to the right");
        Assert.Equal(pointer.Centre.Y, placed.Centre.Y, 3);
    }

    [Fact]
    public void A_bubble_with_no_room_beside_the_ring_takes_the_nearest_place_that_hides_nothing()
    {
        // A tall card in the middle, its name below, and the other cards on both sides of it.
        var pointer = new Rect(698, 66, 380, 752);
        var bubble = new Rect(566, 818, Width, Height);
        Rect[] kept = [new(741, 106, 290, 72), new(340, 82, 344, 720), new(1090, 82, 344, 720)];
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, kept, []));

        Assert.All(kept, card => Assert.False(Overlap(placed, card), $"{placed} hides {card}"));
        Assert.False(Overlap(placed, pointer), $"{placed} hides the ring");
        var gap = Vector2.Max(Vector2.Max(placed.Min - pointer.Max, pointer.Min - placed.Max), Vector2.Zero);
        Assert.True(gap.Length() <= 40, $"{placed} is far from the ring");
    }

    [Fact]
    public void A_bubble_lies_by_its_ring_even_where_a_place_far_off_hides_less_of_the_page()
    {
        // A side tab at the left, a row of cards filling the rest of the page, and room only at the top right.
        var pointer = new Rect(20, 300, 280, 290);
        var bubble = new Rect(-20, 590, Width, Height);
        Rect[] cards =
        [
            new(340, 60, 360, 700),
            new(720, 60, 360, 700),
            new(1100, 60, 360, 700),
            new(1480, 60, 360, 700),
        ];
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, [], [], faces: cards));

        Assert.False(Overlap(placed, pointer), $"{placed} hides the ring");
        var gap = Vector2.Max(Vector2.Max(placed.Min - pointer.Max, pointer.Min - placed.Max), Vector2.Zero);
        Assert.True(gap.Length() <= 90, $"{placed} is far from the ring");
    }

    [Fact]
    public void A_bubble_keeps_off_the_rims_of_a_panel_beside_its_ring_where_a_place_by_the_ring_allows()
    {
        // A side button at the left, and beside it a panel whose frame runs along each of its sides: the bubble's own
        // corner below the button lies across the frame's left side, and inside the panel there is room by the button.
        var pointer = new Rect(20, 300, 280, 290);
        var bubble = new Rect(24, 74, Width, Height);
        var panel = new Rect(310, 40, 1580, 980);
        var rims = RimOf(panel, 30);
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, [], [], rims: rims));

        Assert.All(rims, rim => Assert.False(Overlap(placed, rim), $"{placed} lies on the rim {rim}"));
        Assert.False(Overlap(placed, pointer), $"{placed} hides the ring");
        var gap = Vector2.Max(Vector2.Max(placed.Min - pointer.Max, pointer.Min - placed.Max), Vector2.Zero);
        Assert.True(gap.Length() <= 90, $"{placed} is far from the ring");
    }

    [Theory]
    [InlineData(880, 500)]
    [InlineData(1640, 620)]
    [InlineData(1200, 440)]
    public void Over_a_shaded_page_a_bubble_lies_on_a_word_whole_or_not_at_all(float x, float y)
    {
        // A name plate behind a question box's shade, under the left side, the right side or the foot of the bubble's
        // own corner: dimmed, it may be hidden, but half of it reads as broken.
        var (bubble, pointer) = TopRightOf(960, 300);
        var plate = new Rect(x, y, 200, 60);
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, [], [], shaded: [plate]));

        Assert.True(!Overlap(placed, plate) || placed.Holds(plate), $"{placed} cuts the plate {plate}");
        Assert.False(Overlap(placed, pointer), $"{placed} hides the ring");
        var gap = Vector2.Max(Vector2.Max(placed.Min - pointer.Max, pointer.Min - placed.Max), Vector2.Zero);
        Assert.True(gap.Length() <= 90, $"{placed} is far from the ring");
    }

    [Fact]
    public void A_bubble_keeps_off_the_page_s_tabs_before_it_keeps_off_a_panel_s_rim()
    {
        // A window's close button at its top right, the title's ribbon left of it and the row of tabs below: every
        // place by the ring lies either on the ribbon's rim or, lower, on the tabs' tops, and the tabs come first.
        var pointer = new Rect(1560, 820, 160, 160);
        var bubble = new Rect(1520, 985, Width, Height);
        var ribbon = new Rect(300, 850, 1240, 120);
        var rims = RimOf(ribbon, 30);
        Rect[] tabs = [new(300, 600, 460, 120), new(780, 600, 460, 120), new(1260, 600, 460, 120)];
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, [], [], rims: rims, controls: tabs));

        Assert.All(tabs, tab => Assert.False(Overlap(placed, tab), $"{placed} lies on the tab {tab}"));
        Assert.False(Overlap(placed, pointer), $"{placed} hides the ring");
        var gap = Vector2.Max(Vector2.Max(placed.Min - pointer.Max, pointer.Min - placed.Max), Vector2.Zero);
        Assert.True(gap.Length() <= 90, $"{placed} is far from the ring");
    }

    [Theory]
    [InlineData(630, false)]
    [InlineData(645, true)]
    public void A_bubble_narrows_off_a_rim_only_where_it_cuts_into_no_more_of_a_tab_s_word(float bottom, bool taken)
    {
        // A close button beside the title's ribbon, the tabs below: the full bubble lies on the ribbon's rim and on
        // the empty tops of the tabs' labels, a narrow one by the ring only on one label. Counted by the labels' boxes
        // the narrow one hides less of the page; it is taken only where it leaves the tab's letters whole.
        var pointer = new Rect(1170, 700, 80, 80);
        var full = new Rect(450, 650, 700, 80);
        var narrow = new Rect(950, bottom, 200, 90);
        var rims = RimOf(new Rect(400, 700, 500, 120), 20);
        Rect[] tabs = [new(490, 585, 320, 90), new(870, 585, 260, 90)];
        Rect[] labels = [new(500, 590, 300, 80), new(880, 590, 240, 80)];
        Rect[] letters = [new(520, 600, 260, 40), new(900, 600, 200, 40)];

        Assert.Equal(taken, StaysOnScreen.NarrowsOffRim(narrow, full, pointer, labels, rims, tabs, letters));
    }

    [Fact]
    public void A_bubble_keeps_off_the_top_of_the_page_where_another_place_leaves_everything_in_view()
    {
        // A tab below the page's title and the currency bar, with room below it.
        var pointer = new Rect(800, 720, 300, 110);
        var bubble = new Rect(760, 846, Width, Height);
        Rect[] top = [new(188, 968, 560, 88), new(780, 980, 1100, 80)];
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, [], top));
        Assert.All(top, thing => Assert.False(Overlap(placed, thing), $"{placed} covers {thing}"));
        Assert.False(Overlap(placed, pointer));

        // With the step's subject below, the top of the page gives way.
        var subject = new Rect(0, 0, 1920, 700);
        placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, [subject], top));
        Assert.False(Overlap(placed, subject), $"{placed} covers what the step talks about");
    }

    [Fact]
    public void With_no_place_that_leaves_everything_in_view_the_control_still_shows()
    {
        var (bubble, pointer) = TopRightOf(960, 540);
        var everywhere = new Rect(0, 0, 1920, 1080);
        var placed = Moved(bubble, StaysOnScreen.ShiftFor(bubble, pointer, [everywhere], []));
        Assert.False(Overlap(placed, pointer));
    }

    private static Rect Moved(Rect box, Vector2 shift) => new(box.X + shift.X, box.Y + shift.Y, box.Width, box.Height);

    /// <summary>The overlay's hand about the point that its finger touches, and the ring's corners.</summary>
    private static readonly GuideItem.AimShape Shape = new(
        Rect.FromCorners(new(-30, -100), new(86, 32)),
        new(36, -42),
        55
    );

    [Theory]
    // A wide button with its ticket: the ring runs round all of it.
    [InlineData(973, 310, 400, 104)]
    // A small badge: the ring is no smaller than can be seen.
    [InlineData(600, 600, 40, 40)]
    public void The_ring_wraps_the_whole_control(float x, float y, float width, float height)
    {
        var control = new Rect(x, y, width, height);
        var ring = GuideItem.RingAround(control);
        Assert.True(
            ring.X < control.X && ring.Max.X > control.Max.X && ring.Y < control.Y && ring.Max.Y > control.Max.Y
        );
        Assert.Equal(control.Centre, ring.Centre);
        Assert.True(ring.Width >= 150 && ring.Height >= 150 || width > 150);
    }

    [Theory]
    // Room below on the right: the hand taps there.
    [InlineData(900, 500, false, false)]
    // At the foot of the screen it goes above.
    [InlineData(900, 40, false, true)]
    // At the right edge it goes to the left.
    [InlineData(1800, 500, true, false)]
    public void The_hand_taps_a_corner_of_the_ring_where_it_is_whole_on_the_screen(
        float x,
        float y,
        bool left,
        bool above
    )
    {
        var ring = GuideItem.RingAround(new Rect(x - 100, y - 40, 200, 80));
        var pose = GuideItem.Aim(ring, Shape, [], []);
        Assert.Equal(new GuideItem.AimPose(left, above), pose);
        var hand = GuideItem.HandBox(ring, Shape, pose);
        Assert.True(hand.X >= 0 && hand.Y >= 0 && hand.Max.X <= 1920 && hand.Max.Y <= 1080, $"{hand} is cut");
    }

    [Fact]
    public void The_hand_keeps_off_what_the_step_talks_about()
    {
        // A piece count under the button and its cost to the right.
        var ring = GuideItem.RingAround(new Rect(800, 500, 300, 100));
        Rect[] kept = [new(760, 380, 420, 90), new(1200, 480, 200, 200)];
        var hand = GuideItem.HandBox(ring, Shape, GuideItem.Aim(ring, Shape, [], kept));
        Assert.All(kept, thing => Assert.False(Overlap(hand, thing), $"{hand} hides {thing}"));
    }

    [Fact]
    public void The_hand_keeps_off_the_purse_before_the_edge_of_a_panel()
    {
        // A tab in the top right corner: the purse's coin above and left of it, a panel's corner below it.
        var ring = GuideItem.RingAround(new Rect(1700, 950, 150, 60));
        Rect[] purse = [new(1540, 1000, 120, 70)];
        Rect[] panel = [new(1000, 100, 880, 800)];
        var hand = GuideItem.HandBox(ring, Shape, GuideItem.Aim(ring, Shape, purse, panel));
        Assert.All(purse, coin => Assert.False(Overlap(hand, coin), $"{hand} hides {coin}"));
        Assert.True(hand.X >= 0 && hand.Y >= 0 && hand.Max.X <= 1920 && hand.Max.Y <= 1080, $"{hand} is cut");
    }

    [Theory]
    // A tall card at the foot of the screen, with tabs above it and cards on either side: the hand lies on the card.
    [InlineData("card")]
    // A tab in the top right corner, with tabs to its left and below it: the finger moves along the ring's lower edge.
    [InlineData("corner tab")]
    public void The_hand_keeps_off_the_other_tabs_and_points_into_its_ring(string place)
    {
        var (ring, tabs, cards) = place switch
        {
            "card" => (
                new Rect(698, 66, 376, 752),
                new Rect[] { new(718, 860, 380, 88), new(1110, 860, 380, 88) },
                new Rect[] { new(330, 66, 360, 752), new(1080, 66, 360, 752), new(720, 80, 330, 80) }
            ),
            _ => (
                new Rect(1616, 844, 281, 135),
                new Rect[] { new(1371, 860, 249, 88), new(1502, 740, 300, 72), new(1624, 970, 80, 80) },
                new Rect[] { new(1100, 60, 780, 640) }
            ),
        };
        var hand = GuideItem.HandBox(ring, Shape, GuideItem.Aim(ring, Shape, tabs, cards));
        Assert.All(tabs, tab => Assert.False(Overlap(hand, tab), $"{hand} covers the tab {tab}"));
        Assert.True(hand.X >= 0 && hand.Y >= 0 && hand.Max.X <= 1920 && hand.Max.Y <= 1080, $"{hand} is cut");
        Assert.True(Overlap(hand, ring), $"{hand} points at nothing of {ring}");
        if (place == "card")
            Assert.All(cards, card => Assert.False(Overlap(hand, card), $"{hand} lies on {card}"));
    }

    /// <summary>
    /// A side's card that reaches the foot of the screen: below it the hand would be cut, and above it the hand lay
    /// along the card's top and pointed at the strip above it. It lies within the card's upper corner instead.
    /// </summary>
    [Fact]
    public void On_a_card_with_no_room_below_the_hand_points_from_within_its_upper_corner()
    {
        var ring = new Rect(232, 60, 608, 746);
        var pose = GuideItem.Aim(ring, Shape, [], []);
        var hand = GuideItem.HandBox(ring, Shape, pose);
        Assert.True(pose.Inside && pose.HandAbove, $"{pose}");
        Assert.True(
            hand.X >= ring.X && hand.Y >= ring.Y && hand.Max.X <= ring.Max.X && hand.Max.Y <= ring.Max.Y,
            $"{hand} is not within {ring}"
        );
        Assert.True(hand.Y > ring.Centre.Y, $"{hand} is not in the card's upper half");
    }

    /// <summary>
    /// The question that confirms a rank-up, as the growth page measures it: its ring's foot lies a few units over the
    /// window's bottom rim, and what the rank brings stands dimmed behind the window's right half. Below the ring the hand
    /// lay across that rim, half out of the window; over the window's right half it hides nothing that the window did
    /// not, and points at the ring's upper right corner from within the window.
    /// </summary>
    [Fact]
    public void The_hand_points_from_within_its_window_where_below_the_ring_it_would_lie_across_the_rim()
    {
        var shape = new GuideItem.AimShape(new Rect(-22, -100, 116, 132), new(36, -42), 55);
        var ring = new Rect(960, 287, 352, 150);
        var window = new Rect(474, 250, 972, 580);
        Rect[] frames =
        [
            new(474, 250, 32, 580),
            new(1414, 250, 32, 580),
            new(474, 250, 972, 32),
            new(474, 798, 972, 32),
        ];
        // Cancel beside the control, and the key's cap on it.
        Rect[] first = [new(624, 310, 320, 104), new(1192.5f, 350.5f, 64, 33)];
        // The cost's two cells and their pictures.
        Rect[] keep =
        [
            new(752, 442, 196, 235),
            new(972, 442, 196, 235),
            new(788, 524, 124, 124),
            new(1008, 524, 124, 124),
        ];
        // The question, and the control's own word.
        Rect[] words = [new(530, 698, 860, 72), new(996, 326, 280, 82)];
        // What the next rank brings, on the page behind the window.
        Rect[] behind = [new(1136, 314, 720, 511)];

        var hand = GuideItem.HandBox(
            ring,
            shape,
            GuideItem.Aim(ring, shape, first, keep, words, frames, behind, window)
        );

        Assert.All(frames, rim => Assert.False(Overlap(hand, rim), $"{hand} lies across the window's rim {rim}"));
        Assert.True(window.Holds(hand), $"{hand} is not within the window {window}");
        Assert.All(first, thing => Assert.False(Overlap(hand, thing), $"{hand} hides {thing}"));
        Assert.All(keep, thing => Assert.False(Overlap(hand, thing), $"{hand} hides {thing}"));
        Assert.True(Overlap(hand, ring), $"{hand} points at nothing of {ring}");
    }

    /// <summary>
    /// The box's pop-up as measured in the first box guide's second step: the step keeps the pop-up in view whole, with
    /// the box's picture on it, and its control, "Open for free", stands in the pop-up's lower right corner, a few units
    /// inside its rims, beside "Start unlocking". Counted as something to keep clear, the pop-up that holds the ring sent
    /// the hand out past its corner, where it covered the least of it, across both rims; the hand points down at the
    /// ring's top from within the pop-up instead, between the picture and the rim.
    /// </summary>
    [Fact]
    public void The_hand_keeps_within_the_pop_up_that_holds_its_control_where_the_step_keeps_the_pop_up_in_view()
    {
        var shape = new GuideItem.AimShape(new Rect(-22, -100, 116, 132), new(36, -42), 55);
        var ring = new Rect(957, 431, 432, 150);
        var window = new Rect(493, 394, 936, 518);
        Rect[] frames =
        [
            new(493, 394, 32, 518),
            new(1397, 394, 32, 518),
            new(493, 394, 936, 32),
            new(493, 880, 936, 32),
        ];
        // "Start unlocking" beside the control, the window's close button, and the key's cap on the control.
        Rect[] first = [new(549, 454, 400, 104), new(1363, 846, 92, 92), new(1275, 498, 67, 27)];
        // The box's picture, the pop-up whole with its title and close button, and the box drawn on the picture.
        Rect[] keep = [new(881, 653, 160, 160), new(493, 394, 962, 572), new(823, 602, 276, 208)];
        // The box's slot and the empty slots beside it, below the pop-up.
        Rect[] behind = [new(549, 84, 150, 150), new(746, 23, 204, 204), new(970, 23, 204, 204)];

        var hand = GuideItem.HandBox(
            ring,
            shape,
            GuideItem.Aim(ring, shape, first, keep, frames: frames, behind: behind, window: window)
        );

        Assert.All(frames, rim => Assert.False(Overlap(hand, rim), $"{hand} lies across the pop-up's rim {rim}"));
        Assert.True(window.Holds(hand), $"{hand} is not within the pop-up {window}");
        Assert.All(first, thing => Assert.False(Overlap(hand, thing), $"{hand} hides {thing}"));
        Assert.False(Overlap(hand, keep[0]), $"{hand} hides the box's picture {keep[0]}");
        Assert.True(Overlap(hand, ring), $"{hand} points at nothing of {ring}");
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
}

namespace Plucky.Game.Tests;

public class MarkerLayoutTests
{
    private static readonly Rect Label = new(600, 300, 170, 45);

    private static readonly float Reach = 2 * Label.Height;

    [Theory]
    // A control over the label's own place only: it steps clear of it, no further than its reach.
    [InlineData(580, 290, 210, 65, false)]
    // A control over all its neighbourhood, as the top bar is for a label by it: it stays put, rather than fly past
    // the control to the first free place, where it would read as a part of the bar.
    [InlineData(400, 150, 600, 350, true)]
    public void A_label_keeps_within_its_reach_even_where_every_place_that_near_lies_under_a_control(
        float x,
        float y,
        float width,
        float height,
        bool hemmedIn
    )
    {
        var layout = new MarkerLayout();
        layout.Take(new Rect(x, y, width, height));
        layout.MarkControls();

        var shift = layout.NearPlace(Label, Reach);

        Assert.True(shift.Length() <= Reach, $"It went {shift}");
        if (hemmedIn)
            Assert.Equal(Vector2.Zero, shift);
        else
            Assert.True(layout.IsClear(new Rect(Label.X + shift.X, Label.Y + shift.Y, Label.Width, Label.Height)));
    }

    /// <summary>
    /// A label that may lie under passing news stays where it stands under a toast's end, far or near: one that stepped
    /// aside by a line while the toast showed, and back as it went, read as jumping about.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(80)]
    public void A_label_that_may_lie_under_a_toast_stands_still_under_its_end(float across)
    {
        var layout = new MarkerLayout();
        layout.TakePassing(new Rect(Label.X - 500 + across, Label.Y - 10, 500, 60));
        layout.MarkControls();

        Assert.Equal(Vector2.Zero, layout.NearShift(Label, 2, underPassing: true));
    }

    /// <summary>
    /// A plate that may lie over a machine's edge covers no more of itself there than allowed: where the machine
    /// reaches past every place within its reach there is none to take, and where its top lies within reach the
    /// plate goes up off it.
    /// </summary>
    [Theory]
    [InlineData(300, false)]
    [InlineData(210, true)]
    public void A_plate_lies_over_a_machines_edge_no_more_than_allowed(float machineHeight, bool isPlaced)
    {
        var machine = new Rect(450, 150, 500, machineHeight);
        var layout = new MarkerLayout();
        layout.Take(machine);
        var figure = new Rect(640, Label.Y - 120, 90, 120);
        var most = Label.Width * Label.Height / 2;

        var shift = layout.NearestAcross(Label, figure, Reach, [], 0, Label.Height * 2.5f, most);

        Assert.Equal(isPlaced, shift is not null);
        if (shift is { } way)
        {
            var placed = new Rect(Label.X + way.X, Label.Y + way.Y, Label.Width, Label.Height);
            Assert.True(MarkerLayout.CoveredArea(placed, machine) <= most, $"It went {way}");
        }
    }
}

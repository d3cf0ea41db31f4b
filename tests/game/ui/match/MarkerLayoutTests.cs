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
}

namespace Plucky.Desktop.Tests;

public class CutawayTests
{
    private static readonly Clearing Straight = new(new Vector3(0, 0.9f, 0), -Vector3.UnitZ, 2, 0.3f) { HalfWidth = 1 };

    /// <summary>How far the surface shader opens a point: the same measure, without its stipple.</summary>
    private static float Opening(in Clearing clearing, Vector3 point)
    {
        static float Smooth(float from, float to, float x) =>
            Math.Clamp((x - from) / (to - from), 0, 1) is var t ? t * t * (3 - 2 * t) : 0;
        var offset = point - clearing.Centre;
        var nearer = Vector3.Dot(offset, clearing.TowardsViewer);
        var across = (offset - clearing.TowardsViewer * nearer).Length();
        var sides =
            clearing.HalfWidth < clearing.Radius
                ? 1 - Smooth(clearing.HalfWidth - 0.2f, clearing.HalfWidth, clearing.Aside(point))
                : 1;
        return (1 - Smooth(clearing.Radius * 0.65f, clearing.Radius, across))
            * sides
            * Smooth(0.3f, 0.6f, nearer)
            * Smooth(0, 0.4f, clearing.AboveFloor(point));
    }

    [Fact]
    public void A_box_that_is_passed_over_has_no_point_that_the_window_opens()
    {
        var dice = new Random(11);
        var (passedOver, kept) = (0, 0);
        for (var trial = 0; trial < 4000; trial++)
        {
            var towards = Vector3.Normalize(new Vector3(dice.NextSingle() - 0.5f, 0.2f + dice.NextSingle(), -1));
            var clearing = new Clearing(new Vector3(0, 0.9f, 0), towards, 1 + 2 * dice.NextSingle(), 0.3f);
            // A third of them narrower than they are tall, as round a body.
            if (trial % 3 == 2)
                clearing = clearing with { HalfWidth = clearing.Radius * (0.4f + 0.6f * dice.NextSingle()) };
            // Half of them with a second floor that rises along the line of sight, as round a chicken.
            if (trial % 2 == 1)
                clearing = clearing with
                {
                    Floor = 2 * dice.NextSingle(),
                    SightFloor = dice.NextSingle() - 0.5f,
                    SightRise = (towards with { Y = 0 }) * (0.5f + dice.NextSingle()),
                };
            var centre = new Vector3(12 * dice.NextSingle() - 6, 4 * dice.NextSingle() - 1, 12 * dice.NextSingle() - 6);
            var size = new Vector3(3 * dice.NextSingle(), 3 * dice.NextSingle(), 3 * dice.NextSingle());
            if (WorldRenderer.MayOpen(clearing, new Bounds(centre, size)))
            {
                kept++;
                continue;
            }
            passedOver++;
            for (var sample = 0; sample < 64; sample++)
            {
                var point =
                    centre
                    + (new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) - new Vector3(0.5f)) * size;
                Assert.Equal(0, Opening(clearing, point));
            }
        }
        // Both answers come up often enough for the test to mean something.
        Assert.InRange(passedOver, 1000, 3900);
        Assert.InRange(kept, 100, 3000);
    }

    [Theory]
    [InlineData(0, 1.5f, -3, 1, true)] // between the subject and the viewer
    [InlineData(0, -1, -3, 0.1f, false)] // wholly below the floor, like the ground
    [InlineData(0, 1.5f, 4, 1, false)] // behind the subject
    [InlineData(6, 1.5f, -3, 1, false)] // beside the window
    [InlineData(3, 1.5f, -1, 1, false)] // within its radius, but past its sides, as a wall beside a body is
    public void Only_what_may_stand_in_the_window_keeps_the_cut(
        float x,
        float y,
        float z,
        float height,
        bool mayOpen
    ) =>
        Assert.Equal(
            mayOpen,
            WorldRenderer.MayOpen(Straight, new Bounds(new Vector3(x, y, z), new Vector3(1, height, 1)))
        );

    [Theory]
    [InlineData(0, 3, -1.5f, true)] // drawn over the subject
    [InlineData(0, 1.5f, -4, false)] // in front of it, but drawn below its feet
    public void A_floor_that_rises_along_the_line_of_sight_keeps_what_is_drawn_below_the_feet(
        float x,
        float y,
        float z,
        bool mayOpen
    )
    {
        // Looking north and down at 45°, from the south.
        var towards = Vector3.Normalize(new Vector3(0, 1, -1));
        var clearing = Straight with { TowardsViewer = towards, SightFloor = 0.3f, SightRise = -Vector3.UnitZ };
        Assert.Equal(mayOpen, WorldRenderer.MayOpen(clearing, new Bounds(new Vector3(x, y, z), new Vector3(1, 1, 1))));
        Assert.Equal(mayOpen, clearing.AboveFloor(new Vector3(x, y, z)) > 0);
    }
}

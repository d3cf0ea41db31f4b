/*
 * Checks that looking up keys by halving, allowed only for rows in time order, gives the same
 * result as reading the row through. Keys.InOrder decides whether a row qualifies, Keys.Around
 * does both lookups, and ClipTrack is compared with the plain one.
 */
namespace Plucky.Engine.Tests;

public class KeysTests
{
    /// <summary>A row long enough to be halved, with two keys at one time, where the later one counts.</summary>
    private static readonly (float Time, float Value)[] Row =
    [
        (0, 0),
        (1, 10),
        (2, 20),
        (2, 25),
        (3, 30),
        (4, 40),
        (5, 50),
        (6, 60),
        (7, 70),
        (8, 80),
    ];

    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1.999f)]
    [InlineData(2f)]
    [InlineData(2.5f)]
    [InlineData(6f)]
    [InlineData(7.75f)]
    [InlineData(8f)]
    [InlineData(9f)]
    [InlineData(float.NaN)]
    public void A_row_in_order_is_looked_up_exactly_as_one_read_through(float time)
    {
        // The times cover both sides of the row, the doubled key at 2 and NaN, for each ease.
        Assert.True(Keys.InOrder<float>(Row));
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.Equal(Keys.Around<float>(Row, time, ease), Keys.Around<float>(Row, time, ease, inOrder: true));
    }

    [Fact]
    public void A_row_out_of_order_is_not_taken_for_one_in_order()
    {
        (float, float)[] shuffled = [.. Row[..6], (1.5f, 15), .. Row[6..]];
        // Here 1.5 follows 4. NaN also breaks the order, while an empty row keeps it.
        Assert.False(Keys.InOrder<float>(shuffled));
        Assert.False(Keys.InOrder<float>([(0, 0), (float.NaN, 1), (2, 2)]));
        Assert.True(Keys.InOrder<float>([]));
    }

    [Fact]
    public void A_clip_plays_the_same_whether_its_keys_are_halved_or_read_through()
    {
        var track = new ClipTrack(
            "",
            AnimatedProperty.Position,
            Ease.Smooth,
            [.. Row.Select(key => (key.Time, new Vector3(key.Value)))]
        );
        // Quarters are exact in binary, so the steps land right on the keys, the doubled one
        // included.
        for (var seconds = -0.5f; seconds < 9; seconds += 0.25f)
        {
            var (from, to, blend) = Keys.Around<Vector3>(track.Frames, seconds, Ease.Smooth);
            Assert.Equal(Vector3.Lerp(from, to, blend), track.Evaluate(seconds));
        }
    }
}

/*
 * Checks the match clock's arithmetic on unsigned millisecond stamps, which may wrap past zero.
 */
namespace Plucky.Game.Tests;

public sealed class MatchTimeTests
{
    [Theory]
    [InlineData(11_999u, 10_000u, 1999, 4f)]
    [InlineData(12_500u, 10_000u, 2500, 3f)]
    [InlineData(10_000u, 10_001u, -1, 5f)]
    [InlineData(10_000u, 13_000u, -3000, 5f)]
    [InlineData(1000u, uint.MaxValue - 999, 2000, 3f)]
    public void A_late_start_loses_whole_seconds_and_an_early_one_none(
        uint now,
        uint stamp,
        int since,
        float leftOfFive
    )
    {
        // Part seconds are dropped, so 1999 ms costs one second and 5 becomes 4. In the last case
        // the stamp lies 1000 ms before the wrap and now 1000 after it, giving 2000.
        Assert.Equal(since, MatchTime.Since(now, stamp));
        Assert.Equal(leftOfFive, MatchTime.Remaining(5, now, stamp));
    }

    [Theory]
    [InlineData(2000u, 15f, 15_000)]
    [InlineData(2000u, -3.2f, -3200)]
    public void A_stamp_can_move_to_before_the_match_or_into_the_future(uint now, float seconds, int since) =>
        Assert.Equal(since, MatchTime.Since(now, MatchTime.Earlier(now, seconds)));
}

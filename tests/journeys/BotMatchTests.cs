/*
 * Plays whole matches from fixed seeds through WholeMatch and judges them by the reports it
 * returns.
 */
namespace Plucky.Journeys.Tests;

public class BotMatchTests
{
    [Theory]
    [InlineData(0, CharType.hen)]
    [InlineData(1, CharType.shooter)]
    [InlineData(2, CharType.engineer)]
    [InlineData(3, CharType.repairman)]
    public void A_match_is_played_to_its_end(int level, CharType playAs)
    {
        var report = WholeMatch.Play(level, playAs, seed: 1);
        Assert.True(report is { Ended: true, Errors: 0, GearsOpened: > 0 }, report.ToJson());
        Assert.InRange(report.LongestStuckSeconds, 0, WholeMatch.StuckLimitSeconds);
    }

    /// <summary>A chicken that turned back inside a crossing once planned its flights from the room it had left.</summary>
    [Fact]
    public void A_chicken_cornered_in_a_crossing_keeps_running()
    {
        // Level, character and seed together pick the match, so changing one of them may lose the
        // crossing this test needs.
        var report = WholeMatch.Play(2, CharType.time, seed: 339);
        Assert.True(report is { Ended: true, Errors: 0 }, report.ToJson());
        Assert.InRange(report.LongestStuckSeconds, 0, WholeMatch.StuckLimitSeconds);
    }

    [Fact]
    public void The_same_seed_plays_the_same_match()
    {
        // The two reports are compared by value, so WallSeconds, which can differ between runs of
        // the same match, is zeroed in both first.
        MatchReport Play() => WholeMatch.Play(0, CharType.scout, seed: 2) with { WallSeconds = 0 };
        Assert.Equal(Play(), Play());
    }
}

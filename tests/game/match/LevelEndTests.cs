/*
 * Pins how LevelEnd scores a finished match for either side, and which player states end one.
 */
namespace Plucky.Game.Tests;

public sealed class LevelEndTests
{
    private const int Hunter = 0;
    private const int Chicken = 1;

    /// <summary>
    /// The rows fit one rule: the hunter wins when at most one chicken survives, unless useWin
    /// forces the result. He scores 5 and 15 coins a kill, up to four; a chicken gets 5 and 10 per
    /// survivor, never below zero, and 15 coins for escaping. So 2 dead of 4 gives her 10 and 20.
    /// </summary>
    [Theory]
    [InlineData(Hunter, 2, 4, false, 0, "lost -10,10,0 5,30,0")]
    [InlineData(Chicken, 2, 4, true, 0, "won 10,10,0 25,20,15")]
    [InlineData(Hunter, 3, 4, false, 0, "won 10,15,0 25,45,0")]
    [InlineData(Chicken, 3, 4, true, 0, "lost -10,5,0 5,10,15")]
    [InlineData(Hunter, 1, 2, false, 0, "won 10,5,0 25,15,0")]
    [InlineData(Hunter, 1, 3, false, 0, "lost -10,5,0 5,15,0")]
    [InlineData(Hunter, 0, 0, false, 0, "won 10,0,0 25,0,0")]
    [InlineData(Hunter, 6, 7, false, 0, "won 10,20,0 25,60,0")]
    [InlineData(Hunter, 4, 4, false, LevelEnd.ForcedLoss, "lost -10,20,0 5,60,0")]
    [InlineData(Chicken, 4, 4, false, LevelEnd.ForcedWin, "won 10,0,0 25,0,0")]
    [InlineData(Chicken, 3, 1, false, 0, "lost -10,0,0 5,0,0")]
    public void An_outcome_is_worth(int side, int dead, int chickens, bool escaped, int useWin, string expected) =>
        Assert.Equal(
            expected,
            Describe(new LevelEnd(0, []).Client_GetMyEndInfo(side, dead, chickens, escaped, useWin))
        );

    [Fact]
    public void A_match_is_over_when_no_chicken_stands_or_the_hunter_has_gone()
    {
        // Player 9 is the hunter. States build up over the calls, so only chicken 4 still matters
        // at the end: 1 keeps the match going, 0 ends it.
        var match = new LevelEnd(9, [1, 2, 3, 4]);
        Assert.False(match.SetAndCheakIsEnd(1, LevelEnd.Escaped));
        Assert.False(match.SetAndCheakIsEnd(2, LevelEnd.Dead));
        Assert.False(match.SetAndCheakIsEnd(3, LevelEnd.Disconnected));
        Assert.False(match.SetAndCheakIsEnd(4, 1));
        Assert.True(match.SetAndCheakIsEnd(4, 0));

        Assert.False(new LevelEnd(9, []).CheakIsEnd());
        Assert.True(new LevelEnd(9, [1]).SetAndCheakIsEnd(9, LevelEnd.Disconnected));
    }

    /// <summary>The outcome, the scores and the coins.</summary>
    internal static string Describe(LevelEnd.ClientEndInfo end) =>
        $"{(end.isWin ? "won" : "lost")} {string.Join(',', end.score)} {string.Join(',', end.coin)}";
}

namespace Plucky.Game;

/// <summary>The experience that a match earns, whether the device reports the match or the server settles it.</summary>
public static class MatchExperience
{
    private const int LastBeginnerLevel = 3;
    private const short BeginnerExp = 40;
    private const int CoinsPerExp = 2;
    private const int LeastExp = 5;

    /// <summary>A gain travels in 16 bits, so it stops at the most that they hold.</summary>
    public static short For(int level, int coins) =>
        level <= LastBeginnerLevel ? BeginnerExp : (short)Math.Clamp(coins / CoinsPerExp, LeastExp, short.MaxValue);
}

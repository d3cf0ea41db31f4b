namespace Plucky.Game;

/// <summary>What a lottery draw starts from: its own copy of the player's collection, and how often to draw.</summary>
public sealed class LotteryIn(int[][] userData, int lotteryCnt)
{
    public const int NotOwned = 0;
    public const int Owned = 1;

    /// <summary>A row for every category and an entry for every item.</summary>
    public readonly int[][] userData = [.. userData.Select(row => row.ToArray())];
    public readonly int lotteryCnt = lotteryCnt;
}

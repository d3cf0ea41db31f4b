namespace Plucky.Game;

/// <summary>The values of a bot's action code. The two sides give the same numbers different meanings.</summary>
public static class BotAction
{
    /// <summary>What a bot of either side falls back to: patrolling, or working.</summary>
    public const int Default = 1;

    // The hunter's.
    public const int Patrol = 1;
    public const int Chase = 2;
    public const int Hunt = 3;
    public const int StrikeBomb = 4;

    // A chicken's.
    public const int Work = 1;
    public const int Escape = 2;
    public const int Flee = 3;
    public const int Rescue = 4;
    public const int Cure = 5;
    public const int Follow = 6;
    public const int FetchBomb = 7;
}

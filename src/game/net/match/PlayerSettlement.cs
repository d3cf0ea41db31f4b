namespace Plucky.Game;

/// <summary>One player's line of a finished match, as the account server reports it.</summary>
public sealed class PlayerSettlement
{
    public int NetID;

    /// <summary>The side: 0 the hunter, 1 a chicken.</summary>
    public int PlayerType;
    public int CharID;
    public string PlayerName = "";
    public int Coin;
    public int Results;
    public float MVPPoint;
    public int Score;
}

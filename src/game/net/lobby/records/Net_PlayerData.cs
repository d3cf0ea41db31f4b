namespace Plucky.Game;

/// <summary>The player's profile as the account server keeps it.</summary>
public sealed class Net_PlayerData : BaseInfo
{
    public int PID;
    public string? Account;
    public string? PName;

    /// <summary>In a score upload, the change of the chicken score.</summary>
    public int CurrentCScore;

    /// <summary>In a score upload, the change of the hunter score.</summary>
    public int CurrentLScore;
    public int CScore;
    public int LScore;
    public int Coin;
    public int Ruby;
    public int AdCoin;
    public int Cash;
    public int TutorialProgress;
    public int Gender;
    public int Portrait;
}

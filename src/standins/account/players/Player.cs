namespace Plucky.StandIns;

/// <summary>One account, as loaded for one transaction.</summary>
public sealed class Player(int pid, string account, Func<Belongings> loadBelongings)
{
    public int Pid => pid;

    /// <summary>Never shown to other players: for a device account it is all that signing in takes.</summary>
    public string Account => account;

    /// <summary>Null until the player has chosen one.</summary>
    public string? Name { get; set; }
    public int Gender { get; set; }
    public int Portrait { get; set; }
    public int ChickenScore { get; set; }
    public int HunterScore { get; set; }
    public Belongings Belongings => field ??= loadBelongings();

    /// <summary>What other players see. No chosen name can contain a '#'.</summary>
    public string PublicName => Name ?? $"Guest#{Pid}";

    public void AddScore(int asChicken, int asHunter) =>
        (ChickenScore, HunterScore) = (Amounts.Add(ChickenScore, asChicken), Amounts.Add(HunterScore, asHunter));

    /// <summary>For the player's own eyes. The lobby asks for a name while it equals the account.</summary>
    public Net_PlayerData ToProfile() =>
        new()
        {
            PID = Pid,
            Account = Account,
            PName = Name ?? Account,
            CScore = ChickenScore,
            LScore = HunterScore,
            Coin = Belongings.Currencies[CurrencyId.Coin],
            Ruby = Belongings.Currencies[CurrencyId.Ruby],
            AdCoin = Belongings.Currencies[CurrencyId.AdCoin],
            Cash = Belongings.Currencies[CurrencyId.Cash],
            Gender = Gender,
            Portrait = Portrait,
        };
}

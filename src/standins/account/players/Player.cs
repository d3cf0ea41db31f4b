namespace Plucky.StandIns;

/// <summary>One account, as loaded for one transaction.</summary>
public sealed class Player(int pid, Func<Belongings> loadBelongings)
{
    private Belongings? belongings;

    public int Pid => pid;

    /// <summary>
    /// The text that this connection signed in with. Never shown to other players: for a device account it is all
    /// that signing in takes, so the table keeps only its digest.
    /// </summary>
    public string Account { get; set; } = "";

    /// <summary>Null until the player has chosen one.</summary>
    public string? Name { get; set; }
    public int Gender { get; set; }
    public int Portrait { get; set; }
    public int ChickenScore { get; set; }
    public int HunterScore { get; set; }
    public Belongings Belongings => belongings ??= loadBelongings();

    internal bool HasLoadedBelongings => belongings is not null;

    /// <summary>The columns as they were read, so that saving what did not change writes nothing.</summary>
    internal (string? Name, int Gender, int Portrait, int ChickenScore, int HunterScore) StoredColumns { get; init; }

    internal string StoredBelongings { get; init; } = "";

    internal (string? Name, int Gender, int Portrait, int ChickenScore, int HunterScore) Columns =>
        (Name, Gender, Portrait, ChickenScore, HunterScore);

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

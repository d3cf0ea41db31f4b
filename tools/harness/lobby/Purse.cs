namespace Plucky.Harness;

/// <summary>The currencies that the lobby shows.</summary>
public readonly record struct Purse(int Coins, int Rubies, int AdTokens)
{
    private const float CountingSeconds = 10;

    /// <summary>Waits for the currency bar to stop counting. Fails unless it, the profile and the server agree.</summary>
    public static Purse Agreed(Sandbox box, LobbyVisit visit)
    {
        var profile = PlayerData.Manager.Instance;
        var kept = new Purse(profile.GetCoin(), profile.GetGold(), profile.GetAdCoin());
        var stored = new Purse(Stored(CurrencyId.Coin), Stored(CurrencyId.Ruby), Stored(CurrencyId.AdCoin));
        if (kept != stored)
            throw new SandboxException($"The profile has {kept}, but the server has {stored}.");

        box.RunUntil(
            () => new Purse(Shown("Coin"), Shown("Gold"), Shown("AdCoin")) == kept,
            CountingSeconds,
            what: $"the currency bar to show {kept}"
        );
        return kept;

        int Stored(int currency) => visit.Servers.Balance(visit.Pid, currency);
    }

    private static int Shown(string counter) => int.Parse(UICoin.Instance!.Show.Child<Label>($"{counter}/Text").Text);
}

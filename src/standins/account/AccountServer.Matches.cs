using System.Net;

namespace Plucky.StandIns;

// What the match server files here: the client uploads nothing after an online match, it only fetches the record.
public sealed partial class AccountServer
{
    /// <summary>
    /// A player's name, provided that the player is signed in now, from that address, on a connection that is still
    /// open: the match server's only proof of who is who, since the client tells it no secret.
    /// </summary>
    public async Task<string?> NameIfOnlineFrom(int pid, IPAddress from) =>
        presence.Of(pid) is { Connection: { Closed.IsCompleted: false } link } && from.Equals(link.ClientAddress)
            ? await Store.Database.Read(() => Store.Players.Find(pid)?.PublicName)
            : null;

    /// <summary>Returns the room number of a new match, whose record says "not finished" until it is settled.</summary>
    public int OpenMatch() => Store.Database.Transact(Store.Matches.Open);

    /// <summary>Files the results and pays them, once. A line whose <c>NetID</c> is no player's id is a bot's.</summary>
    public void SettleMatch(int room, IReadOnlyList<PlayerSettlement> results) =>
        Store.Database.Transact(() =>
        {
            if (!Store.Matches.Settle(room, results))
                return;

            foreach (var result in results)
            {
                if (Store.Players.Find(result.NetID) is { } player)
                    Pay(player, result);
            }
        });

    private void Pay(Player player, PlayerSettlement result)
    {
        var isHunter = result.PlayerType == (int)CharGroupType.lm;
        player.AddScore(isHunter ? 0 : result.Score, isHunter ? result.Score : 0);
        player.Belongings.AddCurrency(CurrencyId.Coin, result.Coin);

        var level = player.Belongings.Level;
        Books.Levels.AddExp([MatchExperience.For(level.level, result.Coin)], level, out _);
        Store.Players.Save(player);
    }
}

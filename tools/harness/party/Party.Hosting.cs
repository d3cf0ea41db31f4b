using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Plucky.StandIns;

namespace Plucky.Harness;

// Starting the servers and the games, and gathering what went wrong.
public sealed partial class Party
{
    /// <summary>A match that is not full then forms after two seconds.</summary>
    private const int SecondsUntilBots = 3;

    /// <summary>Each script starts in the lobby. The players are veterans who own every character.</summary>
    /// <param name="afterRestart">Starts in the first frame of the lobby, for a game that has set <see cref="Restarts"/>.</param>
    public static void Play(int players, int characterLevel, Action<Party> script, Action<Party>? afterRestart = null)
    {
        using var serverData = new TempFolder();
        var clock = new FakeTimeProvider(Sandbox.StartDate);
        using var servers = new TestServers(new ServerOptions(serverData.Path), clock);
        servers.Do(static servers =>
            servers.Account.Settings = servers.Account.Settings with { SecondsUntilBots = SecondsUntilBots }
        );
        for (var seat = 0; seat < players; seat++)
            AddAccount(servers, seat, characterLevel);

        var (lockstep, failures) = (new Lockstep(players, clock), new ConcurrentQueue<Exception>());
        var games = Enumerable.Range(0, players).Select(seat => new Thread(() => RunSeat(seat))).ToList();
        games.ForEach(game => game.Start());
        games.ForEach(game => game.Join());
        if (failures.TryPeek(out var first))
            throw first;

        void RunSeat(int seat)
        {
            try
            {
                using var data = new TempFolder();
                if (RunGame(seat, lockstep, servers.Address, data, script, dismissesPopUps: true))
                    RunGame(seat, lockstep, servers.Address, data, afterRestart!, dismissesPopUps: false);
            }
            catch (Exception failure)
            {
                failures.Enqueue(new SandboxException($"{NameOf(seat)}: {failure.Message}", failure));
                lockstep.Abort();
            }
            finally
            {
                lockstep.Leave(seat);
            }
        }
    }

    private static string DeviceOf(int seat) => $"device{seat}";

    private static void AddAccount(TestServers servers, int seat, int characterLevel)
    {
        var pid = servers.AddRegular(DeviceOf(seat), NameOf(seat));
        servers.MakeVeteran(pid);
        servers.WithPlayer(
            pid,
            characterLevel,
            static (player, level) =>
            {
                foreach (var type in CharGroup.All)
                    player.Belongings.Unlock(type);
                Array.Fill(player.Belongings.CharacterLevels, level);
                return true;
            }
        );
    }

    /// <returns>Whether the game restarts.</returns>
    private static bool RunGame(
        int seat,
        Lockstep lockstep,
        ServerAddress address,
        TempFolder data,
        Action<Party> script,
        bool dismissesPopUps
    ) =>
        Sandbox.Get(
            box =>
            {
                InstantPing.Install();
                App.DeviceId = DeviceOf(seat);
                box.JoinServers(address);
                // Starting up keeps no step with the others: their time stands still meanwhile.
                box.WalkToLobby();
                if (dismissesPopUps)
                    box.DismissPopUps();

                var party = new Party(box, seat, lockstep);
                script(party);
                return party.Restarts;
            },
            data
        );
}

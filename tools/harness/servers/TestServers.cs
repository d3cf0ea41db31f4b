using System.Collections.Concurrent;
using System.Reflection;
using Plucky.StandIns;

namespace Plucky.Harness;

/// <summary>The stand-in servers on free ports, in a copy of the assemblies that shares no statics with the game.</summary>
public sealed class TestServers : IDisposable
{
    /// <summary>Set only inside the copy.</summary>
    private static StandInServers running = null!;

    private readonly ConcurrentQueue<string> faults = [];
    private readonly TimeProvider clock;
    private ServerOptions options;
    private IsolatedCopy? copy;

    /// <param name="options">Its ports are not used.</param>
    /// <param name="clock">Give a sandbox's, and days pass for both together.</param>
    public TestServers(ServerOptions options, TimeProvider clock)
    {
        (this.options, this.clock) = (
            options with
            {
                AccountPort = UnusedPort(),
                MatchPort = UnusedPort(),
                WebPort = UnusedPort(),
                RendezvousPort = UnusedPort(),
                TakeFreePorts = true,
            },
            clock
        );
        Start();
        this.options = this.options with { TakeFreePorts = false };
    }

    private const int FirstUnusedPort = 20000;
    private const int UnusedPorts = 12000;
    private static int portsHandedOut = Random.Shared.Next(UnusedPorts);

    /// <summary>
    /// A port below the range the system hands out for outgoing connections, so that one stopped and started again
    /// finds its ports still free: a port taken from that range is soon someone's outgoing end once let go of. Taken
    /// by another process meanwhile, the first start takes any free port instead.
    /// </summary>
    private static int UnusedPort() =>
        FirstUnusedPort + (int)((uint)Interlocked.Increment(ref portsHandedOut) % UnusedPorts);

    public ServerAddress Address { get; private set; } = null!;

    /// <summary>After <see cref="Stop"/>, starts them again on the same files and ports.</summary>
    /// <remarks>
    /// Another process may have taken a port while they were stopped. The copy is kept only once its servers run, so
    /// that a start that failed leaves them stopped, and the failure is not hidden by a later stop that finds none.
    /// </remarks>
    public void Start()
    {
        var starting = new IsolatedCopy();
        Address = ServerAddress.Parse(StartInside(starting, options, clock, faults));
        copy = starting;
        options = options with
        {
            AccountPort = Address.AccountPort,
            MatchPort = Address.MatchPort,
            WebPort = Address.WebPort,
            RendezvousPort = Address.RendezvousPort,
        };
    }

    public void Stop()
    {
        if (copy is null)
            return;

        Do(static servers => servers.Dispose());
        copy = null;
    }

    /// <summary>Fails if the servers have logged an error.</summary>
    public void Dispose()
    {
        Stop();
        var logged = string.Join('\n', faults.Distinct().Take(10));
        faults.Clear();
        if (logged.Length > 0)
            throw new SandboxException($"The servers logged:\n{logged}");
    }

    /// <summary>
    /// Runs a static lambda among the servers. The argument is carried over by value; the result has to be of a
    /// runtime type, such as a number or a text.
    /// </summary>
    public T Get<TArgument, T>(TArgument argument, Func<StandInServers, TArgument, T> look) =>
        RunInside(copy ?? throw new SandboxException("The servers are stopped."), argument, Static(look));

    public void Do(Action<StandInServers> act) =>
        Get(
            Static(act),
            static (servers, act) =>
            {
                act(servers);
                return true;
            }
        );

    /// <summary>Reads or changes a player's stored account with a static lambda, as for <see cref="Get"/>.</summary>
    public T WithPlayer<T>(int pid, Func<Player, T> use) =>
        WithPlayer(pid, Static(use), static (player, use) => use(player));

    public T WithPlayer<TArgument, T>(int pid, TArgument argument, Func<Player, TArgument, T> use) =>
        Get(
            (pid, argument, use: Static(use)),
            static (servers, call) =>
            {
                var store = servers.Account.Store;
                return store.Database.Transact(() =>
                {
                    var player =
                        store.Players.Find(call.pid) ?? throw new SandboxException($"There is no player {call.pid}.");
                    var result = call.use(player, call.argument);
                    store.Players.Save(player);
                    return result;
                });
            }
        );

    /// <summary>Gives a player rewards. The game sees them when it next loads the profile.</summary>
    public void Grant(int pid, params BoxClipInfo[] units) =>
        WithPlayer(
            pid,
            units,
            static (player, units) =>
            {
                Array.ForEach(units, player.Belongings.Grant);
                return true;
            }
        );

    /// <param name="currency">A <see cref="CurrencyId"/>.</param>
    public int Balance(int pid, int currency) =>
        WithPlayer(pid, currency, static (player, currency) => player.Belongings.Currencies[currency]);

    /// <summary>Makes a guest account before anyone signs in to it, and returns its player id.</summary>
    public int AddPlayer(string account, string? name = null)
    {
        var pid = Get(account, static (servers, account) => servers.Account.RegisterDevice(account, password: ""));
        WithPlayer(pid, name, static (player, name) => player.Name = name);
        return pid;
    }

    /// <summary>A closure would drag the whole game into the servers' copy with it.</summary>
    private static T Static<T>(T call)
        where T : Delegate =>
        call.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            is [_, ..]
            ? throw new SandboxException("Give the servers a static lambda, and what it needs as the argument.")
            : call;

    private static T RunInside<TArgument, T>(
        IsolatedCopy copy,
        TArgument argument,
        Func<StandInServers, TArgument, T> call
    ) => copy.Run(() => call(running, argument));

    private static string StartInside(
        IsolatedCopy copy,
        ServerOptions options,
        TimeProvider clock,
        ConcurrentQueue<string> faults
    ) =>
        copy.Run(() =>
        {
            Time.Provider = clock;
            Rng.Seed(1);
            Log.Written += entry =>
            {
                if (entry.IsFault)
                    faults.Enqueue($"{entry}");
            };
            running = new StandInServers(options);
            return running.Address.ToLine();
        });
}

using Microsoft.Extensions.Time.Testing;

namespace Plucky.StandIns.Tests;

/// <summary>
/// The servers in a folder of their own, on a clock that only the test moves, with a new account for each player that
/// it connects to the match server.
/// </summary>
public abstract class ServersOnAClock : IDisposable
{
    protected const byte Hunter = 0;
    protected const byte Chicken = 1;

    private protected readonly FakeTimeProvider clock = new(Sandbox.StartDate);
    private protected readonly TestServers servers;
    private readonly TempFolder folder = new();
    private readonly List<Session> sessions = [];
    private int accounts;

    protected ServersOnAClock() => servers = new TestServers(new ServerOptions(folder.Path), clock);

    public void Dispose()
    {
        Disconnect();
        sessions.ForEach(session => session.Dispose());
        servers.Dispose();
        folder.Dispose();
    }

    /// <summary>Ends the test's connections that are still open, before the servers stop.</summary>
    private protected abstract void Disconnect();

    /// <summary>Signs a new account in and connects it to the match server; the account stays signed in.</summary>
    private protected BarePlayer Newcomer()
    {
        var session = new Session(servers.Address);
        sessions.Add(session);
        session.SignIn($"player{accounts++}");
        return new BarePlayer(servers.Address, session.Profile().PID);
    }
}

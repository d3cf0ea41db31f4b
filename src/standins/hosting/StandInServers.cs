using System.Net;

namespace Plucky.StandIns;

/// <summary>
/// All the stand-in servers, running. They use the game's classes, which keep static state, so they need a process
/// or a load context of their own.
/// </summary>
public sealed class StandInServers : IDisposable
{
    public StandInServers(ServerOptions options)
    {
        DataFolder.Open(options.DataFolder);
        Books.ReadAhead();
        // The web service takes longest to start, and the others only call it as a player signs in: so it starts on
        // another thread beside them, and a sign-in that comes sooner waits for it.
        var web = Task.Run(() => new WebService(options));
        try
        {
            Account = new AccountServer(options, () => web.GetAwaiter().GetResult());
            Match = new MatchServer(options, Account);
            Rendezvous = new RendezvousServer(
                IPAddress.Parse(options.Listen),
                options.RendezvousPort,
                options.TakeFreePorts
            );
            Web = web.GetAwaiter().GetResult();
        }
        catch
        {
            Rendezvous?.Dispose();
            Match?.Dispose();
            Account?.Dispose();
            Task.WaitAny(web);
            if (web.IsCompletedSuccessfully)
                web.Result.Dispose();
            throw;
        }
        Address = new ServerAddress(options.Listen)
        {
            AccountPort = Account.Port,
            MatchPort = Match.Port,
            WebPort = Web.Port,
            RendezvousPort = Rendezvous.Port,
        };
    }

    public AccountServer Account { get; }

    public MatchServer Match { get; }

    public WebService Web { get; }

    /// <summary>For the hole-punching test.</summary>
    public RendezvousServer Rendezvous { get; }

    /// <summary>What a game needs to reach them.</summary>
    public ServerAddress Address { get; }

    public void Dispose()
    {
        Rendezvous.Dispose();
        Match.Dispose();
        Account.Dispose();
        Web.Dispose();
    }
}

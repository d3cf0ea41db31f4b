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
        Web = new WebService(options);
        Account = new AccountServer(options, Web);
        Match = new MatchServer(options, Account);
        Rendezvous = new RendezvousServer(
            IPAddress.Parse(options.Listen),
            options.RendezvousPort,
            options.TakeFreePorts
        );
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

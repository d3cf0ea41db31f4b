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
        Web = new WebService(options);
        Account = new AccountServer(options, Web);
        Match = new MatchServer(options, Account);
        Address = new ServerAddress(options.Listen)
        {
            AccountPort = Account.Port,
            MatchPort = Match.Port,
            WebPort = Web.Port,
        };
    }

    public AccountServer Account { get; }

    public MatchServer Match { get; }

    public WebService Web { get; }

    /// <summary>What a game needs to reach them.</summary>
    public ServerAddress Address { get; }

    public void Dispose()
    {
        Match.Dispose();
        Account.Dispose();
        Web.Dispose();
    }
}

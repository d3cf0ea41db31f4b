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
        // PENDING: start the match server here, and add its port to the address.
        Address = new ServerAddress(options.Listen) { AccountPort = Account.Port, WebPort = Web.Port };
    }

    public AccountServer Account { get; }

    public WebService Web { get; }

    /// <summary>What a game needs to reach them.</summary>
    public ServerAddress Address { get; }

    public void Dispose()
    {
        Account.Dispose();
        Web.Dispose();
    }
}

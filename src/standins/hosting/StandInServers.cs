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
        Account = new AccountServer(options);
        // PENDING: start the web service and the match server here, and add their ports to the address.
        Address = new ServerAddress(options.Listen) { AccountPort = Account.Port };
    }

    public AccountServer Account { get; }

    /// <summary>What a game needs to reach them.</summary>
    public ServerAddress Address { get; }

    public void Dispose() => Account.Dispose();
}

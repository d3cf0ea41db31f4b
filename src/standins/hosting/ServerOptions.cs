namespace Plucky.StandIns;

/// <summary>How the stand-in servers are run.</summary>
/// <param name="DataFolder">Where they keep their files.</param>
public sealed record ServerOptions(string DataFolder)
{
    public string Listen { get; init; } = ServerAddress.Loopback;

    /// <summary>0 for any free port, as for every port here.</summary>
    public int AccountPort { get; init; } = ServerAddress.UsualAccountPort;

    public int MatchPort { get; init; } = ServerAddress.UsualMatchPort;

    public int WebPort { get; init; } = ServerAddress.UsualWebPort;

    public int RendezvousPort { get; init; } = ServerAddress.UsualRendezvousPort;

    /// <summary>Whether a free port will do when the one asked for is busy.</summary>
    public bool TakeFreePorts { get; init; }

    public ServerLimits Limits { get; init; } = new();

    /// <summary>Nobody else will come, so matchmaking gives bots at once.</summary>
    public bool ForOnePlayer { get; init; }

    /// <summary>Where the servers' files lie in a game's data folder.</summary>
    public static string FolderWithin(string gameFolder) => Path.Combine(gameFolder, "server");
}

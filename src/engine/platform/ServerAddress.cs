using Newtonsoft.Json;

namespace Plucky.Engine;

/// <summary>Where the game's servers are. The host sets <see cref="Current"/> before the first scene loads.</summary>
public sealed record ServerAddress(string Host = ServerAddress.Loopback)
{
    public const string Loopback = "127.0.0.1";
    public const int UsualAccountPort = 20126;
    public const int UsualMatchPort = 20127;
    public const int UsualWebPort = 20128;
    public const int UsualRendezvousPort = 6001;

    public static ServerAddress Current { get; set; } = new();

    public int AccountPort { get; init; } = UsualAccountPort;
    public int MatchPort { get; init; } = UsualMatchPort;
    public int WebPort { get; init; } = UsualWebPort;

    /// <summary>The UDP port of the hole-punching test's rendezvous server.</summary>
    public int RendezvousPort { get; init; } = UsualRendezvousPort;

    public static ServerAddress Parse(string line) => JsonConvert.DeserializeObject<ServerAddress>(line)!;

    /// <summary>The form in which servers that took free ports tell the process that started them.</summary>
    public string ToLine() => JsonConvert.SerializeObject(this);
}

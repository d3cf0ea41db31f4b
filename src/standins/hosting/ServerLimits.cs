namespace Plucky.StandIns;

/// <summary>
/// What a stranger may cost the servers. <c>./play serve --listen 0.0.0.0</c> is open to anyone on the network, so
/// every resource that a connection can make the servers spend has a bound here. Tests lower them to see them work.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>
    /// Per port. Each connection holds a file, and a process that runs out of files fails in its own file opens; the
    /// two ports together stay well below a common limit of 20,000, with room for the databases and the web service.
    /// </summary>
    public int Connections { get; init; } = 4000;

    /// <summary>
    /// Per port and client address. Players behind one router share an address, and each has a connection on each
    /// port and now and then a second one while it reconnects or sends an invitation.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 128;

    /// <summary>Bytes waiting to go out on one connection. Many times the biggest reply, a poster in pieces.</summary>
    public int QueuedBytes { get; init; } = 512 * 1024;

    /// <summary>From the connection to the client's key. The client answers at once.</summary>
    public TimeSpan Handshake { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>From a frame's first byte to its last. The client writes each frame whole.</summary>
    public TimeSpan Frame { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Without a whole frame. The account client sends a keep-alive every five or six seconds and gives up after
    /// fifteen; the match client every two, but not while a slow computer builds a level.
    /// </summary>
    public TimeSpan Silence { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Failed sign-ins, per address and per account, that cost nothing: a player may mistype.</summary>
    public int FreeFailedSignIns { get; init; } = 3;

    /// <summary>The wait before the attempt after the first failure that is not free; it doubles with each further one.</summary>
    public TimeSpan FirstSignInDelay { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>The longest wait between attempts, which is the fastest that anyone can go on guessing.</summary>
    public TimeSpan LongestSignInDelay { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>How long failures are remembered after the last one.</summary>
    public TimeSpan FailuresForgottenAfter { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>Password hashes at once. Each takes a core for a fifth of a second; the other clients need the rest.</summary>
    public int HashingThreads { get; init; } = 2;

    /// <summary>A game makes one guest, and may move it to a channel account.</summary>
    public int NewAccountsPerConnection { get; init; } = 2;

    /// <summary>New accounts per address in <see cref="NewAccountsPeriod"/>: a household or a class room of new players.</summary>
    public int NewAccountsPerAddress { get; init; } = 30;

    public TimeSpan NewAccountsPeriod { get; init; } = TimeSpan.FromHours(1);

    /// <summary>A game that fails reports it once, and a player accuses now and then.</summary>
    public int ReportsPerConnection { get; init; } = 10;
}

using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using static Plucky.Game.DBMsgType;

namespace Plucky.StandIns.Tests;

/// <summary>What a stranger on the network can try with plain sockets, against the servers with small limits.</summary>
public sealed class ServerAbuseTests : IDisposable
{
    // How long to wait for what should follow at once: a machine busy with other work can take many seconds over it.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>What the servers have logged, inside their copy.</summary>
    private static readonly ConcurrentQueue<string> Logged = [];

    private readonly TempFolder folder = new();
    private TestServers? servers;

    public void Dispose()
    {
        servers?.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ConnectionsBeyondTheCapsAreRefusedAtOnceAndThoseInAreStillServed()
    {
        var address = Start(new() { Connections = 8, ConnectionsPerAddress = 5 });
        using var honest = new Session(address);
        Assert.Equal("ok", honest.SignIn("honest"));

        // Linux answers for all of 127/8, so a test can come from several addresses.
        var sockets = new List<Socket>();
        (string From, int Count, int Admitted)[] waves =
        [
            ("127.0.0.1", 10, 4),
            ("127.0.0.2", 10, 3),
            ("127.0.0.3", 3, 0),
        ];
        foreach (var (from, count, admitted) in waves)
        {
            var wave = Enumerable.Range(0, count).Select(_ => Connect(from, address.AccountPort)).ToList();
            sockets.AddRange(wave);
            Assert.Equal(admitted, wave.Count(IsOffered));
        }
        Assert.Equal("honest", honest.Profile().Account);

        // Places are given back as soon as the server has seen the connections end.
        sockets.ForEach(socket => socket.Dispose());
        Assert.True(SpinWait.SpinUntil(SignsIn, Patience));

        bool SignsIn()
        {
            try
            {
                using var link = RawAccountLink.Open(address).GetAwaiter().GetResult();
                return link.SignIn("later").GetAwaiter().GetResult() == "ok";
            }
            catch (Exception refused) when (refused is IOException or SocketException)
            {
                return false;
            }
        }
    }

    [Fact]
    public async Task AClientThatDoesNotReadIsDroppedOnceItsQueueIsFull()
    {
        var address = Start(new() { QueuedBytes = 256 * 1024 });
        var posterRequest = Frame.Serialize2(new Frame((int)ReadFirstPageReq, new PayloadWriter().Int32(1)))!;
        var links = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => RawAccountLink.Open(address, reads: false)));
        try
        {
            foreach (var link in links)
                await link.SendBytes([.. Enumerable.Repeat(posterRequest, 200).SelectMany(bytes => bytes)]);
            foreach (var link in links)
                Assert.True(await link.HangsUpWithin(Patience));
        }
        finally
        {
            Array.ForEach(links, link => link.Dispose());
        }

        // Whoever reads gets the poster whole.
        await using var reader = await RawAccountLink.Open(address);
        await reader.Send(ReadFirstPageReq, new PayloadWriter().Int32(1));
        var piece = await reader.Ask(KeepAliveReq, [1], ReadFirstPageRes);
        Assert.Equal(1, piece.Int32());
    }

    [Fact]
    public async Task ALinkThatSendsTooLittleIsDroppedWithinItsLimit()
    {
        var address = Start(
            new()
            {
                Handshake = TimeSpan.FromSeconds(1),
                Frame = TimeSpan.FromSeconds(1),
                Silence = TimeSpan.FromSeconds(2),
            }
        );
        var keepAlive = Frame.Serialize2(new Frame((int)KeepAliveReq, [1]))!;
        (string Case, Func<RawAccountLink, Task> Send, double DroppedBefore)[] cases =
        [
            ("silent after its key", _ => Task.CompletedTask, 4),
            ("a byte of a frame now and then", async link => await Trickle(link, keepAlive[..1], 0.3), 3),
            ("a frame's bytes one at a time", async link => await Trickle(link, keepAlive, 0.3), 3),
            ("a whole frame now and then, as the client does", async link => await Trickle(link, keepAlive, 0.5), 0),
        ];
        foreach (var (name, send, droppedBefore) in cases)
        {
            using var link = await RawAccountLink.Open(address, reads: false);
            var clock = Stopwatch.StartNew();
            var sending = send(link);
            var hungUp = await link.HangsUpWithin(TimeSpan.FromSeconds(droppedBefore > 0 ? droppedBefore : 4));
            Assert.True(hungUp == droppedBefore > 0, $"{name}: {clock.Elapsed}");
            await sending.ContinueWith(_ => { });
        }

        // Nor may the key wait.
        using var bare = Connect("127.0.0.1", address.AccountPort);
        var timer = Stopwatch.StartNew();
        Assert.True(HangsUp(bare, TimeSpan.FromSeconds(4)), $"{timer.Elapsed}");

        static async Task Trickle(RawAccountLink link, byte[] bytes, double everySeconds)
        {
            for (var i = 0; i < 12; i++)
            {
                foreach (var piece in everySeconds < 0.4 ? bytes.Chunk(1) : [bytes])
                {
                    await link.SendBytes(piece);
                    await Task.Delay(TimeSpan.FromSeconds(everySeconds));
                }
            }
        }
    }

    [Fact]
    public void GuessesArePacedPerAddressAndAccountAndTheOwnerStillGetsIn()
    {
        var address = Start(
            new()
            {
                FreeFailedSignIns = 1,
                FirstSignInDelay = TimeSpan.FromSeconds(0.5),
                LongestSignInDelay = TimeSpan.FromSeconds(1),
            }
        );
        servers!.Get(0, static (servers, _) => servers.Account.RegisterDevice("owner", ""));
        using Session first = new(address),
            second = new(address);

        // The waits after the first, second and third failures, spread over two connections.
        var clock = Stopwatch.StartNew();
        Assert.Equal("password", first.SignIn("owner", "guess1"));
        Assert.Equal("password", second.SignIn("owner", "guess2"));
        Assert.Equal("password", first.SignIn("owner", "guess3"));
        Assert.Equal("password", second.SignIn("owner", "guess4"));
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.5 + 1 + 1, Patience.TotalSeconds);

        Assert.Equal("ok", first.SignIn("owner", ""));
    }

    [Fact]
    public void NewAccountsAreCappedPerConnectionAndAddress()
    {
        var address = Start(new() { NewAccountsPerConnection = 2, NewAccountsPerAddress = 3 });
        using Session first = new(address),
            second = new(address);

        Assert.Equal(["ok", "ok", "faild"], new[] { "a1", "a2", "a3" }.Select(name => first.SignIn(name)));
        Assert.Equal(["ok", "faild"], new[] { "b1", "b2" }.Select(name => second.SignIn(name)));
        Assert.Equal("ok", second.SignIn("a1", isRe: true));
    }

    [Fact]
    public void CrashReportsAreCappedPerConnectionAndCut()
    {
        var address = Start(new() { ReportsPerConnection = 3 });
        servers!.Do(static _ => Log.Written += entry => Logged.Enqueue($"{entry}"));
        using var session = new Session(address);
        session.SignIn("crashing");
        for (var i = 0; i < 10; i++)
            session.Send(SendExcetionDataReq, new PayloadWriter().Text(new string('x', 60_000)));
        session.Drain();

        var reports = servers.Get(
            0,
            static (_, _) => string.Join('\n', Logged.Where(line => line.Contains("game failed")))
        );
        var lines = reports.Split('\n');
        Assert.Equal(3, lines.Length);
        Assert.All(lines, line => Assert.InRange(line.Length, 300, 500));
    }

    [Fact]
    public void AClaimOfAnotherPlayersIdChangesNothingForThatPlayerWhoStillRejoinsAfterACut()
    {
        var address = Start(new());
        using var account = new Session(address);
        account.SignIn("rightful");
        var pid = account.Profile().PID;
        var player = new BarePlayer(address, pid);
        Assert.Equal(pid, Assert.Single(player.Heard(FMsgType.ServerAsk)).Int32());

        // From the same address, as any program on the player's computer could.
        using (var claimant = new BarePlayer(address, pid))
            Assert.True(claimant.IsCutOff());
        Assert.Empty(player.Heard(FMsgType.ServerAsk));

        player.Dispose();
        Assert.True(Rejoins());

        // The client tries again every few seconds until the server has seen its old link end.
        bool Rejoins()
        {
            for (var attempt = 0; attempt < 20; attempt++, Thread.Sleep(250))
            {
                using var back = new BarePlayer(address, pid);
                if (back.IsGreeted())
                    return true;
            }
            return false;
        }
    }

    private ServerAddress Start(ServerLimits limits)
    {
        servers = new TestServers(new ServerOptions(folder.Path) { Limits = limits }, TimeProvider.System);
        return servers.Address;
    }

    private static Socket Connect(string from, int port)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>Whether the server offers its key, rather than refusing the connection.</summary>
    private static bool IsOffered(Socket socket)
    {
        var offer = new byte[KeyFrame.Size];
        socket.ReceiveTimeout = (int)Patience.TotalMilliseconds;
        try
        {
            return socket.Receive(offer) > 0;
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            return false;
        }
    }

    private static bool HangsUp(Socket socket, TimeSpan patience)
    {
        socket.ReceiveTimeout = (int)patience.TotalMilliseconds;
        var buffer = new byte[256];
        try
        {
            while (socket.Receive(buffer) > 0) { }
            return true;
        }
        catch (SocketException error)
        {
            return error.SocketErrorCode != SocketError.TimedOut;
        }
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Frame = Plucky.Game.MessagePack;

namespace Plucky.Dev;

/// <summary>What strangers try against the servers, with the figures that say whether they held.</summary>
internal static class Abuse
{
    private const int NonReadingClients = 50;

    /// <summary>Each asks for the poster this many times, about 7 kB of requests, and reads none of it.</summary>
    private const int PostersAsked = 600;

    private const int FloodConnections = 25_000;
    private const int FloodersAtOnce = 64;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static async Task<JsonObject> NonReaders(ServerAddress address, IMemoryWatch servers)
    {
        // The poster is painted when it is first asked for, which costs memory of its own.
        await using (var first = await RawAccountLink.Open(address))
            await first.Ask(DBMsgType.ReadFirstPageReq, new PayloadWriter().Int32(1), DBMsgType.ReadFirstPageRes);
        await Task.Delay(TimeSpan.FromSeconds(1));
        var before = servers.MemoryMb();
        var request = Frame.Serialize2(new Frame((int)DBMsgType.ReadFirstPageReq, new PayloadWriter().Int32(1)))!;
        var links = await Task.WhenAll(
            Enumerable.Range(0, NonReadingClients).Select(_ => RawAccountLink.Open(address, reads: false))
        );
        await Task.WhenAll(
            links.Select(link =>
                link.SendBytes([.. Enumerable.Repeat(request, PostersAsked).SelectMany(bytes => bytes)])
            )
        );
        await Task.Delay(TimeSpan.FromSeconds(3));
        var during = servers.MemoryMb();
        var dropped = (await Task.WhenAll(links.Select(link => link.HangsUpWithin(Patience)))).Count(hungUp => hungUp);
        Array.ForEach(links, link => link.Dispose());
        await Task.Delay(TimeSpan.FromSeconds(3));
        return new JsonObject
        {
            ["clients"] = NonReadingClients,
            ["requestBytesEach"] = request.Length * PostersAsked,
            ["memoryBeforeMb"] = before,
            ["memoryDuringMb"] = during,
            ["memoryAfterMb"] = servers.MemoryMb(),
            ["dropped"] = dropped,
        };
    }

    /// <summary>
    /// Bare connections that send nothing, many at once, while a signed-in client keeps its link alive. Those that the
    /// server admits are held until it hangs up on them; those that it refuses are closed at once.
    /// </summary>
    public static async Task<JsonObject> Flood(ServerAddress address)
    {
        await using var honest = await RawAccountLink.Open(address);
        await honest.SignIn("honest");
        var (admitted, refused, failed) = (0, 0, 0);
        var held = new ConcurrentBag<Socket>();
        var waits = new ConcurrentBag<double>();
        var clock = Stopwatch.StartNew();
        using var stop = new CancellationTokenSource();
        var keepingAlive = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                var wait = Stopwatch.StartNew();
                await honest.Ask(DBMsgType.KeepAliveReq, [1], DBMsgType.KeepAliveRes);
                waits.Add(wait.Elapsed.TotalMilliseconds);
                await Task.Delay(100);
            }
        });

        var next = 0;
        await Task.WhenAll(
            Enumerable
                .Range(0, FloodersAtOnce)
                .Select(flooder =>
                    Task.Run(async () =>
                    {
                        while (Interlocked.Increment(ref next) <= FloodConnections)
                        {
                            switch (await Try(address))
                            {
                                case { } socket:
                                    held.Add(socket);
                                    _ = CloseOnHangUp(socket);
                                    Interlocked.Increment(ref admitted);
                                    break;
                                case null:
                                    Interlocked.Increment(ref refused);
                                    break;
                            }
                        }
                    })
                )
        );
        var floodSeconds = clock.Elapsed.TotalSeconds;
        stop.Cancel();
        await keepingAlive;
        foreach (var socket in held)
            socket.Dispose();

        await using var fresh = await RawAccountLink.Open(address);
        return new JsonObject
        {
            ["connections"] = FloodConnections,
            ["admitted"] = admitted,
            ["refused"] = refused,
            ["seconds"] = Math.Round(floodSeconds, 1),
            ["honestKeepAliveMaxMs"] = Math.Round(waits.Max(), 1),
            ["freshSignInAfter"] = await fresh.SignIn("after the flood"),
        };
    }

    /// <summary>Once the server has given up on the handshake, so that this process does not run out of files either.</summary>
    private static async Task CloseOnHangUp(Socket socket)
    {
        try
        {
            while (await socket.ReceiveAsync(new byte[256]) > 0) { }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException) { }
        socket.Dispose();
    }

    /// <summary>The socket if the server offers its key, or null if it refuses.</summary>
    private static async Task<Socket?> Try(ServerAddress address)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            await socket.ConnectAsync(IPAddress.Parse(address.Host), address.AccountPort);
            using var timeOut = new CancellationTokenSource(Patience);
            if (await socket.ReceiveAsync(new byte[KeyFrame.Size], SocketFlags.None, timeOut.Token) > 0)
                return socket;
        }
        catch (SocketException) { }
        socket.Dispose();
        return null;
    }
}

/// <summary>Something whose resident memory can be read.</summary>
internal interface IMemoryWatch
{
    double MemoryMb();
}

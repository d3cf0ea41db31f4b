/*
 * Runs the hole-punching scene's two clients over real UDP sockets on loopback. One test puts a
 * real rendezvous server between them; another plays the server with a bare socket, so it can
 * forge, garble and time each datagram; a third checks the message format alone. Both scene tests
 * point ServerAddress.Current at their own port before the scene starts, then take the clients and
 * poll their logs. Replies arrive on pool threads in real time, so waiting steps the sandbox and
 * sleeps by turns.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Plucky.StandIns;
using static Plucky.Game.P2PClientTest;

namespace Plucky.Content.Tests;

public sealed class HolePunchTests
{
    /// <summary>
    /// Counted on the real clock, and well beyond the second that a first client waits before it
    /// punches.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    [Fact]
    public void TwoClientsMeetThroughTheRendezvousAndLetGoOfTheirSocketsWithTheScene() =>
        Sandbox.Run(box =>
        {
            // Port 0 lets the system choose a free port, so the clients must be told the chosen
            // one before their scene starts.
            using var rendezvous = new RendezvousServer(IPAddress.Loopback, 0, orAnyFreePort: false);
            ServerAddress.Current = ServerAddress.Current with { RendezvousPort = rendezvous.Port };
            box.InstallContent();
            GameLoop.Start(HolePunchScene.Name);
            box.Step();
            var (first, second) = Clients();

            // The marker is spelled as the clients log it; correcting it here alone would make the
            // wait time out.
            RunUntil(box, () => first.LogText.Contains("sucessfule") && second.LogText.Contains("sucessfule"));
            // Whoever came first waits for a notice, then hears of the other, and the other answers it at once. The
            // other's punch can overtake the server's introduction on its way, so the first's lines come in any order;
            // the first waits a second before it punches back, so the other's introduction is logged before that.
            Assert.Equal(["1:1", $"2.Other Client:{Own(second)}", $"sucessfule:4,{Own(second)}"], Lines(first).Order());
            Assert.Equal([$"3.Other Client:{Own(first)}", $"sucessfule:5,{Own(first)}"], Lines(second));
            // One more frame lets the scene copy the finished log into its text field.
            box.Step();
            Assert.Equal(first.LogText, box.Find("ClientA/Log").Require<InputField>().Text);

            Scenes.LoadNow(SceneNames.LocalStart);
            // Checked straight after the load, with no step between, so the sockets have to close
            // as the old scene goes.
            Assert.True(first.skt.SafeHandle.IsClosed && second.skt.SafeHandle.IsClosed);
            Assert.Contains(box.Logged, entry => entry.Message == "Stop Receive");
        });

    /// <summary>
    /// Sends the first client forged and malformed datagrams, shows that only the server's notice
    /// left a trace, then introduces the pair properly and counts their keep-alives.
    /// </summary>
    [Fact]
    public void OnlyTheServerMayNameAPeerAndAnyoneMayAnswerAPunch() =>
        Sandbox.Run(box =>
        {
            using var server = Loopback();
            using var stranger = Loopback();
            using var target = Loopback();
            ServerAddress.Current = ServerAddress.Current with { RendezvousPort = Port(server) };
            box.InstallContent();
            GameLoop.Start(HolePunchScene.Name);
            box.Step();
            var (first, second) = Clients();
            // Taking both greetings first proves that the two clients know this port as their
            // server.
            var hellos = new[] { Receive(server), Receive(server) };
            Assert.All(
                hellos,
                hello =>
                    Assert.Equal((MsgType.Hello, "hi"), (hello.Msg.MsgType, Encoding.UTF8.GetString(hello.Msg.Data)))
            );

            // Another port forges a notice and both kinds of introduction, and sends a type nobody knows.
            var elsewhere = Encoding.UTF8.GetBytes($"127.0.0.1:{Port(target)}");
            // The forged notice carries 7 and the real one below carries 1, so the log tells which
            // was accepted.
            Send(stranger, first, MsgType.Notice, [7]);
            Send(stranger, first, MsgType.PeerFirst, elsewhere);
            Send(stranger, first, MsgType.PeerSecond, elsewhere);
            Send(stranger, first, 99, [1]);
            // A short datagram and a peer that is no address are dropped too.
            stranger.SendTo([1, 0], Own(first));
            // This one comes from the server's own port, so it can only be dropped for its
            // content.
            Send(server, first, MsgType.PeerSecond, "nowhere"u8.ToArray());
            Send(server, first, MsgType.Notice, [1]);
            RunUntil(box, () => first.LogText.Length > 0);
            // Longer than the second a first client waits before punching: had a forged
            // introduction been taken, its punch would have reached the target by now.
            Thread.Sleep(1200);
            box.Step();
            Assert.Equal(["1:1"], Lines(first));
            Assert.Null(first.otherEP);
            Assert.Equal(0, target.Available);

            Send(server, first, MsgType.PeerFirst, Encoding.UTF8.GetBytes($"{Own(second)}"));
            Send(server, second, MsgType.PeerSecond, Encoding.UTF8.GetBytes($"{Own(first)}"));
            RunUntil(box, () => first.LogText.Contains("sucessfule") && second.LogText.Contains("sucessfule"));
            Assert.Equal(Own(second), first.otherEP);

            // Keep-alives go to the server, one byte of 1, no more than one a second.
            Drain(server);
            // Keep-alives queued earlier are drained first, so that only this window counts. At
            // one a second, 2.2 seconds hold two or three from each client, so four to six from
            // both.
            box.RunFor(2.2f);
            var keepAlives = Drain(server).Where(datagram => datagram.Msg.MsgType == MsgType.KeepAlive).ToList();
            Assert.All(keepAlives, alive => Assert.Equal([1], alive.Msg.Data));
            Assert.InRange(keepAlives.Count, 2 * 2, 3 * 2);
            Assert.All(keepAlives, alive => Assert.Contains(alive.From, new[] { Own(first), Own(second) }));
        });

    /// <summary>
    /// The dashes only set the four type bytes apart from the data and are removed before
    /// comparing. 1024 is 0x00000400, so its bytes run 00 04 00 00; -2 gives FE FF FF FF, and empty
    /// data adds nothing after them.
    /// </summary>
    [Theory]
    [InlineData(0, "hi", "00000000-6869")]
    [InlineData(1024, "\u0001", "00040000-01")]
    [InlineData(-2, "", "FEFFFFFF")]
    public void AMessageIsItsTypeInLittleEndianThenItsData(int type, string data, string wire)
    {
        var bytes = Msg.GenData(type, Encoding.UTF8.GetBytes(data));
        Assert.Equal(wire.Replace("-", ""), Convert.ToHexString(bytes));
        var back = Msg.CreateMsgData(bytes)!;
        Assert.Equal((type, data), (back.MsgType, Encoding.UTF8.GetString(back.Data)));
        // Three bytes cannot hold the four-byte type, so the answer is null and not an exception.
        Assert.Null(Msg.CreateMsgData([1, 2, 3]));
    }

    /// <summary>
    /// The order of FindAll decides who is first, and the first has to be the client that writes to
    /// ClientA/Log.
    /// </summary>
    private static (P2PClientTest First, P2PClientTest Second) Clients()
    {
        var clients = Scenes.FindAll<P2PClientTest>();
        return (clients[0], clients[1]);
    }

    private static string[] Lines(P2PClientTest client) =>
        client.LogText.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The replies of pool threads take real time, a second for a first client's.</summary>
    private static void RunUntil(Sandbox box, Func<bool> condition)
    {
        // Frames alone would not do: a stopwatch measures the patience, and the short sleep in
        // each round gives the pool threads time to answer. A condition that already holds returns
        // without a step.
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Patience)
                throw new SandboxException("The clients did not get that far.");
            box.Step();
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// The address at which a client can be reached: its bound port on loopback. Read it while the
    /// scene lives, since a closed socket throws when asked for its end point.
    /// </summary>
    private static IPEndPoint Own(P2PClientTest client) =>
        new(IPAddress.Loopback, ((IPEndPoint)client.skt.LocalEndPoint!).Port);

    /// <summary>
    /// A socket on a free port whose blocking receive throws after five seconds, so a missing
    /// datagram fails the test instead of hanging it.
    /// </summary>
    private static Socket Loopback()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
        {
            ReceiveTimeout = 5000,
        };
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private static int Port(Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Port;

    private static void Send(Socket from, P2PClientTest to, int type, byte[] data) => Send(from, Own(to), type, data);

    private static void Send(Socket from, IPEndPoint to, int type, byte[] data) =>
        from.SendTo(Msg.GenData(type, data), to);

    private static (Msg Msg, IPEndPoint From) Receive(Socket socket)
    {
        var buffer = new byte[1024];
        EndPoint from = new IPEndPoint(IPAddress.Any, 0);
        var length = socket.ReceiveFrom(buffer, ref from);
        // Cut to the received length; otherwise the rest of the buffer would count as message
        // data.
        return (Msg.CreateMsgData(buffer[..length])!, (IPEndPoint)from);
    }

    /// <summary>
    /// Takes what has already arrived and never waits, so an empty queue gives an empty list.
    /// </summary>
    private static List<(Msg Msg, IPEndPoint From)> Drain(Socket socket)
    {
        var all = new List<(Msg, IPEndPoint)>();
        while (socket.Available > 0)
            all.Add(Receive(socket));
        return all;
    }
}

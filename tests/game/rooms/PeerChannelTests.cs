/*
 * Exercises the peer-to-peer message channel over real UDP sockets on loopback. Network starts the
 * shared channel as player 7 and surrounds it with a server, a friend and a stranger, each of them
 * a plain socket. The tests send datagrams from a chosen socket, since the sender decides whether
 * the channel believes them. Two clocks are involved: Pass moves the sandbox clock that drives
 * resending, while CatchUp and Drain wait in real time for the sockets.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using static Plucky.Game.UDPMsgType;

namespace Plucky.Game.Tests;

public sealed class PeerChannelTests
{
    private const int Me = 7;
    private const int Friend = 9;

    private static CustomRoomMsgClient Channel => CustomRoomMsgClient.Instance;

    [Fact]
    public void ATextIsSentFourTimesAndRelayedUnlessItsAddresseeAcknowledgesIt() =>
        Sandbox.Run(box =>
        {
            using var net = new Network();
            var relayed = new List<int>();
            Channel.OnTransferSent = (number, _) => relayed.Add(number);

            Channel.SendToEndPoint(SendMsgReq, SMSInfo.Body(Me, Friend, "鸡"), Network.At(net.Peer));
            Pass(box, 1);
            var first = Assert.Single(Network.Drain(net.Peer));
            var number = BitConverter.ToInt32(first, 8);
            // The datagram's number sits at bytes 8 to 11 and the body starts at byte 12 with ids
            // 7 and 9, little-endian, then the text in UTF-8. Writing the number as X2 before
            // three zero bytes fits only numbers below 256.
            Assert.Equal($"1700000007000000{number:X2}0000000700000009000000E9B8A1", Convert.ToHexString(first));

            // Both replies carry the right number, but one has the wrong sender and the other the
            // wrong type as well, so neither may stop the resending.
            net.Send(net.Stranger, SendMsgRes, new PayloadWriter().Int32(number));
            net.Send(net.Server, FirstCheckRes, new PayloadWriter().Int32(number));
            net.CatchUp();
            // Twelve passes are six seconds. The exact list of three repeats, after the first
            // send, also shows that no fifth copy follows, and the relay is reported once.
            Pass(box, 12);
            Assert.Equal([first, first, first], Network.Drain(net.Peer));
            Assert.Equal([number], relayed);

            Channel.SendToEndPoint(SendMsgReq, SMSInfo.Body(Me, Friend, "again"), Network.At(net.Peer));
            Pass(box, 1);
            // This time the addressee itself returns bytes 8 to 11 of what it got, so there is no
            // repeat and the relay list keeps its single earlier entry.
            net.Send(net.Peer, SendMsgRes, Assert.Single(Network.Drain(net.Peer))[8..12]);
            net.CatchUp();
            Pass(box, 12);
            Assert.Empty(Network.Drain(net.Peer));
            Assert.Single(relayed);
        });

    [Fact]
    public void ForgedAndRandomDatagramsChangeNothing() =>
        Sandbox.Run(box =>
        {
            using var net = new Network();
            var texts = new ConcurrentQueue<SMSInfo>();
            Channel.OnReceivedMsg = texts.Enqueue;
            // Ties id 9 to the Peer socket. Texts from 9 count only from there, which is why the
            // stranger's text and the one under id 10 are both dropped below.
            Channel.KnowPeer(Friend, Network.At(net.Peer));
            Pass(box, 1);
            // Takes the number of the channel's first datagram to the server, so that the list
            // below can be sent as an answer to it.
            var firstCheck = Network.Drain(net.Server)[0][8..12];
            byte[] list = new PayloadWriter().Bytes(firstCheck).Text("9-10.0.0.9:99\nnonsense\n8-10.0.0.8:88");

            net.Send(net.Stranger, SendMsgReq, SMSInfo.Body(Friend, Me, "forged"));
            net.Send(net.Peer, SendMsgReq, SMSInfo.Body(Friend + 1, Me, "in another's name"));
            net.Send(net.Peer, SendMsgReq, SMSInfo.Body(Friend, Me, new string('x', UDPDataBase.MaxSize)));
            net.Send(net.Peer, SpecialPlayerEndPointRes, new PayloadWriter().Int32(0).Int32(Friend).Text("10.0.0.1:1"));
            net.Send(net.Stranger, OtherPlayerRemoteEndPointRes, list);
            // The fixed seed repeats the same noise on each run; lengths go from 0 to 39 bytes, so
            // cut-off headers and bodies both occur.
            var random = new Random(16);
            for (var round = 0; round < 300; round++)
            {
                var noise = new byte[random.Next(40)];
                random.NextBytes(noise);
                net.Send(net.Peer, noise);
                net.Send(round % 2 == 0 ? net.Server : net.Stranger, (UDPMsgType)random.Next(12), noise);
                // Waiting in each round keeps datagrams from piling up in the socket's buffer,
                // where UDP would drop them, and shows that the channel survived the noise.
                net.CatchUp();
            }
            Assert.Empty(net.EndPoints);

            net.Send(net.Server, OtherPlayerRemoteEndPointRes, list);
            net.Send(net.Peer, SendMsgReq, SMSInfo.Body(Friend, Me, "real"));
            net.CatchUp();
            Pass(box, 1);
            // The same list was ignored from the stranger and counts from the server. Of its three
            // lines only that for 9 is reported: "nonsense" holds no address, and 8 was not given
            // to KnowPeer.
            Assert.Equal(["9 10.0.0.9:99"], net.EndPoints);
            Assert.Equal([new SMSInfo(Friend, Network.Number, "real")], texts);
            // The acknowledgement's body starts at byte 12 with the number of the datagram it
            // answers. A single reply means that none of the forgeries was acknowledged.
            Assert.Equal(Network.Number, BitConverter.ToInt32(Assert.Single(Network.Drain(net.Peer)), 12));
            Assert.Empty(Network.Drain(net.Stranger));
        });

    private static void Pass(Sandbox box, int passes)
    {
        for (var pass = 0; pass < passes; pass++)
            box.Clock.Advance(TimeSpan.FromMilliseconds(500));
    }

    /// <summary>The running channel, and three sockets around it.</summary>
    private sealed class Network : IDisposable
    {
        public const int Number = 1000;
        /// <summary>
        /// A negative id that the tests use for no player. The callback turns it into a semaphore
        /// release, which keeps it out of EndPoints.
        /// </summary>
        private const int Marker = -5;
        private const int QuietMicroseconds = 50_000;

        private readonly SemaphoreSlim markers = new(0);

        public Network()
        {
            // Set before Start so that no update is missed. The sockets are open by now, because
            // property initializers run ahead of the constructor's body.
            Channel.OnUpdateEndPoint = (id, endPoint) =>
            {
                if (id == Marker)
                    markers.Release();
                else
                    EndPoints.Enqueue($"{id} {endPoint}");
            };
            Channel.InitSocket(Me, At(Server).Port);
            Assert.True(Channel.Start());
        }

        public UdpClient Server { get; } = Open();
        public UdpClient Peer { get; } = Open();
        public UdpClient Stranger { get; } = Open();
        public ConcurrentQueue<string> EndPoints { get; } = [];

        public static IPEndPoint At(UdpClient socket) => (IPEndPoint)socket.Client.LocalEndPoint!;

        /// <summary>
        /// Reads until the socket has been silent for 50 ms, so even an empty result costs that
        /// much real time.
        /// </summary>
        public static List<byte[]> Drain(UdpClient socket)
        {
            var (datagrams, source) = (new List<byte[]>(), At(socket));
            while (socket.Client.Poll(QuietMicroseconds, SelectMode.SelectRead))
                datagrams.Add(socket.Receive(ref source));
            return datagrams;
        }

        public void Send(UdpClient from, UDPMsgType type, byte[] body) =>
            Send(from, new UDPDataBase(type, Number, body, At(from)).ToDatagram());

        public void Send(UdpClient from, byte[] datagram) =>
            from.Send(datagram, new IPEndPoint(IPAddress.Loopback, Channel.LocalPort));

        /// <summary>Returns once the channel has handled all that was sent to it.</summary>
        public void CatchUp()
        {
            // The marker is sent last, so its callback means the channel has worked through what
            // arrived before it. It must come from Server, because the same message from Peer is
            // ignored.
            Send(Server, SpecialPlayerEndPointRes, new PayloadWriter().Int32(0).Int32(Marker).Text("10.0.0.5:5"));
            Assert.True(markers.Wait(TimeSpan.FromSeconds(30)));
        }

        public void Dispose()
        {
            // The channel is a shared instance and outlives this object, so it is stopped before
            // the sockets around it close.
            Channel.Stop();
            Array.ForEach([Server, Peer, Stranger], socket => socket.Dispose());
        }

        private static UdpClient Open() => new(new IPEndPoint(IPAddress.Loopback, 0));
    }
}

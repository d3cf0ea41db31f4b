using System.Net;
using System.Net.Sockets;
using System.Text;
using static Plucky.Game.P2PClientTest;

namespace Plucky.StandIns;

/// <summary>
/// Introduces clients of the hole-punching test to one another, two at a time: the first to say hello waits, and the
/// second is paired with it. Each learns the other's address as this server sees it.
/// </summary>
public sealed class RendezvousServer : IDisposable
{
    private const int MaxDatagram = 1024;
    private const byte Waiting = 1;

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly Thread receiver;
    private IPEndPoint? waiting;

    public RendezvousServer(IPAddress address, int port, bool orAnyFreePort)
    {
        try
        {
            socket.Bind(new IPEndPoint(address, port));
        }
        catch (SocketException) when (orAnyFreePort)
        {
            socket.Bind(new IPEndPoint(address, 0));
        }
        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        receiver = new Thread(Receive) { IsBackground = true, Name = nameof(RendezvousServer) };
        receiver.Start();
    }

    public int Port { get; }

    public void Dispose()
    {
        socket.Close();
        receiver.Join();
    }

    private void Receive()
    {
        var buffer = new byte[MaxDatagram];
        while (true)
        {
            EndPoint from = new IPEndPoint(IPAddress.Any, 0);
            try
            {
                var length = socket.ReceiveFrom(buffer, ref from);
                if (Msg.CreateMsgData(buffer[..length]) is { MsgType: MsgType.Hello })
                    Greet((IPEndPoint)from);
            }
            catch (ObjectDisposedException)
            {
                return;
            }
            catch (SocketException) when (socket.SafeHandle.IsClosed)
            {
                return;
            }
            catch (SocketException)
            {
                // A client that has gone away is no reason to stop.
            }
        }
    }

    private void Greet(IPEndPoint client)
    {
        if (waiting is null || waiting.Equals(client))
        {
            waiting = client;
            Send(client, MsgType.Notice, [Waiting]);
            return;
        }

        var first = waiting;
        waiting = null;
        Send(first, MsgType.PeerFirst, Encoding.UTF8.GetBytes($"{client}"));
        Send(client, MsgType.PeerSecond, Encoding.UTF8.GetBytes($"{first}"));
    }

    private void Send(IPEndPoint to, int type, byte[] data) => socket.SendTo(Msg.GenData(type, data), to);
}

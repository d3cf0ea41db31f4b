using System.Net;
using System.Net.Sockets;

namespace Plucky.Game;

/// <summary>A UDP socket for the rooms' datagrams. No failure to send, and no datagram, stops it.</summary>
public sealed class DatagramSocket : IDisposable
{
    private const int SendTimeoutMs = 2000;

    private readonly UdpClient udp;

    public DatagramSocket(IPEndPoint local)
    {
        udp = new UdpClient(local);
        udp.Client.SendTimeout = SendTimeoutMs;
        Port = ((IPEndPoint)udp.Client.LocalEndPoint!).Port;
    }

    public int Port { get; }

    /// <summary>Reads "a.b.c.d:port", or throws <see cref="InvalidDataException"/>.</summary>
    public static IPEndPoint ParseEndPoint(string text) =>
        IPEndPoint.TryParse(text, out var endPoint)
        && endPoint is { AddressFamily: AddressFamily.InterNetwork, Port: > 0 }
            ? endPoint
            : throw new InvalidDataException("A text is not an IPv4 address and a port.");

    public void Send(UDPDataBase message)
    {
        try
        {
            udp.Send(message.ToDatagram(), message.RemoteEndPoint);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            Log.Info($"{message.msgType} not sent: {error.Message}");
        }
    }

    /// <summary>Hands each datagram over on a worker thread, one at a time, until the socket is disposed.</summary>
    public void Listen(Action<UDPDataBase> handle) => _ = Task.Run(() => Receive(handle));

    public void Dispose() => udp.Dispose();

    private async Task Receive(Action<UDPDataBase> handle)
    {
        while (true)
        {
            try
            {
                var received = await udp.ReceiveAsync();
                handle(UDPDataBase.Read(received.Buffer, received.RemoteEndPoint));
            }
            catch (ObjectDisposedException)
            {
                return;
            }
            catch (Exception error) when (error is SocketException or InvalidDataException)
            {
                // Anyone can send anything here, and some systems report an earlier send's failure on the next receive.
            }
        }
    }
}

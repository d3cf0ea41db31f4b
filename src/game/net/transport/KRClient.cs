using System.Net;
using System.Net.Sockets;

namespace Plucky.Game;

/// <summary>The asynchronous TCP client under every link. One serves one connection and calls back on worker threads.</summary>
public sealed partial class KRClient
{
    private const int LowestPort = 1024;

    private Socket? clientSocket;
    private IPEndPoint? remoteEndPoint;
    private volatile bool connected;
    private volatile bool connecting;
    private volatile bool disconnected;

    public KRClient() { }

    public KRClient(string ip, int port) => Aim(ip, port);

    public event EventHandler<KRSocketEventArgs>? ClientConnected;
    public event EventHandler<KRSocketEventArgs>? ClientDisconnected;
    public event EventHandler<KRSocketEventArgs>? ClientSent;
    public event EventHandler<KRSocketEventArgs>? ClientProcessReceive;

    public string? ServerIP { get; private set; }
    public int ServerPort { get; private set; }
    public int ReceiveBufferSize { get; set; } = 1024;

    /// <summary>Stays true when the stream breaks: the owner's silence check is what notices a lost link.</summary>
    public bool IsConnected => connected && !disconnected;

    public bool IsConnecting => connecting;

    /// <summary>Does nothing, and raises nothing, for a port below 1024 or an address that is not numeric.</summary>
    public void Connect(string ip, int port)
    {
        if (Aim(ip, port))
            Connect();
    }

    public void Connect()
    {
        // Owners retry on a timer; a second socket beside a slow attempt would share its cipher state.
        if (remoteEndPoint is not { } endPoint || connecting || connected)
            return;

        connecting = true;
        var socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        clientSocket = socket;
        disconnected = false;
        Task.Run(() => Open(socket, endPoint));
    }

    /// <param name="label">Why, for whoever reads the call in a debugger.</param>
    public void Disconnect(string label)
    {
        disconnected = true;
        CloseSocket();
        Raise(ClientDisconnected, succeeded: clientSocket is not null);
    }

    private bool Aim(string ip, int port)
    {
        if (port is < LowestPort or > IPEndPoint.MaxPort || string.IsNullOrEmpty(ip))
            return false;

        (ServerIP, ServerPort) = (ip, port);
        if (!IPAddress.TryParse(ip, out var address))
            return false;
        remoteEndPoint = new IPEndPoint(address, port);
        return true;
    }

    private async Task Open(Socket socket, IPEndPoint endPoint)
    {
        try
        {
            await socket.ConnectAsync(endPoint);
            connected = true;
        }
        catch (Exception error) when (IsLinkFailure(error))
        {
            socket.Dispose();
        }

        if (connected)
            _ = Task.Run(() => Receive(socket));
        connecting = false;
        Raise(ClientConnected, IsConnected);
    }

    private void CloseSocket()
    {
        clientSocket?.Dispose();
        if (connected)
            settled.TrySetResult();
    }

    private void Raise(EventHandler<KRSocketEventArgs>? handler, bool succeeded, byte[]? data = null) =>
        handler?.Invoke(
            this,
            new KRSocketEventArgs
            {
                Flag = succeeded ? ResultFlag.Succeed : ResultFlag.Failed,
                Data = data,
                ConnectedSocket = clientSocket,
            }
        );

    private static bool IsLinkFailure(Exception error) => error is SocketException or ObjectDisposedException;
}

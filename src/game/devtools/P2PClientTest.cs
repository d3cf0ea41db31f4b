using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plucky.Game;

/// <summary>
/// Tries to punch a hole through to another client: a rendezvous server names each client's peer to the other, and both
/// send to it until one datagram gets through.
/// </summary>
public sealed partial class P2PClientTest : Component
{
    private const int MaxDatagram = 1024;

    // At most one keep-alive a second keeps the router's mapping open without flooding the server.
    private const uint KeepAliveMs = 999;
    private const int PeerReplyDelayMs = 1000;

    public InputField? LogInput;
    public IPEndPoint serverIP = null!;
    public IPEndPoint? otherEP;
    public Socket skt = null!;
    public StringBuilder strBuilder = new();
    public volatile bool run;
    public uint lastKATime;

    private Thread? receiver;

    /// <summary>The log so far.</summary>
    public string LogText
    {
        get
        {
            lock (strBuilder)
                return strBuilder.ToString();
        }
    }

    protected override void OnStart()
    {
        serverIP = RendezvousOf(ServerAddress.Current);
        skt = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        skt.Bind(new IPEndPoint(IPAddress.Any, 0));
        Send(serverIP, MsgType.Hello, Encoding.UTF8.GetBytes("hi"));
        run = true;
        receiver = new Thread(ReceFromServer) { IsBackground = true, Name = nameof(P2PClientTest) };
        receiver.Start();
    }

    protected override void OnUpdate()
    {
        KeepAlive();
        LogInput?.Text = LogText;
    }

    protected override void OnDestroy()
    {
        Log.Info("Stop Receive");
        run = false;
        // Closing the socket wakes the receive thread, which then ends, instead of waiting for one more datagram.
        skt?.Close();
    }

    /// <summary>The rendezvous server beside the game's other servers; loopback when their host has no address.</summary>
    public static IPEndPoint RendezvousOf(ServerAddress servers) =>
        new(
            IPAddress.TryParse(servers.Host, out var address)
                ? address
                : IPAddress.Parse(HostNames.FirstAddressOf(servers.Host) ?? ServerAddress.Loopback),
            servers.RendezvousPort
        );

    public void KeepAlive()
    {
        var now = unchecked((uint)Time.Milliseconds);
        if (unchecked(now - lastKATime) <= KeepAliveMs)
            return;
        lastKATime = now;
        Send(serverIP, MsgType.KeepAlive, [1]);
    }

    private void ReceFromServer()
    {
        var buffer = new byte[MaxDatagram];
        while (run)
        {
            EndPoint from = new IPEndPoint(IPAddress.Any, 0);
            int length;
            try
            {
                length = skt.ReceiveFrom(buffer, ref from);
            }
            catch (Exception closed) when (closed is SocketException or ObjectDisposedException)
            {
                // Closed on destroy; on Windows a peer's closed port also lands here, and the loop goes on.
                continue;
            }
            var datagram = buffer[..length];
            var sender = (IPEndPoint)from;
            ThreadPool.QueueUserWorkItem(_ => React(datagram, sender));
            Log.Info("End");
        }
    }

    private void React(byte[] datagram, IPEndPoint sender)
    {
        try
        {
            if (Msg.CreateMsgData(datagram) is { } msg)
                Handle(msg, sender);
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            // The scene went while a reply was on its way.
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    private void Send(IPEndPoint to, int type, byte[] data) => skt.SendTo(Msg.GenData(type, data), to);

    private void AddLine(string line)
    {
        lock (strBuilder)
            strBuilder.AppendLine(line);
    }
}

using System.Net;

namespace Plucky.Game;

/// <summary>
/// The UDP channel over which a room's members chat directly. It registers with the match server, resends what is not
/// acknowledged, and hands a text that does not get through back for relaying. Its callbacks come on worker threads.
/// </summary>
public sealed partial class CustomRoomMsgClient
{
    private const int NoPlayer = -1;
    private static readonly TimeSpan PassInterval = TimeSpan.FromMilliseconds(500);

    /// <summary>The server has said where a member is.</summary>
    public Action<int, IPEndPoint>? OnUpdateEndPoint;
    public Action<SMSInfo>? OnReceivedMsg;

    /// <summary>Gets the number and the body of a text that was never acknowledged.</summary>
    public Action<int, byte[]>? OnTransferSent;

    /// <summary>Guards all state of the channel.</summary>
    private readonly Lock gate = new();
    private DatagramSocket? udpSocket;
    private IPEndPoint remoteIPEndPoint = new(IPAddress.Loopback, 0);
    private ITimer? passes;

    public static CustomRoomMsgClient Instance { get; } = new();

    public int Pid { get; private set; } = NoPlayer;

    public bool running => passes is not null;

    /// <summary>The port of this end, or 0 while there is none.</summary>
    public int LocalPort => udpSocket?.Port ?? 0;

    private static DBClient? DB => Scenes.FindByTag(DBClient.Tag)?.Get<DBClient>();

    /// <param name="port">The match server's. Nothing is sent before <see cref="Start"/>.</param>
    public void InitSocket(int pid, int port)
    {
        Stop();
        lock (gate)
        {
            Pid = pid;
            remoteIPEndPoint = new IPEndPoint(
                IPAddress.TryParse(DB?.GameIP, out var serverip) ? serverip : IPAddress.Loopback,
                port
            );
            udpSocket = new DatagramSocket(new IPEndPoint(IPAddress.Any, 0));
            SendToServer(UDPMsgType.FirstCheckReq, new PayloadWriter().Int32(pid));
        }
    }

    public bool Start()
    {
        lock (gate)
        {
            if (Pid < 1 || udpSocket is null)
                return false;

            if (!running)
            {
                udpSocket.Listen(HandleUdpMsgFunc);
                passes = Time.Provider.CreateTimer(_ => RunPass(), null, TimeSpan.Zero, PassInterval);
            }
            return true;
        }
    }

    public void Stop()
    {
        lock (gate)
        {
            passes?.Dispose();
            udpSocket?.Dispose();
            (passes, udpSocket, Pid, lastUpdateTime) = (null, null, NoPlayer, 0);
            udpMsgQueue.Clear();
            sendingMsgQueue.Clear();
            peers.Clear();
        }
    }
}

using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Plucky.Engine;

/// <summary>
/// Times the opening of a TCP connection, which needs no privileges. A refusal is a reply too: the host is there.
/// The time is taken as the connection opens, not when it is next asked for: a frame that stalls, as the level's
/// first frames do, would otherwise count as the host's.
/// </summary>
public sealed class ConnectPing : IPing
{
    private const int NoReply = -1;

    private readonly Socket socket;

    // Not the game's clock, which may be running fast.
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private int milliseconds = NoReply;

    public ConnectPing(IPEndPoint target)
    {
        socket = new Socket(target.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        clock.Restart();
        socket.ConnectAsync(target).ContinueWith(Finish, TaskScheduler.Default);
    }

    public int? Milliseconds => Volatile.Read(ref milliseconds) is >= 0 and var reply ? reply : null;

    public void Dispose() => socket.Dispose();

    private void Finish(Task connecting)
    {
        var elapsed = (int)clock.ElapsedMilliseconds;
        var outcome = connecting.Exception?.InnerException switch
        {
            null => SocketError.Success,
            SocketException failure => failure.SocketErrorCode,
            _ => SocketError.OperationAborted,
        };
        if (outcome is SocketError.Success or SocketError.ConnectionRefused or SocketError.ConnectionReset)
            Volatile.Write(ref milliseconds, elapsed);
        Dispose();
    }
}

using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Plucky.Engine;

/// <summary>Times the opening of a TCP connection, which needs no privileges. A refusal is a reply too: the host is there.</summary>
public sealed class ConnectPing : IPing
{
    private readonly Socket socket;

    // Not the game's clock, which may be running fast.
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private int? milliseconds;
    private bool isWaiting = true;

    public ConnectPing(IPEndPoint target)
    {
        socket = new Socket(target.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { Blocking = false };
        try
        {
            clock.Restart();
            socket.Connect(target);
            Finish(SocketError.Success);
        }
        catch (SocketException failure)
            when (failure.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress)
        {
            Poll();
        }
        catch (SocketException failure)
        {
            Finish(failure.SocketErrorCode);
        }
    }

    public int? Milliseconds
    {
        get
        {
            Poll();
            return milliseconds;
        }
    }

    public void Dispose()
    {
        isWaiting = false;
        socket.Dispose();
    }

    private void Poll()
    {
        if (isWaiting && (socket.Poll(0, SelectMode.SelectWrite) || socket.Poll(0, SelectMode.SelectError)))
            Finish((SocketError)(int)socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error)!);
    }

    private void Finish(SocketError outcome)
    {
        if (outcome is SocketError.Success or SocketError.ConnectionRefused or SocketError.ConnectionReset)
            milliseconds = (int)clock.ElapsedMilliseconds;
        Dispose();
    }
}

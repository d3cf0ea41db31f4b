using System.Net.Sockets;

namespace Plucky.Game;

// Sending. Each batch waits for the one before it, so the keystream is used in the order of the wire.
public sealed partial class KRClient
{
    private static readonly TimeSpan PermitWait = TimeSpan.FromMilliseconds(2000);

    private readonly Lock sendOrder = new();
    private Task lastSend = Task.CompletedTask;

    /// <summary>Returns at once. A batch handed over before the server's first frame is held until that has come.</summary>
    public void SendAsync(byte[] data)
    {
        if (!IsConnected || clientSocket is not { Connected: true } socket)
        {
            Raise(ClientSent, succeeded: false, data);
            return;
        }

        lock (sendOrder)
        {
            var permit = lastSend;
            lastSend = Task.Run(() => SendInTurn(socket, data, permit));
        }
    }

    /// <summary>Sends on the calling thread, unenciphered.</summary>
    public void SendData(byte[] data)
    {
        var socket = clientSocket is { Connected: true } ? clientSocket : null;
        socket?.Send(data);
        Raise(ClientSent, succeeded: socket is not null, data);
    }

    private async Task SendInTurn(Socket socket, byte[] data, Task permit)
    {
        await settled.Task;
        await permit.WaitAsync(PermitWait).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!permit.IsCompleted)
        {
            // The batch may be the middle of a frame: whatever followed the gap would be misread.
            CloseSocket();
            Raise(ClientSent, succeeded: false, data);
            return;
        }

        var bytes = Encryptor?.Apply(data) ?? data;
        var sent = await TrySend(socket, bytes);
        Raise(ClientSent, sent, sent ? bytes : data);
    }

    private static async Task<bool> TrySend(Socket socket, byte[] bytes)
    {
        try
        {
            await socket.SendAsync(bytes);
            return true;
        }
        catch (Exception error) when (IsLinkFailure(error))
        {
            return false;
        }
    }
}

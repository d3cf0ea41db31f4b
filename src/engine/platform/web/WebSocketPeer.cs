using System.Net.WebSockets;
using System.Text;

namespace Plucky.Engine;

/// <summary>
/// One connection of a <see cref="WebSocketHost"/>, which makes one of these for each. Its callbacks run on the host's
/// threads, never on the main thread.
/// </summary>
public abstract class WebSocketPeer
{
    // Console commands and their answers are short lines; a message this long is a mistake or an attack.
    private const int LargestMessageBytes = 64 * 1024;

    // A peer that takes no more than this from its queue is gone, whatever its socket says.
    private const int MostQueuedBytes = 1024 * 1024;

    private static readonly TimeSpan SendPatience = TimeSpan.FromSeconds(10);

    private readonly Lock sending = new();
    private Task queue = Task.CompletedTask;
    private int queuedBytes;
    private WebSocket? socket;

    public bool IsOpen => socket?.State == WebSocketState.Open;

    /// <summary>
    /// Sends a text after every text sent before it. Safe from any thread; on a closed connection it does nothing.
    /// </summary>
    public void Send(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        lock (sending)
        {
            if (socket is not { State: WebSocketState.Open } open)
                return;
            if (queuedBytes + bytes.Length > MostQueuedBytes)
            {
                open.Abort();
                return;
            }
            queuedBytes += bytes.Length;
            queue = queue.ContinueWith(_ => SendNowAsync(open, bytes)).Unwrap();
        }
    }

    protected virtual void OnOpen() { }

    protected virtual void OnMessage(string text) { }

    protected virtual void OnClose() { }

    /// <summary>Runs the connection until either side closes it or <paramref name="stop"/> is cancelled.</summary>
    internal async Task RunAsync(WebSocket opened, CancellationToken stop)
    {
        lock (sending)
            socket = opened;
        Log.Guard(OnOpen, this);
        try
        {
            while (await ReceiveAsync(opened, stop) is { } text)
                Log.Guard(() => OnMessage(text), this);
        }
        catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or IOException)
        {
            // The other side went away, or the host is stopping: either way the connection is over.
        }
        finally
        {
            await CloseAsync(opened);
            Log.Guard(OnClose, this);
        }
    }

    /// <summary>The next whole text message; null once the connection closes.</summary>
    private static async Task<string?> ReceiveAsync(WebSocket opened, CancellationToken stop)
    {
        var buffer = new byte[4096];
        var message = new MemoryStream();
        while (true)
        {
            var part = await opened.ReceiveAsync(buffer, stop);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;
            message.Write(buffer, 0, part.Count);
            if (message.Length > LargestMessageBytes)
                throw new WebSocketException(WebSocketError.Faulted, "A message was too long.");
            if (!part.EndOfMessage)
                continue;
            if (part.MessageType == WebSocketMessageType.Text)
                return Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length);
            message.SetLength(0);
        }
    }

    private async Task SendNowAsync(WebSocket open, byte[] bytes)
    {
        try
        {
            using var deadline = new CancellationTokenSource(SendPatience);
            if (open.State == WebSocketState.Open)
                await open.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, deadline.Token);
        }
        catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or IOException)
        {
            open.Abort();
        }
        finally
        {
            lock (sending)
                queuedBytes -= bytes.Length;
        }
    }

    private async Task CloseAsync(WebSocket opened)
    {
        Task sent;
        lock (sending)
            sent = queue;
        using var deadline = new CancellationTokenSource(SendPatience);
        try
        {
            await sent.WaitAsync(deadline.Token);
            if (opened.State is WebSocketState.Open or WebSocketState.CloseReceived)
                await opened.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, deadline.Token);
        }
        catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or IOException)
        {
            opened.Abort();
        }
        opened.Dispose();
    }
}

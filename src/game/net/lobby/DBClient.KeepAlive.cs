namespace Plucky.Game;

// Keeping the link alive, and noticing when it is not.
public sealed partial class DBClient
{
    private const long KeepAliveMs = 5000;
    private const long BackgroundKeepAliveMs = 6000;
    private const int BackgroundLookMs = 1000;
    private const long SilenceLimitMs = 15000;

    // The payload tells the server which of the two senders it was.
    private const byte FromFrame = 1;
    private const byte FromThread = 2;

    private readonly ManualResetEventSlim destroyed = new();
    private long lastKeepALiveTick;
    private bool tryReconnect;
    private KRClient? watchedTransport;

    /// <summary>The server has gone silent and the link was thrown away; connecting again is the listener's job.</summary>
    public event Action? OnDisConnect;

    /// <summary>When the server last gave a sign of life, on <see cref="Clock"/>; 0 before the first.</summary>
    public long LastKeepAliveServerResTick { get; private set; }

    private void NoteSignOfLife() => (LastKeepAliveServerResTick, tryReconnect) = (Clock.iclock64(), false);

    private void KeepAlive(long now)
    {
        if (now - lastKeepALiveTick < KeepAliveMs)
            return;

        lastKeepALiveTick = now;
        SendData(DBMsgType.KeepAliveReq, [FromFrame]);
    }

    private void CheckSilence(long now)
    {
        // A transport counts as connected a moment before its worker thread has stamped the connect.
        if (watchedTransport != client)
            return;

        var silence = now - LastKeepAliveServerResTick;
        if (silence < SilenceLimitMs || tryReconnect)
            return;

        tryReconnect = true;
        ReplaceTransport($"Check Alive Failed:{silence}");
        OnDisConnect?.Invoke();
    }

    /// <summary>Takes over while no frames run, as during a long load.</summary>
    private void StartKeepAliveThread() =>
        new Thread(() =>
        {
            do
            {
                var now = Clock.iclock64();
                if (now - lastKeepALiveTick < BackgroundKeepAliveMs)
                    continue;
                lastKeepALiveTick = now;
                client.SendAsync(MessagePack.Serialize2(new MessagePack((int)DBMsgType.KeepAliveReq, [FromThread])));
            } while (!destroyed.Wait(BackgroundLookMs));
        })
        {
            IsBackground = true,
            Name = "Account keep-alive",
        }.Start();
}

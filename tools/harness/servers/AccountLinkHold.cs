using System.Diagnostics;

namespace Plucky.Harness;

/// <summary>
/// Holds the frame clock while the account server has requests to answer. The server answers a connection in order,
/// so once it has echoed a marker sent behind them, every answer that will come has come.
/// </summary>
internal sealed class AccountLinkHold
{
    private const int LookMs = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly byte[] Marker = "hold"u8.ToArray();

    private readonly SemaphoreSlim echoes = new(0);
    private DBClient? client;
    private (KRClient Transport, int Batches)? answered;

    public void BeforeFrame()
    {
        if (!client.Exists())
        {
            client = Scenes.Find<DBClient>();
            if (client is null)
                return;
            client.FrameReceived += NoteEcho;
        }

        var transport = client.GetClient();
        if (transport.IsConnecting && !SpinWait.SpinUntil(() => !transport.IsConnecting, Patience))
            throw new SandboxException("The account server neither accepts nor refuses the connection.");
        if (!transport.IsConnected || answered == (transport, client.BatchesSent))
            return;

        answered = (transport, client.BatchesSent);
        transport.SendAsync(Frame.Serialize2(new Frame((int)DBMsgType.KeepAliveReq, Marker)));
        var waited = Stopwatch.StartNew();
        while (!transport.HasEnded && !echoes.Wait(LookMs))
        {
            if (waited.Elapsed > Patience)
                throw new SandboxException("The account server has stopped answering.");
        }
    }

    private void NoteEcho(Frame frame)
    {
        if (frame.InnerType == (int)DBMsgType.KeepAliveRes && frame.Data.SequenceEqual(Marker))
            echoes.Release();
    }
}

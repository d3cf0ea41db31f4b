using System.Diagnostics;

namespace Plucky.Harness;

/// <summary>
/// Waits until a server has caught up with a link. A server answers a connection in order, so once it has echoed a marker,
/// all that it had to say before has arrived.
/// </summary>
internal sealed class EchoWait(string server, int request, int answer)
{
    private const int LookMs = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly byte[] Marker = "hold"u8.ToArray();

    private readonly SemaphoreSlim echoes = new(0);

    /// <summary>Waits for the outcome of an attempt that is under way.</summary>
    public bool IsConnected(KRClient transport)
    {
        if (transport.IsConnecting && !SpinWait.SpinUntil(() => !transport.IsConnecting, Patience))
            throw new SandboxException($"The {server} neither accepts nor refuses the connection.");
        return transport.IsConnected;
    }

    public void On(KRClient transport)
    {
        transport.SendAsync(Frame.Serialize2(new Frame(request, Marker)));
        var waited = Stopwatch.StartNew();
        while (!transport.HasEnded && !echoes.Wait(LookMs))
        {
            if (waited.Elapsed > Patience)
                throw new SandboxException($"The {server} has stopped answering.");
        }
    }

    /// <summary>To be given every frame that the link receives.</summary>
    public void Note(Frame frame)
    {
        if (frame.InnerType == answer && frame.Data.SequenceEqual(Marker))
            echoes.Release();
    }
}

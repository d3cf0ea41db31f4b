using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Plucky.StandIns;

/// <summary>The server's end of one enciphered link: frames in, frames out.</summary>
public sealed class FrameConnection : IDisposable
{
    private const int ReceiveBufferSize = 8192;

    private readonly NetworkStream stream;
    private readonly ServerLimits limits;
    private readonly Channel<byte[]> unsent = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private long queuedBytes;
    private RC4Cipher decryptor = null!;

    public FrameConnection(Socket socket, ServerLimits limits)
    {
        this.limits = limits;
        socket.NoDelay = true;
        ServerAddress = ((IPEndPoint)socket.LocalEndPoint!).Address;
        ClientAddress = ((IPEndPoint)socket.RemoteEndPoint!).Address;
        stream = new NetworkStream(socket, ownsSocket: true);
    }

    /// <summary>The address under which the client reached this server.</summary>
    public IPAddress ServerAddress { get; }

    public IPAddress ClientAddress { get; }

    public Task Closed => closed.Task;

    /// <summary>
    /// Never blocks, on any thread: a client that does not read what it is sent is cut off once what waits for it
    /// would pass the limit in bytes.
    /// </summary>
    public void Send(int type, byte[] payload)
    {
        var frame = Frame.Serialize2(new Frame(type, payload))!;
        if (Interlocked.Add(ref queuedBytes, frame.Length) > limits.QueuedBytes || !unsent.Writer.TryWrite(frame))
            Dispose();
    }

    /// <summary>
    /// The client's frames, until it hangs up, falls silent for longer than the limit, or takes longer than the limit
    /// to finish a frame that it has begun.
    /// </summary>
    public async IAsyncEnumerable<Frame> Frames()
    {
        var reader = new FrameReader();
        var buffer = new byte[ReceiveBufferSize];
        var (lastFrame, frameBegun) = (Stopwatch.GetTimestamp(), 0L);
        while (true)
        {
            var silence = limits.Silence - Stopwatch.GetElapsedTime(lastFrame);
            var wait =
                reader.HeldBytes == 0 ? silence : Min(silence, limits.Frame - Stopwatch.GetElapsedTime(frameBegun));
            var count = await Read(buffer, atLeast: 1, wait);
            if (count == 0)
                yield break;

            var wasBetweenFrames = reader.HeldBytes == 0;
            var frames = reader.Feed(decryptor.Apply(buffer.AsSpan(0, count)));
            if (wasBetweenFrames && frames.Count == 0)
                frameBegun = Stopwatch.GetTimestamp();
            foreach (var frame in frames)
            {
                if (Closed.IsCompleted)
                    yield break;
                yield return frame;
            }

            // The time that the server took to answer is not the client's.
            if (frames.Count > 0)
                (lastFrame, frameBegun) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
        }
    }

    public void Dispose()
    {
        closed.TrySetResult();
        unsent.Writer.TryComplete();
        stream.Dispose();
    }

    internal static bool IsPeersFault(Exception error) =>
        error is IOException or InvalidDataException or ObjectDisposedException or OperationCanceledException;

    internal async Task AgreeOnKey()
    {
        using var deadline = new CancellationTokenSource(limits.Handshake);
        var privateKey = DH64.KeyPair(out var publicKey);
        await stream.WriteAsync(KeyFrame.Write(KeyFrame.OfferType, publicKey), deadline.Token);

        var bytes = new byte[KeyFrame.Size];
        if (
            await stream.ReadAtLeastAsync(bytes, bytes.Length, throwOnEndOfStream: false, deadline.Token) < bytes.Length
            || Frame.Deserialize2(bytes) is not { InnerType: KeyFrame.AnswerType } answer
        )
            throw new InvalidDataException("The client did not answer the key frame.");

        var secret = DH64.Secret(privateKey, KeyFrame.ReadPublicKey(answer));
        decryptor = new RC4Cipher(secret);
        _ = Write(new RC4Cipher(secret));
    }

    private static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;

    /// <summary>Throws <see cref="OperationCanceledException"/> once the wait is over.</summary>
    private async Task<int> Read(byte[] buffer, int atLeast, TimeSpan wait)
    {
        using var deadline = new CancellationTokenSource(wait > TimeSpan.Zero ? wait : TimeSpan.FromTicks(1));
        return await stream.ReadAtLeastAsync(buffer, atLeast, throwOnEndOfStream: false, deadline.Token);
    }

    private async Task Write(RC4Cipher encryptor)
    {
        try
        {
            await foreach (var frame in unsent.Reader.ReadAllAsync())
            {
                await stream.WriteAsync(encryptor.Apply(frame));
                Interlocked.Add(ref queuedBytes, -frame.Length);
            }
        }
        catch (Exception error) when (IsPeersFault(error))
        {
            Dispose();
        }
    }
}

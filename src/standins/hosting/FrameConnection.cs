using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Plucky.StandIns;

/// <summary>The server's end of one enciphered link: frames in, frames out.</summary>
public sealed class FrameConnection : IDisposable
{
    private const int ReceiveBufferSize = 8192;
    private const int MaxUnsentFrames = 4096;
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromMinutes(2);

    private readonly NetworkStream stream;
    private readonly Channel<byte[]> unsent = Channel.CreateBounded<byte[]>(MaxUnsentFrames);
    private readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private RC4Cipher decryptor = null!;

    public FrameConnection(Socket socket)
    {
        socket.NoDelay = true;
        ServerAddress = ((IPEndPoint)socket.LocalEndPoint!).Address;
        ClientAddress = ((IPEndPoint)socket.RemoteEndPoint!).Address;
        stream = new NetworkStream(socket, ownsSocket: true);
    }

    /// <summary>The address under which the client reached this server.</summary>
    public IPAddress ServerAddress { get; }

    public IPAddress ClientAddress { get; }

    public Task Closed => closed.Task;

    /// <summary>Never blocks, on any thread: a client that does not read what it is sent is cut off.</summary>
    public void Send(int type, byte[] payload)
    {
        if (!unsent.Writer.TryWrite(Frame.Serialize2(new Frame(type, payload))))
            Dispose();
    }

    /// <summary>The client's frames, until it hangs up.</summary>
    public async IAsyncEnumerable<Frame> Frames()
    {
        var reader = new FrameReader();
        var buffer = new byte[ReceiveBufferSize];
        while (await Read(buffer, atLeast: 1) is > 0 and var count)
        {
            foreach (var frame in reader.Feed(decryptor.Apply(buffer.AsSpan(0, count))))
            {
                if (Closed.IsCompleted)
                    yield break;
                yield return frame;
            }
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
        var privateKey = DH64.KeyPair(out var publicKey);
        await stream.WriteAsync(KeyFrame.Write(KeyFrame.OfferType, publicKey));

        var bytes = new byte[KeyFrame.Size];
        if (
            await Read(bytes, bytes.Length) < bytes.Length
            || Frame.Deserialize2(bytes) is not { InnerType: KeyFrame.AnswerType } answer
        )
            throw new InvalidDataException("The client did not answer the key frame.");

        var secret = DH64.Secret(privateKey, KeyFrame.ReadPublicKey(answer));
        decryptor = new RC4Cipher(secret);
        _ = Write(new RC4Cipher(secret));
    }

    private async Task<int> Read(byte[] buffer, int atLeast)
    {
        using var silence = new CancellationTokenSource(SilenceLimit);
        return await stream.ReadAtLeastAsync(buffer, atLeast, throwOnEndOfStream: false, silence.Token);
    }

    private async Task Write(RC4Cipher encryptor)
    {
        try
        {
            await foreach (var frame in unsent.Reader.ReadAllAsync())
                await stream.WriteAsync(encryptor.Apply(frame));
        }
        catch (Exception error) when (IsPeersFault(error))
        {
            Dispose();
        }
    }
}

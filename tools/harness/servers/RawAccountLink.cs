using System.Net.Sockets;
using System.Threading.Channels;

namespace Plucky.Harness;

/// <summary>
/// A bare enciphered connection to the account server, light enough that one process can hold a thousand of them,
/// for saying what the real client never would, or for not listening at all.
/// </summary>
public sealed class RawAccountLink : IAsyncDisposable, IDisposable
{
    private const int ReceiveBufferSize = 16384;

    private readonly Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly Channel<Frame> frames = Channel.CreateUnbounded<Frame>();
    private readonly SemaphoreSlim sending = new(1);
    private RC4Cipher encryptor = null!;
    private Task reading = Task.CompletedTask;

    /// <param name="reads">False to read nothing after the key, as a client that wants the server to hold its answers.</param>
    public static async Task<RawAccountLink> Open(ServerAddress address, bool reads = true)
    {
        var link = new RawAccountLink();
        if (!reads)
            link.socket.ReceiveBufferSize = 4096;
        await link.socket.ConnectAsync(address.Host, address.AccountPort);
        var offer = new byte[KeyFrame.Size];
        await link.ReadExactly(offer);
        var secret = DH64.Secret(DH64.KeyPair(out var publicKey), KeyFrame.ReadPublicKey(Frame.Deserialize2(offer)!));
        await link.socket.SendAsync(KeyFrame.Write(KeyFrame.AnswerType, publicKey));
        link.encryptor = new RC4Cipher(secret);
        if (!reads)
            return link;
        link.reading = link.Read(new RC4Cipher(secret));
        await link.Next(DBMsgType.ServerAsk);
        return link;
    }

    public Task Send(DBMsgType type, byte[] payload) => SendBytes(Frame.Serialize2(new Frame((int)type, payload))!);

    /// <summary>Enciphers and sends any bytes: a piece of a frame, or several frames.</summary>
    public async Task SendBytes(byte[] plain)
    {
        await sending.WaitAsync();
        try
        {
            await socket.SendAsync(encryptor.Apply(plain));
        }
        finally
        {
            sending.Release();
        }
    }

    /// <summary>On a link that reads nothing: throws away whatever comes, and returns true once the server hangs up, or false if it has not in time.</summary>
    public async Task<bool> HangsUpWithin(TimeSpan patience)
    {
        using var timeOut = new CancellationTokenSource(patience);
        var buffer = new byte[ReceiveBufferSize];
        try
        {
            while (await socket.ReceiveAsync(buffer, SocketFlags.None, timeOut.Token) > 0) { }
            return true;
        }
        catch (SocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Sends the request and waits for the answer of that type, passing over whatever else comes first.</summary>
    public async Task<PayloadReader> Ask(DBMsgType type, byte[] payload, DBMsgType answer)
    {
        await Send(type, payload);
        return new PayloadReader((await Next(answer)).Data);
    }

    public async Task<string> SignIn(string account) =>
        (
            await Ask(
                DBMsgType.SignUpReq,
                new UserInfo { Account = account, Password = "" }.Serialize(),
                DBMsgType.SignUpRes
            )
        ).Text();

    public async ValueTask DisposeAsync()
    {
        socket.Dispose();
        await reading;
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    private async Task<Frame> Next(DBMsgType type)
    {
        while (await frames.Reader.ReadAsync() is var frame)
        {
            if (frame.InnerType == (int)type)
                return frame;
        }
        throw new InvalidOperationException("Unreachable.");
    }

    private async Task ReadExactly(byte[] buffer)
    {
        for (var filled = 0; filled < buffer.Length; )
        {
            var count = await socket.ReceiveAsync(buffer.AsMemory(filled));
            filled += count > 0 ? count : throw new IOException("The server hung up.");
        }
    }

    private async Task Read(RC4Cipher decryptor)
    {
        var reader = new FrameReader();
        var buffer = new byte[ReceiveBufferSize];
        try
        {
            while (await socket.ReceiveAsync(buffer) is > 0 and var count)
            {
                foreach (var frame in reader.Feed(decryptor.Apply(buffer.AsSpan(0, count))))
                    frames.Writer.TryWrite(frame);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException) { }
        frames.Writer.TryComplete(new IOException("The server hung up."));
    }
}

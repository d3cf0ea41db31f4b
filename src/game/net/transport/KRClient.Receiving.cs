/*
 * Runs the receive loop of a connection and settles its encryption. Until HandshakePass is set,
 * Receive hands chunks to Negotiate, which gathers the first frame and either agrees on a key or
 * treats the bytes as ordinary data. Later chunks go to Deliver, deciphered if there is a
 * Decryptor. Completing settled releases the batches that wait in SendInTurn.
 */
using System.Buffers.Binary;
using System.Net.Sockets;

namespace Plucky.Game;

// Receiving, and the handshake: the server's first frame decides whether the stream is enciphered.
public sealed partial class KRClient
{
    private readonly List<byte> negBuf = [];
    /// <summary>
    /// Continuations run elsewhere, so completing this does not run waiting senders inside the
    /// receive loop.
    /// </summary>
    private readonly TaskCompletionSource settled = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private RC4Cipher? Decryptor;
    private RC4Cipher? Encryptor;

    /// <summary>Nothing more will arrive: the server has hung up, or the socket has failed or was closed.</summary>
    public bool HasEnded { get; private set; }

    public bool HandshakePass { get; private set; }
    public bool RC4Enabled { get; private set; } = true;

    private async Task Receive(Socket socket)
    {
        var buffer = new byte[ReceiveBufferSize];
        try
        {
            while (await socket.ReceiveAsync(buffer) is > 0 and var count)
            {
                var received = buffer.AsSpan(0, count);
                // Without a cipher the bytes are copied, because the next receive overwrites the
                // buffer.
                if (HandshakePass)
                    Deliver(socket, Decryptor?.Apply(received) ?? received.ToArray());
                else
                    Negotiate(socket, received);
            }
        }
        catch (Exception error) when (IsLinkFailure(error) || error is InvalidDataException)
        {
            // Silent by design, like the end of the stream: recovery is the owner's.
        }

        HasEnded = true;
        // Closing also completes settled, so batches held for the handshake fail instead of
        // waiting forever.
        if (!HandshakePass)
            CloseSocket();
    }

    private void Negotiate(Socket socket, ReadOnlySpan<byte> received)
    {
        negBuf.AddRange(received);
        if (negBuf.Count < sizeof(int))
            return;

        byte[] gathered = [.. negBuf];
        var length = BinaryPrimitives.ReadInt32LittleEndian(gathered);
        if (length is < MessagePack.HeaderSize or > FrameReader.MaxFrameSize)
            throw new InvalidDataException("The server's first bytes are not a frame.");
        if (gathered.Length < length)
            return;

        var first = MessagePack.Deserialize2(gathered);
        RC4Enabled = first.InnerType == KeyFrame.OfferType;
        if (RC4Enabled)
            AgreeOnKey(socket, KeyFrame.ReadPublicKey(first));

        negBuf.Clear();
        HandshakePass = true;
        // Comes after the ciphers are set, since a released batch reads Encryptor at once.
        settled.TrySetResult();
        // A first frame that is no key offer is already data and must reach the owner.
        if (!RC4Enabled)
            Deliver(socket, gathered);
    }

    private void AgreeOnKey(Socket socket, ulong serverKey)
    {
        var secret = DH64.Secret(DH64.KeyPair(out var publicKey), serverKey);
        // The answer leaves in plain form, before settled lets any queued batch follow it.
        socket.Send(KeyFrame.Write(KeyFrame.AnswerType, publicKey));
        // One cipher per direction, so sending and receiving advance separate keystreams.
        Encryptor = new RC4Cipher(secret);
        Decryptor = new RC4Cipher(secret);
    }

    private void Deliver(Socket socket, byte[] chunk) =>
        ClientProcessReceive?.Invoke(
            this,
            new KRSocketEventArgs { ReceBuffer = new ReceiveBuffer(chunk, socket), ConnectedSocket = socket }
        );
}

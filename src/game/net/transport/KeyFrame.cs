namespace Plucky.Game;

/// <summary>The two plain frames that open an enciphered link: the server's offer and the client's answer.</summary>
public static class KeyFrame
{
    public const int OfferType = 8;
    public const int AnswerType = 9;
    public const int Size = MessagePack.HeaderSize + 1 + sizeof(ulong);

    private const byte Marker = 1;

    public static byte[] Write(int type, ulong publicKey) =>
        MessagePack.Serialize2(new MessagePack(type, new PayloadWriter().Byte(Marker).UInt64(publicKey)));

    /// <summary>Throws <see cref="InvalidDataException"/> unless the frame carries a usable public value.</summary>
    public static ulong ReadPublicKey(MessagePack frame)
    {
        var payload = new PayloadReader(frame.Data);
        if (payload.Byte() != Marker)
            throw new InvalidDataException("Unknown kind of key frame.");
        var publicKey = payload.UInt64();
        return publicKey != 0 ? publicKey : throw new InvalidDataException("DH64 zero public key");
    }
}

using System.Net;

namespace Plucky.Game;

/// <summary>One datagram: a frame whose payload is the message's number and then its body.</summary>
public class UDPDataBase(UDPMsgType msgType, int id, byte[] body, IPEndPoint peer)
{
    /// <summary>A longer datagram is dropped.</summary>
    public const int MaxSize = 1024;

    public UDPMsgType msgType { get; } = msgType;
    public int ID { get; } = id;
    public byte[] ClientData { get; } = body;

    /// <summary>Where it goes, or where it came from.</summary>
    public IPEndPoint RemoteEndPoint { get; } = peer;

    public byte[] Data => new PayloadWriter().Int32(ID).Bytes(ClientData);

    /// <summary>Throws <see cref="InvalidDataException"/> unless the bytes are a whole datagram.</summary>
    public static UDPDataBase Read(byte[] datagram, IPEndPoint source)
    {
        if (datagram.Length > MaxSize)
            throw new InvalidDataException($"A datagram of {datagram.Length} bytes.");

        var frame = MessagePack.Deserialize2(datagram);
        var payload = new PayloadReader(frame.Data);
        return new UDPDataBase((UDPMsgType)frame.InnerType, payload.Int32(), payload.Rest(), source);
    }

    public byte[] ToDatagram() => MessagePack.Serialize2(new MessagePack((int)msgType, Data));
}

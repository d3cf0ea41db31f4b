using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;

namespace Plucky.Game;

/// <summary>One frame of any link: its total length, its message type and its payload, little-endian.</summary>
public sealed class MessagePack
{
    public const int HeaderSize = 8;

    public MessagePack() { }

    public MessagePack(int type, byte[] payload) => (InnerType, DataSize, Data) = (type, payload.Length, payload);

    public int InnerType { get; set; }
    public int DataSize { get; set; }

    /// <summary>The payload, in the first <see cref="DataSize"/> bytes.</summary>
    public byte[] Data { get; set; } = [];

    [return: NotNullIfNotNull(nameof(pack))]
    public static byte[]? Serialize2(MessagePack? pack)
    {
        if (pack is null)
            return null;

        var frame = new byte[HeaderSize + pack.DataSize];
        BinaryPrimitives.WriteInt32LittleEndian(frame, frame.Length);
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(sizeof(int)), pack.InnerType);
        pack.Data.AsSpan(0, pack.DataSize).CopyTo(frame.AsSpan(HeaderSize));
        return frame;
    }

    /// <summary>Reads one whole frame; throws <see cref="InvalidDataException"/> when its length cannot be true.</summary>
    [return: NotNullIfNotNull(nameof(serData))]
    public static MessagePack? Deserialize2(byte[]? serData)
    {
        if (serData is null)
            return null;

        var frame = new PayloadReader(serData);
        var length = frame.Int32();
        return new MessagePack(frame.Int32(), frame.Bytes(length - HeaderSize));
    }
}

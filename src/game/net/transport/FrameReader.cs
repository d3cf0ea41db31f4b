using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Plucky.Game;

/// <summary>Cuts the byte stream of one TCP connection into frames, sliding over garbage a byte at a time.</summary>
public sealed class FrameReader
{
    public const int MaxFrameSize = 65536;

    private readonly List<byte> held = [];

    /// <summary>Bytes of a frame that has begun and not yet ended.</summary>
    public int HeldBytes => held.Count;

    /// <summary>Takes the next chunk of the stream and returns the frames that it completes.</summary>
    public List<MessagePack> Feed(ReadOnlySpan<byte> chunk)
    {
        held.AddRange(chunk);
        var frames = new List<MessagePack>();
        var rest = CollectionsMarshal.AsSpan(held);
        while (rest.Length >= sizeof(int))
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(rest);
            if (length <= 0 || (length > rest.Length && length > MaxFrameSize))
            {
                rest = rest[1..];
                continue;
            }
            if (length > rest.Length)
                break;

            var frame = rest[..length];
            rest = rest[length..];
            if (length < MessagePack.HeaderSize)
                break;
            frames.Add(MessagePack.Deserialize2(frame.ToArray()));
        }
        held.RemoveRange(0, held.Count - rest.Length);
        return frames;
    }
}

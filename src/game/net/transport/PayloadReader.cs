using System.Buffers.Binary;
using System.Text;

namespace Plucky.Game;

/// <summary>Reads a little-endian payload; running past its end throws <see cref="InvalidDataException"/>.</summary>
public sealed class PayloadReader(byte[] data)
{
    private int position;

    public int Remaining => data.Length - position;

    public byte Byte() => Take(1)[0];

    public bool Bool() => Byte() != 0;

    public short Int16() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

    public ushort UInt16() => (ushort)Int16();

    public int Int32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public uint UInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(sizeof(uint)));

    public long Int64() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public ulong UInt64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(sizeof(ulong)));

    public float Single() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public float Half() => (float)BinaryPrimitives.ReadHalfLittleEndian(Take(sizeof(short)));

    /// <summary>The x and z of a point on the ground.</summary>
    public Vector3 Ground() => OnGround(Single(), Single());

    public Vector3 HalfGround() => OnGround(Half(), Half());

    public DateTime Date()
    {
        var ticks = Int64();
        return ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : throw new InvalidDataException($"{ticks} ticks is not a date.");
    }

    public byte[] Bytes(int count) => Take(count).ToArray();

    /// <summary>Bytes preceded by their count as an int32.</summary>
    public byte[] SizedBytes() => Bytes(Int32());

    public byte[] Rest() => Bytes(Remaining);

    /// <summary>The rest of the payload as UTF-8.</summary>
    public string Text() => Text(Remaining);

    public string Text(int byteCount) => Encoding.UTF8.GetString(Take(byteCount));

    /// <summary>A text preceded by its byte count as an int32.</summary>
    public string SizedText() => Text(Int32());

    /// <summary>Entries of one size up to the end; a shorter tail is ignored.</summary>
    public List<T> Entries<T>(int entrySize, Func<PayloadReader, T> read)
    {
        var entries = new List<T>();
        while (Remaining >= entrySize)
            entries.Add(read(this));
        return entries;
    }

    /// <summary>Entries of one size that must fill the rest of the payload exactly.</summary>
    public List<T> WholeEntries<T>(int entrySize, Func<PayloadReader, T> read) =>
        HoldsWhole(entrySize)
            ? Entries(entrySize, read)
            : throw new InvalidDataException($"{Remaining} bytes are not entries of {entrySize}.");

    /// <summary>Entries preceded by their number as an int32.</summary>
    public T[] Counted<T>(Func<PayloadReader, T> read)
    {
        var count = Int32();
        if (count < 0 || count > Remaining)
            throw new InvalidDataException($"{count} entries cannot lie in {Remaining} bytes.");
        return [.. Enumerable.Range(0, count).Select(_ => read(this))];
    }

    /// <summary>Entries preceded by their number as a byte.</summary>
    public T[] Few<T>(Func<PayloadReader, T> read) => [.. Enumerable.Range(0, Byte()).Select(_ => read(this))];

    /// <summary>Whether the rest of the payload is whole entries of one size.</summary>
    public bool HoldsWhole(int entrySize) => Remaining % entrySize == 0;

    /// <summary>A point that is no number would spread to every distance that is measured from it.</summary>
    private static Vector3 OnGround(float x, float z) =>
        float.IsFinite(x) && float.IsFinite(z)
            ? new(x, 0, z)
            : throw new InvalidDataException($"({x}, {z}) is nowhere.");

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > Remaining)
            throw new InvalidDataException($"{count} bytes wanted, {Remaining} left.");
        position += count;
        return data.AsSpan(position - count, count);
    }
}

/*
 * Appends each field to one list and returns the writer, so calls chain and their order is the
 * order of the bytes. A reader must take the fields in that same order, as no names or types are
 * written. Integers, and floats by way of their bits, pass through LowBytes.
 */
using System.Text;

namespace Plucky.Game;

/// <summary>Builds a little-endian payload, field after field; the counterpart of <see cref="PayloadReader"/>.</summary>
public sealed class PayloadWriter
{
    private readonly List<byte> bytes = [];

    public static implicit operator byte[](PayloadWriter payload) => payload.ToArray();

    public byte[] ToArray() => [.. bytes];

    public PayloadWriter Byte(byte value) => LowBytes(value, sizeof(byte));

    public PayloadWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public PayloadWriter Int16(short value) => LowBytes(value, sizeof(short));

    public PayloadWriter Int32(int value) => LowBytes(value, sizeof(int));

    public PayloadWriter UInt32(uint value) => LowBytes(value, sizeof(uint));

    public PayloadWriter Int64(long value) => LowBytes(value, sizeof(long));

    public PayloadWriter UInt64(ulong value) => Int64((long)value);

    public PayloadWriter Single(float value) => Int32(BitConverter.SingleToInt32Bits(value));

    public PayloadWriter Half(float value) => Int16(BitConverter.HalfToInt16Bits((Half)value));

    /// <summary>
    /// The height is not written; PayloadReader.Ground returns it as 0.
    /// </summary>
    public PayloadWriter Ground(Vector3 point) => Single(point.X).Single(point.Z);

    public PayloadWriter HalfGround(Vector3 point) => Half(point.X).Half(point.Z);

    public PayloadWriter Date(DateTime value) => Int64(value.Ticks);

    public PayloadWriter Bytes(ReadOnlySpan<byte> value)
    {
        bytes.AddRange(value);
        return this;
    }

    public PayloadWriter SizedBytes(ReadOnlySpan<byte> value) => Int32(value.Length).Bytes(value);

    public PayloadWriter Text(string? value) => Bytes(Encoding.UTF8.GetBytes(value ?? ""));

    /// <summary>
    /// The prefix counts UTF-8 bytes, not characters: "é" gives 2. Null is written like an empty
    /// text, as a count of 0.
    /// </summary>
    public PayloadWriter SizedText(string? value) => SizedBytes(Encoding.UTF8.GetBytes(value ?? ""));

    public PayloadWriter Each<T>(IEnumerable<T> entries, Func<PayloadWriter, T, PayloadWriter> write) =>
        entries.Aggregate(this, write);

    /// <summary>
    /// More than 255 entries throw an OverflowException, where an unchecked cast would turn 256
    /// into 0.
    /// </summary>
    public PayloadWriter Few<T>(IReadOnlyCollection<T> entries, Func<PayloadWriter, T, PayloadWriter> write) =>
        Byte(checked((byte)entries.Count)).Each(entries, write);

    /// <summary>
    /// Lowest byte first: 300 as an int32 becomes 44, 1, 0, 0.
    /// </summary>
    private PayloadWriter LowBytes(long value, int count)
    {
        for (var i = 0; i < count; i++)
            bytes.Add((byte)(value >> (8 * i)));
        return this;
    }
}

namespace Plucky.Game;

/// <summary>Writes and reads the little-endian byte forms of goods and records.</summary>
public static class ByteForm
{
    public static byte[] Write(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }

    public static byte[] FromInts(IEnumerable<int> values) =>
        Write(writer =>
        {
            foreach (var value in values)
                writer.Write(value);
        });

    /// <summary>One number for every whole group of four bytes; a shorter remainder is ignored.</summary>
    public static int[] ToInts(byte[] bytes, int offset = 0)
    {
        using var reader = Reader(bytes, offset);
        return [.. Enumerable.Range(0, (bytes.Length - offset) / sizeof(int)).Select(_ => reader.ReadInt32())];
    }

    public static BinaryReader Reader(byte[] bytes, int offset = 0) =>
        new(new MemoryStream(bytes, offset, bytes.Length - offset, writable: false));
}

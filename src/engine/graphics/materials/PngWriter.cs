/*
 * Builds a complete PNG in memory: the signature, then a header, one compressed data chunk and an
 * empty end chunk, in the order the format demands. Write drives the sequence, Compress supplies
 * the pixel data, and WriteChunk frames each part with its length and checksum. No state is kept
 * between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Plucky.Engine;

/// <summary>Writes a picture as an 8-bit RGBA PNG file.</summary>
internal static class PngWriter
{
    private const byte BitDepth = 8;
    private const byte ColorWithAlpha = 6;
    private const byte NoFilter = 0;
    private const uint CrcPolynomial = 0xEDB88320;

    public static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Write(Picture picture)
    {
        using var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(
            file,
            "IHDR"u8,
            [.. BigEndian((uint)picture.Width), .. BigEndian((uint)picture.Height), BitDepth, ColorWithAlpha, 0, 0, 0]
        );
        WriteChunk(file, "IDAT"u8, Compress(picture));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static byte[] Compress(Picture picture)
    {
        using var packed = new MemoryStream();
        // Disposed before packed is read, because closing it writes out the last compressed bytes
        // and the zlib checksum.
        using (var packer = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            var stride = picture.Width * Picture.BytesPerPixel;
            for (var row = 0; row < picture.Height; row++)
            {
                packer.WriteByte(NoFilter);
                packer.Write(picture.Pixels.Slice(row * stride, stride));
            }
        }
        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        // The checksum covers type and data together, while the length counts the data alone, so
        // IEND has length 0.
        byte[] body = [.. type, .. data];
        file.Write(BigEndian((uint)data.Length));
        file.Write(body);
        file.Write(BigEndian(Crc(body)));
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            // Takes the lowest bit first, as the reflected polynomial needs; multiplying by that
            // bit applies the polynomial only when it is 1.
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * CrcPolynomial);
        }
        return ~crc;
    }
}

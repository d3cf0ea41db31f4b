/*
 * Decodes a PNG file into a Picture, or gives null if the signature is wrong or damage is found.
 * Read makes a new reader for each file, since the fields hold the state of one decoding.
 * ReadChunks first gathers the header, the palette and the compressed data; ReadPixels then checks
 * the header's values, unpacks row after row, undoes each row's filter and converts its samples to
 * colours. Damage found on the way is thrown as an exception and turned into null in Read.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Plucky.Engine;

/// <summary>Reads PNG files of every colour type and depth, unless they are interlaced.</summary>
internal sealed class PngReader
{
    // Pictures come from servers, so a header must not be able to ask for any amount of memory.
    private const int LongestSide = 4096;
    /// <summary>
    /// Four bytes each for a chunk's length, name and checksum.
    /// </summary>
    private const int ChunkOverhead = 12;
    private const int HeaderLength = 13;

    /// <summary>
    /// The compressed stream may be split between IDAT chunks at any byte, so the pieces are joined
    /// here before unpacking.
    /// </summary>
    private readonly MemoryStream packed = new();
    private byte[] palette = [];
    /// <summary>
    /// One alpha byte per palette entry; it may be shorter than the palette, and the entries beyond
    /// it are opaque.
    /// </summary>
    private byte[] paletteAlpha = [];
    private int width;
    private int height;
    private int depth;
    private ColorType type;

    private enum ColorType
    {
        Grey = 0,
        Color = 2,
        Indexed = 3,
        GreyAlpha = 4,
        ColorAlpha = 6,
    }

    /// <summary>
    /// Samples per pixel; a palette index counts as one.
    /// </summary>
    private int Channels =>
        type switch
        {
            ColorType.Color => 3,
            ColorType.GreyAlpha => 2,
            ColorType.ColorAlpha => 4,
            _ => 1,
        };

    public static Picture? Read(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(PngWriter.Signature))
            return null;
        // Require throws InvalidDataException, and data that ends inside a row throws
        // EndOfStreamException, which is an IOException.
        try
        {
            var reader = new PngReader();
            reader.ReadChunks(file[PngWriter.Signature.Length..]);
            return reader.ReadPixels();
        }
        catch (Exception damage) when (damage is InvalidDataException or IOException)
        {
            return null;
        }
    }

    private static void Require(bool sound)
    {
        if (!sound)
            throw new InvalidDataException();
    }

    private void ReadChunks(ReadOnlySpan<byte> rest)
    {
        // Also stops when too few bytes remain for another chunk, so a missing IEND is not damage
        // in itself.
        while (rest.Length >= ChunkOverhead && !rest[4..].StartsWith("IEND"u8))
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            // Subtracting on the right avoids the overflow that adding 12 to a huge length would
            // cause. A length with its top bit set reads as negative.
            Require(length >= 0 && length <= rest.Length - ChunkOverhead);
            var name = rest.Slice(4, 4);
            var data = rest.Slice(8, length);
            if (name.SequenceEqual("IHDR"u8))
                ReadHeader(data);
            else if (name.SequenceEqual("PLTE"u8))
                palette = data.ToArray();
            else if (name.SequenceEqual("tRNS"u8))
                paletteAlpha = data.ToArray();
            else if (name.SequenceEqual("IDAT"u8))
                packed.Write(data);
            rest = rest[(length + ChunkOverhead)..];
        }
    }

    private void ReadHeader(ReadOnlySpan<byte> header)
    {
        // The last header byte is the interlace method, and only 0, for none, is accepted.
        Require(header.Length == HeaderLength && header[^1] == 0);
        // These values are checked only in ReadPixels, which also catches a file without a header:
        // its width is still 0.
        width = BinaryPrimitives.ReadInt32BigEndian(header);
        height = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
        depth = header[8];
        type = (ColorType)header[9];
    }

    private Picture ReadPixels()
    {
        // Must come before the arrays are made; it limits the picture to 4096 * 4096 * 4 bytes, or
        // 64 MiB.
        Require(width is > 0 and <= LongestSide && height is > 0 and <= LongestSide);
        Require(depth is 1 or 2 or 4 or 8 or 16 && Enum.IsDefined(type));
        packed.Position = 0;
        using var rows = new ZLibStream(packed, CompressionMode.Decompress);
        var picture = new Picture(width, height);
        // Rows are padded to whole bytes: 10 pixels of 1-bit grey take (10 + 7) / 8 = 2.
        var row = new byte[(width * Channels * depth + 7) / 8];
        // Starts as zeros, which is what the filters expect above the first row.
        var above = new byte[row.Length];
        for (var y = 0; y < height; y++)
        {
            // Each row begins with its filter's number. At the end of the data this is -1, and the
            // read below throws.
            var filter = rows.ReadByte();
            rows.ReadExactly(row);
            // Restores the row in place. The swap after the pixel loop makes it the row above for
            // the next pass and reuses the older buffer.
            Unfilter(filter, row, above);
            for (var x = 0; x < width; x++)
                picture[x, y] = ColorAt(row, x);
            (row, above) = (above, row);
        }
        return picture;
    }

    private void Unfilter(int filter, byte[] row, byte[] above)
    {
        // The distance in bytes to the same sample of the pixel on the left: 8 for 16-bit colour
        // with alpha. Pixels smaller than a byte use the byte before, hence at least 1.
        var step = Math.Max(1, Channels * depth / 8);
        for (var i = 0; i < row.Length; i++)
        {
            // Already restored, because the loop runs from left to right; the first pixel has zero
            // to its left.
            var left = i >= step ? row[i - step] : 0;
            // The sum wraps around at 256, as the format requires: 200 plus 100 gives 44.
            row[i] += (byte)(
                filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => above[i],
                    3 => (left + above[i]) / 2,
                    4 => Paeth(left, above[i], i >= step ? above[i - step] : 0),
                    _ => throw new InvalidDataException(),
                }
            );
        }
    }

    private static int Paeth(int left, int up, int corner)
    {
        // Measures how far each neighbour lies from left + up - corner. With 10, 20 and 12 the
        // estimate is 18 and the distances are 8, 2 and 6, so up is chosen. Ties must favour left,
        // then up, as they did when the file was written.
        var (toLeft, toUp, toCorner) = (
            Math.Abs(up - corner),
            Math.Abs(left - corner),
            Math.Abs(left + up - 2 * corner)
        );
        if (toLeft <= toUp && toLeft <= toCorner)
            return left;
        return toUp <= toCorner ? up : corner;
    }

    private Color ColorAt(byte[] row, int x)
    {
        // Of a 16-bit sample only the high byte is kept.
        var bits = Math.Min(depth, 8);
        // The highest value of a sample, so that Level reaches exactly 1: 2-bit samples give 0,
        // 1/3, 2/3 and 1.
        var brightest = (1 << bits) - 1;
        int Sample(int channel)
        {
            // Samples are packed from the high bits down. For 2-bit grey, pixel 1 starts at bit 2
            // and is shifted right by 8 - 2 - 2 = 4. At 16 bits the division lands on the high
            // byte and the shift is 0.
            var bit = (x * Channels + channel) * depth;
            return (row[bit / 8] >> (8 - bits - bit % 8)) & brightest;
        }
        float Level(int channel) => (float)Sample(channel) / brightest;

        return type switch
        {
            ColorType.Grey => new Color(Level(0), Level(0), Level(0), 1),
            ColorType.GreyAlpha => new Color(Level(0), Level(0), Level(0), Level(1)),
            ColorType.Color => new Color(Level(0), Level(1), Level(2), 1),
            ColorType.ColorAlpha => new Color(Level(0), Level(1), Level(2), Level(3)),
            _ => PaletteColor(Sample(0)),
        };
    }

    private Color PaletteColor(int index)
    {
        // An index past the palette, or any index when there is none, counts as damage: index 5
        // needs at least 18 bytes.
        Require(index * 3 + 2 < palette.Length);
        var alpha = index < paletteAlpha.Length ? paletteAlpha[index] / 255f : 1;
        return new Color(
            palette[index * 3] / 255f,
            palette[index * 3 + 1] / 255f,
            palette[index * 3 + 2] / 255f,
            alpha
        );
    }
}

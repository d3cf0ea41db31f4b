/*
 * Cuts the picture into blocks of 8 by 8, row by row from the top left, and codes Y, Cb and Cr of
 * each block in turn. ReadBlock converts the colours, Transform turns them into quantised
 * frequencies, and Encode sends these as Huffman codes through one BitWriter, which appends to the
 * stream behind the headers. The DC value of each channel is sent as a difference from the block
 * before, so the blocks depend on their order and cannot be coded independently.
 */
namespace Plucky.Engine;

/// <summary>Writes a picture as a baseline JPEG file, without its alpha, each channel at full resolution.</summary>
public static partial class JpegWriter
{
    public const int DefaultQuality = 75;

    private const int Block = 8;

    /// <param name="quality">1 to 100, on the usual scale of the standard's example tables.</param>
    public static byte[] Write(Picture picture, int quality = DefaultQuality)
    {
        // Scaled divides by the quality, so zero must not get through.
        ArgumentOutOfRangeException.ThrowIfLessThan(quality, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(quality, 100);
        var lumaTable = Scaled(LumaQuantisation, quality);
        var chromaTable = Scaled(ChromaQuantisation, quality);

        using var file = new MemoryStream();
        WriteHeaders(file, picture.Width, picture.Height, lumaTable, chromaTable);
        var bits = new BitWriter(file);
        // One per channel, starting at zero as the decoder's do.
        var previousDc = new int[3];
        // Taken once outside the loops, since stack memory is given back only when the method
        // returns. ReadBlock overwrites all of it for each block.
        Span<float> samples = stackalloc float[3 * Block * Block];
        // A border block is coded whole: a width of 20 gives blocks at 0, 8 and 16, and the
        // decoder cuts the surplus by the size in the header.
        for (var top = 0; top < picture.Height; top += Block)
        {
            for (var left = 0; left < picture.Width; left += Block)
            {
                ReadBlock(picture, left, top, samples);
                for (var channel = 0; channel < 3; channel++)
                {
                    var isLuma = channel == 0;
                    var coefficients = Transform(
                        samples.Slice(channel * Block * Block, Block * Block),
                        isLuma ? lumaTable : chromaTable
                    );
                    Encode(
                        bits,
                        coefficients,
                        ref previousDc[channel],
                        isLuma ? LumaDc : ChromaDc,
                        isLuma ? LumaAc : ChromaAc
                    );
                }
            }
        }
        // Must come before the end marker, or the last few bits would never reach the stream.
        bits.Flush();
        file.Write([0xFF, 0xD9]);
        return file.ToArray();
    }

    /// <summary>Y, Cb and Cr, centred on zero; the edge pixels repeat past the picture's border.</summary>
    private static void ReadBlock(Picture picture, int left, int top, Span<float> samples)
    {
        // Empty once the picture has let go of its pixels, and then the first read below throws.
        var pixels = picture.Pixels;
        for (var y = 0; y < Block; y++)
        {
            for (var x = 0; x < Block; x++)
            {
                var px = Math.Min(left + x, picture.Width - 1);
                var py = Math.Min(top + y, picture.Height - 1);
                var at = (py * picture.Width + px) * Picture.BytesPerPixel;
                float r = pixels[at],
                    g = pixels[at + 1],
                    b = pixels[at + 2];
                var i = y * Block + x;
                // Only Y needs the shift by 128. The weights of Cb and Cr each add up to zero, so
                // any grey gives about 0 there.
                samples[i] = 0.299f * r + 0.587f * g + 0.114f * b - 128;
                samples[Block * Block + i] = -0.168736f * r - 0.331264f * g + 0.5f * b;
                samples[2 * Block * Block + i] = 0.5f * r - 0.418688f * g - 0.081312f * b;
            }
        }
    }

    /// <summary>The quantised coefficients in zig-zag order.</summary>
    private static int[] Transform(ReadOnlySpan<float> samples, int[] table)
    {
        // The transform is done along the rows and then down the columns, which takes 1024
        // multiplications a block instead of 4096.
        Span<float> rows = stackalloc float[Block * Block];
        for (var y = 0; y < Block; y++)
        {
            for (var u = 0; u < Block; u++)
            {
                var sum = 0f;
                for (var x = 0; x < Block; x++)
                    sum += samples[y * Block + x] * Cosines[x * Block + u];
                rows[y * Block + u] = sum;
            }
        }

        var result = new int[Block * Block];
        for (var u = 0; u < Block; u++)
        {
            for (var v = 0; v < Block; v++)
            {
                var sum = 0f;
                for (var y = 0; y < Block; y++)
                    sum += rows[y * Block + u] * Cosines[y * Block + v];
                // The zero frequencies weigh √½ each. A flat block of 100 sums to 6400, times 1/8
                // is 800, and a divisor of 16 leaves 50.
                var scale = (u == 0 ? MathF.Sqrt(0.5f) : 1) * (v == 0 ? MathF.Sqrt(0.5f) : 1) / 4;
                // The divisor is looked up in natural order but the result stored in zig-zag
                // order, which tends to gather the zeros of the high frequencies at the end, where
                // Encode drops them cheaply.
                var natural = v * Block + u;
                result[ZigZagOf[natural]] = (int)MathF.Round(sum * scale / table[natural]);
            }
        }
        return result;
    }

    /// <summary>
    /// Codes one channel of one block and leaves its DC value in previousDc for that channel's next
    /// block.
    /// </summary>
    private static void Encode(BitWriter bits, int[] coefficients, ref int previousDc, HuffmanCode dc, HuffmanCode ac)
    {
        var difference = coefficients[0] - previousDc;
        previousDc = coefficients[0];
        var size = SizeOf(difference);
        bits.Write(dc.Codes[size], dc.Lengths[size]);
        // A difference of -5 has size 3 and is sent as -5 + 7 = 2, or 010; the leading 0 marks it
        // as negative. Size 0 sends no bits.
        bits.Write(Amplitude(difference, size), size);

        var zeros = 0;
        for (var i = 1; i < Block * Block; i++)
        {
            var value = coefficients[i];
            if (value == 0)
            {
                zeros++;
                continue;
            }
            // A symbol has room for a run of at most 15 zeros. After 20 zeros, a 3 is sent as one
            // 0xF0 for sixteen of them, then symbol 0x42 and the bits 11. Doing this only before a
            // non-zero value spares trailing zeros the long codes.
            for (; zeros >= 16; zeros -= 16)
                bits.Write(ac.Codes[0xF0], ac.Lengths[0xF0]);
            size = SizeOf(value);
            var symbol = (zeros << 4) | size;
            bits.Write(ac.Codes[symbol], ac.Lengths[symbol]);
            bits.Write(Amplitude(value, size), size);
            zeros = 0;
        }
        // One code ends the block early. If the last coefficient is not zero the block is already
        // full, and an end code would be read as part of the next block.
        if (zeros > 0)
            bits.Write(ac.Codes[0], ac.Lengths[0]);
    }

    /// <summary>
    /// The number of bits in the magnitude: 0 gives 0, 1 gives 1, and both 5 and -5 give 3.
    /// </summary>
    private static int SizeOf(int value) => value == 0 ? 0 : 32 - int.LeadingZeroCount(Math.Abs(value));

    /// <summary>A negative value is sent as its ones' complement in its size.</summary>
    private static int Amplitude(int value, int size) => value >= 0 ? value : value + (1 << size) - 1;

    private static int[] Scaled(ReadOnlySpan<byte> table, int quality)
    {
        // Quality 50 keeps the table, 75 halves it (16 becomes 8), and 100 gives 0 percent, which
        // the clamp below raises to divisors of 1. The upper limit of 255 keeps an entry in one
        // byte.
        var percent = quality < 50 ? 5000 / quality : 200 - quality * 2;
        var result = new int[Block * Block];
        for (var i = 0; i < result.Length; i++)
            result[i] = Math.Clamp((table[i] * percent + 50) / 100, 1, 255);
        return result;
    }

    /// <summary>
    /// Collects bits, highest first, in buffer; count says how many wait there, and stays below 8
    /// between calls.
    /// </summary>
    private sealed class BitWriter(Stream output)
    {
        private int buffer;
        private int count;

        public void Write(int value, int length)
        {
            for (var bit = length - 1; bit >= 0; bit--)
            {
                buffer = (buffer << 1) | ((value >> bit) & 1);
                if (++count == 8)
                    Emit();
            }
        }

        /// <summary>Pads the last byte with ones, as the standard asks.</summary>
        public void Flush()
        {
            // Emit sets count back to zero at the eighth bit, which ends the loop; on a byte
            // boundary nothing is added.
            while (count != 0)
                Write(1, 1);
        }

        private void Emit()
        {
            output.WriteByte((byte)buffer);
            // A 0xFF in the data would read as a marker.
            if (buffer == 0xFF)
                output.WriteByte(0);
            (buffer, count) = (0, 0);
        }
    }
}

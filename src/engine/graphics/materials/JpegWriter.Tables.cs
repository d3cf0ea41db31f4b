/*
 * Holds the fixed tables of the encoder and writes all that stands in the file before the coded
 * picture data. The static fields are filled in the order in which they are written here, so the
 * counts and symbols must stay above the HuffmanCode fields made from them. WriteHeaders stores
 * the same counts, symbols and scaled divisors that the encoder works with. A decoder rebuilds its
 * tables from that header alone, so a table changed for one use must change for both.
 */
namespace Plucky.Engine;

// The example tables of the JPEG standard, which every decoder knows well.
public static partial class JpegWriter
{
    /// <summary>
    /// Divisors in natural order, row by row with the horizontal frequency growing along a row.
    /// Scaled adapts them to the quality, Transform divides by them, and only WriteHeaders puts
    /// them in zig-zag order.
    /// </summary>
    private static ReadOnlySpan<byte> LumaQuantisation =>
        [
            16,
            11,
            10,
            16,
            24,
            40,
            51,
            61,
            12,
            12,
            14,
            19,
            26,
            58,
            60,
            55,
            14,
            13,
            16,
            24,
            40,
            57,
            69,
            56,
            14,
            17,
            22,
            29,
            51,
            87,
            80,
            62,
            18,
            22,
            37,
            56,
            68,
            109,
            103,
            77,
            24,
            35,
            55,
            64,
            81,
            104,
            113,
            92,
            49,
            64,
            78,
            87,
            103,
            121,
            120,
            101,
            72,
            92,
            95,
            98,
            112,
            100,
            103,
            99,
        ];

    /// <summary>
    /// Serves both Cb and Cr, in the same natural order as the luma table.
    /// </summary>
    private static ReadOnlySpan<byte> ChromaQuantisation =>
        [
            17,
            18,
            24,
            47,
            99,
            99,
            99,
            99,
            18,
            21,
            26,
            66,
            99,
            99,
            99,
            99,
            24,
            26,
            56,
            99,
            99,
            99,
            99,
            99,
            47,
            66,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
            99,
        ];

    /// <summary>
    /// Entry i counts the codes that are i + 1 bits long. Here one code has 2 bits, five have 3,
    /// and one each has 4 to 9, which makes the 12 that DcSymbols holds.
    /// </summary>
    private static readonly byte[] LumaDcCounts = [0, 1, 5, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0, 0];
    private static readonly byte[] ChromaDcCounts = [0, 3, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 0];
    /// <summary>
    /// A DC symbol is the bit size of a difference between neighbouring blocks. Coefficients stay
    /// within about 1024 either side of zero, so a difference stays below 2048 and 11 bits are
    /// enough.
    /// </summary>
    private static readonly byte[] DcSymbols = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11];
    /// <summary>
    /// These add up to 162, the number of symbols below. A sum that differs would give symbols the
    /// wrong codes or run past their end.
    /// </summary>
    private static readonly byte[] LumaAcCounts = [0, 2, 1, 3, 3, 2, 4, 3, 5, 5, 4, 4, 0, 0, 1, 0x7d];
    private static readonly byte[] ChromaAcCounts = [0, 2, 1, 2, 4, 4, 3, 4, 7, 5, 4, 4, 0, 1, 2, 0x77];

    // The 162 symbols of each AC table, in the order of their code lengths.
    private static readonly byte[] LumaAcSymbols = Convert.FromHexString(
        "01020300041105122131410613516107227114328191a1082342b1c11552d1f0"
            + "2433627282090a161718191a25262728292a3435363738393a43444546474849"
            + "4a535455565758595a636465666768696a737475767778797a83848586878889"
            + "8a92939495969798999aa2a3a4a5a6a7a8a9aab2b3b4b5b6b7b8b9bac2c3c4c5"
            + "c6c7c8c9cad2d3d4d5d6d7d8d9dae1e2e3e4e5e6e7e8e9eaf1f2f3f4f5f6f7f8"
            + "f9fa"
    );

    private static readonly byte[] ChromaAcSymbols = Convert.FromHexString(
        "000102031104052131061241510761711322328108144291a1b1c109233352f0"
            + "156272d10a162434e125f11718191a262728292a35363738393a434445464748"
            + "494a535455565758595a636465666768696a737475767778797a828384858687"
            + "88898a92939495969798999aa2a3a4a5a6a7a8a9aab2b3b4b5b6b7b8b9bac2c3"
            + "c4c5c6c7c8c9cad2d3d4d5d6d7d8d9dae2e3e4e5e6e7e8e9eaf2f3f4f5f6f7f8"
            + "f9fa"
    );

    private static readonly HuffmanCode LumaDc = new(LumaDcCounts, DcSymbols);
    private static readonly HuffmanCode ChromaDc = new(ChromaDcCounts, DcSymbols);
    private static readonly HuffmanCode LumaAc = new(LumaAcCounts, LumaAcSymbols);
    private static readonly HuffmanCode ChromaAc = new(ChromaAcCounts, ChromaAcSymbols);

    /// <summary>For each position in natural order, its place in zig-zag order.</summary>
    private static readonly int[] ZigZagOf = MakeZigZag();

    /// <summary>cos((2x + 1)uπ/16) at [x * 8 + u].</summary>
    private static readonly float[] Cosines =
    [
        .. Enumerable
            .Range(0, Block * Block)
            .Select(i => MathF.Cos((2 * (i / Block) + 1) * (i % Block) * MathF.PI / 16)),
    ];

    /// <summary>
    /// Walks the block's diagonals, turning at the borders: (0, 0), (1, 0), (0, 1), (0, 2), (1, 1),
    /// (2, 0) as (x, y) get 0 to 5.
    /// </summary>
    private static int[] MakeZigZag()
    {
        var result = new int[Block * Block];
        var (x, y) = (0, 0);
        for (var order = 0; order < result.Length; order++)
        {
            result[y * Block + x] = order;
            // On an even diagonal the walk climbs to the right, on an odd one it falls to the
            // left. At (0, 7) both the bottom and the left border are met, and the bottom must be
            // tested first: a step down from there would leave the block.
            var goesUp = (x + y) % 2 == 0;
            if (goesUp)
            {
                if (x == Block - 1)
                    y++;
                else if (y == 0)
                    x++;
                else
                    (x, y) = (x + 1, y - 1);
            }
            else if (y == Block - 1)
                x++;
            else if (x == 0)
                y++;
            else
                (x, y) = (x - 1, y + 1);
        }
        return result;
    }

    /// <summary>
    /// Expects the scaled tables in natural order, the very ones that Transform divides by. The
    /// scan header must come last, because the coded bits follow it directly.
    /// </summary>
    private static void WriteHeaders(Stream file, int width, int height, int[] luma, int[] chroma)
    {
        file.Write([0xFF, 0xD8]);
        // JFIF version 1.1, with square pixels, no unit of density and no thumbnail.
        Segment(file, 0xE0, [(byte)'J', (byte)'F', (byte)'I', (byte)'F', 0, 1, 1, 0, 0, 1, 0, 1, 0, 0]);

        var tables = new List<byte>();
        foreach (var (id, table) in new[] { (0, luma), (1, chroma) })
        {
            // The high half of this byte is zero for one-byte entries, which Scaled ensures by its
            // limit of 255; the low half is the table's number.
            tables.Add((byte)id);
            var zigzag = new byte[Block * Block];
            for (var i = 0; i < zigzag.Length; i++)
                zigzag[ZigZagOf[i]] = (byte)table[i];
            tables.AddRange(zigzag);
        }
        Segment(file, 0xDB, [.. tables]);

        // Eight bits a sample, then height before width, high byte first: 300 is written as 1, 44.
        // The 3 is the number of channels.
        byte[] frame = [8, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 3];
        // Three bytes a channel: its number, 0x11 for full resolution both ways, and its
        // quantisation table, 0 for Y and 1 for Cb and Cr.
        Segment(file, 0xC0, [.. frame, 1, 0x11, 0, 2, 0x11, 1, 3, 0x11, 1]);

        var huffman = new List<byte>();
        // The high half of the kind is 0 for DC and 1 for AC, the low half the table number that
        // the scan header refers to.
        foreach (var (kind, code) in new[] { (0x00, LumaDc), (0x10, LumaAc), (0x01, ChromaDc), (0x11, ChromaAc) })
            huffman.AddRange([(byte)kind, .. code.Counts, .. code.Symbols]);
        Segment(file, 0xC4, [.. huffman]);

        // Pairs each channel with its DC and AC tables, 0x00 for Y and 0x11 for the others; 0, 63,
        // 0 sends all coefficients in a single pass at full precision.
        Segment(file, 0xDA, [3, 1, 0x00, 2, 0x11, 3, 0x11, 0, 63, 0]);
    }

    private static void Segment(Stream file, byte marker, byte[] body)
    {
        // The length counts its own two bytes but not the marker: the 14 bytes of the JFIF body
        // give 16.
        var length = body.Length + 2;
        file.Write([0xFF, marker, (byte)(length >> 8), (byte)length]);
        file.Write(body);
    }

    /// <summary>The codes that a table of counts per length and its symbols define.</summary>
    private sealed class HuffmanCode
    {
        /// <summary>
        /// Gives out codes in rising order, as a decoder does from the same counts. For LumaDc,
        /// symbol 0 gets 00, symbols 1 to 5 get 010 to 110, and symbol 6 gets 1110.
        /// </summary>
        public HuffmanCode(byte[] counts, byte[] symbols)
        {
            (Counts, Symbols) = (counts, symbols);
            var (code, next) = (0, 0);
            for (var length = 1; length <= 16; length++)
            {
                for (var i = 0; i < counts[length - 1]; i++, next++, code++)
                    (Codes[symbols[next]], Lengths[symbols[next]]) = (code, length);
                // Going on from the next unused code, one bit longer, keeps a shorter code from
                // being the start of a longer one.
                code <<= 1;
            }
        }

        public byte[] Counts { get; }
        public byte[] Symbols { get; }
        /// <summary>
        /// Indexed by symbol, not by position in the table; the code sits in the low bits.
        /// </summary>
        public int[] Codes { get; } = new int[256];
        public int[] Lengths { get; } = new int[256];
    }
}

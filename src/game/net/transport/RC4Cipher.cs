/*
 * Builds a 256-byte permutation from the key, then XORs data with the bytes drawn from it, so one
 * operation both enciphers and deciphers. Each call moves the permutation on, so both ends must
 * process the same bytes in the same order.
 */
namespace Plucky.Game;

/// <summary>One direction of an enciphered link: a single RC4 keystream for the life of the connection.</summary>
public sealed class RC4Cipher
{
    private const int StateSize = 256;

    private readonly byte[] s = new byte[StateSize];
    private byte i;
    private byte j;

    public RC4Cipher(ulong key)
        : this(new PayloadWriter().UInt64(key).ToArray()) { }

    public RC4Cipher(byte[] key)
    {
        if (key.Length is < 1 or > StateSize)
            throw new RC4KeySizeException(key.Length);

        for (var k = 0; k < StateSize; k++)
            s[k] = (byte)k;
        for (int k = 0, other = 0; k < StateSize; k++)
        {
            other = (other + s[k] + key[k % key.Length]) % StateSize;
            (s[k], s[other]) = (s[other], s[k]);
        }
    }

    public void XORKeyStream(byte[] dst, int dstOffset, byte[] src, int srcOffset, int count)
    {
        for (var n = 0; n < count; n++)
        {
            // Byte arithmetic wraps at 256, which keeps both indexes inside the table without a
            // check.
            j += s[++i];
            (s[i], s[j]) = (s[j], s[i]);
            dst[dstOffset + n] = (byte)(src[srcOffset + n] ^ s[(byte)(s[i] + s[j])]);
        }
    }

    /// <summary>Enciphers or deciphers into a new array.</summary>
    public byte[] Apply(ReadOnlySpan<byte> source)
    {
        var result = source.ToArray();
        // Source and destination may be one array, since each byte is read before it is
        // overwritten.
        XORKeyStream(result, 0, result, 0, result.Length);
        return result;
    }
}

using System.Text;

namespace QOR;

/// <summary>RC4 over UTF-16 code units, changing the low byte of each. Applying it twice restores the text.</summary>
public static class RC4
{
    private const int TableSize = 256;

    public static string Encrypt(string plaintext, string key)
    {
        using var timer = new Timer("Original: ");
        return Apply(plaintext, key);
    }

    public static string EncryptOptimize(string plaintext, string key)
    {
        using var timer = new Timer("Char Array: ");
        return Apply(plaintext, key);
    }

    /// <summary>Goes through text, so only bytes that are valid UTF-8 survive a round trip.</summary>
    public static byte[] EncryptOptimize(byte[] inputbytes, string key) =>
        Encoding.UTF8.GetBytes(EncryptOptimize(Encoding.UTF8.GetString(inputbytes), key));

    private static string Apply(string text, string key) =>
        new([.. text.Zip(rpga(ksa(key)), (unit, mask) => (char)(unit ^ mask))]);

    private static int[] ksa(string key)
    {
        var table = Enumerable.Range(0, TableSize).ToArray();
        for (int i = 0, j = 0; i < TableSize; i++)
        {
            j = (j + table[i] + key[i % key.Length]) % TableSize;
            swap(table, i, j);
        }
        return table;
    }

    private static IEnumerable<int> rpga(int[] table)
    {
        for (int i = 1, j = 0; ; i = (i + 1) % TableSize)
        {
            j = (j + table[i]) % TableSize;
            swap(table, i, j);
            yield return table[(table[i] + table[j]) % TableSize];
        }
    }

    private static void swap(int[] table, int i, int j) => (table[i], table[j]) = (table[j], table[i]);
}

using System.Security.Cryptography;
using System.Text;

namespace QOR;

/// <summary>Computes the name that the build's renaming step gives to a declared name.</summary>
public class ObfuscationHashGen
{
    private const int MinDigestBytes = 6;
    private const int MaxDigestBytes = 20;

    // Characters that would break a type or member name, in rising order: each skip can push a value onto the next.
    private static readonly int[] int_1 = ['&', '*', '+', ',', '.', '/', '[', '\\', ']', '`'];

    private readonly string? m_string_1;
    private readonly char m_char_0;
    private readonly int m_int_0;
    private readonly int m_int2;

    public ObfuscationHashGen(
        string? seed,
        int numberOfHashBitsToUse,
        int unicodeStartInDecimal,
        int numberOfDifferentCharactersAsPowerOfTwo
    )
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(numberOfDifferentCharactersAsPowerOfTwo, 1);
        m_string_1 = seed;
        m_char_0 = (char)unicodeStartInDecimal;
        m_int_0 = 1 << numberOfDifferentCharactersAsPowerOfTwo;
        m_int2 = Math.Clamp(numberOfHashBitsToUse, MinDigestBytes, MaxDigestBytes);
    }

    public static ObfuscationHashGen? Instance { get; private set; }

    public static void InitWithConfig()
    {
        if (Instance != null)
            return;
        var text = QORCommonConfigDatabaseRuntime.GetString("Obfuscation", "Config");
        if (string.IsNullOrEmpty(text))
        {
            EngineLog.Error("Config Data Error");
            return;
        }
        var settings = JsonHelper.ParseObject(text);
        var (bytes, start, power) = (Number("B"), Number("C"), Number("D"));
        EngineLog.Info($"Obfuscation bytes:{bytes} start:{start} power:{power}");
        Init(JsonHelper.Unwrap(settings["A"]) as string, bytes, start, power);

        int Number(string key) => int.Parse($"{settings[key]}");
    }

    public static void Init(
        string? seed,
        int numberOfHashBitsToUse,
        int unicodeStartInDecimal,
        int numberOfDifferentCharactersAsPowerOfTwo
    ) => Instance = new(seed, numberOfHashBitsToUse, unicodeStartInDecimal, numberOfDifferentCharactersAsPowerOfTwo);

    public static string Translate(string name) =>
        (Instance ?? throw new InvalidOperationException("The name generator has no settings.")).GetHash(name);

    /// <summary>Moves a code point past the skipped characters at or below it.</summary>
    public static char smethod_0(int value, int start) =>
        (char)int_1.Aggregate(value, (moved, skipped) => skipped >= start && moved >= skipped ? moved + 1 : moved);

    /// <summary>Must match the renaming step bit for bit, including its dropping of the last character.</summary>
    public string GetHash(string name)
    {
        var bitsPerCharacter = BitOperations.Log2((uint)m_int_0);
        var result = new StringBuilder();
        var (accumulated, needed) = (0, bitsPerCharacter);
        foreach (var digestByte in SHA1.HashData(Encoding.UTF32.GetBytes(m_string_1 + name)).Take(m_int2))
        {
            for (int bits = digestByte, left = 8; left > 0; )
            {
                if (needed == 0)
                {
                    result.Append(method_5(m_char_0 + accumulated));
                    (accumulated, needed) = (0, bitsPerCharacter);
                }
                var taken = Math.Min(left, needed);
                needed -= taken;
                accumulated = (accumulated + bits % (1 << taken)) << needed;
                left -= taken;
                bits >>= taken;
            }
        }
        return result.ToString();
    }

    protected char method_5(int value) => smethod_0(value, m_char_0);
}

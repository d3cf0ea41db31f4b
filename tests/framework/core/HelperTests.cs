/*
 * Checks the small text helpers against fixed expected values: the RC4 cipher, the MD5 digest,
 * version parsing, generated names and the renaming JSON converter. Most are pure functions called
 * directly, while the converter runs inside a Sandbox.
 */
namespace QOR.Tests;

public sealed class HelperTests
{
    [Fact]
    public void TheCipherIsRc4OnTheLowByteOfEachCharacter()
    {
        Assert.Equal(
            "BBF316E8D940AF0AD3",
            Convert.ToHexString([.. RC4.Encrypt("Plaintext", "Key").Select(unit => (byte)unit)])
        );
        // Each repeat has 8 characters, so the text has 800 and runs well past RC4's 256-entry
        // state.
        var text = string.Concat(Enumerable.Repeat("小鸡 chick", 100));
        var enciphered = RC4.EncryptOptimize(text, "钥匙");
        // Only the low byte is enciphered, so the high byte of every character must come through
        // unchanged.
        Assert.Equal(text.Select(unit => unit >> 8), enciphered.Select(unit => unit >> 8));
        // RC4 is symmetric, so enciphering again restores the text. This also ties EncryptOptimize
        // to Encrypt: the two must produce the same key stream.
        Assert.Equal(text, RC4.Encrypt(enciphered, "钥匙"));
    }

    [Fact]
    public void TheDigestIsUpperCaseMd5OverAscii()
    {
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Helper.CalculateMD5Hash("abc"));
        // A character outside ASCII is encoded as a question mark, so different texts can share a
        // digest.
        Assert.Equal(Helper.CalculateMD5Hash("a?"), Helper.CalculateMD5Hash("a鸡"));
    }

    /// <summary>
    /// Of several labels only the last is kept, so "alpha" is dropped in favour of "rc1". Two
    /// number parts are too few and give null, as does null itself.
    /// </summary>
    [Theory]
    [InlineData("0.5.0", "0.5.0")]
    [InlineData("1.2.3-alpha-rc1", "1.2.3-rc1")]
    [InlineData("1.2", null)]
    [InlineData(null, null)]
    public void AVersionKeepsItsLastLabel(string? text, string? expected) =>
        Assert.Equal(expected, VersionString.Parse(text)?.ToString());

    [Theory]
    [InlineData(40, 8, 19)]
    [InlineData(3, 6, 7)]
    [InlineData(10, 4, 19)]
    public void AGeneratedNameDropsItsLastCharacter(int bytes, int power, int length) =>
        Assert.Equal(length, new ObfuscationHashGen("seed", bytes, 0x4e00, power).GetHash("name").Length);

    /// <summary>
    /// The values 38 to 42 come out as characters 39, 40, 41, 45 and 48. Codes 42 to 44 and 46 to
    /// 47 are stepped over and later values move up, so no two inputs share a character.
    /// </summary>
    [Fact]
    public void GeneratedNamesStepOverReservedCharacters() =>
        Assert.Equal(
            "'()-0",
            string.Concat(Enumerable.Range('&', 5).Select(value => ObfuscationHashGen.smethod_0(value, '&')))
        );

    [Fact]
    public void DeclaredNamesReadThroughTheRenamingConverter() =>
        Sandbox.Run(box => Assert.Equal("ann", QORJsonConvert.DeserializeObject<ReferData>("{'user':'ann'}")!.user));
}

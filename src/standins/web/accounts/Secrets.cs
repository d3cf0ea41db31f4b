using System.Security.Cryptography;
using System.Text;

namespace Plucky.StandIns;

/// <summary>Makes keys that cannot be guessed, and the digests that are stored in their place.</summary>
internal static class Secrets
{
    private const int HexDigits = 32;

    public static string New() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    public static string Digest(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}

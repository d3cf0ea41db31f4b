using System.Security.Cryptography;

namespace Plucky.StandIns;

/// <summary>Salted PBKDF2 hashes, stored as "iterations:salt:hash" so that the cost can be raised later.</summary>
internal static class PasswordHash
{
    private const int Iterations = 600_000;
    private const int SaltSize = 16;
    private const int HashSize = 32;

    public static string Of(string password)
    {
        // A guest's password is empty. That is any attacker's first guess, so stretching it would only slow the guest.
        var iterations = password.Length == 0 ? 1 : Iterations;
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        return $"{iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(password, salt, iterations))}";
    }

    public static bool Matches(string password, string stored) =>
        stored.Split(':') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(iterations)),
            Convert.FromHexString(hash)
        );

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, HashSize);
}

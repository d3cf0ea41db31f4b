/*
 * Each end draws a private value with KeyPair, sends the public one and passes the other's to
 * Secret; both arrive at the same power of g modulo p.
 */
using System.Security.Cryptography;

namespace Plucky.Game;

/// <summary>The Diffie-Hellman agreement from which both ends of a link key their ciphers.</summary>
public static class DH64
{
    /// <summary>The largest prime of 45 bits.</summary>
    public const ulong p = (1UL << 45) - 55;
    public const ulong g = 5;

    /// <summary>Returns a new private value, never 0.</summary>
    public static ulong KeyPair(out ulong publicKey)
    {
        // Draw starts at 0, so the added 1 keeps the key from being 0, which powmodp rejects.
        var privateKey = (Draw() << 32) + Draw() + 1;
        publicKey = PublicKey(privateKey);
        return privateKey;
    }

    public static ulong PublicKey(ulong privateKey) => powmodp(g, privateKey);

    public static ulong Secret(ulong privateKey, ulong anotherPublicKey) => powmodp(anotherPublicKey, privateKey);

    public static ulong powmodp(ulong a, ulong b)
    {
        if (a == 0)
            throw new ArgumentException("DH64 zero public key");
        if (b == 0)
            throw new ArgumentException("DH64 zero private key");
        return pow_mod_p(a > p ? a % p : a, b);
    }

    /// <summary>
    /// Squares and multiplies; b must be at least 1, or the recursion never ends. For b = 5: a, a²,
    /// then a⁴ · a.
    /// </summary>
    private static ulong pow_mod_p(ulong a, ulong b)
    {
        if (b == 1)
            return a;
        var half = pow_mod_p(a, b >> 1);
        var square = mul_mod_p(half, half);
        return b % 2 == 1 ? mul_mod_p(square, a) : square;
    }

    /// <summary>
    /// Two 45-bit factors can need 90 bits.
    /// </summary>
    private static ulong mul_mod_p(ulong a, ulong b) => (ulong)((UInt128)a * b % p);

    private static ulong Draw() => (ulong)RandomNumberGenerator.GetInt32(int.MaxValue);
}

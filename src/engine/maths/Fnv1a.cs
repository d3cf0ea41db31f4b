namespace Plucky.Engine;

/// <summary>
/// The 64-bit FNV-1a hash: enough to tell one file or build from another, without loading a cryptography library for
/// it (some five megabytes resident, for a game that otherwise needs it only once it talks to its servers).
/// </summary>
public static class Fnv1a
{
    private const ulong Start = 0xcbf2_9ce4_8422_2325;
    private const ulong Prime = 0x0000_0100_0000_01b3;

    public static ulong Hash(ReadOnlySpan<byte> bytes)
    {
        var hash = Start;
        foreach (var value in bytes)
            hash = (hash ^ value) * Prime;
        return hash;
    }
}
